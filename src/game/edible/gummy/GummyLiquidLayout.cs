/*
 * Sets the scene in which a bag of gummies goes into a melon bowl and the bowl is melted in the
 * oven. Build places the nodes and hangs the components on them: GummyThick runs the melt when the
 * knob is clicked, and Ovencol on the oven takes in the bowl. Those components find nodes by name,
 * so a name changed here must change there too.
 */
namespace Gloop.Game;

public sealed class GummyLiquidLayout : Layout
{
    public override string Name => "00.GummyLiquid";

    public override void Build(Node scene)
    {
        scene.SetTable("edible/kitchen.yellow");
        var gummy = scene.Add("Melting").Attach(new GummyThick());
        var oven = AddOven(scene, gummy);
        var bowl = scene.AddDeepBowl("BowlWaterMelon", "mint").At(-0.3f, -0.8f).Trigger(2.8f, 1.9f)
            .With(new WaterMelonCol { Pack = "edible/gummy-bag-open" });
        var melon = bowl.Add("Melon");
        Array.ForEach(WatermelonCuttingLayout.InBowl, place => melon.Add("Ball", "edible/melon-ball").At(place));
        Sprite[] sweets = ((Palette[])["green", "yellow", "violet", "orange", "red"]).Drawn("edible/gummy");
        foreach (var (index, look) in sweets.Index())
        {
            // The five sweets fan out: index 0 sits at x -0.84 turned by 28, index 4 at 0.84
            // turned by -28, and the odd ones stand higher, at 0.4. GummyThick later fades them by
            // the names G0, G1 and so on.
            bowl.Add($"G{index}", look).Wide(0.55f).At((index - 2) * 0.42f, index % 2 == 0 ? 0.25f : 0.4f).Turned((2 - index) * 14).Off<Picture>();
        }

        bowl.Add("Liquid", "edible/melt.watermelon").At(0, 0.28f).Transparent();
        bowl.AddSteam("Smoke").At(0, 0.5f);
        bowl.AddCue("hand1", width: 2);
        scene.AddBag("candy-pack", "edible/gummy-bag", bowl, sweets, 0.45f, "kit/pour-pieces", seconds: 1.8f).With(new Drag());
        scene.AddNext("next", gummy.Next);
    }

    private static Node AddOven(Node scene, GummyThick gummy)
    {
        var oven = scene.AddOven("Pin", y: 0.77f, doorX: -0.45f).Trigger(2.2f, 2, -0.45f, -0.3f).With(new Ovencol());
        // The oven's trigger is there to notice the bowl, not to be pressed.
        oven.Collider.TakesPointer = false;
        // The knob's box starts off, and Ovencol switches the collider on once the bowl is inside,
        // so the melt can't be started before that.
        var knob = oven.Child("Pin").OnClick(() => gummy.Run(gummy.PinRotate())).Off<Box>();
        oven.AddCue("hand", width: 1.15f).At(knob.LocalPosition.XY);
        return oven;
    }
}
