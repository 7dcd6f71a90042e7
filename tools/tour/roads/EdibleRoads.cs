/*
 * Plays three recipes from the edible collection, each entered through PickFood, which already
 * waits for the first scene. From there every road goes through its own scenes in order. The
 * marshmallow road finishes with the shared meal and the paper road with the home tap, both on the
 * hub, while the watermelon road stops at the check of the slime in the stretching scene.
 */
namespace Gloop.Tour;

public sealed class MarshmallowRoad : Road
{
    public override string Name => "marshmallow";

    public override void Play(Player player)
    {
        player.PickFood("marshmallow", "MarshmallowPan");
        player.AddMarshmallowsAndOil("pan");
        player.Stir("Mixer1", -1.4f, 0.3f);
        player.Tap("next");
        player.Reach("Kneading");
        player.Hold("Slime", 2);
        player.Hold("Slime", 3.2f);
        player.Tap("next");
        player.Reach(PlayScenes.Marshmallow);
        player.PickActivity(0);
        player.LiftSlime();
        player.PickActivity(1);
        player.PressHandPrints();
        player.PickActivity(2);
        player.PokeSlime();
        player.Tap("next");
        player.DecorateAndEat("CandyToppings", "pink");
    }
}

public sealed class WatermelonRoad : Road
{
    public override string Name => "watermelon";

    public override void Play(Player player)
    {
        player.PickFood("watermelon", "WatermelonCutting");
        player.Tap("Knife");
        player.Wait(2);
        player.Shot("cutting");
        for (var spoonful = 0; spoonful < 4; spoonful++)
        {
            player.Drag("SpoonWaterMelon", onto: "WaterMeloenBelow");
        }

        player.Tap("next");
        player.Reach("00.GummyLiquid");
        player.Drag("candy-pack", onto: "BowlWaterMelon");
        player.Wait(7);
        // The bowl that took the sweets is itself dragged to the oven, so the pack has to be
        // emptied into it first.
        player.Drag("BowlWaterMelon", onto: "Oven");
        player.Tap("Pin");
        player.Wait(6);
        player.Shot("melting");
        player.Tap("next");
        player.Reach("WatermelonMixing");
        player.Drag("BowlMelon", onto: "Bowl");
        player.Drag("GliBowl", onto: "Bowl");
        player.Stir("HAND1", -1, 1.45f);
        player.Drag("ChocoBowl", onto: "Bowl");
        player.Tap("next");
        player.PickPlay("watermelon");
        player.Reach("WatermelonPlay");
        player.ExpectSlime("MBMix1", "watermelon");
        // Each hand is pulled out to its own side, to -2.8 or 2.8. The check takes the distance
        // from the middle, so one limit of 2.5 serves both and leaves 0.3 to spare.
        foreach (var (hand, x) in ((string, float)[])[("HandL1", -2.8f), ("HandR2", 2.8f)])
        {
            player.Drag(hand, x, -1);
            player.Expect(Math.Abs(Scene.Find(hand).Point.X) > 2.5f, $"\"{hand}\" does not follow");
        }

        player.Tap("next");
        player.PlayDots("watermelon");
        player.PickPlay("stretch");
        player.Reach("SMScene10Stratch");
        player.ExpectSlime("MBMix1", "watermelon");
    }
}

public sealed class PaperRoad : Road
{
    public override string Name => "paper";

    public override void Play(Player player)
    {
        player.PickFood("paper", "PaperCutter");
        var cutter = player.Press("Cutter");
        // The pointer holds the cutter at its own point, but the blades have to meet the paper.
        // With blades 1.2 to the right of that point, a piece at 2 needs the pointer at 0.8.
        var reach = cutter.Child("Blades").Point - cutter.Point;
        // The children are copied to an array first, so that pieces that vanish during the cutting
        // do not disturb the walk.
        foreach (var (index, piece) in Scene.Find("Pieces").Children.ToArray().Index())
        {
            // A piece may already be gone by its turn, cut on the way to another, and then has no
            // place to move to.
            if (piece.Exists)
            {
                player.MoveTo(piece.Point.X - reach.X, piece.Point.Y - reach.Y, 0.2f);
            }

            // Pictures are taken at pieces 15, 37, 59 and so on, counting those that are skipped.
            if (index % 22 == 15)
            {
                player.Shot("cutting");
            }
        }

        player.Release();
        player.Tap("next");
        player.Reach("ShapesSlime", look: 2.6f);
        player.Tap("Shape4");
        player.Tap("Imag");
        player.Drag("Gli", onto: "Imag");
        player.Tap("next");
        var shape = player.Press("Finished");
        player.MoveTo(1.5f, -0.3f);
        player.Shot("stretched");
        // The scale is read while the shape is still held, since the release comes after it.
        player.Expect(shape.LocalScale.X > 1.2f, "the finished shape does not answer");
        player.Release();
        player.Tap("again");
        player.Tap("Shape0");
        player.Tap("home");
        player.Reach(Exits.Hub, look: 0.3f);
    }
}
