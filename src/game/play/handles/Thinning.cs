namespace Gloop.Game;

/// <summary>Makes a slime half fat when the hands are close, and thin and sagging when they are far apart.</summary>
public sealed class Thinning(Node otherHalf) : Component, IWarp
{
    public bool Warps => true;

    public Vector2 Warp(Vector2 point, Vector2 share)
    {
        // Both halves use their common length, so that they meet in the middle.
        var length = (Math.Abs(Node.LocalScale.X) + Math.Abs(otherHalf.LocalScale.X)) / 2;
        var nearMiddle = 1 - Ease.InOutSine.At(Math.Min(1, share.X / 0.7f));
        var thickness = float.Lerp(1, Math.Clamp(2.5f - (1.85f * length), 0.25f, 2.1f), nearMiddle);
        var sag = length * length * (0.3f + (0.04f * MathF.Sin(Clock.Time * 3))) * (1 - (share.X * share.X));

        // A reset gives both halves a small positive scale. Each still has to lie on its own side, and be as thick as the other.
        var evenness = (Node.LocalScale.Y + otherHalf.LocalScale.Y) / 2 / Node.LocalScale.Y;
        return new(Node.LocalScale.X > 0 ? -point.X : point.X, ((point.Y * thickness) - sag) * evenness);
    }
}
