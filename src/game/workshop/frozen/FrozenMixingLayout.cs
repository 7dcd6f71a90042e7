/*
 * Builds the frozen slime's scene in two stages. In the first, a click on the kit brings out a cup
 * and a spoon, and stirring fills SpoonBar; its end clears them away and sends in the bowl and the
 * water jug. In the second, FrozenBowlCol takes the ingredients and the hands knead, filling
 * BarMixing in three steps whose ends are handled by MixingStop. SetOutTheBowl prepares that
 * second stage in advance and returns the two nodes that the first stage has to move.
 */
namespace Gloop.Game;

public sealed class FrozenMixingLayout : Layout
{
    /// <summary>
    /// Three kneads share one bar, which therefore runs for 3 * 4 = 12 seconds in all.
    /// </summary>
    private const float KneadSeconds = 4;

    public override string Name => "FrozenMixing";

    public override void Build(Node scene)
    {
        scene.SetTable("frozen/table");
        var (bowl, jug) = SetOutTheBowl(scene);
        // The cup grows in its place as the kit opens, rather than flying in past the edge.
        var cup = scene.Add("Cup", "borax/cup").At(-2.46f, -0.85f).Scaled(0).With(new StagedTween(it => it.ScaleTo(1, 1, 0.5f, Ease.OutBack)) { Id = "1" });
        cup.Add("Water", "borax/water");
        cup.Add("Crystals", "kit/powder").At(0, -0.85f).Scaled(0.8f, 0.3f);
        BoraxProps.MakeStirrable(cup);
        var bar = scene.AddBar("SpoonBar").Inactive();
        // The tween's Id has to be "1", since FrozenMixingScript.Next plays the cup and the spoon
        // by that id.
        var spoon = BoraxProps.AddStirrer(scene, cup).With(new DragFrozen { Bar = bar }, new StagedTween(it => it.HopTo(2.38f, -0.29f, 0.4f)) { Id = "1" });
        // The delays run the exits and entrances in turn: the cup leaves from 0.6 to 1.4 seconds,
        // the bowl sets off at 1.4 and the jug at 1.9.
        bar.Animated(BoraxProps.FillingBar(Stirring.Seconds).AtEnd(() =>
        {
            bar.Destroy();
            spoon.Destroy();
            Find("MixingSound1").Speaker.Stop();
            cup.MoveX(-Table.Wings, 0.8f, Ease.InBack, delay: 0.6f);
            bowl.HopTo(-1.8f, -0.4f, delay: 1.4f);
            jug.HopTo(2.38f, -0.29f, delay: 1.9f);
        }));

        var (title, kit) = (scene.AddLabel("Title", "Frozen slime", 0.5f, "#bfe8ff").At(0, 2.3f), scene.Add("Kit", "frozen/kit").At(0, -0.5f));
        // The kit has to come second in CloseBorax, because Next disables the button of entry 1.
        var script = scene.Add("FrozenMixingScript").Attach(new FrozenMixingScript { CloseBorax = [title, kit], StartNext = [cup, spoon] });
        kit.With(new Shine()).OnClick(() => script.Run(script.Next()));
        scene.AddNext("next1", script.Next1);
    }

