/*
 * Lays out the bench: a big bowl of base slime, four small bowls, four bottles and a hand waiting
 * above. Index i ties a small bowl to its colour, bottle, pop picture and kneading hook, so
 * Palettes, BowlX and the hooks must keep one order. PopColors finds HandSlime, next, MixSound and
 * the small bowls by name, so renaming a node here breaks the scene there.
 */
namespace Gloop.Game;

public sealed class PopSlimeLayout : Layout
{
    /// <summary>The palette of each bowl, bag and stripe, in the order of <see cref="PopColors.Colours"/>.</summary>
    public static readonly IReadOnlyList<string> Palettes = ["yellow", "red", "green", "aqua"];

    private const float RowY = -1.5f;
    private const float KneadSeconds = 4;

    /// <summary>
    /// Right to left in steps of 2.22, to match the order of PopColors.Colours.
    /// </summary>
    private static readonly float[] BowlX = [3, 0.78f, -1.44f, -3.66f];

    public override string Name => "PopSlime";

    public override void Build(Node scene)
    {
        scene.SetTable("pop/bench").Scaled(1.06f);
        scene.AddSound("SlimeSound", "kit/pour-thick");
        scene.AddSound("MixSound", "kit/knead");
        var stop = scene.Add("Hooks").Attach(new MixingStop());
        Action[] hooks = [stop.PopColors0, stop.PopColors1, stop.PopColors2, stop.PopColors3];
        // ToArray builds the bowls just once; they are walked twice below, and a lazy query would
        // add four more each time.
        var bowls = hooks.Select((hook, index) => AddSmallBowl(scene, index, hook)).ToArray();
        var pop = scene.Add("PopColors").Attach(new PopColors
        {
            PopJump = [.. bowls.Select((bowl, i) => scene.Add($"Pop{i}", $"pop/pop.{Palettes[i]}", Orders.Tool + 1).At(bowl.Point).Inactive())],
        });

        AddBigBowl(scene, bottles: [.. bowls.Select((bowl, index) => AddBottle(scene, index, bowl))]);
        // PopColors lowers the hand to y 1.36, the upper edge of its drag box in DragNew1.
        var hand = scene.Add("HandSlime").At(0, 9).With(new Box(0.9f, 2.6f, 0, -1.9f), new DragNew1(), new HandCol { Enabled = false });
        hand.Add("Hand", "kit/hand-open", Orders.Tool).At(0, -2.6f).Scaled(0.9f, 1);

        // The camera moves in at the end; the button keeps to the picture.
        scene.AddNext("next", pop.Next, y: 0.8f).With(new Overlay());
    }

    private static Node AddSmallBowl(Node scene, int index, Action kneaded)
    {
        // Nodes are named by colour but pictures by palette; the two differ at index 3, Blue and
        // aqua.
        var (colour, palette) = (PopColors.Colours[index], Palettes[index]);
        var bowl = scene.AddBowl($"bowl{index}", index == 3 ? "sky" : palette, 2.15f).At(BowlX[index], RowY).Trigger(1.3f, 1.3f);
        bowl.AddLayer("Slime", "borax/base-slime", 3.3f);
        bowl.AddMixture($"{colour}Ani", $"kit/slime.{palette}", kneaded, 1.85f, KneadSeconds).Off<Picture>();
        bowl.AddLayer($"{colour}I", $"kit/splat.{palette}", 1.15f);
        return bowl;
    }

    // Each bottle stands over another bowl than its own, so that the colours have to be matched.
    private static Node AddBottle(Node scene, int index, Node bowl)
    {
        Palette palette = Palettes[index];
        // Two places on and drawn in by 0.8, bottle 0 hangs at x -1.152 near bowl2, and bottle 2
        // at 2.4 near bowl0.
        var bottle = scene.Add(PopColors.Colours[index], $"kit/bottle.{palette}", Orders.Tool).At(BowlX[(index + 2) % 4] * 0.8f, 6);
        bottle.AddStream("Stream", palette.Main, bowl, "kit/squirt", 0.13f).At(0, 1.12f);
        return bottle.Trigger(1.1f, 2.3f).With(new DragNew1(), new ColorCol());
    }

    private static Node AddBigBowl(Node scene, Node[] bottles)
    {
        var big = scene.Add("BigBowl", "pop/glass-bowl", Orders.Tool).At(0, 1.2f).Trigger(2.2f, 1.5f);
        big.Add("Slime", "pop/bowl-slime.base").Picture.Masking = Masking.Inside;
        big.Add("Mask").At(0, -0.1f).With(new Mask { Sprite = "kit/white", Size = new(2.6f, 1.3f) });
        big.Add("Layer", "pop/ooze.base").At(-1.08f, 0.55f).Turned(-80).Off<Picture>().With(new Wobble { Strength = 0.025f });
        big.Add("Front", "pop/glass-bowl-front");
        // There is one stop per small bowl, 0.73 to its right (x 3.73 for bowl0), as the ooze
        // hangs on the big bowl's left side. The mask positions sink from -0.5 to -1.45, each
        // leaving less slime showing.
        return big.With(new DragNew1(), new BowlSlime
        {
            PStsBowl = [.. BowlX.Select(x => new Vector2(x + 0.73f, 0.95f))],
            PStsMask = [new(0, -0.5f), new(0, -0.75f), new(0, -1), new(0, -1.45f)],
            Items = bottles,
        });
    }
}
