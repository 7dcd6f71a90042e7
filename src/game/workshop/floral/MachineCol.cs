/*
 * Takes the node tagged "Hit" that enters the grinder's trigger and runs one timed routine on it:
 * the bowl tips, its petals pour while the heap rises, then it leaves as the powder bowl arrives
 * and the crank can be touched.
 */
namespace Gloop.Game;

/// <summary>The grinder: takes the bowl of petals and readies its crank.</summary>
public sealed class MachineCol : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == "Hit")
        {
            Run(Fill(other.Node));
        }
    }

    private Routine Fill(Node bowl)
    {
        Find("hand2").Picture.Enabled = false;
        vornel.hit(bowl);
        bowl.Remove<Drag>();
        // With drag and collider gone, the player cannot pull the bowl away from the tweens that
        // follow.
        bowl.Collider.Enabled = false;
        bowl.JumpTo(0.88f, 1.94f, 0.5f, 1);
        bowl.TurnTo(-58.05f, 1, Ease.InOutBack);
        bowl.ScaleTo(0.4757872f, 0.4757872f, 1, Ease.InOutBack);
        yield return Wait.Seconds(1);

        bowl.Child(1).Emitter.Play();
        // The delay makes this rise end at 3.5 seconds, half a second after the bowl starts to
        // leave.
        Node.Child(0).MoveLocalY(1.389f, 3, Ease.Linear, delay: 0.5f);
        Find("Mask1").MoveLocalTo(2.23f, 0.17f, 2, Ease.Linear);
        yield return Wait.Seconds(3);

        bowl.MoveX(8, 1, Ease.Linear);
        bowl.Destroy(2);
        Find("Bowl1").HopTo(-0.44f, -1.82f, delay: 0.5f);
        StagedTween.Play(Find("Arrow"), "1");
        Find("Arrow").Picture.Enabled = true;
        Node.Remove<Box>();
        Node.Remove<Body>();
        Find("Hathi").Collider.Enabled = true;
    }
}