    private static (Node Bowl, Node Jug) SetOutTheBowl(Node scene)
    {
        var bowl = scene.Add("Bowl", "frozen/bowl").Wide(4.7f).At(-Table.Wings - 1, -0.4f).Trigger(2.4f, 2.6f);
        var (water, ice) = (bowl.AddLayer("Water", "kit/pool.sky", 3.3f), bowl.Add("Ice", "frozen/ice"));
        var glue = bowl.AddLayer("GlueLayer", "kit/pool.white", 2.1f).At(-0.2f, -0.1f);
        bowl.Add("MixingDown", "frozen/frost").Wide(3.76f).Transparent();
        var slime = BoraxProps.AddKneadedSlime(bowl, "Mixing", "kit/slime.frozen");
        // The snow starts both transparent and switched off, so FrozenStop2 has to enable its
        // picture before fading it in.
        slime.Add("Snow", "frozen/snow").Transparent().Off<Picture>();
        var (glitter, borax) = (bowl.AddLayer("Glitter", "frozen/glitter", 2.4f), bowl.AddLayer("Borax", "kit/pool.aqua", 1.5f).Tinted("#ffffffa0"));
        scene.Add("SnowPart").At(0, 3.4f).With(Snowfall());

        var jug = AddIngredient(scene, "WaterJug2", "kit/jug.sky", bowl);
        // In each vessel the stream is added before Fill, because FrozenBowlCol pours from
        // Child(0) and takes off Child(1) as the cap.
        jug.AddStream("Stream", "#8fd8ff", water).At(-0.8f, 0.85f);
        var glueBottle = AddIngredient(scene, "Glue", "frozen/bottle", bowl);
        glueBottle.AddStream("Stream", Color.White, glue, "kit/pour-thick", 0.16f).At(0, 1.1f);
        Fill(glueBottle, "frozen/cap", "frozen/contents.white", "Mask", group: 0, new(1.3f, 1.7f)).At(0, -0.3f);
        var glitterBottle = AddIngredient(scene, "Gli", "frozen/bottle", bowl);
        glitterBottle.AddSprinkle("Stream", [Color.White, "#5583f7", "#b0f8f4"], glitter, pieces: ["kit/spark"], size: 0.17f).At(0, 1.1f);
        Fill(glitterBottle, "frozen/cap", "frozen/contents.blue", "Mask1", group: 1, new(1.3f, 1.7f)).At(0, -0.3f);
        var cup = AddIngredient(scene, "CupBorax", "borax/cup", bowl).Scaled(0.62f);
        cup.AddStream("Stream", "#c9f4ff", borax).At(-1.1f, 1.25f);
        Fill(cup, "frozen/lid", "borax/solution", "Mask3", group: 2, new(2.4f, 2));
        cup.Add("Glass", "borax/cup-front");

        // Each of its two kneads ends by destroying one collider.
        var bar = scene.AddBar("BarMixing").Inactive();
        // Both hands drive the same bar: this one in the first two kneads, HandSlime1 in the
        // third.
        var hand = AddHand(scene, "HandSlime", bar, bowl);
        hand.With(new Box(hand.Get<Box>().Size) { Centre = hand.Collider.Centre });
        AddHand(scene, "HandSlime1", bar, bowl);
        var stop = bar.Attach(new MixingStop { HandSlime = hand });
        // EndFrozenKnead switches the bar's animation off at each step, so the bar holds its level
        // until the next knead.
        bar.Animated(BoraxProps.FillingBarInSteps(3 * KneadSeconds, stop.FrozenStop1, stop.FrozenStop2, stop.FrozenStop3));
        // The entries of Initems follow the layer numbers used in Pour, 0 to 3. Ice comes last and
        // is never poured, but it is hidden with the rest when kneading starts.
        bowl.With(new FrozenBowlCol
        {
            JugSp = "borax/jug-pouring",
            Initems = [water, glue, glitter, borax, ice],
            Outitems = [glueBottle, hand, glitterBottle, cup],
            Bar = bar,
        });
        return (bowl, jug);
    }

    private static Node AddIngredient(Node scene, string name, Sprite sprite, Node bowl) =>
        scene.Add(name, sprite, Orders.Tool).At(Table.Wings, 0).Touchable().With(new DragFrozen());

    /// <summary>
    /// Each vessel needs a group of its own, or its mask would act on another's contents. The mask
    /// is returned so that the caller can place it: the bottles' masks start at y = -0.3 and Uncap
    /// lowers them to -1.61.
    /// </summary>
    private static Node Fill(Node vessel, Sprite cap, Sprite contents, string mask, int group, Vector2 size)
    {
        vessel.Add("Cap", cap, Orders.Tool + 1);
        vessel.Add("Contents", contents).MaskedBy(group);
        return vessel.AddBoxMask(mask, size.X, size.Y, group);
    }

    private static Node AddHand(Node scene, string name, Node bar, Node bowl) =>
        scene.AddKneadingHand(name, x: 0, reach: 1.8f).Tagged("Player").With(new DragFrozen { Bar = bar });

    /// <summary>
    /// The flakes start along a line six wide and head within 12 degrees of 270. FrozenStop2 starts
    /// the emitter and FrozenStop3 stops it.
    /// </summary>
    private static Emitter Snowfall() => new()
    {
        Sprites = ["frozen/flake"],
        Order = Orders.Stream,
        Rate = 12,
        Loops = true,
        Area = new(6, 0),
        Direction = (258, 282),
        Speed = (1.2f, 1.9f),
        Life = (2, 3.2f),
        Size = (0.2f, 0.45f),
        Spin = 60,
    };
}
