/*
 * Builds the scene in which flowers are cut, ground to powder and stirred into slime. Build sets
 * out the board, the grinder and the pan through one helper apiece, and joins them where one thing
 * pours into another, so the grinder has to exist before the petal bowl that sprinkles onto its
 * heap. From then on KnifeCollide, MachineCol and SlimeCollide drive the play. They find nodes by
 * name, tag or child index, which makes those a contract with this layout.
 */
namespace Gloop.Game;

public sealed class FloralSlimeLayout : Layout
{
    /// <summary>
    /// A mask and the pictures it governs share a group; separate groups keep the petal, hopper and
    /// powder masks from acting on one another's pictures.
    /// </summary>
    private const int PetalGroup = 1, HopperGroup = 2, PowderGroup = 3;

    private static readonly string[] Flowers = ["pink", "yellow", "violet", "red", "sky", "orange"];
    private static readonly Color[] PetalColours = ["#ff8fc6", "#ffd53d", "#ab87ff"];

    public override string Name => "0.FloralSlime";

    public override void Build(Node scene)
    {
        scene.SetTable("floral/table.mint");
        var script = scene.Add("FloralSlimeScript").Attach(new FloralSlimeScript
        {
            Parts = [.. PetalColours.Select(colour => new Node("Templates").Add("Petal", "floral/petal").Tinted(colour).MaskedBy(PetalGroup, Masking.None))],
            Bgss = "floral/table.yellow",
        });
        SetOutTheBoard(scene);
        var machine = SetOutTheMachine(scene);
        var bowl = scene.AddBowl("bowl2", "sky", 2.7f, Orders.Tool).At(Table.Wings, -1).Tagged("Hit").Touchable(2.2f, 2.2f).Off<Box>().With(new Drag());
        bowl.Add("Mask1").With(new Mask { Sprite = "kit/dot", Size = new(2.5f), MaskGroup = PetalGroup });
        // MachineCol.Fill plays the emitter of bowl.Child(1), so a child added ahead of this one
        // would change what it finds.
        bowl.AddSprinkle("Petals", PetalColours, machine.Child("Heap"), pieces: ["floral/petal"], size: 0.26f).At(0.2f, 1);
        // The hand starts from the bowl wherever it is, since it is shown while the bowl is still on its way.
        scene.AddDragHand("hand2", from: () => bowl.Point, to: () => new(1.75f, 0.2f));
        SetOutThePan(scene);
        scene.AddNext("Next", () => script.Run(script.next()));
        scene.AddNext("next1", script.Next1);
    }

    private static void SetOutTheBoard(Node scene)
    {
        scene.AddSound("CuttingS", "kit/cut");
        scene.AddSound("ClickNew", "kit/pop");
        // The resting places after the cuts run from x = -3.85 to 0.95 in steps of 0.96, even
        // pieces at y = -0.45 and odd ones at -0.85.
        Vector2[] apart = [.. Flowers.Select((_, i) => new Vector2(-3.85f + (i * 0.96f), i % 2 == 0 ? -0.45f : -0.85f))];
        // The five cuts fall midway between neighbouring pieces: the first, at -2.65, lies between
        // those at -2.95 and -2.35. Orders needs its sixth entry because the cutter takes it after
        // the last cut.
        var board = scene.Add("Board", "floral/board").At(-1.45f, -0.8f).Trigger(4.6f, 2.6f).With(new KnifeCollide
        {
            PSTS = [.. Enumerable.Range(0, 5).Select(i => new Vector2(-2.65f + (i * 0.6f), -0.7f))],
            PSTS1 = apart,
            Orders = [10, 11, 12, 13, 14, Orders.Tool],
        });
        // KnifeCollide finds the pieces by these index names. They start at their final height, so
        // they part by sliding sideways.
        Node[] pieces = [.. Flowers.Select((flower, i) => scene.Add($"{i}", $"floral/flower.{flower}", 1).At(-2.95f + (i * 0.6f), apart[i].Y))];
        pieces[0].With(new FloralDown(), new Box { Enabled = false });

        // Petals show only inside a mask from halfway through their flight; this one keeps them in sight up to the bowl.
        board.AddBoxMask("Flight", 7.6f, 6, PetalGroup);
        scene.Add("Knife", "floral/knife", Orders.Tool).At(3.1f, -1.4f).Tagged("Hit").Touchable(1.2f, 3, 0, 0.85f).With(new Drag());
        var hand = scene.AddDragHand("hand", from: () => new(3.1f, -0.4f), to: () => new(-1.4f, -0.6f));
        (hand.Picture.Enabled, hand.Animation.Enabled) = (true, true);
        scene.AddHand("hand1").At(apart[0] + new Vector2(0.1f, 0.4f));
    }

