namespace Gloop.Game;

public sealed class WatermelonPlayLayout : Layout
{
    /// <summary>The stretch is made smaller by this, so that a full pull fits the close view.</summary>
    private const float Shrink = 0.72f;

    public override string Name => "WatermelonPlay";

    public override void Build(Node scene)
    {
        // Larger than the picture, since the camera looks past its lower edge while it moves in.
        scene.SetTable("kit/table.mint").Scaled(1.1f);
        // The close view ends 3.2 from the middle, and a hand is 0.6 wide each side of its fist.
        var set = scene.AddStretchSet("watermelon", reach: 2.5f);
        set.Child("Gauge").At(0, 0.35f).Scaled(0.5f);
        foreach (var part in set.Children.Where(part => part.Name != "Gauge"))
        {
            part.At(part.Point.X * Shrink, part.Point.Y);
        }

        foreach (var hand in (string[])["HandL1", "HandR2"])
        {
            set.Child(hand).Scaled(Shrink);
        }

        foreach (var half in (string[])["MBMix1", "MBMix3"])
        {
            set.Child(half).At(0, -0.68f).Picture.Size = set.Child(half).Picture.Sprite!.Size * Shrink;
        }

        var stretch = scene.Add("Stretching").Attach(new WaterMelonStretch { Camera1 = Scene.Camera.Node });

        // Up in the corner, clear of the right sleeve.
        scene.AddButton("next", "kit/button-next", stretch.Next).At(4.15f, 2.55f).With(new Overlay(), new Shine());
    }
}
