/*
 * Builds the table with the melon, knife, bowl and spoon, and joins them to the cutting and
 * scooping code. Names and child order matter here, because WaterMelonCutting finds objects by
 * name and WaterMelonCol reaches hollows and balls by index. The bowl and spoon wait at the wings
 * until Cut brings them in.
 */
namespace Gloop.Game;

public sealed class WatermelonCuttingLayout : Layout
{
    /// <summary>Where the spoonfuls lie in the bowl.</summary>
    public static readonly Vector2[] InBowl = [new(-0.35f, 0.5f), new(0.4f, 0.5f), new(-0.75f, 0.27f), new(0.8f, 0.27f)];

    private static readonly Vector2 MelonPlace = new(-2f, -0.52f);
    /// <summary>
    /// The lower half slides here from MelonPlace after the cut, so scooping is reckoned from this
    /// x.
    /// </summary>
    private static readonly Vector2 ScoopingPlace = new(-2.41f, MelonPlace.Y);
    private static readonly Vector2 SpoonHead = new(-1, 0.02f);
    private static readonly Vector2[] Hollows = [new(-1.05f, 0.02f), new(-0.15f, 0.3f), new(0.1f, -0.28f), new(1.02f, 0.05f)];

    public override string Name => "WatermelonCutting";

    public override void Build(Node scene)
    {
        scene.SetTable("edible/kitchen.yellow");
        scene.Add("CutSound").With(new Speaker("kit/scrape") { Loops = false });
        // The spoon's node stands so that its head, one unit to the left, meets the hollow. For
        // the first, x is -2.41 - 1.05 + 1 = -2.46 and y is -0.52 + 0.02 - 0.02 = -0.52.
        var melon = scene.Add("WaterMeloenBelow", "edible/melon-half").At(MelonPlace).Trigger(2.8f, 2.4f, 0, -0.3f)
            .With(new WaterMelonCol { PSTS = [.. Hollows.Select(hollow => ScoopingPlace + hollow - SpoonHead)] });
        // The hollows are children 0 to 3, in the order of PSTS, and stay hidden until scooped.
        Array.ForEach(Hollows, hollow => melon.Add("Hollow", "edible/melon-hollow").At(hollow).Off<Picture>());
        scene.Add("W1", "edible/melon-top", 2).At(MelonPlace).Add("W2", "edible/melon-stalk").At(0, 1.82f);

        var knife = scene.Add("Knife", "edible/knife", 1).Wide(4.6f).At(2.35f, -1.2f).Turned(-15).Touchable(4.4f, 1.4f);
        knife.AddCue("Hand1", shown: true, width: 1.4f).At(1.15f, 0);
        var bowl = scene.AddDeepBowl("bowl", "mint").At(Table.Wings, -0.49f);
        foreach (var (index, place) in InBowl.Index())
        {
            bowl.Add($"B{index}", "edible/melon-ball").At(place).Off<Picture>();
        }

        var spoon = scene.Add("SpoonWaterMelon", "edible/melon-spoon", Orders.Tool).At(Table.Wings, 0).Touchable(3, 1.5f).With(new Drag());
        // Must stay child 0, which Scoop shows and hides as the load; the hand cue therefore comes
        // after it.
        spoon.Add("Scoop", "edible/melon-ball").At(SpoonHead.X, 0.22f).Off<Picture>();
        spoon.AddCue("hand", width: 1.2f).At(0.5f, 0.32f);
        var cutting = scene.Add("Cutting").Attach(new WaterMelonCutting { Knifee = knife });
        // The routine runs on the cutting component, since Cut destroys the knife part way
        // through.
        knife.OnClick(() => cutting.Run(cutting.Cut()));
        scene.AddNext("next", () => cutting.Run(cutting.Next()));
    }
}
