namespace Gloop.Game;

/// <summary>Iron slime with two magnets to lift it, and a dish of it to draw in.</summary>
public sealed class MagnetTableLayout : Layout
{
    public override string Name => PlayScenes.MagnetTable;

    public override void Build(Node scene)
    {
        scene.SetTable("play/mat.mint");
        Palette slime = "magnet";
        var horseshoe = scene.AddLiftSet(slime, "HorseshoePlay", "Horseshoe", "play/horseshoe", "Magnet2", new DragBounds5());
        horseshoe.Child("Horseshoe").At(0, 0.4f).Collider.Centre = new(0, 0.7f, 0);

        var wand = scene.AddLiftSet(slime, "WandPlay", "Wand", "magnet-table/wand", "Magnet1", new DragBounds3());
        Node Clinging(string name) => wand.Child("Wand").Add(name, $"kit/splat.{slime}", 11).Wide(0.9f).At(0, -0.15f).Inactive();
        wand.With(new MagnetSlime { Slimesss = [Clinging("SlimeOnWand"), Clinging("SlimeOnMagnet")] });

        scene.AddActivities(
            new ActivityScene(),
            (PlayTile.Magnet(slime), horseshoe),
            (PlayTile.Lifted("Wand", "pink", slime, "magnet-table/wand", 1.3f, 0.25f), wand),
            (new("Draw", "green", art => DrawTile(art, slime)), SetOutTheDish(scene, slime)),
            (PlayTile.Lifted("Pull", "orange", slime, "magnet/wand", 1, 0), SetOutTheStrongMagnet(scene, slime)));
    }

    /// <summary>A magnet that draws the slime up from afar, and a little one on a pin that turns to face it.</summary>
    private static Node SetOutTheStrongMagnet(Node scene, Palette slime)
    {
        var set = scene.AddLiftSet(slime, "PullPlay", "StrongMagnet", "magnet/wand", "Magnet2", new DragBounds4());
        set.Add("Swivel").At(3.3f, -1.9f).With(new LookAt2D1()).Add("LittleMagnet", "play/horseshoe", 5).Wide(0.75f);
        return set;
    }

    private static void DrawTile(Node art, Palette slime)
    {
        art.Add("Slime", $"kit/slime.{slime}").Wide(1.75f);
        art.Add("Doodle", "magnet-table/doodle");
        art.Add("Finger", "kit/hand-point").Wide(0.65f).At(0.36f, 0.14f).Turned(25);
    }

    // The dish is as large as the box in which a line lasts.
    private static Node SetOutTheDish(Node scene, Palette slime)
    {
        var set = scene.Add("DrawPlay");
        set.AddSound("SLIME", "kit/squelch");
        set.AddBowl("Dish", "pink", 4.7f).At(0, -0.2f);
        var puddle = set.Add("slime-on-table", $"kit/slime.{slime}").Wide(3.5f).At(0, -0.2f).Touchable(2.8f, 2.8f);
        var line = set.Attach(new Line { Sprite = "kit/dot", Order = 1, Additive = true, Width = (0.2f, 0.2f), Colors = ("#e0308c", "#20c8b0") });
        return set.With(new DrawLine2D { m_LineRenderer = line, m_AddCollider = true });
    }
}
