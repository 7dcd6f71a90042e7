/*
 * Stacks the slime, the plain shape, the glittery shape and the mould at one spot, so that the
 * stages of ShapesSlime mostly change what is visible. A pick in the panel sets the drawings and
 * wakes the mould; a tap on the mould runs ImagCut, which brings the tube; the tube meeting the
 * mould sets off SHAPECOL. The next button then clears the table and shows the chosen finished
 * shape, which is built here inactive.
 */
namespace Gloop.Game;

public sealed class ShapesSlimeLayout : Layout
{
    private static readonly Vector2 Middle = new(-0.15f, -0.3f);
    /// <summary>
    /// The index in this list is the choice that runs through the picker, the drawings and the
    /// finished shapes, so each name needs a mould, a plain and a glittery drawing.
    /// </summary>
    private static readonly string[] Shapes = ["star", "heart", "flower", "cloud", "bear", "cat"];
    private static readonly Color[] Glitter = ["#ffe26b", "#ffc72e", Color.White, "#9cf0f0"];

    public override string Name => "ShapesSlime";

    public override void Build(Node scene)
    {
        scene.AddPraise();
        scene.AddBackdrop("edible/table.mint");
        // The board leaves room on its left for the continue button, which comes in at a fixed place.
        scene.Add("Board", "edible/board", Orders.Cloth).At(Middle).Wide(6.4f);
        scene.Add("Imagdown", "edible/treat.pink").At(Middle).Wide(5.6f);
        var plain = scene.Add("Imag1", "edible/plain-star", 1).At(Middle).Off<Picture>();
        var glittery = scene.Add("Imag2", "edible/glittery-star", 2).At(Middle).Transparent();
        var mould = scene.Add("Imag", "edible/mould-star", 3).At(Middle).Off<Picture>().Trigger(3.4f, 3.4f).With(new SHAPECOL());
        scene.AddCue("hand").At(Middle);
        var tube = scene.Add("Gli", "edible/glitter-tube", Orders.Tool).At(Table.Wings, 1.1f).Touchable(1.5f, 2.4f).With(new Drag());
        // Has to stay the tube's first child, because SHAPECOL pours Child(0).
        tube.AddSprinkle("Stream", Glitter, mould, "kit/pour-powder", ["kit/spark"], 0.16f).At(0, 1).Emitter.Scatter = 1;
        // Ten shakes of 10 degrees to either side of Tilt. The tube leaves after 2.9 seconds, just
        // before SHAPECOL's wait of three is over.
        tube.Animated(new Clip(2.9f, (it, t) => it.Angle = SHAPECOL.Tilt + (10 * float.SinPi(20 * t))).AtEnd(() => tube.Leave()));

        var slime = scene.Add("Shapes").Attach(new ShapesSlime
        {
            Shapesss = Drawn("mould"),
            Withoutglitter = Drawn("plain"),
            Withglitter = Drawn("glittery"),
            AllPlayersss = [.. Shapes.Select(shape => AddFinished(scene, shape))],
        });
        // Set after the object is made, since the picker needs its Shape method.
        slime.Panelsss = scene.AddPicker("P", "Shape", slime.Withoutglitter, slime.Shape, length: 4.2f, palette: "sky").At(3.87f, -0.6f);
        // The button starts switched off, and Shape turns it on once a mould is chosen.
        mould.OnClick(() => slime.Run(slime.ImagCut())).Off<Button>();
        var next = scene.AddNext("next", () => slime.Run(slime.Next())).At(-Table.Wings, -2.4f);
        // Next hides the first five entries; a shorter array would make its slice throw.
        slime.SceneClose = [mould, plain, glittery, tube, next];
        scene.AddHome(() => slime.bTNS(0));
        scene.AddButton("again", "kit/button-again", () => slime.bTNS(1)).At(4.22f, 2.64f).Scaled(0.88f).With(new Overlay());
    }

    private static Sprite[] Drawn(string drawing) => [.. Shapes.Select(shape => (Sprite)$"edible/{drawing}-{shape}")];

    private static Node AddFinished(Node scene, string shape)
    {
        var finished = scene.Add("Finished", $"edible/glittery-{shape}").At(Middle).Wide(4.8f).Touchable(4, 3.8f).Inactive();
        return finished.With(new Wobble { Enabled = false, Strength = 0.1f }, new SquashyShape());
    }
}
