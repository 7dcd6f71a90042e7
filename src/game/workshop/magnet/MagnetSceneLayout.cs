namespace Gloop.Game;

/// <summary>The finished magnet slime, and two magnets to draw it up with.</summary>
public sealed class MagnetSceneLayout : Layout
{
    public override string Name => "MagnetScene";

    public override void Build(Node scene)
    {
        scene.SetTable("magnet/table");
        var set = scene.AddLiftSet("magnet", "Magnets", "Magnet2", "play/horseshoe", "Magnet2", new DragBounds3());
        // Each magnet waits beyond where the other can be lifted, so that neither is left lying on the other.
        // A little smaller than elsewhere: held as high as it goes, it keeps inside the top edge.
        var horseshoe = set.Child("Magnet2").At(3.05f, 0.4f).Scaled(0.9f);
        var first = horseshoe.Get<DragBounds3>();
        var wand = set.Add("Magnet1", "magnet/wand", 6).At(-3.2f, 0.4f).Touchable(1.9f, 2.6f, 0, 0.5f).Tagged("Magnet1")
            .With(new DragBounds3 { p1 = first.p1, p2 = first.p2, BoundonX = true, BoundOn = first.BoundOn });

        // While a magnet is held the horseshoe turns its poles to the slime, as seen from the slime.
        set.Add("MagnetAim").At(set.Child("slime-on-table").Point).With(new LookAt2D());

        var strand = set.Child("SlimeLong");
        strand.Remove<Leaning>();
        strand.With(new Leaning(set.Add("Pull").With(new WithHeldMagnet())));

        var script = scene.Add("Script").Attach(new MagnetSlime { Slimesss = [AddClump(wand), AddClump(horseshoe)] });
        scene.AddButton("again", "kit/button-again", () => script.Btn(3)).At(4.22f, 2.64f).Scaled(0.88f).With(new Overlay());
        scene.AddButton("rate", "kit/button-rate", () => script.Btn(2)).At(3.2f, 2.64f).Scaled(0.88f).With(new Overlay()).Active = Browser.HasStorePage;
        scene.AddNext("next", () => script.Btn(1)).At(3.9f, -2.4f);
    }

    private static Node AddClump(Node magnet) =>
        magnet.Add("Clump", "kit/slime-puddle.magnet", 11).Then(clump => clump.Picture.Size = new(1.9f, 0.7f)).With(new WhileHanging()).Inactive();

    /// <summary>
    /// Shows the clump under a magnet only while the slime hangs from it, so that none is left in the air under the held magnet
    /// once the slime has snapped back onto the table.
    /// </summary>
    private sealed class WhileHanging : Component
    {
        protected override void OnLateStep() => Node.Picture.Enabled = GameManager.Instance.MagnetRect;
    }

    /// <summary>Stays with whichever magnet is held, for the strand to lean towards.</summary>
    private sealed class WithHeldMagnet : Component
    {
        protected override void OnStep()
        {
            if (Pointer.Pressed is { Tag: "Magnet1" or "Magnet2" } magnet)
            {
                Node.Point = magnet.Point;
            }
        }
    }
}
