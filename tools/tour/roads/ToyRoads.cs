/*
 * Four roads that each start from the second menu: jelly coins, the squeeze toy, football and the
 * sounds. Each drives its scenes through the player and checks the game's own state, such as a
 * level number, a goal count, a bar's fill or the playing voices. Counters are read before the
 * action and compared afterwards, so the checks do not depend on where they start.
 */
namespace Gloop.Tour;

public sealed class JellyCoinsRoad : Road
{
    public override string Name => "jelly-coins";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("jelly-coins");
        player.Reach("JellyShapes");
        player.Tap("Shape5");
        player.Reach("JellyCoins");
        var before = FridgeCollide.LevelNumber;
        // The finger stays down through the whole loop, so the jelly is carried from fridge to
        // fridge in one drag.
        player.Press("Jelly");
        foreach (var name in (string[])["Fridge0", "Fridge2", "Fridge1", "LastFridge"])
        {
            // True when the fridge is at 0.9 or lower, but also when there is no such fridge. The
            // line below then falls back to the default point, and the jelly is moved to (0, 0).
            player.Until(() => Scene.TryFind(name) is not { Point.Y: > 0.9f }, "the fridge to land");
            var fridge = Scene.TryFind(name)?.Point ?? default;
            player.MoveTo(fridge.X, fridge.Y, seconds: 0.8f);
            player.Wait(0.6f);
            player.Shot(name);
        }

        player.Release();
        player.Wait(1.5f);
        player.Expect(FridgeCollide.LevelNumber >= before + 4 && Player.Sees("LastFridge"), "four fridges did not give four coins");
        player.Tap("places");
        player.Wait(2.5f);
        player.Tap("PlaceButton6");
        player.Tap("close");
        player.Reach("JellyCoins", look: 3);
        player.See("Place6");
        player.Tap("again");
        player.Reach("JellyShapes");
    }
}

public sealed class SqueezeRoad : Road
{
    public override string Name => "squeeze";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("squeeze-toy");
        player.Reach("SqueezeToy", look: 3);
        player.Tap("toy1");
        player.Hold("Toy", seconds: 4);
        // Checked straight after Hold lets go, so the bar gets no time to drain slowly.
        player.Expect(Scene.Find<SquishyToy>().BarImage.Fill == 0, "letting go did not empty the bar");
        player.Hold("Toy", seconds: 17.5f);
        player.Wait(2);
        player.Shot("the end buttons");
        player.Tap("again");
        player.Reach("SqueezeToy", look: 3);
        player.Tap("toy0");
        player.Hold("Toy", seconds: 3);
        player.Back();
        player.Reach("SlimeSelection");
    }
}

public sealed class FootballRoad : Road
{
    public override string Name => "football";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("football");
        player.GoShopping();
        player.Reach("0.Football");
        player.Tap("ball1");
        foreach (var next in (string[])["Next1", "Next2"])
        {
            player.Wait(0.6f);
            for (var poke = 0; poke < 4; poke++)
            {
                // The four pokes land at x = -3.1, -2.1, -1.1 and -0.1, with y going between -0.9
                // and 0.1.
                player.TapAt(poke - 3.1f, (poke % 2) - 0.9f);
            }

            player.Tap(next);
        }

        // The aim alone decides the outcome: -0.15 is saved, -0.62 scores and 1.25 misses.
        Kick(player, "a save", aim: -0.15f, goals: 0);
        player.Expect(Scene.Find("Fail").Speaker.IsPlaying, "the keeper did not save it");
        Kick(player, "a goal", aim: -0.62f, goals: 1);
        Kick(player, "a miss", aim: 1.25f, goals: 0);
        player.Until(() => GameManager.Instance.Footbalhit, "a ball after the miss");
        player.See("SlimeBall (copy)");
        player.Tap("home");
        player.Reach("1.Selection");
    }

    /// <summary>
    /// Kicks once when the needle passes the aim, and checks that the score rose by exactly the
    /// given goals, which is 0 for a save or a miss.
    /// </summary>
    private static void Kick(Player player, string outcome, float aim, int goals)
    {
        var before = FootballScene.FootballInt;
        // Both must hold at once: a ball ready to kick, and the needle within 0.03 of the aim. The
        // score is read before this wait.
        player.Until(() => GameManager.Instance.Footbalhit && Math.Abs(Scene.Find(FootballScene.Needle).Point.X - aim) < 0.03f, "the needle");
        player.Shot("aim");
        player.PressScreen(Rect.Screen.Centre);
        player.Release();
        player.Wait(1.25f);
        player.Shot(outcome);
        player.Expect(FootballScene.FootballInt == before + goals, $"that was not {outcome}");
    }
}

public sealed class SoundsRoad : Road
{
    public override string Name => "sounds";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("matching");
        player.Reach("MatchingToy");
        // Copied to an array first, so that moving an item while dragging does not disturb the
        // loop. Each item goes to the place that bears its name.
        foreach (var item in Scene.Find("Items").Children.ToArray())
        {
            player.Drag(item, onto: Scene.Find("Places").Child(item.Name));
        }

        player.Tap("next");
        player.Reach("0.AntiStress");
        player.Tap("cow");
        player.Tap("owl");
        player.Expect(Hears("sounds/owl"), "the owl is silent");
        player.Tap("next");

        player.PickOnSecondMenu("ocean-sounds");
        player.Reach("OceanSounds");
        player.Tap("waves");
        player.Tap("whale");
        player.Expect(Hears("sounds/whale") && !Hears("sounds/waves"), "the whale does not sing alone");
        player.Tap("whale");
        player.Expect(!Hears("sounds/whale"), "a second press did not stop the whale");
        player.Tap("home");
        player.Reach("1.Selection");
    }

    /// <summary>
    /// Compares the full sound name, so the folder has to be given too.
    /// </summary>
    private static bool Hears(string sound) => Stage.Voices.ToArray().Any(voice => voice.Sound.Name == sound);
}
