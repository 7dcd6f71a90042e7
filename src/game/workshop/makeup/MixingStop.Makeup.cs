/*
 * Ends the make-up stir: the spoon and sound go, the mixture numbered by Makeupint stops, and next
 * slides in.
 */
namespace Gloop.Game;

public sealed partial class MixingStop
{
    public void StopMakeUp()
    {
        Find("SpoonMakeUp").Destroy();
        Find("MixingSound").Speaker.Stop();
        Find($"Ani{GameManager.Instance.Makeupint}").StopMixture();
        Praise.RandomVoice();
        vornel.particles_2();
        Find("next").MoveX(4, 1, Ease.Linear);
    }
}
