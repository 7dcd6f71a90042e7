/*
 * Offsets a widget from its starting place by a sine of the clock, shifted by its rank among its
 * siblings.
 */
namespace Gloop.Game;

/// <summary>Bobs a widget; a row of them bobs in a wave.</summary>
public sealed class SinMove : Component
{
    private Vector2 initialPos;
    private int index;

    public required Vector2 magnitude { get; init; }

    public required float frequency { get; init; }

    public float offset { get; init; }

    protected override void OnStart() => (initialPos, index) = (Node.LocalPosition.XY, Node.Parent!.Children.ToList().IndexOf(Node));

    /// <summary>
    /// Reckoned from the starting place and not from the last one, so it cannot drift.
    /// </summary>
    protected override void OnStep() => Node.LocalPosition = new(initialPos + (magnitude * MathF.Sin((frequency * Clock.Time) + (offset * index))), 0);
}
