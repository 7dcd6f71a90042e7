/*
 * Builds the three trays and their twelve items in its constructor, then holds the nodes for
 * CosmeticLayout to hand to the scripts. Panels 0, 1 and 2 hold lipsticks, polishes and kits, and
 * each array of four follows the order of Colours. AddItem makes what the items share, with the
 * tag that CosmeticCol looks up on arrival. Knives and scrapers are built inactive under their
 * lipstick or kit, and CosmeticCol brings them out.
 */
namespace Gloop.Game;

/// <summary>The cosmetic scene's three trays, and the twelve things on them with their knives and scrapers.</summary>
internal sealed class MakeUpTrays
{
    /// <summary>How far up a lipstick each cut is made, from its tip down.</summary>
    public static readonly float[] CutHeights = [0.85f, 0.68f, 0.51f, 0.34f, 0.17f];

    /// <summary>More than a kit needs, so that nobody has to hunt for the last one.</summary>
    private const int Crumbs = 108;
    /// <summary>
    /// The golden angle in degrees: turning by it each time keeps the crumbs from lining up in
    /// spokes.
    /// </summary>
    private const float GoldenAngle = 137.508f;

    private static readonly string[] Colours = ["Purple", "Red", "Yellow", "Blue"];

    public MakeUpTrays(Node scene, Node[] polishLayers)
    {
        Panels = [.. Enumerable.Range(1, 3).Select(number => scene.Add($"Panel{number}", "kit/tray").At(-3.55f, -0.35f).Inactive())];
        Array.ForEach(Panels, panel => (panel.Picture.Size, panel.Picture.Border) = (new(2.45f, 4.2f), 0.5f));

        Lipsticks = ByColour(AddLipstick);
        // The array that ByColour builds is thrown away; the call serves to run AddPolish once for
        // each colour.
        ByColour((colour, palette) => AddPolish(colour, palette, polishLayers[colour]));
        // The kits must exist before the dust and the scrapers, which are added under them.
        Kits = ByColour(AddKit);

        var scratch = scene.AddSound("ScratchSound", "kit/scrape").Speaker;
        var dust = ByColour((colour, palette) => Kits[colour].Add("Dust").Attach(Dust(palette)));
        ByColour((colour, _) => Scrapers[colour] = AddScraper(colour, dust, scratch));
    }

    public Node[] Panels { get; }

    public Node[] Lipsticks { get; }

    public Node[] Kits { get; }

    public Node[] Knives { get; } = new Node[4];

    public Node[] KnifeHands { get; } = new Node[4];

    public Node[] Scrapers { get; } = new Node[4];

    /// <summary>
    /// Shared by the drag tools of all four scrapers and filled as they are built; each finds its
    /// tip by its place in ScraperTags.
    /// </summary>
    private Node[] Tips { get; } = new Node[4];

    /// <summary>Makes one thing for each colour, from its index and its palette.</summary>
    public static T[] ByColour<T>(Func<int, string, T> make) => [.. Colours.Select((colour, index) => make(index, colour.ToLowerInvariant()))];

    private static Emitter Dust(Palette palette) => new()
    {
        Sprites = ["kit/dot"],
        Colors = [palette.Main, palette.Light],
        Order = Orders.Stream,
        Rate = 60,
        Seconds = 0.15f,
        Area = new(0.8f),
        Size = (0.05f, 0.12f),
        Life = (0.3f, 0.5f),
        Gravity = 4,
    };

    private Node AddItem(int panel, char kind, int colour, Sprite sprite, float scale, Vector2 box)
    {
        // A purple lipstick gives PurpleL, which must be a key of CosmeticCol.Arrivals. Even
        // colours go left and the first two on top, so yellow (2) sits at (-0.5, -0.9).
        var tag = $"{Colours[colour]}{kind}";
        return Panels[panel].Add(tag, sprite, 10).At(colour % 2 == 0 ? -0.5f : 0.5f, colour < 2 ? 0.9f : -0.9f).Scaled(scale).Tagged(tag)
            .Touchable(box.X, box.Y).With(new DragCosmetic());
    }

    private Node AddLipstick(int colour, string palette)
    {
        var lipstick = AddItem(0, 'L', colour, $"cosmetic/lipstick-case.{palette}", 0.72f, new(1.1f, 2.2f));
        // The pieces go in before the knife, so they are children 0 to 4, which Slice hides by cut
        // number.
        foreach (var (cut, height) in CutHeights.Index())
        {
            lipstick.Add("Piece", $"cosmetic/lipstick-{(cut == 0 ? "tip" : "piece")}.{palette}", 9).At(0, height);
        }

        var knife = Knives[colour] = lipstick.Add($"Knife{colour + 1}", "cosmetic/knife", Orders.Tool).At(0.85f, CutHeights[0]).Inactive();
        knife.Touchable(1.5f, 0.9f, 0.15f).OnClick(() =>
        {
            var script = Find<CosmeticSlimeScript>();
            // The script runs the cutting, not the knife, because Slice destroys the lipstick and
            // the knife with it.
            script.Run(colour switch { 0 => script.Knife1(), 1 => script.Knife2(), 2 => script.Knife3(), _ => script.Knife4() });
        });
        KnifeHands[colour] = knife.AddHand("Hand").Turned(colour % 2 == 0 ? 120 : -80).Inactive();
        KnifeHands[colour].Picture.Enabled = true;
        return lipstick;
    }

    private Node AddPolish(int colour, string palette, Node layer)
    {
        var bottle = AddItem(1, 'N', colour, $"cosmetic/polish-open.{palette}", 0.75f, new(1.2f, 2));
        // Pour relies on the cap being added before the stream.
        bottle.Add("Cap", "cosmetic/polish-cap");
        bottle.AddStream("Stream", ((Palette)palette).Main, layer, "kit/pour-thick", 0.12f, seconds: 1.6f).At(0, 0.35f);
        return bottle;
    }

    private Node AddKit(int colour, string palette)
    {
        var kit = AddItem(2, 'K', colour, $"cosmetic/compact-case.{palette}", 0.62f, new(1.5f, 1.7f));
        for (var crumb = 0; crumb < Crumbs; crumb++)
        {
            // The square root spreads the crumbs evenly over a disc of radius 0.5: crumb 0 lies
            // about 0.03 from the middle and crumb 107 about 0.5.
            var place = Turns.Direction(crumb * GoldenAngle) * 0.5f * MathF.Sqrt((crumb + 0.5f) / Crumbs);
            kit.Add("Crumb", $"cosmetic/crumb.{palette}").At(place).Tagged(Kitcol.CrumbTags[colour]).With(new Ball(0.03f) { TakesPointer = false });
        }

        return kit;
    }

    private Node AddScraper(int colour, Emitter[] dust, Speaker scratch)
    {
        var scraper = Kits[colour].Add($"Scraper{colour}", "cosmetic/scraper", Orders.Tool).At(0.6f, -0.5f).Inactive();
        // Stays inactive until the scraper is pressed, so a scraper that merely lies on the crumbs
        // knocks none out.
        Tips[colour] = scraper.Add("Tip").Tagged(Kitcol.ToolTags[colour]).Inactive()
            .With(new Ball(0.17f) { IsTrigger = true, TakesPointer = false }, new Body(), new Kitcol { Allpart = dust, ScratchSound = scratch });
        return scraper.Tagged(DragCosmetic.ScraperTags[colour]).Touchable(1.2f, 1.2f, 0.35f, -0.35f)
            .With(new DragCosmetic { Toolobj = Tips, ScratchSound = scratch });
    }
}
