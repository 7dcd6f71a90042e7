/*
 * Ends the stirring in the pan scenes through the shared EndPanStir, which stills the mixture,
 * sends the spoon off and reveals next.
 */
namespace Gloop.Game;

public sealed partial class MixingStop
{
    public void Stopmixing()
    {
        var (mixture, pan) = (Find("Mixing"), Find("frypan"));
        EndPanStir(mixture, "Spoon", "SaladS");
        Find("PMain").Pour();
        mixture.PutUnder(pan);
        pan.MoveX(0, 1, Ease.InOutBack);
        pan.PunchScale(0.2f, 1, vibrato: 1, ease: Ease.Linear);
    }

    public void ColorMixingStop() => EndPanStir(Node, "SpoonA", "SpoonSound");

    private static void EndPanStir(Node mixture, string spoon, string sound)
    {
        mixture.Churn(false);
        // The drag component goes before the spoon moves, or a finger still holding it could pull
        // it back.
        Find(spoon).Remove<Dragmix2>();
        Find(spoon).MoveX(8, 1);
        Find("next").Reveal();
        vornel.particles_1();
        Find(sound).Speaker.Pause();
    }
}
