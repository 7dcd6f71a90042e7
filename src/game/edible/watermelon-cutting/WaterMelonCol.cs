/*
 * Runs what follows when a dragged tool touches this object, chosen by the name of the tool. The
 * spoon starts Scoop, which carries one spoonful from melon to bowl and then hands the spoon back
 * for the next, until the fourth brings the next button. The bag of sweets starts PourSweets,
 * which shows the gummies one by one and then makes the bowl itself draggable. Both routines take
 * the tool's Drag away first, so the player can't pull it out of the motion.
 */
namespace Gloop.Game;

/// <summary>On the melon it gives four spoonfuls; on the bowl of the next scene it takes the gummy sweets.</summary>
public sealed class WaterMelonCol : Component
{
    public const int Gummies = 5;
    public static readonly Vector2 OverTheBowl = new(3.26f, -0.04f);
    /// <summary>
    /// A counts from 0, so 3 is the fourth spoonful.
    /// </summary>
    private const int LastSpoonful = 3;

    /// <summary>Where the spoon scoops.</summary>
    public Vector2[] PSTS { get; init; } = [];

    /// <summary>Spoonfuls done.</summary>
    public int A { get; private set; }

    /// <summary>The bag of sweets, open.</summary>
    public Sprite? Pack { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node is { Name: "SpoonWaterMelon" or "candy-pack" } item)
        {
            vornel.hit(item);
            item.Seize<Drag>();
            Run(item.Name == "candy-pack" ? PourSweets(item) : Scoop(item));
        }
    }

    private static void Tilt(Node spoon, bool down) => spoon.TurnTo(down ? 11.06f : 0, 0.5f, Ease.InOutBack);

    private Routine Scoop(Node spoon)
    {
        Cooking.Hide("hand");
        // A picks the scooping place, the hollow among this node's children and the ball in the
        // bowl. It must keep its value until the end of the routine, or the three would not match.
        spoon.JumpTo(PSTS[A], 1, 0.5f);
        yield return Wait.Seconds(1);
        Tilt(spoon, down: true);
        yield return Wait.Seconds(0.5f);
        Tilt(spoon, down: false);
        Cooking.Play("click_1");
        (spoon.Child(0).Picture.Enabled, Node.Child(A).Picture.Enabled) = (true, true);
        yield return Wait.Seconds(1);
        spoon.JumpTo(OverTheBowl, 1, 1);
        yield return Wait.Seconds(0.5f);
        Tilt(spoon, down: true);
        yield return Wait.Seconds(0.5f);
        Tilt(spoon, down: false);
        spoon.Child(0).Picture.Enabled = false;
        Cooking.Show($"B{A}");
        Praise.RandomVoice();
        yield return Wait.Seconds(1);
        if (A >= LastSpoonful)
        {
            Find("next").MoveX(3.87f, 1, Ease.Linear, delay: 1);
            Praise.RandomVoice();
            vornel.particles_1();
        }
        else
        {
            A++;
            Cooking.Show("hand");
            // The spoon gets a new Drag because the old one was seized at the touch. After the
            // last spoonful it gets none, so A can't run past the end of PSTS.
            spoon.With(new Drag()).Collider.Enabled = true;
        }
    }

    private Routine PourSweets(Node bag)
    {
        bag.Picture.Sprite = Pack;
        bag.HopTo(1.24f, 1.32f);
        bag.TurnTo(61.3f, 0.5f, Ease.InOutBack);
        yield return Wait.Seconds(1);
        bag.Child(0).Pour();
        yield return Wait.Seconds(0.5f);
        // Shows G0 to G4 at 0.3 second steps, 1.5 seconds in all, while the pouring sound plays.
        for (var gummy = 0; gummy < Gummies; gummy++)
        {
            Cooking.Show($"G{gummy}");
            yield return Wait.Seconds(0.3f);
        }

        bag.Child(0).Speaker.Pause();
        yield return Wait.Seconds(1);
        Praise.RandomVoice();
        bag.MoveX(7, 1, Ease.InOutBack);
        Node.MoveX(2.89f, 1, Ease.InOutBack, delay: 0.5f);
        Find("Oven").JumpTo(-1.85f, 0.77f, 1, 0.5f, Ease.InOutBack, delay: 2);
        yield return Wait.Seconds(2);
        Cooking.Show("hand1");
        // Drag comes last, when the bowl has finished sliding, so the player can't take hold of it
        // in mid-move.
        Node.With(new Drag()).Remove<Body>();
        Destroy();
    }
}
