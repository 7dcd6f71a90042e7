/*
 * Turns its node steadily: at -240 a full turn takes 1.5 seconds.
 */
namespace Gloop.Game;

public sealed class SaerchingIndicator : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; init; }

    protected override void OnStep() => Node.Turn(new(0, 0, speed * Clock.Delta));
}
