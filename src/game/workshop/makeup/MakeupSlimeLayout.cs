/*
 * Builds the scene in which a kind of make-up and its colour are chosen and mixed into slime. Each
 * kind has a button, a picker panel and an item, and Makeupslime is given them all to switch
 * between. The items and the scraper wait off to the right, and BowlMakeup takes over when one
 * reaches the bowl. Nodes made once for each colour are found again by a name ending in the
 * colour's index.
 */
namespace Gloop.Game;

public sealed class MakeupSlimeLayout : Layout
{
    /// <summary>
    /// The order is the colour index used throughout: it numbers Ani, P and M and orders each
    /// sprite array. Index 2 is yellow, so P2 scatters yellow crumbs and M2 pours yellow polish. A
    /// new colour needs a drawing in every set.
    /// </summary>
    private static readonly string[] Colours = ["aqua", "pink", "yellow", "green", "orange", "violet", "red"];
    /// <summary>
    /// The same order as Objsss and picks below; the index joins a button to its panel, item and
    /// handler.
    /// </summary>
    private static readonly string[] Kinds = ["kit", "lipstick", "polish"];

    public override string Name => "MakeupSlime";

    public override void Build(Node scene)
    {
        scene.SetTable("makeup/table");
        scene.AddSound("MixingSound", "kit/stir-slime");
        scene.AddSound("Scratch", "kit/scrape");
        scene.Add("Crumbs");
        var bowl = SetOutTheBowl(scene);
        var kit = AddItem(scene, "Kit", "makeup/compact", "Make1", bowl);
        kit.Add("kit1", "makeup/powder.pink");
        var lipstick = AddItem(scene, "Lipstick", "makeup/case.pink", "Make2", bowl);
        lipstick.Add("Stick", "makeup/stick.pink", Orders.Tool - 1).At(0, 0.75f);
        var polish = AddItem(scene, "Polish", "makeup/flask.pink", "Make3", bowl);
        polish.Add("Cap", "makeup/cap");
        // Its box is off so that it can't be dragged before the compact is in place; BowlMakeup
        // switches it on.
        var tool = scene.Add("tool", "makeup/scraper", Orders.Tool + 1).At(Table.Wings, 0).Tagged("Make4").Touchable().Off<Box>().With(new Drag());
        bowl.With(new BowlMakeup { Kit1 = tool, Kit = kit });
        // Goes from the scraper's resting place to the compact's, to show the stroke.
        scene.AddHand("hand").Animated(new(1.8f, (hand, t) => hand.Point = Vector2.Lerp(new(3.67f, -0.28f), new(-0.97f, 1.2f), Ease.InOutCubic.At(t)), Loops: true), true);

        scene.AddSpoon("SpoonMakeUp", "pink").At(Table.Wings, 0).With(new DragNew1());

        // The array is given to the script while still empty, because the pickers need the
        // script's methods; the loop below fills it.
        var (buttons, panels) = (scene.Add("Kinds").At(-0.45f, 0), new Node[3]);
        var script = scene.Add("Makeupslime").Attach(new Makeupslime
        {
            BtnsObj = buttons,
            AllPanel = panels,
            Objsss = [kit, lipstick, polish],
            Kitssss = InColours("makeup/powder"),
            Kitsurface = InColours("makeup/crumbs"),
            Lipss = InColours("makeup/case"),
            LipssDown = InColours("makeup/stick"),
            Nialsss = InColours("makeup/flask"),
            Nialsurface = InColours("kit/splat"),
            LipstickSurface = bowl.Child("LipSurface"),
        });
        Action<int>[] picks = [script.KitBtns, script.LipBtns, script.NailBtns];
        foreach (var (index, kind) in Kinds.Index())
        {
            // The buttons stand at y 1.85, 0 and -1.85 and pass 1, 2 and 3 to Btn, while panels
            // and picks count from 0.
            var button = buttons.Add(kind, "kit/card.violet").Wide(1.8f).At(Table.Wings, 1.85f - (index * 1.85f)).OnClick(() => script.Btn(index + 1));
            button.Add("Picture", $"makeup/{kind}.pink").Wide(1.4f);
            panels[index] = scene.AddPicker("PANEL", $"{kind} ", InColours($"makeup/{kind}"), picks[index], length: 5.3f).At(3.7f, 0).Inactive();
        }

        scene.AddNext("next", script.Next);
    }

    private static Sprite[] InColours(string drawing) => [.. Colours.Select(colour => (Sprite)$"{drawing}.{colour}")];

    /// <summary>
    /// Items start inactive as well as out of the picture, so none is there until its kind is
    /// chosen.
    /// </summary>
    private static Node AddItem(Node scene, string name, Sprite sprite, string tag, Node bowl) =>
        scene.Add(name, sprite, Orders.Tool).At(Table.Wings, 0).Tagged(tag).Touchable().With(new Drag()).Inactive();

    private static Node SetOutTheBowl(Node scene)
    {
        // The trigger is what BowlMakeup listens to, for the items and for the scraper.
        var bowl = scene.AddBowl("Bowl", "purple", 4.9f).At(-1.33f, -0.4f).Trigger(3, 3.6f);
        var plain = bowl.Add("Plain", "borax/base-slime").Wide(3.5f);
        var surface = bowl.Add("KitSurface", "makeup/crumbs.pink").Transparent();
        bowl.Add("NailSurface", "kit/splat.pink").Wide(2.3f).At(0, -0.3f).Transparent();
        bowl.Add("LipSurface", "makeup/stick.pink").At(0.2f, 0).Turned(130).Inactive().Add("Piece", "makeup/stick.pink").At(0.3f, 0.7f).Turned(60).Scaled(0.7f);
        // One stop serves the mixtures of all the colours.
        var stop = bowl.Attach(new MixingStop());
        foreach (var (index, colour) in Colours.Index())
        {
            Palette palette = colour;
            // Every colour has its own mixture, made in advance with its picture off, so that the
            // bowl shows none at first.
            bowl.AddMixture($"Ani{index}", $"kit/slime.{colour}", stop.StopMakeUp, 3.95f).Off<Picture>();
            scene.AddSprinkle($"P{index}", [palette.Main, palette.Light], surface, seconds: 0.1f).At(-0.97f, 1);
            // Each stream has its own landing under the plain slime, so it moves with the bowl;
            // the stream itself belongs to the scene.
            scene.AddStream($"M{index}", palette.Main, plain.Add($"Landing{index}").At(0, -0.5f), "kit/pour-thick", 0.14f).At(-0.7f, 0.32f);
        }

        return bowl;
    }
}
