/*
 * Turns its node about y at 20 degrees a second, whatever the frame rate.
 */
namespace Gloop.Game;

public sealed class rotatecamera : Component
{
    private const float DegreesPerSecond = 20;

    protected override void OnStep() => Node.Turn(new(0, DegreesPerSecond * Clock.Delta, 0));
}
