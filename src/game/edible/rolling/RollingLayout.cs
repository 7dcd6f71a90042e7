/*
 * Sets out the rolling pin, a round cutter and one hidden dough per colour, and hands them to
 * ColorOreo, which shows the dough of the chosen colour and gives it to the pin's DragEadible. The
 * dough's clip flattens it and ends in StopColorOreo. Presses on the cutter go to PressCutter,
 * which makes the three cuts in turn.
 */
namespace Gloop.Game;

public sealed class RollingLayout : Layout
{
    private const int Discs = 3;

    public override string Name => "Rolling";

    public override void Build(Node scene)
    {
        scene.SetTable("edible/table.violet");
        scene.Add("Board", "edible/board", Orders.Cloth).Add("Dust", "edible/sugar-dust");
        Node[] doughs = [.. Cooking.Colours.Select(colour => AddDough(scene, colour))];
        // One disc for each of ColorOreo's cuts, unseen until CutDisc turns its picture on at the
        // cutter's place.
        Node[] discs = [.. Enumerable.Range(0, Discs).Select(index => scene.Add($"Disc{index}", "edible/cream.white", 1).Off<Picture>())];
        scene.AddStirSparkles();
        scene.Add("Bottle", "edible/rolling-pin", Orders.Tool).At(0, -0.98f).Touchable(5.6f, 1.6f)
            .With(new DragEadible { MixingSound = scene.AddSound("MixingSound", "kit/rolling"), Bar = scene.AddTimedBar("Bar") });
        var cutter = scene.Add("cutter", "edible/round-cutter", Orders.Tool).At(-Table.Wings, 0.42f).Touchable(2, 2);
        var rolling = scene.Add("Dough").Attach(new ColorOreo
        {
            AllAni = doughs,
            CutterObj = cutter,
            Cut = Cooking.Colours.Drawn("edible/cream"),
            CuttingObj = discs,
        });
        cutter.Attach(new Button { Gives = false }).WentDown += rolling.PressCutter;
        scene.AddNext("next", rolling.Next);
    }

    private static Node AddDough(Node scene, Palette colour)
    {
        var stop = new MixingStop();
        // Goes from normal scale to RolledOut; halfway, the width is 1 + 0.698 / 2, or about 1.35.
        var flattening = new Clip(Stirring.Seconds, (dough, t) => dough.LocalScale = Vector3.Lerp(Vector3.One, ColorOreo.RolledOut, t));
        return scene.Add($"Dough {colour}", $"edible/dough.{colour}").With(stop, new Wobble { Enabled = false, Strength = 0.03f })
            .Animated(flattening.AtEnd(stop.StopColorOreo)).Inactive();
    }
}
