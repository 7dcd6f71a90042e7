/*
 * Builds the tweens that move, turn, scale, colour and otherwise change a node over time. Each
 * factory picks a Property to read and write, a mask of the axes it may touch, and a course that
 * makes a new value from the start value and the eased progress. To, Start and Punch wrap these in
 * a Tween and hand it to Tweens.Start, which lists it for the later steps to drive. The start
 * value is read when the tween begins, not when the factory is called, so a delayed tween sets out
 * from wherever the node is by then.
 */
namespace Gloop.Platform;

/// <summary>The tweens. Each takes its target, its seconds, then an ease and a delay. Targets given without z leave z alone.</summary>
public static class Tweening
{
    /// <summary>
    /// These bits must match the 1 &lt;&lt; axis that Tween tests. Flat is 3 and Solid is 7: a
    /// MoveX that begins during a MoveTo in space leaves it 7 &amp; ~1 = 6, so that one goes on
    /// with y and z.
    /// </summary>
    private const int X = 1, Y = 2, Z = 4, W = 8, Flat = X | Y, Solid = X | Y | Z;

    /// <summary>
    /// Tweens.Destination compares against this property, so it finds world moves and passes over
    /// local ones.
    /// </summary>
    internal static readonly Property Place = OfNode("place", node => node.Position, (node, value) => node.Position = value);
    /// <summary>
    /// Shares its kind with Place because Tweens.Beat compares kinds, so a local move also beats a
    /// world move of the same node. The two angle properties work alike.
    /// </summary>
    private static readonly Property LocalPlace = OfNode("place", node => node.LocalPosition, (node, value) => node.LocalPosition = value);
    private static readonly Property Angles = OfNode("angles", node => node.Angles, (node, value) => node.Angles = value);
    private static readonly Property LocalAngles = OfNode("angles", node => node.LocalAngles, (node, value) => node.LocalAngles = value);
    private static readonly Property Size = OfNode("scale", node => node.LocalScale, (node, value) => node.LocalScale = value);
    private static readonly Property Fill = Of<Picture>("fill", picture => picture.Fill, (picture, value) => picture.Fill = value);
    private static readonly Property Volume = Of<Speaker>("volume", speaker => speaker.Volume, (speaker, value) => speaker.Volume = value);
    /// <summary>
    /// The target is the Visual, not the node. All four channels are one kind, so a FadeTo that
    /// begins during a TintTo takes just the alpha from it.
    /// </summary>
    private static readonly Property Tint = new("colour", it => ((Visual)it).Color.Channels, (it, value) => ((Visual)it).Color = Color.From(value));

    extension(Node node)
    {
        public Tween MoveTo(Vector3 to, float seconds, Ease ease = default, float delay = 0) => To(node, Place, Solid, new(to, 0), seconds, ease, delay);

        // The zeros for z and w only fill the vector; Flat keeps them from being written.
        public Tween MoveTo(Vector2 to, float seconds, Ease ease = default, float delay = 0) => To(node, Place, Flat, new(to, 0, 0), seconds, ease, delay);

        public Tween MoveTo(float x, float y, float seconds, Ease ease = default, float delay = 0) => node.MoveTo(new Vector2(x, y), seconds, ease, delay);

        // new(x) fills all four components and the mask lets x alone through. The other
        // single-axis tweens rely on this too.
        public Tween MoveX(float x, float seconds, Ease ease = default, float delay = 0) => To(node, Place, X, new(x), seconds, ease, delay);

        public Tween MoveY(float y, float seconds, Ease ease = default, float delay = 0) => To(node, Place, Y, new(y), seconds, ease, delay);

        public Tween MoveLocalTo(Vector3 to, float seconds, Ease ease = default, float delay = 0) =>
            To(node, LocalPlace, Solid, new(to, 0), seconds, ease, delay);

        public Tween MoveLocalTo(float x, float y, float seconds, Ease ease = default, float delay = 0) =>
            To(node, LocalPlace, Flat, new(x, y, 0, 0), seconds, ease, delay);

        public Tween MoveLocalX(float x, float seconds, Ease ease = default, float delay = 0) => To(node, LocalPlace, X, new(x), seconds, ease, delay);

        public Tween MoveLocalY(float y, float seconds, Ease ease = default, float delay = 0) => To(node, LocalPlace, Y, new(y), seconds, ease, delay);

