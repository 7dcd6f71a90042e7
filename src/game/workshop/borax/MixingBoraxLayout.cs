/*
 * Sets out the whole base slime scene at once, though it is played in two stages. The cup stage
 * ends when its bar calls StopBorax, which slides in the button for SlimeMixing.Next; that hides
 * the cup's things and brings on the bowl and its first jug. In the bowl stage SlimeBowlCol and
 * MixingStopBorax bring on the rest in turn, until the last button leads to MixingScript.NextNew.
 * These components find nodes by name and streams by child position, so both matter here.
 */
namespace Gloop.Game;

/// <summary>The base slime that most recipes begin with: a cup of solution first, then the bowl.</summary>
public sealed class MixingBoraxLayout : Layout
{
    /// <summary>
    /// The cloth lies here from the start and the bowl lands here; the bowl waits at the same
    /// height, off to the left.
    /// </summary>
    private static readonly Vector2 BowlPlace = new(-1.5f, -0.3f);
    private static readonly Color Water = "#8fd8ff";
    private static readonly Color Solution = "#c9f4ff";

    public override string Name => "MixingBorax";

    public override void Build(Node scene)
    {
        scene.SetTable("borax/counter");
        // BgArray is indexed by GameManager.Background, so the order counts and the repeated
        // palettes hold their places: 3 gives mint, and a value above 7 would be out of range.
        var script = scene.Add("Mixing").Attach(new MixingScript
        {
            b_bg = scene.AddCover(),
            BgArray = [.. "pink wood sky mint yellow wood pink violet".Split(' ').Select(palette => (Sprite)$"kit/table.{palette}")],
            Toiletthings = scene.AddBackdrop("kit/table.mint", "Toiletthings").Inactive(),
        });
        var beforeBorax = SetOutTheCup(scene);
        var (bowl, jug) = SetOutTheBowl(scene);
        // Items and PSTS pair up by index: the bowl goes to BowlPlace and the jug to the spot
        // where SlimeBowlCol later sets down the other ingredients.
        var mixing = script.Node.Attach(new SlimeMixing
        {
            BeforeBorax = beforeBorax,
            Items = [bowl, jug],
            PSTS = [BowlPlace, new(2.36f, -0.09f)],
            BGSS = "kit/table.yellow",
        });
        scene.AddNext("next", mixing.Next);
        scene.AddNext("next1", script.NextNew);
    }

    private static Node[] SetOutTheCup(Node scene)
    {
        var cup = scene.Add("Cup", "borax/cup").At(-2.46f, -0.85f).Trigger(1.6f, 2.4f)
            .With(new CupCol { JugSp = "borax/jug-pouring", BoraxSp = "kit/borax-open" });
        AddLiquid(cup, "borax/water", "MaskN", maskGroup: 0).At(0, -2.2f);
        BoraxProps.MakeStirrable(cup);
        var inside = cup.Add("Inside").At(0, -0.1f);

        var jug = AddIngredient(scene, "WaterJug", "kit/jug.sky", cup).At(2.38f, -0.75f);
        // The stream has to be the first child of each ingredient, since the cup and the bowl both
        // pour Child(0).
        jug.AddStream("Stream", Water, cup.Add("Bottom").At(0, -0.85f)).At(-0.8f, 0.85f);
        var borax = AddIngredient(scene, "Borax", "kit/borax", cup);
        borax.AddSprinkle("Stream", [Color.White, "#efe9ff"], inside).At(-0.4f, 0.72f);

        var bar = AddStirringBar(scene, "SolutionBar", (clip, stop) => clip.AtEnd(stop.StopBorax), Stirring.Seconds);
        BoraxProps.AddStirrer(scene, cup).With(new DragBorax { Bar = bar });
        // These are hidden when the bowl comes on. The spoon is not among them, because StopBorax
        // has destroyed it by then.
        return [cup, jug, borax];
    }

