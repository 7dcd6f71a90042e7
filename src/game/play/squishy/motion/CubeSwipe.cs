namespace Gloop.Game;

/// <summary>Turns a thing about y under one moving finger.</summary>
public sealed class CubeSwipe : Component
{
    private const float HighestTouch = 650;

    public required Node cube { get; init; }

    protected override void OnStep()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Moved, Position.Y: < HighestTouch } touch])
        {
            Log.Write(touch.Position.X);
            cube.Turn(new(0, -touch.Travel.X, 0));
        }
    }
}
