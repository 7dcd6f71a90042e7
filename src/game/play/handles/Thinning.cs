namespace Gloop.Game;

/// <summary>
/// Draws one half of a stretched slime: thin in the middle when pulled, and, when pushed together, its neck gives way to its round end,
/// so that the two halves make one plump ball between the hands instead of a squeezed picture.
/// </summary>
public sealed class Thinning(Node otherHalf, HeldInView hand) : Component, IWarp
{
    // The length of a half at rest, and when the hands meet, as shares of its picture.
    private const float RestLength = 0.7f;
    private const float MeetingLength = 0.21f;

    // Where the round end of the picture begins, as a share of its width, and its world width once the neck is gone.
    private const float RoundEnd = 0.5f;
    private const float SquashedEndWidth = 1.5f;

    public bool Warps => true;

    public Vector2 Warp(Vector2 point, Vector2 share)
    {
        // Both halves use their common length, so that they meet in the middle.
        var own = Length(Node.LocalScale.X);
        var length = (own + Length(otherHalf.LocalScale.X)) / 2;
        var nearMiddle = 1 - Ease.InOutSine.At(Math.Min(1, share.X / 0.7f));
        var thickness = float.Lerp(1, Math.Clamp(2.5f - (1.85f * length), 0.25f, 2.1f), nearMiddle) * Plumpness(share.X, length);
        var sag = length * length * (0.3f + (0.04f * MathF.Sin(Clock.Time * 3))) * (1 - (share.X * share.X));

        // A reset gives both halves a small positive scale. Each still has to lie on its own side, and be as thick as the other.
        var evenness = (Node.LocalScale.Y + otherHalf.LocalScale.Y) / 2 / Node.LocalScale.Y;
        var x = Squashed(point.X * own / Math.Max(Math.Abs(Node.LocalScale.X), 1e-3f), share.X, length);
        x = Node.LocalScale.X > 0 ? -x : x;
        return new(x + HeldBack(x), ((point.Y * thickness) - sag) * evenness);
    }

    // The end of the half follows its hand where that is drawn held back; the middle stays.
    private float HeldBack(float x)
    {
        var (shift, scale, handX) = (hand.Shift, Node.Scale.X, Math.Abs(hand.Node.Point.X));
        return shift == 0 || scale == 0 || handX < 1e-3f ? 0 : shift * Math.Min(1, Math.Abs(x * scale) / handX) / scale;
    }

    // A reset gives both halves a small positive scale, which stands for the length at rest: the slime is back in the hands.
    private const float ResetScale = 0.5f;

    private static float Length(float scale) => scale > 0 ? scale * RestLength / ResetScale : -scale;

    private static float Squash(float length) => Math.Clamp((RestLength - length) / (RestLength - MeetingLength), 0, 1);

    // Pressed together, the two round ends swell where they meet, so that they read as one ball.
    private static float Plumpness(float across, float length) =>
        1 + (Squash(length) * 0.12f * Math.Clamp(1 - ((across - RoundEnd) / 0.3f), 0, 1));

    /// <summary>Below the rest length the neck shrinks and the round end keeps its shape, rather than the whole half being pressed flat.</summary>
    private float Squashed(float x, float across, float length)
    {
        var squash = Squash(length);
        var scale = Math.Abs(Node.LocalScale.X);
        if (squash <= 0 || scale < 1e-3f || x == 0)
        {
            return x;
        }

        var width = x / across;
        var (neck, end) = (RoundEnd * width * scale, (1 - RoundEnd) * width * scale);
        neck *= 1 - Math.Min(1, squash * 2.5f);
        end = float.Lerp(end, MathF.Sign(x) * SquashedEndWidth, Ease.OutSine.At(squash));
        var world = across < RoundEnd ? neck * across / RoundEnd : neck + (end * (across - RoundEnd) / (1 - RoundEnd));
        return world / scale;
    }
}
