/*
 * Takes the melon bowl when it enters the oven's trigger: TakeIn pulls it from the player's hand,
 * puts it inside, shuts the door and then shows the cue and frees the knob that starts
 * GummyThick.PinRotate.
 */
namespace Gloop.Game;

/// <summary>The oven, which takes the bowl of melon and sweets.</summary>
public sealed class Ovencol : Component
{
    private Node OvenGate = null!, Hand = null!, Pin = null!, Hand1 = null!;

    protected override void OnStart() => After(0.1f, () => (OvenGate, Hand, Pin, Hand1) = (Find("OvenGate"), Find("hand"), Find("Pin"), Find("hand1")));

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "BowlWaterMelon")
        {
            Run(TakeIn(other.Node));
        }
    }

    private Routine TakeIn(Node bowl)
    {
        Hand1.Picture.Enabled = false;
        vornel.hit(bowl);
        // Without its Drag and collider the bowl can't be pulled away during the hop.
        bowl.Seize<Drag>();
        bowl.HopTo(-2.35f, 0.42f);
        yield return Wait.Seconds(0.5f);
        bowl.ScaleTo(new Vector3(0.92f, 0.92f, 0), 1, Ease.Linear);
        // The door waits 2 seconds and slides for 2, so the 4-second wait below ends just as it
        // shuts and the knob comes alive.
        OvenGate.MoveLocalX(-0.45f, 2, Ease.Linear, delay: 2);
        Node.Collider.Enabled = false;
        yield return Wait.Seconds(4);
        (Hand.Picture.Enabled, Pin.Collider.Enabled) = (true, true);
    }
}
