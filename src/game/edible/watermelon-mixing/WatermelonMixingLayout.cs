/*
 * Builds the big bowl with its hidden layers, and three small bowls whose contents are poured into
 * it. WateremlonMixcol drives the pouring: melon, then glue, then the stirring hand, and chocolate
 * once MixingStop has ended the stir. It finds masks and bowls by name and their parts by child
 * index, so names and the order of adding are part of the contract.
 */
namespace Gloop.Game;

public sealed class WatermelonMixingLayout : Layout
{
    private static readonly Vector2 BowlPlace = new(-1.05f, -0.4f);
    private static readonly Vector2 Lip = new(-1.02f, 0.42f);

    public override string Name => "WatermelonMixing";

    public override void Build(Node scene)
    {
        scene.SetTable("edible/table.yellow");
        scene.AddSound("MixingSound", "kit/knead");
        var bowl = scene.AddBowl("Bowl", "green", 4.7f).At(BowlPlace).Trigger(2.4f, 2.6f);
        var melon = bowl.Add("MelonLayer", "kit/pool.red").Wide(3.4f).Transparent();
        var stop = new MixingStop();
        var mixture = bowl.AddMixture("mix-1", "kit/slime.watermelon", stop.StopGummy, width: 3.7f).With(stop).Transparent();
        // The same stop object ends the stir and, at the 0.1 mark of the clip, fades out the glue.
        mixture.Animation.Play(mixture.Animation.Clip.On(0.1f, stop.GliVanish));
        var glue = bowl.Add("GlueLayer", "kit/slime.green").Wide(2).At(0, -0.3f).Transparent();
        var chips = bowl.Add("ChipLayer", "edible/chips").Transparent();
        var landing = bowl.Add("Landing").At(0, -0.5f);

        var melonBowl = AddSmallBowl(scene, "BowlMelon", bowl, "watermelon", "Mask", null, 0,
            it => it.AddStream("Stream", "#ff5574", landing, "kit/pour-thick"));
        var chipBowl = AddSmallBowl(scene, "ChocoBowl", bowl, "chocolate", "Mask1", "edible/chip-heap", 1,
            it => it.AddSprinkle("Stream", [Color.White], landing, "kit/pour-pieces", ["edible/chip"], 0.26f));
        var glueBowl = AddSmallBowl(scene, "GliBowl", bowl, "green", "Mask2", "edible/glue-heap", 2,
            it => it.AddStream("Stream", "#7fe57a", landing, "kit/pour-thick"));
        // Both lists run melon, chocolate, glue, though the glue is poured second. Other code uses
        // these indexes: 0 is the melon layer, Items[1] the chocolate bowl and Items[2] the glue
        // bowl.
        bowl.With(new WateremlonMixcol { Layers = [melon, chips, glue], Items = [melonBowl, chipBowl, glueBowl] });

        // Waits high above the bowl until the glue is in and BringTheHand lowers it to 2.04.
        scene.Add("HAND1", "edible/stirring-hand", Orders.Tool).At(BowlPlace.X, 8).Touchable(2.2f, 3.4f, 0, -1.5f).With(new Drag());
        scene.AddNext("next", scene.Add("Mixing").Attach(new WaterMelongMixing()).Next);
    }

    /// <summary>Child 0 is its stream and child 3 its heap. What is in it shows only where the mask still lies.</summary>
    private static Node AddSmallBowl(
        Node scene, string name, Node bowl, Palette filling, string mask, string? heap, int maskGroup, Func<Node, Node> addStream)
    {
        var small = scene.Add(name, "edible/cup-back", Orders.Tool).At(Table.Wings, 0).Touchable(2.4f, 2).With(new Drag());
        addStream(small).At(Lip);
        // The filling and its mask share a group number, a different one for each small bowl. As
        // the mask slides left during the pour, the filling disappears from the right.
        var contents = small.Add("Filling", $"edible/cup-filling.{filling}").Picture;
        (contents.Masking, contents.MaskGroup) = (Masking.Inside, maskGroup);
        small.Add(mask).With(new Mask { Sprite = "kit/white", Size = new(2.6f, 2), MaskGroup = maskGroup });
        if (heap is not null)
        {
            small.Add("Heap", heap).At(0, 0.32f);
        }

        // Without a heap, as in the melon bowl, this glass becomes child 3. That is why the pour
        // skips hiding child 3 for BowlMelon.
        small.Add("Glass", "edible/cup-front");
        return small;
    }
}
