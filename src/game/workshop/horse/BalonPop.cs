/*
 * Handles three balloons that release unicorn pieces. A press hides the balloon and, half a second
 * later, runs the Spill of its subclass, which sends pieces to their slots through Release and
 * then brings on the next step. BalonPop leads to Mould1, BalonPop1 to Ballon2 and BalonPop2 to
 * the next button.
 */
namespace Gloop.Game;

/// <summary>A balloon with pieces of the unicorn inside. A press pops it and they hop to their slots.</summary>
public abstract class Balloon : Component
{
    protected const float Sideways = -87.31f;

    /// <summary>
    /// Moves the piece under its slot first, because the landing point is reckoned from the new
    /// parent. The jump is returned so that a caller can chain on its landing.
    /// </summary>
    protected static Tween Release(string name, string slot, float x, float y, float scale = 1, float? angle = null)
    {
        var piece = Find(name);
        piece.PutUnder(Find(slot));
        piece.ScaleTo(scale, scale, 1, Ease.InOutBack);
        if (angle is { } degrees)
        {
            piece.TurnTo(degrees, 1, Ease.Linear);
        }

        return piece.JumpTo(piece.Parent!.Point + new Vector2(x, y), 0.5f, 0.5f);
    }

    protected static void Admire(params string[] pieces)
    {
        Array.ForEach(pieces, vornel.hit);
        UnicornHorseMaking.Voice();
    }

    protected abstract Routine Spill();

    /// <summary>
    /// The balloon is only hidden, since its sound and the delayed Spill still need the node. Its
    /// collider goes off so that it cannot be popped twice.
    /// </summary>
    protected override void OnPress()
    {
        (Node.Picture.Enabled, Node.Collider.Enabled) = (false, false);
        vornel.hit(Node);
        Node.Speaker.Play();
        After(0.5f, () => Run(Spill()));
    }
}

public sealed class BalonPop : Balloon
{
    public void BalonDone() => vornel.hit("Foot1");

    public void Ba() => Admire("Mould0");

    protected override Routine Spill()
    {
        var mould = Find("Mould0");
        Release("Foot1", "Image (1)", 0.241f, -0.919f).Then(BalonDone);
        Release("Foot2", "Image (1)", -0.219f, -0.828f);
        // Without its trigger parts the mould no longer takes the bowl while it travels to its
        // panel.
        mould.Remove<MoldCol>();
        mould.Remove<Box>();
        yield return Wait.Seconds(1.5f);

        // No wait follows, so the rest of the routine runs in this same step although its node is
        // going.
        Node.Destroy();
        UnicornHorseMaking.ClearTheMarks();
        mould.JumpTo(-3.67f, 2.22f, 1, 1).Then(Ba);
        mould.ScaleTo(0.53f, 0.53f, 2, Ease.InOutBack);
        mould.TurnTo(-83.55f, 2, Ease.InOutBack);
        // The first mould's counter does not reset the count itself, so this must happen before
        // Mould1 is rubbed.
        GameManager.Instance.CountRay = 0;
        UnicornHorseMaking.BringOn("Mould1", -0.19f);
    }
}

public sealed class BalonPop1 : Balloon
{
    protected override Routine Spill()
    {
        Release("Gli1", "icon-bg (3)", -0.01f, 0.22f, 0.5338991f, Sideways);
        Release("Gli2", "icon-bg (4)", -0.219f, 0.2f, 0.5338991f, Sideways);
        yield return Wait.Seconds(0.5f);

        Admire("Gli1", "Gli2");
        // Delayed by a second, the same delay after which Ballon2 starts to move in.
        Node.Destroy(1);
        Find("Ballon2").MoveY(0, 1, Ease.Linear, delay: 1);
    }
}

public sealed class BalonPop2 : Balloon
{
    protected override Routine Spill()
    {
        Release("Eye", "icon-bg (5)", -0.01f, 0.22f, angle: Sideways);
        Release("Ear", "icon-bg (6)", -0.219f, 0.2f, angle: Sideways);
        Release("Unicorn", "icon-bg (7)", -0.219f, 0.2f, angle: Sideways);
        yield return Wait.Seconds(0.5f);

        Admire("Eye", "Ear", "Unicorn");
        yield return Wait.Seconds(1);

        UnicornHorseMaking.Voice();
        vornel.particles_1();
        Find("next").MoveX(4, 1, Ease.InOutBack, delay: 1);
    }
}
