/*
 * Three roads that play with slime and mostly lean on the shared play steps. StretchRoad makes its
 * own chocolate slime and goes through the activity menu, JarsRoad takes slimes from a shelf, and
 * MagnetTableRoad tries magnets, drawing and bubbles. Palettes are checked on arrival, before
 * anything is done to the slime.
 */
namespace Gloop.Tour;

public sealed class StretchRoad : Road
{
    public override string Name => "stretch";

    public override void Play(Player player)
    {
        player.MakeChocolateSlime();
        player.PickPlay("stretch");
        player.Reach("SMScene10Stratch");
        player.ExpectSlime("MBMix1", "chocolate");
        player.StretchSlime();
        player.Tap("GlowBtn");
        player.Tap("HandBtn");
        player.Tap("HandBtn");
        player.Tap("GlowBtn");
        // Unlike StretchSlime, this goes on until the bar is full, before the road moves on.
        player.StretchWithBothHands();
        player.Tap("RestBtn");
        player.Tap("Forward");

        player.Reach("SMScene11stick");
        player.ExpectSlime("SlimeLong", "chocolate");
        player.PullSlimeUp("Stick");
        player.Tap("next");

        player.PickPlay("super-slime");
        player.Reach(PlayScenes.SuperSlime);
        player.Tap("Bowl1");
        player.Reach("Playground");
    }
}

public sealed class JarsRoad : Road
{
    private const string Shelf = "SlimeHandUpdate";

    public override string Name => "jars";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("jar-shelf");
        PickJar(player, 1, "HandChoice", "StretchIt");
        player.Reach("SMScene10Stratch");
        player.ExpectSlime("MBMix3", "mermaid");
        player.StretchWithBothHands();
        player.Tap("Forward");

        // Jar 8 opens its own choice scene, which is why PickJar takes the scene's name.
        PickJar(player, 8, "HandChoiceLastJar", "PourIt");
        PlayWithPouredSlime(player, "magnet");
        PickJar(player, Jars.Burning, "HandChoice", "PourIt");
        PlayWithPouredSlime(player, "red");
    }

    /// <summary>
    /// Expects the shelf to be open or opening, and leaves once the choice is tapped; the caller
    /// waits for what comes next.
    /// </summary>
    private static void PickJar(Player player, int jar, string choiceScene, string choice)
    {
        player.Reach(Shelf, look: 2.7f);
        player.Tap($"Jar{jar}");
        player.Reach(choiceScene, look: 0.3f);
        player.Tap(choice);
    }

    /// <summary>
    /// The poured slime appears in the shelf's own scene, so the wait is for the same name as in
    /// PickJar. The closing tap on end-again must lead back there for the next jar.
    /// </summary>
    private static void PlayWithPouredSlime(Player player, string slime)
    {
        player.Reach(Shelf, look: 1);
        player.ExpectSlime("SlimeDown", slime);
        player.PullSlimeUp("hath");
        player.Tap("end-again");
    }
}

public sealed class MagnetTableRoad : Road
{
    public override string Name => "magnet-table";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("magnet-table");
        player.Reach(PlayScenes.MagnetTable);
        player.PickActivity(0);
        player.LiftSlime("Horseshoe");
        player.PickActivity(1);
        player.LiftSlime("Wand");
        player.PickActivity(3);
        player.LiftSlime("StrongMagnet");
        // Swivel is read after the strong magnet has been let go, so it must still be turned.
        player.Expect(Scene.Find("Swivel").Angle != 0, "the little magnet does not turn to the strong one");
        player.PickActivity(2);
        player.Press("slime-on-table");
        foreach (var (x, y) in ((float, float)[])[(0.8f, 0.5f), (-0.8f, 0.6f), (-0.9f, -0.8f), (0.8f, -1)])
        {
            player.MoveTo(x, y);
        }

        player.Shot("a line");
        // Four moves give more than 20 points only if the line also records the way between them.
        // It is counted before the finger lifts.
        player.Expect(Scene.Find<DrawLine2D>().points.Count > 20, "the finger draws no line");
        player.Release();
        player.Tap("next");

        player.Reach("BubbleBlowing");
        player.Hold("BlowLeft", 1.5f);
        player.Hold("BlowRight", 4.2f);
        player.Tap("end-again");
        player.Reach("BubbleBlowing", look: 0.3f);
    }
}
