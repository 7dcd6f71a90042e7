/*
 * Queues presses and releases in Add, while moves only overwrite Latest, and lets each Step return
 * at most one touch.
 */
namespace Gloop.Platform;

/// <summary>Deals one finger's events out over steps, so that its press, its last move and its release never share one.</summary>
internal sealed class Finger(int id)
{
    private readonly Queue<(Vector2 Point, bool Down)> changes = [];
    private bool down;
    private bool willBeDown;

    public int Id => id;

    public Vector2 Position { get; private set; }

    public Vector2 Latest { get; private set; }

    public void Add(Vector2 point, bool? pressed)
    {
        Latest = point;
        // Compared with the state after the whole queue, so a repeated press, or a release without
        // a press, drops out.
        if (pressed is { } state && state != willBeDown)
        {
            willBeDown = state;
            changes.Enqueue((point, state));
        }
    }

    public Touch? Step(int stepsLeft)
    {
        var from = Position;
        if (changes.TryPeek(out var change))
        {
            Position = change.Point;
            // A release at a new place is first reported as a move there and stays queued; the
            // next step finds the place unchanged and ends the touch.
            if (change.Down || Position == from)
            {
                down = changes.Dequeue().Down;
                return new(id, down ? TouchPhase.Began : TouchPhase.Ended, Position, default);
            }
        }
        else
        {
            // With 90 to go and 3 steps left, it moves by 30 three times.
            Position = stepsLeft == 1 || !down ? Latest : from + ((Latest - from) / stepsLeft);
        }

        return down ? new(id, Position == from ? TouchPhase.Resting : TouchPhase.Moved, Position, Position - from) : null;
    }
}
