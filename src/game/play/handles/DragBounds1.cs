/*
 * Lets each finger drag the hand it is over and turns the hand's distance from the anchor into a
 * stretched half of slime and a needle angle. OnStep casts every touch: a new touch goes to Grip,
 * which measures the full-pull distance, and a moving one to Follow, which places the hand and
 * calls inDrag. A finger that has left the hand moves nothing, since the cast must hit the hand
 * each step. Passing the full-power band and then the far end raises countMaxPower.
 */
namespace Gloop.Game;

/// <summary>The two-hand stretch. One of these serves both hands and any number of fingers.</summary>
public sealed class DragBounds1 : Component
{
    private const string LeftHand = "HandL1";
    private const string RightHand = "HandR2";
    private const float TouchDepth = 11;
    private const float Nearest = 0.4f;
    private const float Farthest = 5;
    private const float PushedBackTo = 0.45f;

    public bool BoundonX { get; init; }

    public bool BoundonY { get; init; }

    /// <summary>While it is zero the hands do not move.</summary>
    public Vector3 BoundOn { get; init; }

    /// <summary>
    /// Needs mouseDownItemSound as well, because OnStart attaches a speaker only when there is a
    /// sound.
    /// </summary>
    public bool isOnDownSoundPlay { get; init; }

    public Sound? mouseDownItemSound { get; init; }

    /// <summary>The anchor between the hands.</summary>
    public required Node p1 { get; init; }

    /// <summary>Where the left hand is at a full pull.</summary>
    public required Node p2 { get; init; }

    /// <summary>Where the right hand is at a full pull.</summary>
    public required Node p3 { get; init; }

    /// <summary>
    /// The divisor in inDrag, shared by both hands: it holds the full-pull distance of the hand
    /// gripped last.
    /// </summary>
    public float dist { get; private set; }

    /// <summary>The needle has passed the full-power band in this pull.</summary>
    public bool fullPower { get; private set; }

    public void TelvarCodeblock() => dist = Vector3.Distance(p2.Position, p1.Position);

    public void TelvarCodeblock2() => dist = Vector3.Distance(p3.Position, p1.Position);

    public void VisibleLayer() => ShowHalves(true);

    public void NotVisibleLayer() => ShowHalves(false);

    public void inDrag(Node LayerForStretch, Node hitpos)
    {
        var ratio = (hitpos.Point.X - p1.Point.X) / dist;
        // The sign is turned for the right hand, so an outward pull is negative on both sides. A
        // hand at 0.65 of the full distance gives -0.65 - 0.1 = -0.75, which sets the needle to
        // -15.
        var stretch = (hitpos.Name == LeftHand ? ratio : -ratio) - 0.1f;
        LayerForStretch.LocalScale = new(stretch, 1, 0);
        float? angle = stretch switch
        {
            >= -0.2f => 90,
            > -0.3f => null,
            >= -0.4f => 65,
            >= -0.6f => 35,
            >= -0.8f => -15,
            >= -1.1f => -50,
            _ => -90,
        };
        // Between -0.3 and -0.2 there is no angle, and the needle stays as it is.
        if (angle is { } degrees)
        {
            Find("Needle").TurnLocalTo(new(0, 0, degrees), 1, Ease.Linear);
        }

        fullPower |= angle == -15;
        // Clearing the flag makes each pull past the end count once, however long the hand stays
        // there. The needle must go through the -15 band again first, and a pull that jumps over
        // that band is not counted.
        if (angle == -90 && fullPower)
        {
            fullPower = false;
            GameManager1.Instance.countMaxPower++;
        }
    }

    protected override void OnStart()
    {
        // A finger that slides on to a hand begins no touch there, and would divide by a distance of zero.
        TelvarCodeblock();
        if (mouseDownItemSound is not null)
        {
            Node.Attach(new Speaker());
        }
    }

    protected override void OnStep()
    {
        foreach (var touch in Input.Touches)
        {
            if (Physics.Cast(touch.Position)?.Node is not { Name: LeftHand or RightHand } hand)
            {
                continue;
            }

            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Grip(hand);
                    break;
                case TouchPhase.Ended when isOnDownSoundPlay:
                    Node.Speaker.Stop();
                    break;
                case TouchPhase.Moved when BoundOn != Vector3.Zero:
                    Follow(hand, Scene.Camera.ToWorld(touch.Position, TouchDepth));
                    break;
            }
        }
    }

    private static void ShowHalves(bool shown) => (Find("MBMix1").Picture.Enabled, Find("MBMix3").Picture.Enabled) = (shown, shown);

    private void Grip(Node hand)
    {
        if (hand.Name == LeftHand)
        {
            TelvarCodeblock();
        }
        else
        {
            TelvarCodeblock2();
        }

        if (isOnDownSoundPlay)
        {
            Node.Speaker.PlayOnce(mouseDownItemSound!);
        }
    }

    private void Follow(Node hand, Vector3 finger)
    {
        // Multiplying x by side makes outward positive for both hands, so one set of limits serves
        // both.
        var (side, half) = hand.Name == LeftHand ? (-1, Find("MBMix3")) : (1, Find("MBMix1"));
        if (BoundonX)
        {
            finger.X = BoundOn.X;
            hand.Position = hand.Point.Y < 0 ? finger : hand.Position;
            inDrag(half, hand);
        }

        if (BoundonY && side * hand.Point.X > Nearest)
        {
            // For the left hand, a finger at -6 becomes 6, is clamped to 5 and turned back to -5.
            hand.Position = new(side * Math.Clamp(side * finger.X, Nearest, Farthest), BoundOn.Y, 0);
            inDrag(half, hand);
        }
        else if (BoundonY)
        {
            // The test above looks at the hand, not the finger. A hand clamped to 0.4 fails it on
            // the next move and is set to 0.45, just far enough out to follow again.
            hand.Position = new(side * PushedBackTo, BoundOn.Y, 0);
        }
    }
}
