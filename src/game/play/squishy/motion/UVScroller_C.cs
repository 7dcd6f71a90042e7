namespace Gloop.Game;

/// <summary>Slides the texture over a mesh. A material has one texture, so there is none to choose by name.</summary>
public sealed class UVScroller_C : Component
{
    public float scrollSpeed { get; init; } = 1;

    public float MainoffsetX { get; init; }

    public float MainoffsetY { get; init; }

    protected override void OnStep() =>
        Node.Get<MeshView>().OwnMaterial.TextureOffset = new Vector2(MainoffsetX, MainoffsetY) * Clock.Time * scrollSpeed;
}
