/*
 * Lays out four bowls, four bags and a pipe, then leaves control to PipingFill, whose methods the
 * pipe button, the rubber band and the continue button call. Index i stands for the same palette
 * in a bowl, its bag and its portion, so their numbered names belong together. Several things
 * start far out or switched off, because only the opening state is set here.
 */
namespace Gloop.Game;

public sealed class PopPipingLayout : Layout
{
    private const float PipeX = -0.67f;

    // The scene opens on a wider view, so things wait further out than usual.
    private const float FarOut = 10;

    public override string Name => "PopPiping";

    public override void Build(Node scene)
    {
        Scene.Camera.Zoom = 0.74f;
        Scene.Camera.Node.At(0, 0.3f, -10);
        scene.SetTable("pop/piping-table").Scaled(1.5f);
        scene.AddSound("Woosh", "kit/woosh");
        scene.AddSound("LiquidSound", "kit/pour-thick");
        scene.Add("Cloth", "kit/cloth.sky", Orders.Cloth).At(0, 8).Picture.Size = new(8.8f, 3.9f);
        var piping = scene.Add("PipingFill").Attach(new PipingFill { cameraaa = Scene.Camera.Node, Popfill = ["pop/pipe-0", "pop/pipe-1", "pop/pipe-2"] });
        var station = scene.Add("Station").At(PipingFill.BagX, -0.3f).Trigger(1.8f, 3).With(new PipingCol());
        var intro = scene.Add("MoveObj");
        foreach (var (i, palette) in PopSlimeLayout.Palettes.Index())
        {
            // These names count from 1, those of the bags and bowls below from 0. The row runs
            // right to left, with x at 4.2, 1.4, -1.4 and -4.2.
            intro.Add($"Piping{i + 1}", $"pop/bag.{palette}").At(4.2f - (2.8f * i), -1.8f).Scaled(1.25f);
            AddBag(scene, i, palette);
            AddBowl(scene, i, palette);
        }

        for (var i = 0; i < 4; i++)
        {
            // Centred on the pipe and 0.46 apart, from x -1.36 to 0.02.
            scene.Add($"P{i}", $"pop/portion.{PopSlimeLayout.Palettes[i]}").At(PipeX + ((i - 1.5f) * 0.46f), 7);
        }

        scene.Add("Nozzle", "pop/pipe").At(PipeX, 8);
        // Picture and button both start off, so a press reaches PipePress only once the button has
        // been enabled.
        scene.Add("PipeIn", "pop/pipe-0", 1).At(PipeX, -1.4f).Off<Picture>().With(new Box(), new Button(piping.PipePress) { Gives = false, Enabled = false });
        scene.AddHand("hand").At(PipeX + 0.3f, 0.1f);
        var band = scene.Add("plastic-rubber", "pop/band", Orders.Tool).At(FarOut, 0).Touchable(1.6f, 1.4f);
        band.OnClick(() => piping.Run(piping.Rubber())).With(new Rubbersound());
        scene.AddSound("RubberSound", "kit/rubber");
        band.AddHand("hand1").At(0.2f, -0.1f).Picture.Enabled = true;
        scene.AddNext("next", piping.Next, y: -2).At(FarOut, -2);
    }

    private static void AddBag(Node scene, int index, string palette)
    {
        var bag = scene.Add($"PipingNew{index}", $"pop/bag.{palette}").At(-FarOut, -2.35f);
        // Filling and mask share a group numbered by bag, so that one bag's mask leaves the other
        // fillings alone.
        var filling = bag.Add("Filling", $"pop/bag-filling.{palette}").Picture;
        (filling.Masking, filling.MaskGroup) = (Masking.Inside, index);
        bag.Add($"MaskNew{index}").Add("Level").At(0, -1.3f).With(new Mask { Sprite = "kit/white", Size = new(2.2f, 2.8f), MaskGroup = index });
    }

    private static Node AddBowl(Node scene, int index, string palette)
    {
        var bowl = scene.Add($"SlimeBowl{index}", "pop/glass-bowl", Orders.Tool).At(FarOut, -0.62f).Touchable().With(new Drag());
        bowl.Add("Front", "pop/glass-bowl-front", Orders.Tool + 1);
        // The two offsets cancel out: the picture sits centred on the bowl while Slime has its
        // pivot at the upper left, so turning or scaling Slime works about that point.
        bowl.Add("Slime").At(-0.8f, 0.3f).Add("Picture", $"pop/bowl-slime.{palette}").At(0.8f, -0.3f);
        bowl.Add("Stream", $"pop/ooze.{palette}").At(-1.14f, 0.58f).Turned(-38.17f).Scaled(1, 1.25f).Off<Picture>().With(new Wobble { Strength = 0.025f });
        return bowl;
    }
}
