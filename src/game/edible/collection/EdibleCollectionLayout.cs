/*
 * Builds a menu of four tiles, each starting one chain of edible scenes. Offer pairs a tile with
 * the action that enters its chain: the biscuit goes through Exits.Route with an entry number,
 * while the others load their first scene by name. Tiles with one picture use PlayTile.Of, and
 * those made of several pass a drawing method.
 */
namespace Gloop.Game;

/// <summary>A picture tile for each food chain.</summary>
public sealed class EdibleCollectionLayout : Layout
{
    private const int BiscuitEntry = 31;

    public override string Name => "0.EadibleCollection";

    public override void Build(Node scene)
    {
        scene.SetTable("edible/table.pink").With(new BackKey());
        scene.AddTitle("Yummy slime");
        // Four to a row keeps the present tiles on one line; a fifth would exceed that limit.
        var row = scene.Add("Tiles").At(0, -0.2f).Scaled(0.96f).With(new TileRows { MostInRow = 4 });
        void Offer(string name, PlayTile tile, Action enter) => row.AddTile($"tile-{name}", tile, enter);

        Offer("biscuit", PlayTile.Of("Biscuit", "yellow", "edible/sandwich.pink"), () => Exits.Route(BiscuitEntry));
        Offer("marshmallow", new("Marshmallow", "violet", DrawMarshmallows), () => Load("MarshmallowPan"));
        Offer("watermelon", PlayTile.Of("Watermelon", "green", "play/melon"), () =>
        {
            // Set before loading, so the flag already stands when the next scene starts.
            GameManager.Instance.WaterMelon = true;
            Load("WatermelonCutting");
        });
        Offer("paper", new("Shapes", "sky", DrawShapes), () => Load("PaperCutter"));
    }

    private static void DrawMarshmallows(Node art)
    {
        art.Add("Bag", "edible/marshmallow-bag").Wide(1.3f).At(-0.2f, 0.03f).Turned(8);
        art.Add("Pink", "edible/marshmallow.pink").At(0.58f, -0.45f).Turned(-15);
        art.Add("White", "edible/marshmallow.white").At(0.6f, 0.08f).Turned(12);
    }

    private static void DrawShapes(Node art)
    {
        art.Add("Star", "edible/paper-star").Wide(1.3f).At(-0.35f, 0.25f).Turned(10);
        art.Add("Heart", "edible/paper-heart").Wide(1.1f).At(0.42f, 0.05f).Turned(-12);
        art.Add("Scissors", "edible/scissors").Wide(1.3f).At(-0.1f, -0.48f).Turned(10);
    }
}
