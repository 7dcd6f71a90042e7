/*
 * Turns a finished blow into a burst, a fading bubble and the buttons sliding in.
 */
namespace Gloop.Game;

public sealed partial class MixingStop
{
    public void StopBubble()
    {
        // Both are cleared so that BubbleScript.OnStep stops driving nodes that are about to be
        // destroyed.
        var script = Find<BubbleScript>();
        (script.A, script.B) = (false, false);
        // Child 3 is the bubble; moved out, it outlives Destroy and can still fade.
        Node.Child(3).PutUnder(Find("LoosePieces"));
        Node.Destroy();
        Find("BubblePart").Emitter.Play();
        Find("Bubble").FadeTo(0, 3);
        Find("click_1").Speaker.Play();
        Find("Btns").MoveX(17.99f, 1, Ease.InOutBack);

        // This object is about to go, and its routines with it.
        script.Run(Appreciation());
    }

    private static Routine Appreciation()
    {
        yield return Wait.Seconds(0.5f);
        vornel.amazing();
        vornel.particles_3();
    }
}
