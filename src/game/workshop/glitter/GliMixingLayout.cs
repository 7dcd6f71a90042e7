/*
 * Builds the bowl in which the glitter slime is mixed. Build makes the bowl and its mixture first,
 * because the dye flask's streams need the puddles inside the mixture to land on, and the other
 * vessels need the bowl's layers. Each vessel comes from AddItem with its own tag and a DragNew1,
 * and waits at the side. AddMix prepares one node with two clips, whose ends call
 * Gliscript.FirstStirDone and MixingStop.GliSpoon.
 */
namespace Gloop.Game;

/// <summary>The bowl of the glitter slime, which begins with the glitter from the four jars.</summary>
public sealed class GliMixingLayout : Layout
{
    /// <summary>
    /// The order has to match GlitterKitLayout.Colours, since the loop in Build takes the colour of
    /// each puddle and stream by index.
    /// </summary>
    private static readonly (string Name, float X, float Y)[] Puddles =
        [("Green", -0.85f, 0.25f), ("Yellow", -0.1f, 0.85f), ("Blue", -0.35f, -0.7f), ("Red", 0.75f, -0.05f)];

    public override string Name => "GliMixing";

    public override void Build(Node scene)
    {
        scene.SetTable("glitter/mixing-table");
        scene.Child("Praise/Hit_03").At(-2.7f, -0.36f);
        var colours = GlitterKitLayout.Colours;
        var script = scene.Add("Script").Attach(new Gliscript
        {
            Bottles = [.. colours.Select(colour => (Sprite)$"glitter/dye.{colour}")],
            PSTS = [new(2.6f, 0)],
        });

        // Smaller than the others, since it stands near the left edge.
        var bowl = scene.AddBowl("bowl", "pink", 4.6f).At(-Table.Wings, -0.36f).Scaled(0.86f).Trigger(2.4f, 2.6f).With(new bowlcol());
        bowl.AddLayer("water", "kit/pool.sky", 3.4f).Tinted("#ffffffc0");
        bowl.Add("Layer", "glitter/heaps");
        var mix = AddMix(bowl, script);
        var bottle = AddItem(scene, "GreenBottle", "glitter/flask", "Tag1", bowl);
        // The flask starts with the first dye; Gliscript holds the sprites of the others in
        // Bottles.
        bottle.Add("Dye", script.Bottles[0]).MaskedBy(0);
        bottle.Add("cap", "glitter/flask-cap");
        bottle.AddBoxMask("Mask", 1.4f, 2.2f, 0);
        foreach (var (index, (name, x, y)) in Puddles.Index())
        {
            // The puddle at index 2 uses the aqua splat, while its stream keeps the listed colour.
            // Puddles are children of the mixture, so they move with it.
            var puddle = mix.AddLayer(name, $"kit/splat.{(index == 2 ? "aqua" : colours[index])}", 1.35f).At(x, y);
            bottle.AddStream($"P{index}", ((Palette)colours[index]).Main, puddle, "kit/pour-thick", 0.15f).At(0, 1.05f);
        }

        var glue = bowl.AddLayer("Layer (1)", "kit/pool.white", 1.5f).At(0.1f, 0);
        var moreGlue = bowl.AddLayer("GlueL", "kit/pool.white", 1.7f).At(-0.2f, -0.1f);
        var borax = bowl.AddLayer("BoraxL", "kit/powder", 1.5f).At(0.1f, 0.1f);
        // The water lands on a bare node low in the bowl, unlike the glue and borax, which land on
        // layers of their own.
        AddItem(scene, "Waterjug", "kit/jug.sky", "Tag2", bowl).AddStream("Stream", "#8fd8ff", bowl.Add("Landing").At(0, -0.6f)).At(-0.8f, 0.85f);
        AddItem(scene, "Glue", "kit/glue", "Tag3", bowl).AddStream("Stream", Color.White, glue, "kit/pour-thick", 0.16f).At(0, 1.1f);
        AddItem(scene, "SecondGlue", "kit/glue", "Tag4", bowl).AddStream("Stream", Color.White, moreGlue, "kit/pour-thick", 0.16f).At(0, 1.1f);
        AddItem(scene, "Borax", "kit/borax-open", "Tag5", bowl).AddSprinkle("Stream", [Color.White, "#efe9ff"], borax).At(-0.4f, 0.72f);

        scene.AddSpoon("SpoonA", "yellow").At(Table.Wings, 0).With(new DragNew1());
        scene.AddSpoon("Spoon", "aqua").At(Table.Wings, 0).With(new DragNew1());
        scene.AddSound("MixingSound", "kit/stir-water");
        scene.AddSound("Mixing", "kit/stir-slime");
        scene.AddNext("next", script.Next);
        AddShelf(scene);
    }

    // The four jars of glitter stand on a shelf at the back.
    private static void AddShelf(Node scene)
    {
        var shelf = scene.Add("Shelf", "glitter/shelf", Orders.Cloth).At(3, 1.5f).Scaled(0.85f);
        foreach (var (index, colour) in GlitterKitLayout.Colours.Index())
        {
            // Subtracting 1.5 centres four jars on the shelf: they stand at x = -1.575, -0.525,
            // 0.525 and 1.575, and lean from -4.5 to 4.5 degrees.
            shelf.Add($"Jar{index}", $"glitter/full-jar.{colour}").At((index - 1.5f) * 1.05f, 0.72f).Turned((index - 1.5f) * 3);
        }
    }

    // One mixture serves both stirs: the first leaves it pale and the second brings out the glitter.
    private static Node AddMix(Node bowl, Gliscript script)
    {
        // The component is made ahead of the clips because the second one needs its GliSpoon
        // method as its ending.
        var stop = new MixingStop();
        var mix = bowl.Add("Mix", "borax/base-slime").Wide(3.6f).Off<Picture>().With(stop, new Wobble { Enabled = false });

        // The heaps of glitter spread through the bowl while it is stirred, and sink into the slime at the second stir.
        var spread = mix.Add("Spread", "glitter/spread").Wide(3.3f).Transparent();
        // The glitter reaches full strength halfway through the first stir: t = 0.25 gives an
        // alpha of 0.5, and from t = 0.5 on Math.Min holds it at 1.
        var first = new Clip(Stirring.Seconds, (_, t) => spread.Picture.Alpha = Math.Min(1, t * 2)).AtEnd(script.FirstStirDone);
        // This picks up from the full alpha that the first clip leaves and fades it to zero. The
        // sprite changes at the start, so the glittering slime is already there as the spread
        // fades.
        var second = new Clip(Stirring.Seconds, (_, t) => spread.Picture.Alpha = 1 - t) { Name = "second" }
            .On(0, () => mix.Picture.Sprite = "kit/slime.glitter").AtEnd(stop.GliSpoon);
        // The animation starts disabled, so no stirring time passes before the player begins.
        mix.With(new Animation(first, second) { Enabled = false });
        return mix;
    }

    /// <summary>
    /// The tag tells the vessels apart, from Tag1 for the dye flask to Tag5 for the borax.
    /// </summary>
    private static Node AddItem(Node scene, string name, Sprite sprite, string tag, Node bowl) =>
        scene.Add(name, sprite, Orders.Tool).At(Table.Wings, 0).Tagged(tag).Touchable().With(new DragNew1());
}
