/*
 * Makes pops from a base slime: bowls are coloured, bags filled, cream piped, eyes chosen, and the
 * jelly is dropped in a box. Play relies on ColourTheBowls and FillTheBags to finish with a tap on
 * next, because it then waits for the scene that follows. The eyes tapped in PopCream are checked
 * on the fresh jelly in PopPlay.
 */
namespace Gloop.Tour;

public sealed class PopRoad : Road
{
    public override string Name => "pop";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("pop");
        player.MakeBaseSlime();
        ColourTheBowls(player);
        FillTheBags(player);

        player.Reach("PopCream");
        player.Hold("Bag0", seconds: 2.5f);
        player.Hold("Bag0", seconds: 8);
        player.Hold("Bag2", seconds: 7);
        player.Tap("eyes1");
        player.Tap("eyes5");
        player.Tap("next");

        player.Reach("PopPlay");
        var jelly = player.Press("Jelly (copy)");
        player.MoveTo(0, 1.5f);
        player.Shot("lift the jelly");
        player.MoveTo(3.3f, 1);
        player.Wait(0.6f);
        player.Release();
        // The node from the press is kept, so this watches that very jelly and is not misled by
        // the fresh one.
        player.Until(() => !jelly.Exists, "the jelly to fall into the box");
        player.Wait(0.9f);
        player.Shot("a fresh jelly");
        // Eyes 1 and then 5 were tapped, so the later choice must win.
        player.Expect(Scene.Find("JelloEye").Picture.Sprite!.Name == "pop/eyes-5", "the fresh jelly has not the chosen eyes");
        player.Tap("home");
        player.Reach("1.Selection");
    }

    private static void ColourTheBowls(Player player)
    {
        player.Reach("PopSlime");
        // With the loop below, the pours go to bowls 2, 0, 1, 2 and 3, so bowl2 is poured onto
        // twice.
        player.Drag("BigBowl", onto: "bowl2");
        for (var bowl = 0; bowl < 4; bowl++)
        {
            player.Drag("BigBowl", onto: $"bowl{bowl}");
            player.Wait(2);
            player.Shot("pour the slime");
        }

        // Index pairs a bottle with its bowl before the order is reversed, so the last bowl is
        // coloured first but still gets its own bottle.
        foreach (var (bowl, bottle) in PopColors.Colours.Index().Reverse())
        {
            player.Drag(bottle, onto: $"bowl{bowl}");
            player.Wait(4);
        }

        player.Wait(1);
        player.Press("HandSlime");
        for (var index = 0; index < 4; index++)
        {
            var bowl = Scene.Find($"bowl{index}");
            // One press of HandSlime serves the four bowls. The circle keeps to height 1 above the
            // bowl's x, and a disabled collider is the sign that the bowl is done.
            player.Circle(bowl.Point.X, 1, () => !bowl.Collider.Enabled, "the pop to jump out", radius: 0.15f);
        }

        player.Release();
        player.Tap("next");
    }

    private static void FillTheBags(Player player)
    {
        player.Reach("PopPiping");
        for (var bowl = 0; bowl < 4; bowl++)
        {
            player.Drag($"SlimeBowl{bowl}", onto: "Station");
            player.Wait(2);
            player.Shot("fill the bag");
        }

        player.Tap("plastic-rubber");
        player.Tap("PipeIn");
        player.Tap("PipeIn");
        player.Tap("next");
    }
}
