/*
 * Pours a colour bottle when it touches its matching bowl. The contact sets that colour's flag in
 * PopColors and starts Pour, which tips the bottle, grows the colour in the bowl and sends the
 * bottle away.
 */
namespace Gloop.Game;

/// <summary>A colour bottle, which pours only into the bowl of its own colour.</summary>
public sealed class ColorCol : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var pop = Find<PopColors>();
        // Other pairs, such as Yellow on bowl1, match no case and leave the bottle draggable. The
        // flag is set on contact, before the four-second pour has played.
        switch (Node.Name, other.Node.Name)
        {
            case ("Yellow", "bowl0"):
                pop.D = true;
                Run(Pour(other.Node, 3.82f));
                break;
            case ("Red", "bowl1"):
                pop.C = true;
                Run(Pour(other.Node, 1.77f));
                break;
            case ("Green", "bowl2"):
                pop.B = true;
                Run(Pour(other.Node, -0.46f));
                break;
            case ("Blue", "bowl3"):
                pop.AA = true;
                Run(Pour(other.Node, -2.92f));
                break;
        }
    }

    private Routine Pour(Node bowl, float x)
    {
        Node.Remove<DragNew1>();
        (Node.Collider.Enabled, bowl.Collider.Enabled) = (false, false);
        Node.HopTo(x, 0.23f);
        Node.TurnTo(132.34f, 1, Ease.InOutBack);
        yield return Wait.Seconds(1);

        Node.Child(0).Pour();
        // For Yellow this is YellowI, the layer that HandCol later fades out while kneading.
        Find($"{Node.Name}I").ScaleTo(1, 1, 3, Ease.Linear);
        yield return Wait.Seconds(3);

        bowl.PunchScale(0.1f, 1, vibrato: 1, ease: Ease.Linear);
        Node.Child(0).Speaker.Stop();
        vornel.hit(bowl);
        Node.Leave();
    }
}
