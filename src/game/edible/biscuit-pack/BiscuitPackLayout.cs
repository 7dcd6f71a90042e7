/*
 * Lays out the scene in which a pack is cut open and its three biscuits are taken apart. The pack
 * is dragged to the bowl, the scissors open it, and then each biscuit goes through the same round:
 * onto the board, top twisted off, top into the small bowl, cream scraped, bottom into the small
 * bowl. OreoCut holds the shared state, above all the number of the present biscuit, which indexes
 * the arrays built here. Those arrays must therefore list the biscuits in the same order.
 */
namespace Gloop.Game;

/// <summary>A pack of biscuits, a bowl for them, a board to take them apart on, and a bowl for their halves.</summary>
public sealed class BiscuitPackLayout : Layout
{
    private static readonly Vector2 BoardPlace = new(1.25f, -1.4f);

    /// <summary>The origin of a biscuit on the board, from which its top's way into the bowl is measured.</summary>
    private static readonly Vector2 StackOrigin = new(2.03f, -1.1f);

    /// <summary>
    /// The length sets how many whole biscuits and stacks are made. Going past three also needs
    /// more tags in OreoPlace and more entries in the two lists of halves below.
    /// </summary>
    private static readonly Vector2[] InBowl = [new(-0.62f, 0.45f), new(0.62f, 0.4f), new(0, -0.6f)];
    private static readonly Color[] Gold = ["#ffd53d", Color.White];

    // The six halves lie in a heap inside the small bowl, which keeps clear of the top edge.
    private const float HalvesBowlWidth = 2.7f;
    /// <summary>
    /// A half reaches 0.42 + 0.84 / 2 = 0.84 from the bowl's middle, inside the bowl's own 2.7 / 2
    /// = 1.35.
    /// </summary>
    private const float HalfWidth = 0.84f;
    private const float HalvesRing = 0.42f;

    public override string Name => "0.OreaCut";

    public override void Build(Node scene)
    {
        scene.SetTable("edible/table.sky");
        scene.AddSound("ScisorSound", "kit/cut");
        scene.AddSound("OreaHit", "kit/plop");
        var board = scene.Add("Board", "edible/board", Orders.Cloth).At(BoardPlace).Wide(3.5f).Trigger(1.2f, 1.4f);
        var mark = scene.AddCue("DropMark", shown: true, width: 2.3f).At(BoardPlace).Inactive();
        var bowl = scene.AddBowl("MainBowl", "pink", 4.1f).At(-2.6f, -0.9f).Trigger(2.4f, 2.4f);
        var pack = scene.Add("OreaPack", "edible/pack", Orders.Tool).At(2.4f, 1.2f).Touchable().With(new DragEadible());
        // The crumbs' landing is the bowl's one child besides the biscuits. OreoUoerCol counts the
        // children to tell when the biscuits are used up, so another child added to this bowl
        // would upset the ending.
        pack.AddSprinkle("Crumbs", ["#6b4235", "#966450"], bowl.Add("Landing"), size: 0.16f, seconds: 2.4f).At(-1.4f, 0);
        Node[] whole = [.. InBowl.Select((place, index) => AddWholeBiscuit(bowl, index, mark).At(place))];
        board.With(new OreoPlace { Oreo = mark, AllOreos = whole });

        var halvesBowl = scene.AddBowl("HalvesBowl", "yellow", HalvesBowlWidth).At(Table.Wings, 1.82f).Trigger(1.8f, 1.6f);
        Node[] stacks = [.. InBowl.Select((_, index) => AddStack(scene, index))];
        // Picks one layer out of each stack, in stack order, so that OreoNumber finds the same
        // biscuit in every list made this way.
        Node[] Layers(string layer) => [.. stacks.Select(stack => stack.Child(layer))];
        var cut = scene.Add("Cutting").Attach(new OreoCut
        {
            Orea = pack,
            MainBowl = bowl,
            MainBowl1 = halvesBowl,
            KainchiSp = "edible/scissors-shut",
            MarshSp = "edible/pack-open",
            OreaIn = whole,
            OreoUperLayer = Layers("Top"),
            OreoBowl = whole,
            OreoSurface = stacks,
        });
        // The scissors' click needs the cut and the cut needs the scissors, so Scissor is filled
        // in after both exist.
        cut.Scissor = scene.AddScissors(0.51f, () => cut.Run(cut.Kainchi())).Turned(96);
        bowl.With(new OreoCollision { Kainchi = cut.Scissor });
        foreach (var stack in stacks)
        {
            stack.Child("Top").OnClick(() => cut.Run(cut.OreoBtn()));
        }

        // The knife's box is off until a top has landed in the small bowl, so it cannot be dragged
        // before there is cream to scrape.
        var knife = scene.Add("Knife", "edible/knife", Orders.Tool).At(Table.Wings, -0.53f).Turned(-20).Touchable(2.9f, 1.1f).Off<Box>();
        // The blade must stay a direct child, since CenterLayerCol takes its parent for the knife.
        // It ignores the pointer, which leaves dragging to the knife itself.
        knife.Wide(2.3f).Add("Blade").At(-0.55f, 0).Trigger(1, 0.4f).Then(blade => blade.Collider.TakesPointer = false)
            .With(new CenterLayerCol { Middlelayer = Layers("Cream"), DownOreo = Layers("Bottom") });
        // Biscuit n owns halves 2n, its top, and 2n + 1, its bottom: biscuit 1 has halves 2 and 3.
        Node[] halves = [.. Enumerable.Range(0, 2 * stacks.Length).Select(index => AddHalf(halvesBowl, index))];
        halvesBowl.With(new OreoUoerCol
        {
            Uperlayers = [halves[0], halves[2], halves[4]],
            DownLayerslayers = [halves[1], halves[3], halves[5]],
            Knife = knife,
            CenterLayers = Layers("Cream"),
            MainBowl = bowl,
        });

        halvesBowl.AddBurst("Star", "kit/star-white", Gold).Sounding("kit/sparkle");
        scene.AddBurst("Star1", "kit/star-white", Gold).At(BoardPlace).Sounding("kit/squelch");
        // The cues follow the round: take a biscuit from the bowl, twist its top, drag a half
        // away, scrape with the knife. The components find them by these names.
        scene.AddCue("Hand1", width: 3.9f).At(bowl.Point);
        scene.AddCue("Hand2", width: 2.5f).At(BoardPlace);
        scene.AddCue("Hand3", width: 2.5f).At(BoardPlace);
        knife.AddCue("Hand4", width: 1.2f).At(0.55f, 0);
        scene.AddNext("next", cut.Next);
    }

