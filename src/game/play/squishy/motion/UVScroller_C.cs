namespace Gloop.Game;

/// <summary>Slides the texture over a mesh.</summary>
public sealed class UVScroller_C : Component
{
    /// <summary>The name of a material's one texture. Any other name finds nothing to slide.</summary>
    private const string MainTexture = "_MainTex";

    public float scrollSpeed { get; init; } = 1;

    public float MainoffsetX { get; init; }

    public float MainoffsetY { get; init; }

    public bool UseCustomTex { get; init; }

    public string CustomTexName { get; init; } = "";

    protected override void OnStep()
    {
        if (!UseCustomTex || CustomTexName == MainTexture)
        {
            Node.Get<MeshView>().OwnMaterial.TextureOffset = new Vector2(MainoffsetX, MainoffsetY) * Clock.Time * scrollSpeed;
        }
    }
}
