/*
 * Builds the scene and wires it to the scripts that run it. The pan waits off one side and the
 * ingredients off the other until a tap on the cloth calls TissueBtn, which brings them in.
 * Dragmix2 then pours water, BakingSoda, salt, Shaving and paste in that order and sends in the
 * spoon, and Stopmixing ends the stir and reveals next. Those scripts find nodes by the names
 * given here, so a name changed here must be changed there too.
 */
namespace Gloop.Game;

/// <summary>A base slime made in a frying pan, from five things poured in turn.</summary>
public sealed class Mixing2Layout : Layout
{
    private static readonly Vector2 PanPlace = new(-2.07f, 0);
    private static readonly Vector2 MatPlace = new(-1.05f, -0.25f);

    public override string Name => "Mixing2";

    public override void Build(Node scene)
    {
        scene.SetTable("pan/table-unicorn");
        var script = scene.Add("Script").Attach(new MixingScript { b_bg = scene.AddCover() });
        // One step below Orders.Cloth, so that the mat drawn at that order covers it.
        scene.Add("tissue-1", "pan/folded-cloth", Orders.Cloth - 1).At(PanPlace).OnClick(script.TissueBtn).With(new Shine());

        // The mat lies under the whole of the pan's way, from where it is filled to the middle, where the slime is shown, and over the folded cloth.
        scene.Add("TissueIn", "kit/cloth.pink", Orders.Cloth).At(MatPlace).Wide(6.3f).Off<Picture>();
        scene.AddHand("hand").At(PanPlace).Picture.Enabled = true;
        scene.Child("Praise/Hit_03").At(PanPlace);

        var pan = scene.Add("frypan", "pan/frypan.violet").At(-Table.Wings, 0);
        // The three layers and Cream must stay the pan's first four children, because StirSlime
        // shrinks children 0 to 3. Landing comes after them for that reason.
        pan.AddLayer("waterlayer", "kit/pool.sky", 3.1f);
        var soda = pan.AddLayer("BakingLayer", "kit/powder", 1.7f).At(-0.2f, -0.1f);
        var foam = pan.AddLayer("ShavingLayer", "kit/foam", 1.5f).At(-0.45f, -0.55f);
        var cream = pan.Add("Cream", "kit/paste").Wide(1.5f).At(0, -0.3f).Transparent();
        var landing = pan.Add("Landing").At(-0.5f, -0.7f);

        // Water opens the chain, so it gets its collider and animation now; the other four wait
        // for Dragmix2.Unlock.
        var water = AddIngredient(scene, "water", "kit/jug.sky", pan).Then(jug => (jug.Collider.Enabled, jug.Animation.Enabled) = (true, true));
        water.Add("waterA", "borax/jug-pouring").Transparent();
        water.AddStream("M", "#8fd8ff", landing).At(-0.8f, 0.85f);
        var box = AddIngredient(scene, "BakingSoda", "pan/soda", pan);
        box.Add("BakingSoda1", "pan/soda-open").Transparent();
        box.AddSprinkle("BP", [Color.White, "#efe9ff"], soda).At(-0.4f, 0.8f);
        AddIngredient(scene, "salt", "pan/salt", pan).AddSprinkle("SaltPart", [Color.White], landing, size: 0.09f, seconds: 2.2f).At(0, 0.75f);
        var can = AddIngredient(scene, "Shaving", "kit/shaving-foam", pan);
        can.Add("Shaving1", "kit/shaving-foam-open").Transparent();
        can.AddSprinkle("SP", [Color.White], foam, size: 0.22f).At(-0.4f, 1.05f);
        AddIngredient(scene, "paste", "pan/tube", pan).AddStream("PP", "#9af0d0", cream).At(0, 1.05f);

        // One instance serves both as the mixture's finishing callback and as its component.
        var stop = new MixingStop();
        scene.AddPanMixture("Mixing", "borax/base-slime", stop.Stopmixing).At(PanPlace).With(stop);
        scene.AddSpoon("Spoon", "yellow").At(Table.Wings, 0.2f).With(new Dragmix2());
        scene.Add("PMain").Sounding("kit/sparkle").With(Twinkles.Over(new(4), rate: 20, seconds: 3));
        scene.AddSound("Woosh", "kit/woosh");
        scene.AddSound("SaltS", "kit/shake");
        scene.AddSound("spray", "kit/spray");
        scene.AddSound("Thick", "kit/squirt");
        scene.AddSound("SaladS", "kit/stir-slime");
        scene.AddHiddenNext("next", script.NextNew);
    }

    /// <summary>
    /// The collider is off from the start, so an ingredient cannot be dragged before its turn even
    /// though it is already in view.
    /// </summary>
    private static Node AddIngredient(Node scene, string name, Sprite sprite, Node pan) =>
        scene.Add(name, sprite, Orders.Tool).At(Table.Wings, 0).Touchable().Off<Collider>().Animated(Clips.Pulse()).With(new Dragmix2());
}
