/*
 * Builds the flavour scene: seven bottles to choose from, with the pan, the pouring bottle and the
 * spoon waiting in the wings. A flavour's place in Flavours is its number throughout: it picks the
 * bottle, the splat, the stream M0 to M6 and the mixture Animation0 to Animation6. MixingFlavour
 * runs the choice and finds the nodes Color and Canvas by name, so those names must stay.
 */
namespace Gloop.Game;

/// <summary>A plain slime gets its flavour, and with it its colour.</summary>
public sealed class FlavMixingLayout : Layout
{
    /// <summary>
    /// The gap between bottles. Index 3 is the middle of seven, so they run from x -3.9 to x 3.9.
    /// </summary>
    private const float Pitch = 1.3f;

    private static readonly (string Fruit, string Palette)[] Flavours =
        [("Mint", "aqua"), ("Cherry", "pink"), ("Lemon", "yellow"), ("Apple", "green"), ("Orange", "orange"), ("Grape", "violet"), ("Berry", "red")];

    public override string Name => "FlavMixing";

    public override void Build(Node scene)
    {
        var backdrop = scene.SetTable("flavour/table").Tinted("#ffe4ec");
        Sprite[] bottles = [.. Flavours.Select(flavour => (Sprite)$"flavour/bottle-{flavour.Fruit.ToLowerInvariant()}")];
        var pan = scene.Add("frypan", "pan/frypan.violet").At(-Table.Wings, -0.59f);
        pan.Add("Mixing", "borax/base-slime").Wide(3.2f);
        var drop = pan.AddLayer("Color", "kit/splat.aqua", 2).At(-0.35f, -0.3f);
        var poured = scene.Add("Flav", bottles[0], Orders.Tool).At(Table.Wings, -0.3f).Touchable().With(new Dragmix2());
        var script = scene.Add("Script").Attach(new MixingFlavour
        {
            Coler = bottles,
            Drops = [.. Flavours.Select(flavour => (Sprite)$"kit/splat.{flavour.Palette}")],
            Frypan = pan,
            Flav = poured,
            FlavourAll = [.. bottles.Select((bottle, index) => scene.Add($"Flavour{index + 1}", bottle).At((index - 3) * Pitch, 5))],
            Text1 = scene.AddLabel("Title", "Pick a flavour!", 0.5f, "#ffd84a").At(0, 4.5f),
            Bg = backdrop,
            WooshSound = scene.AddSound("Woosh", "kit/woosh").Speaker,
        });

        var names = scene.Add("Canvas");
        foreach (var (index, (fruit, palette)) in Flavours.Index())
        {
            // The button is off until all the bottles have dropped in. Colors counts from 1, hence
            // the index plus one.
            var bottle = script.FlavourAll[index].OnClick(() => script.Colors(index + 1)).Off<Button>();
            names.AddLabel(fruit, fruit, 0.2f, width: 1.15f).At(bottle.Point.X, -2);
            poured.AddStream($"M{index}", ((Palette)palette).Main, drop, "kit/pour-thick", seconds: 2.1f).At(0, 1.1f);
            var stop = new MixingStop();
            pan.AddPanMixture($"Animation{index}", $"kit/slime.{palette}", stop.ColorMixingStop).With(stop);
        }

        // With SquishyToy set there is no choosing, so the names are unseen, though Canvas is
        // still there to be found.
        names.Opacity = GameManager.Instance.SquishyToy ? 0 : 1;
        scene.AddSpoon("SpoonA", "yellow").At(Table.Wings, 0).With(new Dragmix2());
        scene.AddSound("SpoonSound", "kit/stir-slime");
        scene.AddHiddenNext("next", script.Next);
    }
}
