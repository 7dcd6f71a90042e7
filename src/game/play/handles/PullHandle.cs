namespace Gloop.Game;

/// <summary>A handle that draws the slime up from an anchor: the strand's scale is the handle's height over a distance taken at the press.</summary>
public abstract class PullHandle : PointerTarget
{
    /// <summary>The handle follows the pointer and stretches the slime.</summary>
    public bool BoundonX { get; set; }

    /// <summary>The handle moves sideways only, and stretches nothing.</summary>
    public bool BoundonY { get; set; }

    /// <summary>While it is zero the handle does not move.</summary>
    public Vector3 BoundOn { get; set; }

    /// <summary>The anchor.</summary>
    public Node p1 { get; set; } = null!;

    /// <summary>Where the handle is when the strand has its drawn length.</summary>
    public Node p2 { get; set; } = null!;

    public float dist { get; private set; }

    protected float Ratio => (Node.Point.Y - p1.Point.Y) / dist;

    public void TelvarCodeblock() => dist = Vector3.Distance(p2.Position, p1.Position);

    public abstract void inDrag();

    public void VisibleLayer() => Find("Layer").Picture.Enabled = true;

    public void NotVisibleLayer() => Find("Layer").Picture.Enabled = false;

    /// <summary>The pointer's target, kept to where this handle may go.</summary>
    protected abstract Vector3 Limit(Vector3 target);

    protected override void OnPress()
    {
        offset = Node.Position - PointerInWorld;
        RaiseDown();
        TelvarCodeblock();
    }

    protected override void OnDrag()
    {
        var target = Limit(PointerInWorld + offset);
        if (BoundOn != Vector3.Zero && BoundonX)
        {
            Node.Position = target;
            inDrag();
        }

        if (BoundOn != Vector3.Zero && BoundonY)
        {
            Node.Position = target with { Y = BoundOn.Y };
        }

        RaiseMove();
    }
}
