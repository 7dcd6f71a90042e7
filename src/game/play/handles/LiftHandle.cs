/*
 * Carries the tool from press to release and decides when the slime is lost. A press stores the
 * starting place and sets Magnetrotate, which lets PointerAim turn its node. Each drag tilts the
 * tool, checks the height and passes on to the base, while inDrag stretches the strand as long as
 * HoldsSlime is true. Snap lets the slime go in mid-pull, and a release puts everything back
 * whether or not it snapped.
 */
namespace Gloop.Game;

/// <summary>A racket or a magnet: it picks the slime up, stretches it, and loses it when lifted too high.</summary>
public abstract class LiftHandle : PullHandle
{
    private const float SnapHeight = 1.2f;
    private const float Tilt = 19.2f;

    /// <summary>Where the handle was at the press, and returns to.</summary>
    public Vector3 PSTS { get; private set; }

    protected virtual bool Tilts => false;

    protected virtual bool HoldsSlime => GameManager.Instance.MagnetRect;

    protected virtual bool HidesCarriedSlime => false;

    protected virtual float Ceiling => 1.47f;

    /// <summary>
    /// May be null in a scene without "SlimeLong", and the strand steps are then skipped.
    /// </summary>
    protected virtual Node? Strand => TryFind("SlimeLong");

    public override void inDrag()
    {
        if (HoldsSlime)
        {
            Strand?.LocalScale = new(1, Ratio, 0);
        }
    }

    /// <summary>After the slime has snapped back.</summary>
    protected virtual void Snapped() { }

    protected override Vector3 Limit(Vector3 target) => new(Rect.Spanning(-1.583333f, 1.35f, -1.09f, Ceiling).Clamp(target.XY), target.Z);

    protected override void OnPress()
    {
        GameManager.Instance.Magnetrotate = true;
        PSTS = Node.Position;
        base.OnPress();
        Node.Picture.Order = 10;
    }

    protected override void OnDrag()
    {
        if (Tilts)
        {
            // The default Limit stops x at 1.35 and about -1.58, just past these marks, so the
            // tilt comes at the ends of the travel.
            Node.Angle = Node.Point.X switch { > 1.3f => -Tilt, < -1.5f => Tilt, 0.15f => 0, _ => Node.Angle };
        }

        if (HoldsSlime && Node.Point.Y > SnapHeight)
        {
            // Snapping clears MagnetRect, so where HoldsSlime follows it, inDrag no longer
            // overwrites the strand's spring back.
            Snap();
        }

        base.OnDrag();
    }

    protected override void OnRelease()
    {
        Node.Picture.Order = 6;
        GameManager.Instance.Magnetrotate = false;
        Node.Position = PSTS;
        RaiseUp();
        Find("stretch").Speaker.Pause();
        Strand?.ScaleTo(Vector3.UnitX, 0.2f, Ease.InOutElastic);
        Strand?.Angle = 0;
        Find("slime-on-table").Collider.Enabled = true;
        GameManager.Instance.MagnetRect = false;
        if (HidesCarriedSlime)
        {
            Find<MagnetSlime>().ShowCarried(null);
        }
    }

    private void Snap()
    {
        GameManager.Instance.MagnetRect = false;
        Strand?.ScaleTo(Vector3.UnitX, 0.5f, Ease.InOutElastic);
        var slime = Find("slime-on-table");
        slime.Collider.Enabled = true;
        slime.PunchScale(-0.05f, 0.5f, 10, 0.3f, Ease.InOutElastic, delay: 0.4f);
        Find("Boing").Speaker.Play();
        Find("stretch").Speaker.Pause();
        Snapped();
    }
}