    private static Node SetOutTheMachine(Node scene)
    {
        scene.AddSound("MachineSound", "kit/machine");
        var machine = scene.Add("Machine", "floral/machine", 2).At(9, -0.52f).Trigger(2, 3.6f).With(new MachineCol());
        // This has to stay the first child: MachineCol.Fill raises Node.Child(0) from 0.5 to
        // 1.389, into the mask centred at 1.42.
        machine.Add("Heap", "floral/heap").At(0, 0.5f).MaskedBy(HopperGroup);
        machine.AddBoxMask("Mask", 2, 0.9f, HopperGroup).At(0, 1.42f);
        machine.Add("Arrow", "kit/ring-hint").At(0, -0.45f).Off<Picture>()
            .With(new StagedTween(arrow => arrow.TurnBy(new(0, 0, -360), 2, Ease.Linear).Loop(Tween.Forever)) { Id = "1" });
        var crank = machine.Add("handleR", "floral/crank").At(0, -0.45f).With(new DragRotation());
        machine.Add("Hathi", "floral/crank").At(0, -0.45f).Touchable(2.6f, 2.6f).Off<Box>().With(new Drag());

        var bowl = scene.Add("Bowl1", "pop/glass-bowl", Orders.Tool).At(-Table.Wings, -1.82f).Scaled(0.85f).Touchable();
        // The powder starts out drawn outside Mask2. The script's next() later lays the mask over
        // the bowl and switches to Masking.Inside, so that SlimeCollide can empty the bowl by
        // sliding the mask away.
        var powder = bowl.Add("Floral-powder", "floral/powder").MaskedBy(PowderGroup, Masking.Outside);
        bowl.AddBoxMask("Mask2", 2.4f, 1.44f, PowderGroup);
        bowl.Add("Front", "pop/glass-bowl-front");
        machine.AddSprinkle("Powder", PetalColours, powder, size: 0.08f, seconds: 60).At(-1.95f, 0.05f).Emitter.Order = Orders.Tool + 1;
        return machine;
    }

    // The pan comes down from above, so that it meets the powder bowl only when the player brings that.
    private static void SetOutThePan(Node scene)
    {
        scene.AddSound("MixingSound", "kit/stir-slime");
        var pan = scene.Add("SlimePan").At(-3, 8).Trigger(2, 2, -0.4f, 0).With(new SlimeCollide());
        var bowl = pan.AddBowl("Pan", "green", 4.8f).At(-0.43f, -0.3f);
        bowl.Add("Plain", "borax/base-slime").Wide(3.4f);
        // The slime starts at scale zero, and SlimeCollide.Pour grows it to full size while the
        // powder falls.
        var slime = bowl.AddMixture("Fani", "kit/slime.floral", bowl.Attach(new MixingStop()).StopFloral, 3.9f).Scaled(0);
        scene.AddSprinkle("BP", PetalColours, slime, size: 0.09f).At(-1.4f, 1.1f);
        scene.AddSpoon("mixer-spoon", "violet").At(Table.Wings, -1).With(new Drag());
    }
}
