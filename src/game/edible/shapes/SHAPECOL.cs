/*
 * Takes the glitter tube out of the player's hand when it meets the mould, tips it, pours while
 * the glittery picture fades in, and after three seconds slides in the next button.
 */
namespace Gloop.Game;

/// <summary>The cut shape, which takes the glitter.</summary>
public sealed class SHAPECOL : Component
{
    public const float Tilt = 64.21f;

    protected override void OnTriggerEnter(Collider other) => Run(Sprinkle(other.Node));

    private static Routine Sprinkle(Node tube)
    {
        tube.Seize<Drag>();
        tube.JumpTo(1.57f, 1.1f, 0.5f, 0.5f);
        tube.TurnTo(Tilt, 0.5f, Ease.Linear);
        yield return Wait.Seconds(0.5f);
        tube.Child(0).Pour();
        Find("Imag2").FadeTo(1, 5);
        // The shaking clip swings around Tilt, so it starts after the half-second turn to that
        // angle.
        tube.Animation.Enabled = true;
        yield return Wait.Seconds(3);
        vornel.amazing();
        Find("next").MoveX(-4.13f, 1, Ease.InOutBack);
    }
}
