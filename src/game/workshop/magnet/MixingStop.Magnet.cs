/*
 * Ends the kneading of the magnet slime: the hand goes, the mixture and its sound stop, and the
 * next button slides in.
 */
namespace Gloop.Game;

public sealed partial class MixingStop
{
    public void StopMagnet()
    {
        Find("HAND").Destroy();
        Find("mix-1").StopMixture();
        Find("mix-1").TurnTo(0, 3);
        Find("MixingSound").Speaker.Pause();
        Find("next").MoveX(3.82f, 1);
        vornel.very_good();
        vornel.particles_1();
    }
}
