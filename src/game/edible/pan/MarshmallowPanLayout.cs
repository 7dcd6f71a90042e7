/*
 * Sets the scene in which marshmallows and oil are stirred into one mixture in a pan. PanScript
 * controls it and its SetOut adds the bag, scissors and oil; PanCol sits on the pan. The spoon
 * "Mixer1" then stirs, and the end of the mixture's animation calls MixingStop.EadibleSlime1,
 * which finds "pan", "mix-1", "Mixer1" and "Bar" by name.
 */
namespace Gloop.Game;

public sealed class MarshmallowPanLayout : Layout
{
    public override string Name => "MarshmallowPan";

    public override void Build(Node scene)
    {
        scene.SetTable("edible/table.sky");
        scene.Add("Hob", "edible/hob", Orders.Cloth).At(Kitchen.BowlPlace);
        var pan = scene.Add("pan", "edible/pan").At(Kitchen.BowlPlace).Trigger(2.4f, 2.6f);
        var marshmallows = pan.Add("Marshmallows", "edible/marshmallow-layer").Transparent();
        var oil = pan.AddLayer("OilLayer", "edible/oil-puddle", 2.4f);
        var mixture = pan.AddHookedMixture("mix-1", "kit/slime.pink", stop => stop.EadibleSlime1);
        pan.Add("Landing");
        pan.AddStirSparkles();
        pan.AddSteam("Smoke", seconds: 10).At(0, 0.4f);
        // The first stir hides the nodes in Allobjs just as the mixture is shown in their place.
        var cook = scene.Add("Melting").Attach(new PanScript { MarshmellowIn = marshmallows, MainBowl = pan, Allobjs = [marshmallows, oil] });
        // Creates the scissors, so it must run before cook.Scissor is read below.
        cook.SetOut(scene, new DragBorax());
        pan.With(new PanCol { Kainchi = cook.Scissor });
        // The name also selects the spoon's row in DragEadible, which needs a PanScript in the
        // scene.
        scene.AddMixer("Mixer1", "yellow", pan, mixture, scene.AddSound("MixingSound", "kit/sizzle"))
            .Get<DragEadible>().Bar!.At(Kitchen.BarAboveBanner);
        scene.AddNext("next", cook.Next, y: -2.2f);
    }
}
