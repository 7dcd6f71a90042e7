/*
 * Points at what to do next once the player has let go for a while. Each late step takes the first
 * due hint, counts how long it has stayed the same one, and past the wait poses the node as a tap
 * or a drag. The gesture's time starts at zero when the wait ends, so both begin by fading in.
 */
namespace Gloop.Game;

public sealed class HintHand : Component
{
    private const float Patience = 0.7f;
    private const float Size = 0.62f;
    private const float Reach = 1.1f;
    private const float CircleRadius = 0.55f;

    private Hint? shown;
    private float rested;

    protected override void OnLateStep()
    {
        var due = Input.Held ? null : FirstDue();
        // A held pointer, no due hint or a change of hint sets the wait back to 0.
        rested = due is not null && due == shown ? rested + Clock.Delta : 0;
        shown = due;
        if (due is null || rested < Patience)
        {
            Node.Picture.Alpha = 0;
        }
        else if (due.Target is null)
        {
            ShowTap(PlaceOf(due.Node, due.Aim), rested - Patience);
        }
        else
        {
            ShowDrag(PlaceOf(due.Node), PlaceOf(due.Target), due.Circles ? 2 : 0, rested - Patience);
        }
    }

    private static Hint? FirstDue()
    {
        foreach (var component in Stage.Components)
        {
            if (component is Hint { IsDue: true } hint)
            {
                return hint;
            }
        }

        return null;
    }

    private static Vector2 PlaceOf(Node node, Vector2 aim = default) =>
        Camera.ToOverlay(Camera.ToScreen(node, (node.TryGet<Collider>()?.WorldCentre ?? node.Position) + new Vector3(aim, 0)));

    private void ShowTap(Vector2 at, float time)
    {
        // Near the bottom edge the hand comes from above, to stay in the picture.
        var angle = at.Y < -1.9f ? (at.X > 0 ? 215 : 145) : at.X > 3.6f ? -20 : 20;
        var lift = 0.16f + (0.12f * MathF.Cos(time * 6));
        Pose(at - (Turns.Direction(angle + 90) * lift), angle, time * 4);
    }

    private void ShowDrag(Vector2 from, Vector2 to, float circling, float time)
    {
        const float Pause = 0.4f;
        // One pass lasts 1.9 seconds, or 3.9 with circling.
        var length = Pause + Reach + circling + Pause;
        time %= length;
        var around = Math.Clamp(time - Pause - Reach, 0, circling);
        // The hand circles once a second, and the radius grows over the first third of a second so
        // that it doesn't jump off the target.
        var point = Vector2.Lerp(from, to, Ease.InOutSine.At((time - Pause) / Reach))
            + (Turns.Direction(around * -360) * CircleRadius * Math.Min(1, around * 3));
        Pose(point, 20, Math.Min(time, length - time) * 5);
    }

    private void Pose(Vector2 point, float angle, float alpha)
    {
        (Node.Point, Node.Angle, Node.LocalScale) = (point, angle, new(Size));
        Node.Picture.Alpha = Math.Min(1, alpha);
    }
}
