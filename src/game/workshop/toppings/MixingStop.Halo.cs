/*
 * Ends the stirring: the spoon goes, the bowl slides to x 0 and "next" comes in.
 */
namespace Gloop.Game;

public sealed partial class MixingStop
{
    public void Halostop()
    {
        Find("MixingSound").Speaker.Pause();
        Find("SpoonA").Destroy();
        Node.Churn(false);
        Find("bowl").MoveX(0, 1);
        vornel.amazing();
        vornel.particles_1();
        Find("next").MoveX(4, 1, Ease.InOutBack);
    }
}
