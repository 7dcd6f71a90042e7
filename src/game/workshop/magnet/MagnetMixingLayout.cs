/*
 * Sets out the kneading scene with the bowl, bottle and hand outside the picture. MagneticMixing
 * brings in bowl and bottle, BowlMagnet pours the iron and lowers the hand, and the mixture's end
 * calls StopMagnet, which brings the next button.
 */
namespace Gloop.Game;

/// <summary>A base slime, a bottle of iron and a hand to knead them.</summary>
public sealed class MagnetMixingLayout : Layout
{
    private static readonly Vector2 BowlPlace = new(-1.83f, -0.25f);

    public override string Name => "0.MagnericSlime";

    public override void Build(Node scene)
    {
        scene.SetTable("magnet/mixing-table");
        var stop = new MixingStop();
        var bowl = scene.AddBowl("Bowl", "red", 4.9f).At(-Table.Wings, BowlPlace.Y).Trigger(2.4f, 2.6f).With(new BowlMagnet());
        bowl.Add("White", "borax/base-slime").Wide(3.6f);
        var iron = bowl.AddLayer("Iron", "magnet/filings", 2.3f).At(-0.1f, -0.15f);
        // Hidden until the kneading; StopMagnet finds it by the name mix-1.
        bowl.AddMixture("mix-1", "kit/slime.magnet", stop.StopMagnet, 3.9f).Off<Picture>().With(stop);

        var bottle = scene.Add("IronBottle", "magnet/bottle", Orders.Tool).At(Table.Wings, 0).Tagged("IronPar").Touchable();
        bottle.With(new Drag()).Add("ParticleBottle", "magnet/cork");
        bottle.AddSprinkle("Stream", ["#535a80", "#2c2f4f", "#9ba3c7"], iron).At(0, 1);
        scene.AddKneadingHand("HAND", BowlPlace.X, reach: 2.1f).With(new Drag());
        scene.AddSound("MixingSound", "kit/knead");

        // Items and PSTS are matched by index, and ItemJump moves exactly two: the bowl first, the
        // bottle half a second later.
        var script = scene.Add("Script").Attach(new MagneticMixing { Items = [bowl, bottle], PSTS = [BowlPlace, new(2.7f, -0.1f)] });
        scene.AddNext("next", script.Next);
    }
}
