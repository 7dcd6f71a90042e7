namespace Gloop.Desktop;

/// <summary>
/// What a driver may build new code for when a draw first meets it: the shading, which also decides blending and depth, the mask,
/// and of the picture whether each side is a power of two, whether it has small copies and whether it is drawn with them.
/// </summary>
public readonly record struct DrawingState(
    Shading Shading, Masking Masking, bool PowerOfTwoWide = false, bool PowerOfTwoHigh = false, bool HasSmallCopies = false, bool UsesSmallCopies = false)
{
    /// <summary>The state of a draw, leaving out what the shading does not read.</summary>
    public static DrawingState Of(Shading shading, Masking masking, Vector2 pictureSize, (bool Has, bool Uses) smallCopies) =>
        shading is Shading.Solid or Shading.Outline
            ? new(shading, masking)
            : new(shading, masking, IsPowerOfTwo(pictureSize.X), IsPowerOfTwo(pictureSize.Y), smallCopies.Has, smallCopies.Uses);

    public override string ToString() =>
        $"{Shading} {Masking}{(PowerOfTwoWide ? " wide²" : "")}{(PowerOfTwoHigh ? " high²" : "")}"
        + $"{(UsesSmallCopies ? " shrunk" : HasSmallCopies ? " with small copies" : "")}";

    private static bool IsPowerOfTwo(float side) => int.IsPow2((int)side);
}
