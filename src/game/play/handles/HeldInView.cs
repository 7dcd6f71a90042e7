namespace Gloop.Game;

/// <summary>
/// Draws a stretching hand, or its arrow, no farther out than <see cref="Reach"/> from the middle, however far the finger goes:
/// near the edge the slime seems to hold it back, and the hand and its sleeve stay in the picture.
/// </summary>
public sealed class HeldInView(Node hand, float reach) : Component, IWarp
{
    // Over this last stretch before the reach the hand slows down.
    private const float Give = 0.5f;

    public float Reach => reach;

    public bool Warps => Shift != 0;

    /// <summary>How far the hand is drawn from where it is, in world units.</summary>
    public float Shift => Drawn(hand.Point.X, reach) - hand.Point.X;

    public static float Drawn(float x, float reach)
    {
        var knee = reach - Give;
        var away = Math.Abs(x);
        return away <= knee ? x : MathF.Sign(x) * (knee + (Give * MathF.Tanh((away - knee) / Give)));
    }

    public Vector2 Warp(Vector2 point, Vector2 share) => point with { X = point.X + (Shift / Node.Scale.X) };
}
