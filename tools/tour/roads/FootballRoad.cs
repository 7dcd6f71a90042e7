/*
 * Makes a football slime and takes three kicks, which must end as a save, a goal and a miss. Kick
 * decides the outcome by when it presses: it waits until the needle is close to the wanted aim,
 * and then compares the score with the one before.
 */
namespace Gloop.Tour;

public sealed class FootballRoad : Road
{
    public override string Name => "football";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("football");
        player.BuyIngredients("Football");
        player.Reach("0.Football");
        player.Tap("ball1");
        foreach (var next in (string[])["Next1", "Next2"])
        {
            player.Wait(0.6f);
            for (var poke = 0; poke < 4; poke++)
            {
                // The pokes go from left to right in a zigzag: x runs from -3.1 to -0.1 in steps
                // of 1, and y alternates between -0.9 and 0.1.
                player.TapAt(poke - 3.1f, (poke % 2) - 0.9f);
            }

            player.Tap(next);
        }

        Kick(player, "a save", aim: -0.15f, goals: 0);
        // A miss would leave the score unchanged too, so the save is also checked by its sound, at
        // once, while that is still playing.
        player.Expect(Scene.Find("Fail").Speaker.IsPlaying, "the keeper did not save it");
        Kick(player, "a goal", aim: -0.62f, goals: 1);
        Kick(player, "a miss", aim: 1.25f, goals: 0);
        player.Until(() => GameManager.Instance.Footbalhit, "a ball after the miss");
        player.See("SlimeBall (copy)");
        player.Tap("home");
        player.Reach("1.Selection");
    }

    private static void Kick(Player player, string outcome, float aim, int goals)
    {
        var before = FootballScene.FootballInt;
        // Both must hold at the same moment: the game's flag is set and the needle is within 0.03
        // of the aim.
        player.Until(() => GameManager.Instance.Footbalhit && Math.Abs(Scene.Find(FootballScene.Needle).Point.X - aim) < 0.03f, "the needle");
        player.Shot("aim");
        player.PressScreen(Rect.Screen.Centre);
        player.Release();
        player.Wait(1.25f);
        player.Shot(outcome);
        player.Expect(FootballScene.FootballInt == before + goals, $"that was not {outcome}");
    }
}
