/*
 * Fills the current jar from the packet named "blue", and passes presses on the jar to GliMain as
 * shaking. The jar's number comes from GameManager's Gliintval, which also picks the packet's
 * stream, its opened sprite and the cap to bring in. Presses count only while GliMain.GliDownCheck
 * is true, which BottleCap sets once the jar is capped.
 */
namespace Gloop.Game;

/// <summary>A glitter jar: takes the packet, and shakes while it is held.</summary>
public sealed class GliCol : Component
{
    public const int ShakeChild = 4;

    /// <summary>The opened packet of each jar.</summary>
    public required Sprite[] CuttSp { get; init; }

    /// <summary>The glitter as it floats, and as it has sunk.</summary>
    public required Node[] JarItems { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "blue")
        {
            Run(Pour(other.Node, GameManager.Instance.Gliintval));
        }
    }

    protected override void OnPress()
    {
        if (Find<GliMain>() is { GliDownCheck: true } main)
        {
            main.Shake(Find($"Ani{GameManager.Instance.Gliintval}"));
        }
    }

    protected override void OnRelease()
    {
        if (Find<GliMain>() is { GliDownCheck: true } main)
        {
            main.Rest(Node.Child(ShakeChild));
        }
    }

    /// <summary>
    /// The jar number is passed in, so it stays the same through all the waits even if the shared
    /// counter moves on.
    /// </summary>
    private Routine Pour(Node packet, int jar)
    {
        Ingredient.TakeOver<DragNew>(packet);
        packet.JumpTo(-1.57f, 1.76f, 1, 1);
        packet.TurnTo(104.319f, 1, Ease.InOutBack);
        // This is half the length of the jump, so the glitter starts to fall before the packet has
        // settled.
        yield return Wait.Seconds(0.5f);

        packet.Child(jar).Pour();
        JarItems[0].FadeTo(1, 3, delay: 0.5f);
        packet.Picture.Sprite = CuttSp[jar];
        yield return Wait.Seconds(3);

        packet.MoveX(10, 1, Ease.InBack);
        JarItems[0].FadeTo(0, 3);
        JarItems[1].FadeTo(1, 3, delay: 0.5f);
        Find<GliMain>().Cap[jar].MoveX(1.99f, 1, Ease.OutBack, delay: 1);
        yield return Wait.Seconds(4);

        // The packet is turned upright instantly, out of the way, ready to be used for another
        // jar.
        packet.TurnTo(0, 0);
    }
}