        /// <summary>Through the points in straight lines, at an even speed.</summary>
        public Tween MoveAlong(Vector3[] path, float seconds, Ease ease = default, float delay = 0) =>
            Start(node, Place, Solid, (from, t) => new(Along(from.AsVector3(), path, t), 0), seconds, ease, delay);

        /// <summary>Hops to a point, rising <paramref name="power"/> above the straight line.</summary>
        public Tween JumpTo(Vector2 to, float power, float seconds, Ease ease = Ease.Linear, float delay = 0, int jumps = 1) =>
            Start(node, Place, Flat, (from, t) => Vector4.Lerp(from, new(to, 0, 0), t) + (Vector4.UnitY * power * Hop(t * jumps)), seconds, ease, delay);

        public Tween JumpTo(float x, float y, float power, float seconds, Ease ease = Ease.Linear, float delay = 0) =>
            node.JumpTo(new(x, y), power, seconds, ease, delay);

        /// <summary>To a world angle about z, the short way round.</summary>
        public Tween TurnTo(float degrees, float seconds, Ease ease = default, float delay = 0) => node.TurnTo(new Vector3(0, 0, degrees), seconds, ease, delay);

        public Tween TurnTo(Vector3 angles, float seconds, Ease ease = default, float delay = 0) =>
            Start(node, Angles, Solid, ShortWayTo(angles), seconds, ease, delay);

        public Tween TurnLocalTo(Vector3 angles, float seconds, Ease ease = default, float delay = 0) =>
            Start(node, LocalAngles, Solid, ShortWayTo(angles), seconds, ease, delay);

        /// <summary>By any amount, also several times round.</summary>
        public Tween TurnBy(Vector3 angles, float seconds, Ease ease = default, float delay = 0) =>
            Start(node, Angles, Solid, (from, t) => from + new Vector4(angles * t, 0), seconds, ease, delay);

        public Tween ScaleTo(Vector3 to, float seconds, Ease ease = default, float delay = 0) => To(node, Size, Solid, new(to, 0), seconds, ease, delay);

        public Tween ScaleTo(float x, float y, float seconds, Ease ease = default, float delay = 0) =>
            To(node, Size, Flat, new(x, y, 0, 0), seconds, ease, delay);

        public Tween ScaleX(float x, float seconds, Ease ease = default, float delay = 0) => To(node, Size, X, new(x), seconds, ease, delay);

        public Tween ScaleY(float y, float seconds, Ease ease = default, float delay = 0) => To(node, Size, Y, new(y), seconds, ease, delay);

        /// <summary>Swings out by the amount and back, <paramref name="vibrato"/> times a second, overshooting by the elasticity.</summary>
        public Tween PunchScale(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1, Ease ease = default, float delay = 0) =>
            Punch(node, Size, by, seconds, vibrato, elasticity, ease, delay);

        /// <summary>The same amount on x and y.</summary>
        public Tween PunchScale(float by, float seconds, int vibrato = 10, float elasticity = 1, Ease ease = default, float delay = 0) =>
            Punch(node, Size, new(by, by, 0), seconds, vibrato, elasticity, ease, delay);

        public Tween PunchTurn(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1, Ease ease = default, float delay = 0) =>
            Punch(node, LocalAngles, by, seconds, vibrato, elasticity, ease, delay);

        public Tween PunchMove(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1, Ease ease = default, float delay = 0) =>
            Punch(node, LocalPlace, by, seconds, vibrato, elasticity, ease, delay);

        /// <summary>The alpha of what is drawn on the node itself.</summary>
        public Tween FadeTo(float alpha, float seconds, Ease ease = default, float delay = 0) =>
            To(node.Get<Visual>(), Tint, W, new(alpha), seconds, ease, delay);

        public Tween TintTo(Color color, float seconds, Ease ease = default, float delay = 0) =>
            To(node.Get<Visual>(), Tint, Solid | W, color.Channels, seconds, ease, delay);

        // A single number is written back from x, so the mask has to be X.
        public Tween FillTo(float fill, float seconds, Ease ease = default, float delay = 0) => To(node.Picture, Fill, X, new(fill), seconds, ease, delay);

        public Tween VolumeTo(float volume, float seconds, Ease ease = default, float delay = 0) =>
            To(node.Speaker, Volume, X, new(volume), seconds, ease, delay);

        /// <summary>Calls back on each step with the eased progress.</summary>
        public Tween Over(float seconds, Action<float> apply, Ease ease = default, float delay = 0) =>
            To(node, Of<Node>("", _ => 0, (_, t) => apply(t)), X, Vector4.One, seconds, ease, delay);
    }

