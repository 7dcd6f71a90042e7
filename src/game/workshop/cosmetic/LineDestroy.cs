/*
 * Wipes out the dot under a held finger, one at most per physics step, and ends the heart step
 * with the last of them. The count lives in GameManager, and CosmeticSlimeScript sets it to 0 at
 * the start. Finish clears the heart, slides in the tray buttons and shows the pop-up.
 */
namespace Gloop.Game;

/// <summary>The opening step: a held finger wipes out a line of dots.</summary>
public sealed class LineDestroy : Component
{
    public const int Dots = 19;

    public required Node LineColliders { get; init; }

    public required Node Liness { get; init; }

    public required Node hand { get; init; }

    public required Speaker StretchSound { get; init; }

    protected override void OnPhysicsStep()
    {
        if (!Input.Held)
        {
            StretchSound.Pause();
        }
        else if (Physics.Cast(Input.Position)?.Node is { Tag: "Bee" } dot)
        {
            dot.Destroy();
            // Between dots the sound plays on; lifting the finger pauses it.
            StretchSound.PlayIfSilent();
            // The count goes up after the comparison, so 18 here means the nineteenth dot.
            if (GameManager.Instance.CountRay++ == Dots - 1)
            {
                Finish(dot);
            }
        }
    }

    private void Finish(Node lastDot)
    {
        Array.ForEach([LineColliders, Liness, hand], thing => thing.Destroy());
        vornel.amazing();
        vornel.hit(lastDot);
        var script = Find<CosmeticSlimeScript>();
        Array.ForEach(script.SelectionBtns, button => button.MoveX(4.05f, 1, Ease.InOutBack));
        StretchSound.Stop();
        script.popUp.Active = true;
        script.popUp.Destroy(3);
    }
}
