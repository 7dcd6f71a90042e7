/*
 * Sets the scene in which marshmallows and oil are melted in an oven. Build makes the bowl and the
 * oven, attaches BakeEatable to control them, and lets its SetOut add the bag, scissors and oil.
 * MarshmellowCol on the bowl receives those and then hands over to BakeEatable through the bowl's
 * button.
 */
namespace Gloop.Game;

public sealed class MarshmallowOvenLayout : Layout
{
    public override string Name => "MarshmallowOven";

    public override void Build(Node scene)
    {
        scene.SetTable("edible/kitchen.mint");
        scene.AddSound("Alarm", "kit/machine");
        scene.AddSound("Ding", "kit/ding");
        var bowl = scene.AddDeepBowl("bowl", "sky").At(-1.3f, -0.61f).Trigger(2.8f, 1.9f);
        // Child order counts: the landing point is 0, then marshmallows 1, oil 2 and melted layer
        // 3. BakeEatable and MarshmellowCol use these indexes.
        var marshmallows = bowl.Add("Marshmallows", "edible/marshmallow-heap").At(0, 0.38f).Transparent();
        // Starts at scale 0, and Spread grows it to this size when the oil is poured.
        bowl.Add("OilLayer", "edible/oil-puddle").At(0, 0.28f).Scaled(0).Picture.Size = new(2, 0.75f);
        bowl.Add("Melted", "edible/melt.cream").At(0, 0.28f).Transparent();

        var oven = scene.AddOven("Knob", y: 1.16f, doorX: -0.47f);
        // Added after the door and the knob, so it is child 2. Its tint ends in alpha 00, which
        // keeps it unseen until the oven's clip sets the alpha.
        oven.Add("Glow", "kit/glow", 5).At(-0.45f, -0.2f).Tinted("#ffb43d00").Picture.Size = new(4, 2.6f);
        oven.Animated(new(0.8f, (it, t) => it.Child(2).Picture.Alpha = 0.45f + (0.3f * Clips.Swell(t)), Loops: true));
        scene.AddCue("hand", width: 2).At(2.79f, -0.61f);
        oven.AddCue("hand1", width: 1.15f).At(oven.Child(1).LocalPosition.XY);

        var bake = scene.Add("Baking").Attach(new BakeEatable
        {
            MarshmellowIn = marshmallows,
            MainBowl = bowl,
            Oven = oven,
            OvenBtn = oven.Child(1),
            Bar = AddTimer(scene),
            Smoke = bowl.AddSteam("Smoke").At(0, 0.5f),
        });
        // Must come before the next line, since SetOut creates the scissors that bake.Scissor
        // returns.
        bake.SetOut(scene, new DragEadible());
        // The button stays off until MarshmellowCol.OilIsIn, so the bowl can't be baked before the
        // oil is in.
        bowl.With(new MarshmellowCol { Kainchi = bake.Scissor, Oven = oven }).OnClick(() => bake.Run(bake.BowlClick())).Off<Button>();
        // BowlClick enables this button once the bowl is in the oven.
        bake.OvenBtn.OnClick(() => bake.Run(bake.clickbtn())).Off<Button>();
        scene.AddNext("next", bake.Next);
    }

    private static Node AddTimer(Node scene)
    {
        // Inactive although its clip is set running, so the 5 seconds count from when SwitchOn
        // makes it active.
        var bar = scene.Add("Bar", "kit/bar-frame", Orders.Bar).At(0, -2.5f).Inactive();
        // The track must be the bar's first child, as SwitchOn looks for the marker there. The
        // marker starts at -1.6 and moves 3.2 along the track, ending at 1.6.
        var marker = bar.Add("Track").At(-1.6f, 0).Add("Marker", "edible/marshmallow.pink", Orders.Bar + 1);
        marker.AddSteam("Steam", seconds: 5, width: 0.1f);
        var fill = bar.Add("Fill", "kit/bar-fill").Picture;
        return bar.Animated(new(5, (_, t) => fill.Fill = t), running: true);
    }
}
