/*
 * Ends the floral stir as the callback that FloralSlimeLayout hands to the mixture: spoon and
 * sound stop, and next1 slides in.
 */
namespace Gloop.Game;

public sealed partial class MixingStop
{
    public void StopFloral()
    {
        Find("mixer-spoon").Destroy();
        Find("Fani").StopMixture();
        Find("Fani").TurnTo(0, 3);
        Find("MixingSound").Speaker.Pause();
        vornel.very_good();
        vornel.particles_1();
        Find("next1").MoveX(3.9f, 1, Ease.InOutBack);
    }
}
