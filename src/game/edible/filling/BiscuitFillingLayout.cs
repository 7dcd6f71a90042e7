/*
 * Lays out three biscuit bottoms and two trays, one of cream and one of tops, which wait at the
 * sides. BiscutFitting brings in the bottoms and the cream tray, and OreoBisCol on each bottom
 * accepts the pieces whose tags fit it. A dragged piece is not itself kept: the bottom shows its
 * own hidden copy instead. Names, tags and child order made here are what the two components go
 * by.
 */
namespace Gloop.Game;

/// <summary>Three bottoms on a tray, each level with the pieces that belong on it.</summary>
public sealed class BiscuitFillingLayout : Layout
{
    private const float SlotsX = -1.9f;
    private static readonly float[] Rows = [1.78f, 0, -1.78f];

    // A biscuit fits a place of the tray, 1.48 across, and a filled one stays clear of its neighbours.
    private const float BiscuitWidth = 1.4f;
    /// <summary>
    /// Wider than the bottom at 1.4 and the top at 1.36, so a rim of cream shows between them.
    /// </summary>
    private const float CreamWidth = 1.46f;
    private const float TopWidth = 1.36f;
    private const float TopLift = 0.16f;

    public override string Name => "BiscuitFilling";

    public override void Build(Node scene)
    {
        scene.SetTable("edible/table.mint");
        scene.Add("Plate", "edible/tray.pink", Orders.Cloth).At(SlotsX, 0);
        var creams = scene.Add("tray", "edible/tray.sky", Orders.Cloth).At(Table.Wings, 0);
        var tops = scene.Add("tray1", "edible/tray.sky", Orders.Cloth).At(Table.Wings, 0);
        // The slots are named from 1, "Oreo1" to "Oreo3", while rows and the tags of the tops
        // count from 0.
        Node[] slots = [.. Rows.Select((y, row) => AddSlot(scene, $"Oreo{row + 1}").At(-Table.Wings, y))];
        foreach (var (row, slot) in slots.Index())
        {
            // Tagged with the name of its bottom, which OreoBisCol compares directly. It shares
            // its row's height, so it stands level with that bottom.
            creams.Add($"Cream{row}", "edible/cream.white", Orders.Tool).Wide(CreamWidth).At(0, Rows[row]).Tagged(slot.Name).Touchable().With(new DragEadible());
            // Row 0 gives "Bis0", which belongs to "Oreo1"; the pairs are spelled out in
            // OreoBisCol.
            tops.Add($"Top{row}", "edible/wafer", Orders.Tool).Wide(BiscuitWidth).At(0, Rows[row]).Tagged($"Bis{row}").Touchable().With(new DragEadible());
        }

        scene.Add("hand", "kit/arrow-hint").At(-0.1f, 0).Off<Picture>().Animated(Clips.Pulse(0.8f), running: true).Picture.FlipX = true;
        var fitting = scene.Add("Fitting").Attach(new BiscutFitting
        {
            Oreo = slots,
            Pst = [.. Rows.Select(y => new Vector2(SlotsX, y))],
            InsideCream = Cooking.Colours.Drawn("edible/cream"),
            InsideBiscuit = [.. slots.Select(slot => slot.Child(0))],
        });
        scene.AddNext("next", fitting.Next);
    }

    private static Node AddSlot(Node scene, string name)
    {
        var slot = scene.Add(name, "edible/wafer-inside").Wide(BiscuitWidth).Trigger(1, 1).With(new OreoBisCol());
        // Cream must be child 0 and the top child 1, since OreoBisCol shows them by index and
        // BiscutFitting colours child 0.
        slot.Add("Cream", "edible/cream.white").At(0, 0.03f).Wide(CreamWidth).Off<Picture>();
        slot.Add("Top", "edible/wafer").At(0, TopLift).Wide(TopWidth).Off<Picture>();
        var ring = slot.Add("Ring", "edible/cue", 1).Wide(2.3f).Transparent().Picture;
        var beckoning = new Clip(2, (_, t) => ring.Alpha = Clips.Swell(2 * t), Loops: true);
        // The clip loops, but its end switches the animation off, so the ring shows for one pass
        // until OreoBisCol enables it again.
        return slot.Animated(beckoning.AtEnd(() => slot.Animation.Enabled = false));
    }
}
