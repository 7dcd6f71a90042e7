/*
 * Plays the pouring of the iron as one timed routine of about four seconds, started when the
 * bottle touches the bowl. It takes children by position, so the order in which MagnetMixingLayout
 * adds them matters.
 */
namespace Gloop.Game;

/// <summary>The magnet slime's bowl: takes the iron once, then calls down the hand.</summary>
public sealed class BowlMagnet : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == "IronPar")
        {
            Run(Pour(other.Node));
        }
    }

    private Routine Pour(Node bottle)
    {
        Ingredient.TakeOver<Drag>(bottle);
        yield return Wait.Seconds(0.5f);

        bottle.JumpTo(-0.61f, 0.85f, 0.4f, 0.5f);
        bottle.TurnTo(64.987f, 1, Ease.InOutBack);
        yield return Wait.Seconds(0.5f);

        Find("ParticleBottle").Picture.Enabled = false;
        bottle.Child(1).Pour();
        yield return Wait.Seconds(0.5f);

        // The iron grows for 3 seconds and the wait is 2.5, so the hand starts down just before it
        // is done.
        Node.Child(1).ScaleTo(1, 1, 3, Ease.Linear);
        yield return Wait.Seconds(2.5f);

        Find("HAND").MoveY(2.3f, 1, Ease.InOutBack);
        bottle.MoveX(7, 1, Ease.InOutBack);
        // Without its box the bowl can't be triggered again.
        Node.Remove<Box>();
        Destroy();
    }
}
