/*
 * Flies a burst of coins from a point to the counter and pays for each as it lands. A collider
 * tagged Coin that enters ControlledParticles leads through ParticleControl to
 * PlayControlledParticles, which places the emitter and runs Fly; the game controller also calls
 * it directly. Fly steers the particles itself and ends with HidePresentStuff, which decides what
 * the game shows next.
 */
namespace Gloop.Game;

/// <summary>A coin flight: a burst of coins hangs for a second, then flies to the counter and pays one each.</summary>
public sealed class ParticleControlScript : Component
{
    private bool isLvlComplete;

    public required int coinsCount { get; init; }

    /// <summary>How long a coin takes to get there.</summary>
    public required float pTime { get; init; }

    public Speaker? releaseCoinsSound { get; init; }

    public Speaker? coinSound { get; init; }

    public void PlayControlledParticles(Vector3 pos, Node targetUI, bool isRewardVideo, bool lvlComplete, bool isMoreCoins)
    {
        (isLvlComplete, Node.Position) = (lvlComplete, pos);
        Run(Fly(Node.Emitter, targetUI, Find<SoapGameController>()));
    }

    private Routine Fly(Emitter coins, Node target, SoapGameController gameController)
    {
        releaseCoinsSound?.Play();
        coins.Clear();
        coins.Play();
        yield return Wait.Seconds(1);

        // Each coin gets its own speed, so that near and far ones all take pTime: 7 units in 0.7 s
        // makes 10 units a second.
        var speeds = coins.Particles.ToArray().Select(coin => Vector2.Distance(coin.Position.XY, target.Point) / pTime).ToArray();
        // Indexed by particle, so the emitter must not burst more than coinsCount coins.
        var reached = new bool[coinsCount];
        // The timer runs at half pace, so the loop lasts about a second; pTime has to be shorter
        // than that for the coins to arrive and be paid.
        for (var timer = 0f; timer <= 0.5f; timer += Clock.Delta * 0.5f)
        {
            for (var i = 0; i < Math.Min(speeds.Length, coins.Particles.Length); i++)
            {
                if (Advance(ref coins.Particles[i], target.Point, speeds[i]) && !reached[i])
                {
                    (reached.Contains(true) ? null : coinSound)?.Play();
                    // Set after the sound is chosen, so that just the first arrival clinks; from
                    // then on the coin is held at the target without being paid again.
                    reached[i] = true;
                    SoapGameController.COINS++;
                    gameController.UpdateCoins();
                }
            }

            yield return Wait.Step;
        }

        coins.Stop();
        if (isLvlComplete)
        {
            Log.Write("Open");
            yield return Wait.Step;
        }

        gameController.UpdateCoins();
        Log.Write("Finished");
        gameController.HidePresentStuff();
    }

    /// <returns>Whether the coin had arrived.</returns>
    private static bool Advance(ref Particle coin, Vector2 target, float speed)
    {
        var way = target - coin.Position.XY;
        // Tested before the move, so a coin counts as arrived on the step after it gets there, and
        // the division below never meets a length under 0.05.
        var arrived = way.Length() < 0.05f;
        coin.Position = new(arrived ? target : coin.Position.XY + (way * Math.Min(1, speed * Clock.Delta / way.Length())), 0);
        (coin.Velocity, coin.Color) = (default, arrived ? Color.Clear : coin.Color);
        return arrived;
    }
}

public static class ParticleControl
{
    public static void PlayControlParticles(Vector2 pos, Node targetUI) =>
        Find<ParticleControlScript>().PlayControlledParticles(new(pos, 0), targetUI, false, false, false);
}

/// <summary>Starts a coin flight when a coin touches it.</summary>
public sealed class ControlledParticles : Component
{
    public required Node targetForParticles { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == "Coin")
        {
            ParticleControl.PlayControlParticles(other.Node.Point, targetForParticles);
        }
    }
}