    private static (Node Bowl, Node Jug) SetOutTheBowl(Node scene)
    {
        // Stays unseen during the cup stage; SlimeMixing.Next turns its picture on.
        scene.Add("Cloth", "kit/cloth.mint", Orders.Cloth).At(BowlPlace).Wide(5.7f).Turned(3).Off<Picture>();
        var bowl = scene.AddBowl("Bowl", "violet", 4.7f).At(-Table.Wings, BowlPlace.Y).Trigger(2.4f, 2.6f);

        var water = bowl.AddLayer("water", "kit/pool.sky", 3.3f);
        var glue = bowl.AddLayer("Gluee", "kit/pool.white", 2.3f).At(-0.2f, -0.25f);
        var foam = bowl.AddLayer("ShavingLayer", "kit/foam", 1.8f).At(0.35f, 0.2f);
        var paste = bowl.AddLayer("ToothPasteL", "kit/paste", 1.5f).At(-0.5f, -0.6f);
        BoraxProps.AddKneadedSlime(bowl, "mix-3", "borax/base-slime");
        var borax = bowl.AddLayer("BoraxMix", "kit/pool.aqua", 1.9f).At(-0.35f, -0.4f).Tinted("#ffffffb0");

        var jug = AddIngredient(scene, "WaterJug2", "kit/jug.sky", bowl);
        // Makes the landing point that the glue's stream looks up below, so the jug has to be set
        // out before the bottle.
        jug.AddStream("Stream", Water, bowl.Add("Landing").At(-0.45f, -0.5f)).At(-0.8f, 0.85f);
        var bottle = AddIngredient(scene, "Glue", "kit/glue", bowl);
        bottle.AddStream("Stream", Color.White, bowl.Child("Landing"), "kit/pour-thick", 0.16f).At(0, 1.2f);
        // Must be the second child, after the stream: SlimeBowlCol hides Child(1) to open the
        // bottle.
        bottle.Add("Cap", "kit/glue-cap");
        var can = AddIngredient(scene, "Shaver", "kit/shaving-foam", bowl);
        can.AddSprinkle("Stream", [Color.White], foam, "kit/spray", size: 0.22f).At(-0.4f, 1.05f);
        var tube = AddIngredient(scene, "Toothpaste", "kit/toothpaste", bowl);
        tube.AddStream("Stream", "#9af0d0", paste, "kit/squirt", 0.22f).At(-1.15f, 0);
        var cup = AddIngredient(scene, "CupBorax", "borax/cup", bowl).Scaled(0.68f);
        cup.AddStream("Stream", Solution, borax).At(-1.1f, 1.25f);
        AddLiquid(cup, "borax/solution", "Mask", maskGroup: 1);
        cup.Add("Glass", "borax/cup-front");
        // The two arrays run in parallel, and SlimeBowlCol and MixingStopBorax use fixed indexes
        // into them. The cup is at 1 although it is poured last.
        bowl.With(new SlimeBowlCol
        {
            Items = [jug, cup, bottle, can, tube],
            VisibleItems = [water, borax, glue, foam, paste],
            ToothSp = "kit/toothpaste-open",
            ShaverSp = "kit/shaving-foam-open",
        });

        // The spoon's stir takes the first half of this bar's animation and the hand's the second; the bar shows each one whole.
        var bar = scene.AddBar("SlimeBar").Inactive();
        var stop = bar.Attach(new MixingStopBorax { Bar = bar });
        // The hooks fall at 0.5 and 1 of the animation. At 0.75 the bar shows 0.75 * 2 - 1 = 0.5,
        // half of the hand's stir.
        bar.Animated(BoraxProps.FillingBarInSteps(2 * Stirring.Seconds, stop.StopSlime1st, stop.StopSlime2nd));
        scene.AddSpoon("spoon-mix", "yellow").At(Table.Wings, 0)
            .With(new DragBorax { Bar = bar, Spoons = ["borax/spoon-coated", "kit/spoon.yellow"] });
        scene.AddKneadingHand("HandSlime", x: 0, reach: 1.8f).With(new DragBorax { Bar = bar });

        // The watery swirl of the spoon thickens into a plump slime while the hand kneads it.
        bowl.Add("Kneaded", "borax/kneaded").Wide(3.75f).Transparent().With(new Thickening(bar.Animation));
        return (bowl, jug);
    }

    /// <summary>
    /// The name decides what happens on contact, as CupCol and SlimeBowlCol choose the pour by it.
    /// </summary>
    private static Node AddIngredient(Node scene, string name, Sprite sprite, Node container) =>
        scene.Add(name, sprite, Orders.Tool).At(Table.Wings, 0).Touchable().With(new DragBorax());

    /// <returns>The mask that lets the liquid show as far up as it reaches.</returns>
    private static Node AddLiquid(Node cup, Sprite liquid, string mask, int maskGroup)
    {
        cup.Add("Liquid", liquid).MaskedBy(maskGroup);
        return cup.AddBoxMask(mask, 2.4f, 2, maskGroup);
    }

    /// <summary>Shows as much as the kneading, the second half of the bar, has been done.</summary>
    private sealed class Thickening(Animation bar) : Component
    {
        /// <summary>
        /// Progress of 0.5 gives alpha 0, 0.75 gives 0.5 and 1 gives 1. Taking the larger value
        /// means that the slime never fades back.
        /// </summary>
        protected override void OnLateStep()
        {
            // The bar is gone once the kneading is done, and its progress stays where it ended.
            Node.Picture.Alpha = Math.Max(Node.Picture.Alpha, Math.Clamp((bar.Progress - 0.5f) * 2, 0, 1));
        }
    }

    private static Node AddStirringBar(Node scene, string name, Func<Clip, MixingStopBorax, Clip> bind, float seconds)
    {
        var bar = scene.AddBar(name).Inactive();
        return bar.Animated(bind(BoraxProps.FillingBar(seconds), bar.Attach(new MixingStopBorax { Bar = bar })));
    }
}