    /// <summary>
    /// Makes a biscuit that is neither seen nor touchable at first: OreoCut.Kainchi turns on its
    /// picture and SetTouchable its box. The tags come out as "OreoTag", "OreoTag1" and "OreoTag2",
    /// which are the ones the board accepts.
    /// </summary>
    private static Node AddWholeBiscuit(Node bowl, int index, Node mark) =>
        bowl.Add($"Biscuit{index}", "edible/sandwich.white", 3 + index).Wide(1.45f).Tagged(index == 0 ? "OreoTag" : $"OreoTag{index}")
            .Touchable(1.3f, 1.4f).Off<Box>().Off<Picture>().With(new DragEadible { Oreo = mark });

    /// <summary>
    /// The layers are shifted by BoardPlace - StackOrigin = (-0.78, -0.3), so they appear on the
    /// board while their local positions still count from StackOrigin. The top's local goal of
    /// (0.43, 3.12) in OreoUoerCol thus lies at (2.46, 2.02) in the scene.
    /// </summary>
    private static Node AddStack(Node scene, int index)
    {
        var stack = scene.Add($"Stack{index}").At(StackOrigin).Inactive();
        var middle = BoardPlace - StackOrigin;
        // Its box stays off until the cream is scraped away, which keeps the bottom from leaving
        // first.
        stack.Add("Bottom", "edible/wafer-inside", 6).At(middle.X, middle.Y - 0.15f).Tagged("U2").Touchable().Off<Box>().With(new DragEadible());
        stack.Add("Cream", "edible/cream.white", 7).At(middle.X, middle.Y - 0.08f).Tagged("U1").Touchable(1, 1).Off<Box>().Collider.TakesPointer = false;
        // Has no DragEadible yet; OreoCut.OreoBtn adds it after the twist, so until then the top
        // answers to a click.
        stack.Add("Top", "edible/wafer", 8).At(middle.X, middle.Y + 0.2f).Tagged("U0");
        return stack;
    }

    private static Node AddHalf(Node bowl, int index) =>
        bowl.Add($"Half{index}", index % 2 == 0 ? "edible/wafer" : "edible/wafer-inside").Wide(HalfWidth).Off<Picture>()
            .At(Turns.Direction(90 + (index * 60)) * HalvesRing);
}
