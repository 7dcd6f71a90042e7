namespace Gloop.Game;

/// <summary>A component that answers the pointer and tells others of it.</summary>
public abstract class PointerTarget : Component
{
    public event Action? ActionDownEvent;

    public event Action? ActionMoveEvent;

    public event Action? ActionUpEvent;

    /// <summary>Its z is the depth at which the pointer becomes a world point.</summary>
    public Vector3 screenPoint { get; set; }

    public Vector3 offset { get; protected set; }

    protected Vector3 PointerInWorld => Scene.Camera.ToWorld(Input.Position, screenPoint.Z);

    protected void RaiseDown() => ActionDownEvent?.Invoke();

    protected void RaiseMove() => ActionMoveEvent?.Invoke();

    protected void RaiseUp() => ActionUpEvent?.Invoke();
}

/// <summary>What a drag tool does on an object of one name.</summary>
public sealed record ToolRow
{
    /// <summary>The object is kept inside this.</summary>
    public Rect? Box { get; init; }

    public Action? Press { get; init; }

    public Action? Moving { get; init; }

    public Action? Still { get; init; }

    public Action? Release { get; init; }

    /// <summary>Sets the same action for resting and for letting go.</summary>
    public Action Stop
    {
        init => (Still, Release) = (value, value);
    }
}

/// <summary>The model of all drag tools: follow the pointer within a box, act while moving, go back on release. Each tool is a table.</summary>
public abstract class DragTool : PointerTarget
{
    private const float LookUpDelay = 0.1f;

    private ToolRow? row;
    private Vector2 previous;

    /// <summary>Where the object was picked up or, if it was caught on its way in, where it was going.</summary>
    public Vector3 is_old_position { get; private set; }

    /// <summary>The stir counter: the mixture turns towards this many degrees.</summary>
    public int A { get; set; }

    /// <summary>The tool's table. An object with no row is simply carried.</summary>
    protected virtual ToolRow? RowFor(string name) => null;

    /// <summary>Finds the objects the tool works on, a moment after it starts.</summary>
    protected virtual void Allobjs() { }

    /// <summary>Where a released object goes. The base returns it to where it was picked up.</summary>
    protected virtual void PutBack() => Node.Position = is_old_position;

    /// <summary>After each drag step's row, with the pointer's unclamped target.</summary>
    protected virtual void Dragged(Vector3 target) { }

    protected void Swirl(Node mixture, float seconds) => mixture.TurnTo(++A, seconds);

    protected override void OnStart() => After(LookUpDelay, Allobjs);

    protected override void OnPress()
    {
        // A press can come before the delayed look-up has.
        if (row is null)
        {
            Allobjs();
        }

        row = RowFor(Node.Name) ?? new();

        // A tool that works inside a box, such as a kneading hand, may be caught while it is still coming in. It goes on to where it
        // was going, so the grip is taken from there: the rub is measured from where it settles, not from high above its box.
        var gripped = row.Box is null ? Node.Position : Node.Destination();
        (is_old_position, previous, offset) = (Node.Destination(), Node.Point, gripped - PointerInWorld);
        RaiseDown();
        row.Press?.Invoke();
    }

    protected override void OnDrag()
    {
        var target = PointerInWorld + offset;
        var point = row!.Box?.Clamp(target.XY) ?? target.XY;
        Node.Position = new(point, target.Z);
        var moved = Vector2.DistanceSquared(point, previous) > 1e-9f;
        previous = point;
        (moved ? row.Moving : row.Still)?.Invoke();
        Dragged(target);
        RaiseMove();
    }

    protected override void OnRelease()
    {
        PutBack();
        Input.CursorVisible = true;
        RaiseUp();
        row!.Release?.Invoke();
    }
}
