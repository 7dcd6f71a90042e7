/*
 * Removes dots tagged Bee under a held finger and counts them in GameManager.CountRay, which all
 * four moulds share. On reaching its threshold a counter marks itself done, hides its mould and
 * calls Finish, where the subclass brings on the next balloon or mould or just shelves the piece.
 * Because the count is shared, it has to be reset between moulds.
 */
namespace Gloop.Game;

/// <summary>Counts the dots rubbed off a mould, and finishes the mould at its threshold.</summary>
public abstract class RubCounter(int mould, int threshold, string panel) : Component
{
    /// <summary>Whether the mould is finished.</summary>
    public bool A { get; private set; }

    protected Node Mould => Find($"Mould{mould}");

    public void Done()
    {
        vornel.hit(Mould);
        UnicornHorseMaking.Voice();
    }

    protected abstract void Finish();

    /// <summary>
    /// Called for each dot before it is counted.
    /// </summary>
    protected virtual void Rubbed() { }

    protected override void OnPhysicsStep()
    {
        if (A || !Input.Held || Physics.Cast(Input.Position) is not { Node.Tag: "Bee" } dot)
        {
            return;
        }

        dot.Collider.Destroy();
        Rubbed();
        // Compared before the increment, so from a count of 0 a threshold of 18 is met by the
        // nineteenth dot. Where Finish resets the count through Shelve, the increment below leaves
        // it at 1.
        if (GameManager.Instance.CountRay == threshold)
        {
            // Keeps any later step from counting or finishing again while the node is being
            // destroyed.
            A = true;
            Node.Destroy();
            Find("hand").Picture.Enabled = false;
            Find(panel).PunchScale(0.3f, 1, vibrato: 1, ease: Ease.InOutBack);
            Mould.Picture.Enabled = false;
            Finish();
        }

        GameManager.Instance.CountRay++;
        dot.Node.Destroy();
    }

    /// <summary>How the later moulds end: the table is cleared and the piece shrinks on to its panel.</summary>
    protected (Tween Scaling, Tween Turning) Shelve(string cover, Vector2 place, float scale)
    {
        GameManager.Instance.CountRay = 0;
        // The balloon may already be gone, so a miss is allowed here.
        TryFind("Ballon")?.Destroy();
        UnicornHorseMaking.ClearTheMarks();
        Find(cover).Destroy();
        Mould.JumpTo(Mould.Parent!.Point + place, 1, 1, delay: 1);
        // Both tweens end after 3 seconds, one later than the jump, and are returned so that Done
        // can follow them.
        return (Mould.ScaleTo(scale, scale, 2, Ease.InOutBack, delay: 1), Mould.TurnTo(-20.95f, 2, Ease.InOutBack, delay: 1));
    }
}

/// <summary>
/// Does not shelve its mould: the balloon it brings in does that once popped.
/// </summary>
public sealed class RayCastCount() : RubCounter(0, 18, "Image (1)")
{
    protected override void Finish()
    {
        Find("Image").Destroy();
        Find("Ballon").MoveY(0, 1, Ease.Linear, delay: 0.5f);
        Done();
    }
}

public sealed class RayCastCount1() : RubCounter(1, 15, "ImageNew (1)")
{
    protected override void Finish()
    {
        Shelve("ImageNew", new(-2.09f, 2.17f), 0.6f).Turning.Then(Done);
        // Starts a second before the turn ends and Done runs.
        UnicornHorseMaking.BringOn("Mould2", 0.13f, delay: 2);
    }
}

public sealed class RayCastCount2() : RubCounter(2, 25, "ImageNew (2)")
{
    protected override void Finish()
    {
        Shelve("ImageNew1", new(-0.02f, 2.17f), 0.3104521f).Scaling.Then(Done);
        Find("Ballon1").MoveY(0, 1, Ease.Linear, delay: 1.5f);
    }
}

/// <summary>
/// Chains nothing to the shelving.
/// </summary>
public sealed class RayCastCount3() : RubCounter(3, 30, "ImageNew (3)")
{
    protected override void Rubbed() => Log.Write($"{GameManager.Instance.CountRay}ray");

    protected override void Finish() => Shelve("ImageNew2", new(-0.02f, 2.17f), 0.3104521f);
}
