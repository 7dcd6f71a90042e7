/*
 * Ends each stir: clears away the tool, stills the mixture and its sound, and brings on what
 * follows. StopBorax closes the cup stage, StopSlime1st makes way for the borax cup, and
 * StopSlime2nd brings the last button.
 */
namespace Gloop.Game;

/// <summary>The hooks that the base slime's bars call at the end of each stir.</summary>
public sealed class MixingStopBorax : Component
{
    private const float ButtonX = 3.82f;

    public required Node Bar { get; init; }

    public void StopBorax()
    {
        Bar.Destroy();
        Find("spoon").Destroy();
        Find("WaterJug1").Animation.Enabled = false;
        Find("Cup").MoveX(0, 1, Ease.InOutBack);
        Find("Cup").PunchScale(0.3f, 1, vibrato: 1, ease: Ease.InOutBack);
        Find("next").MoveX(ButtonX, 1);
        Find("MixingSound1").Speaker.Stop();
        Praise.RandomVoice();
        vornel.particles_2();
    }

    public void StopSlime1st()
    {
        Log.Write("First");
        Find("spoon-mix").Destroy();
        // Only pauses the bar, because the hand still has to play the second half of the same
        // animation. Destroying it here would leave StopSlime2nd without its call.
        Bar.Animation.Enabled = false;
        Find<SlimeBowlCol>().Items[1].HopTo(2.36f, -0.09f);
        Find<SlimeMixing>().CheckAni = false;
        StillTheBowl();
        vornel.particles_2();
    }

    public void StopSlime2nd()
    {
        Log.Write("Second");
        Bar.Destroy();
        Find("HandSlime").Destroy();
        StillTheBowl();
        vornel.particles_1();
        Find("next1").MoveX(ButtonX, 1);
    }

    private static void StillTheBowl()
    {
        Find("mix-3").Animation.Enabled = false;
        Find("Part1").Emitter.Stop();
        Find("MixingSound").Speaker.Pause();
        Praise.RandomVoice();
    }
}
