namespace Gloop.Game;

/// <summary>The button that darkens the room and makes the slime glow.</summary>
public sealed class Glowbtnscript : Component
{
    /// <summary>1 while the glow is on.</summary>
    public int A { get; private set; }

    /// <summary>The button with the glow on, and off.</summary>
    public required Sprite[] Bulbs { get; init; }

    public required Node Black { get; init; }

    public required Node Cam { get; init; }

    protected override void OnPress()
    {
        A = (A + 1) % 2;
        Cam.Get<Bloom>().Enabled = Black.Active = A == 1;
        Node.Picture.Sprite = Bulbs[1 - A];
    }
}