    /// <summary>
    /// Node values have three components, so w is padded with 0 on reading and dropped on writing.
    /// </summary>
    private static Property OfNode(string kind, Func<Node, Vector3> read, Action<Node, Vector3> write) =>
        new(kind, it => new(read((Node)it), 0), (it, value) => write((Node)it, value.AsVector3()));

    private static Property Of<T>(string kind, Func<T, float> read, Action<T, float> write) =>
        new(kind, it => new(read((T)it)), (it, value) => write((T)it, value.X));

    private static Tween To(object target, Property property, int axes, Vector4 to, float seconds, Ease ease, float delay) =>
        Start(target, property, axes, (from, t) => Vector4.Lerp(from, to, t), seconds, ease, delay);

    /// <summary>
    /// With neither duration nor delay the end value is written before this returns. The tween
    /// stays listed until the next step, which runs its callbacks, so OnBegin and Then can still be
    /// chained on.
    /// </summary>
    private static Tween Start(object target, Property property, int axes, Func<Vector4, float, Vector4> course, float seconds, Ease ease, float delay) =>
        Tweens.Start(new(target, seconds, ease, delay) { Property = property, Axes = axes, Course = course }, atOnce: seconds <= 0 && delay <= 0);

    private static Tween Punch(Node node, Property property, Vector3 by, float seconds, int vibrato, float elasticity, Ease ease, float delay)
    {
        // With a single leg no peak would remain, as both ends are at rest. A vibrato of 10 over
        // 0.5 seconds makes 5 legs.
        var legs = Math.Max(2, (int)(vibrato * seconds));
        // Odd peaks swing out and even ones back, each smaller than the last. With 5 legs and
        // elasticity 1 they run 0, 1, -0.8, 0.6, -0.4, 0; with elasticity 0 it only returns to
        // rest between swings.
        float Peak(int leg) => leg <= 0 || leg >= legs ? 0 : (1 - ((leg - 1f) / legs)) * (leg % 2 == 1 ? 1 : -elasticity);
        // The whole part of t * legs picks the leg, and its fraction is eased between the peaks at
        // either end. Tween.Write passes rest as read afresh on each step, so a punch can ride on
        // another tween of the same value.
        Vector4 Course(Vector4 rest, float t) => rest + new Vector4(by * float.Lerp(Peak((int)(t * legs)), Peak((int)(t * legs) + 1), ease.At(t * legs % 1)), 0);
        // Linear, because the ease already shapes each leg and would otherwise also warp the
        // timing of the whole punch.
        return Tweens.Start(new(node, seconds, Ease.Linear, delay) { Property = property, Axes = Solid, Course = Course, IsPunch = true }, atOnce: false);
    }

    /// <summary>
    /// Going from 350 to 10 the short way is 20, so the steps climb towards 370, and the exact test
    /// for 1 then leaves the 10 that was asked for.
    /// </summary>
    private static Func<Vector4, float, Vector4> ShortWayTo(Vector3 angles) => (from, t) => t == 1
        ? new(angles, 0)
        : from + (t * new Vector4(Turns.Shortest(angles.X - from.X), Turns.Shortest(angles.Y - from.Y), Turns.Shortest(angles.Z - from.Z), 0));

    /// <summary>
    /// A parabola over the fraction of t, 0 at whole numbers and 1 halfway, so each jump lands on
    /// the straight line. With two jumps, a progress of 0.25 gives Hop(0.5) = 1.
    /// </summary>
    private static float Hop(float t) => 4 * (t - MathF.Floor(t)) * (1 - t + MathF.Floor(t));

    private static Vector3 Along(Vector3 from, Vector3[] path, float t)
    {
        // The distance to cover is t times the length of the whole path. With legs of 3 and 1, a t
        // of 0.875 gives 3.5: the first leg uses up 3, and the point lies halfway along the
        // second.
        var left = 0f;
        for (var i = 0; i < path.Length; i++)
        {
            left += t * Vector3.Distance(i == 0 ? from : path[i - 1], path[i]);
        }

        foreach (var next in path)
        {
            var leg = Vector3.Distance(from, next);
            // At the end, rounding could leave the distance just short of the last leg, so t < 1
            // makes the walk run through to the exact last point.
            if (left < leg && t < 1)
            {
                return Vector3.Lerp(from, next, left / leg);
            }

            (from, left) = (next, left - leg);
        }

        // An empty path also ends here and gives back the start.
        return from;
    }
}
