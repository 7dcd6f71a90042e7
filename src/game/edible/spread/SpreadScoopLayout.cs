/*
 * Builds bowl, jar and knife out in the wings and joins them to the two scripts that share the
 * scooping. NutellaScene gets the taps on jar and knife and brings bowl and jar in;
 * NutellaBowlCollision, on the bowl, waits for the knife itself. The mixer is tied to the bowl and
 * its mixture for the stirring that follows the last scoop.
 */
namespace Gloop.Game;

public sealed class SpreadScoopLayout : Layout
{
    /// <summary>
    /// One place for each scoop that NutellaBowlCollision counts; with fewer, its index would run
    /// past the end.
    /// </summary>
    private static readonly Vector2[] ScoopPlaces = [new(0.55f, 0.35f), new(-0.55f, 0.4f), new(0, -0.55f)];

    public override string Name => "SpreadScoop";

    public override void Build(Node scene)
    {
        scene.SetTable("edible/table.violet");
        scene.AddSound("Drop", "kit/plop");
        var bowl = scene.AddBowl("bowl", "sky", 4.7f).At(-Table.Wings, 0).Trigger(2.4f, 2.6f);
        var melted = bowl.Add("Melted", "kit/pool.cream").Wide(3.4f);
        Node[] scoops = [.. ScoopPlaces.Select(place => bowl.Add("Scoop", "edible/dollop").At(place).Off<Picture>())];
        var mixture = bowl.AddHookedMixture("Mixing", "kit/slime.chocolate", stop => stop.EadibleSlime);
        bowl.AddStirSparkles();
        bowl.AddCue("hand2", width: 3);
        // The knife returns to the spot where NutellaOpen first brings it.
        bowl.With(new NutellaBowlCollision { PreviousPosition = new(3.03f, 1.47f), Nuetellain = scoops });

        var jar = scene.Add("Nutella", "edible/spread-jar").At(Table.Wings, 0);
        // The order of these children matters: NutellaScene throws off child 1, the lid, and
        // redraws child 2, the level.
        jar.Add("Label", "edible/spread-label").At(0, -0.9f);
        jar.Add("Lid", "edible/spread-lid", 2).At(0, 0.55f);
        jar.Add("Level", "edible/spread-level-0").At(0, 0.44f);
        jar.AddCue("hand", shown: true).At(0, 0.55f);
        var knife = scene.Add("Knife", "edible/knife", Orders.Tool).At(Table.Wings, 1.47f).Turned(70).Touchable(3, 1.2f);
        // Has to be the knife's first child, as both scripts show or hide the load through
        // Child(0).
        knife.Add("Load", "edible/dollop").Wide(0.85f).At(-0.95f, -0.03f).Off<Picture>();
        knife.AddCue("hand1", shown: true, width: 1.2f).At(0.7f, 0);

        var spread = scene.Add("Spread").Attach(new NutellaScene
        {
            NutellaBottle = jar,
            knife = knife,
            NutellaSp = ["edible/spread-level-1", "edible/spread-level-2", "edible/spread-level-3"],
            Allobjs = [melted, .. scoops],
            StartObjs = [bowl, jar],
        });
        jar.OnClick(spread.NutellaOpen);
        knife.OnClick(() => spread.Run(spread.KnifeClick()));
        scene.AddMixer("Mixer", "pink", bowl, mixture, scene.AddSound("MixingSound", "kit/stir-slime"));
        scene.AddNext("next", spread.Next);
    }
}
