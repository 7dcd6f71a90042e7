/*
 * Builds the table where sugar and corn flour are stirred into dough, and the dough is then
 * coloured. SugarMixCol on the bowl handles what is poured in, and SugarMixScript handles the
 * choice of colour. The two reach many pieces by child index or by name, so the order in which
 * children are added here is part of how the scene works.
 */
namespace Gloop.Game;

public sealed class ColourMixLayout : Layout
{
    private const int BottlesInRow = 4;

    public override string Name => "3.Mix";

    public override void Build(Node scene)
    {
        scene.SetTable("edible/table.pink");
        var colours = Cooking.Colours;
        var bowl = scene.AddBowl("bowl", "sky", 4.7f).At(Kitchen.BowlPlace).Trigger(2.4f, 2.6f).With(new SugarMixCol { SugarSp = "edible/sugar-open" });
        // SugarMixCol counts the bowl's children from this one: 0 spread, 1 sugar, 2 corn flour, 3
        // dough, 4 colour. Something added in between would make a pour spread the wrong layer.
        var spread = bowl.Add("Spread", "kit/slime.chocolate").Wide(3.5f);
        var sugar = bowl.AddLayer("SugarIn", "kit/powder", 2.3f).At(-0.3f, 0.1f);
        var corn = bowl.AddLayer("CornIn", "kit/powder", 1.9f).At(0.3f, -0.15f).Tinted("#ffefa8");
        var dough = bowl.AddHookedMixture("mix-1", "kit/slime.biscuit", stop => stop.EadibleSlime2);
        var colour = bowl.AddLayer("ColorIn", "kit/pool.aqua", 1.7f).At(-0.4f, -0.2f);
        // One mixture for each colour, in the order of the colours, so that the chosen index finds
        // its own.
        Node[] coloured = [.. colours.Select(it => bowl.AddHookedMixture($"mix-{it}", $"kit/slime.{it}", stop => stop.EadibleSlime3))];
        bowl.Add("Landing");
        bowl.AddStirSparkles();

        scene.AddBag("sugar", "edible/sugar", bowl, ["kit/dot"], 0.1f, "kit/pour-powder").At(2, 0).With(new DragEadible());
        scene.AddBag("Corn", "edible/corn-flour-open", bowl, ["kit/dot"], 0.1f, "kit/pour-powder").With(new DragEadible())
            .Child(0).Tinted("#ffefa8");
        // Waits at the side until clickBottle has dressed it in the chosen colour and moves it in.
        var bottle = scene.Add("ColoBottle", "kit/bottle.aqua", Orders.Tool).At(Table.Wings, 0).Touchable(1.5f, 2.6f).With(new DragEadible());
        // The cap must be child 0 and the stream child 1: the pour hides the first and starts the
        // second.
        bottle.Add("Cap", "edible/colour-cap.aqua").At(0, 0.98f);
        bottle.AddStream("Stream", Color.White, colour, "kit/squirt", 0.16f).At(0, 1.15f);
        var sound = scene.AddSound("MixingSound", "kit/stir-slime");
        scene.AddMixer("Mixer2", "yellow", bowl, dough, sound);
        // Starts out tied to the first colour's mixture; clickBottle puts the chosen one into its
        // DragEadible.
        scene.AddMixer("Mixer3", "violet", bowl, coloured[0], sound, bar: "Bar1");

        var panel = scene.Add("Panel", "kit/panel", Orders.Button).At(2.72f, -0.2f).Inactive();
        // Clear of the bowl even while the bowl bounces at the end of the stir.
        (panel.Picture.Size, panel.Picture.Border) = (new(4, 4.8f), 0.7f);
        panel.AddLabel("Words", "Pick a colour", 0.28f, "#ffd84a", width: 3.4f).At(0, 1.72f);
        var mix = scene.Add("Mix").Attach(new SugarMixScript
        {
            Allobjs = [spread, sugar, corn],
            AllBottles = colours.Drawn("kit/bottle"),
            AllBottlesCap = colours.Drawn("edible/colour-cap"),
            MainBottle = bottle,
            Panel = panel,
            Part = [.. colours.Select(it => it.Main)],
            Colorobjs = [dough, colour],
            colorsani = coloured,
            BowlColors = colours.Drawn("kit/pool"),
        });
        foreach (var (index, look) in mix.AllBottles.Index())
        {
            // Index 5 gives row 1, column 1, so x = (1 - 1.5 + 0.5) * 0.88 = 0 and y = 0.58 - 1.68
            // = -1.1. The half step for the second row centres three bottles under four.
            var (row, column) = Math.DivRem(index, BottlesInRow);
            panel.Add($"Colour{index}", look).Wide(0.78f).At((column - 1.5f + (row * 0.5f)) * 0.88f, 0.58f - (row * 1.68f))
                .OnClick(() => mix.clickBottle(index));
        }

        scene.AddNext("next", mix.Next);
    }
}
