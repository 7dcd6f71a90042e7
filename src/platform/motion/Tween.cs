namespace Gloop.Platform;

public enum Repeat
{
    Restart,
    Yoyo,
    Incremental,
}

/// <summary>A value that tweens can write. Of two tweens on the same axis of one kind of value, the one that began last wins.</summary>
internal sealed record Property(string Kind, Func<object, Vector4> Read, Action<object, Vector4> Write);

/// <summary>A change over time. It takes its start value when its delay ends, and is dropped silently with its target.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float seconds;
    private readonly Ease ease;
    private float elapsed;
    private int loops = 1;
    private Repeat repeat;
    private Vector4 from;
    private Action? begun;
    private Action? completed;

    internal Tween(object target, float seconds, Ease ease, float delay) => (Target, this.seconds, this.ease, elapsed) = (target, seconds, ease, -delay);

    public bool IsOver { get; private set; }

    /// <summary>While set it waits where it is.</summary>
    public bool IsHeld { get; set; }

    internal object Target { get; }

    internal Node Node => Target as Node ?? ((Component)Target).Node;

    internal Property? Property { get; init; }

    /// <summary>One bit for each of x, y, z and w that it still writes.</summary>
    internal int Axes { get; set; }

    /// <summary>The value, from the start value and the eased progress.</summary>
    internal Func<Vector4, float, Vector4>? Course { get; init; }

    /// <summary>A punch lies on top of its value and is taken off again before the next step, so it beats nothing and leaves nothing.</summary>
    internal bool IsPunch { get; init; }

    internal bool HasBegun { get; private set; }

    private Vector4? Punched { get; set; }

    public Tween OnBegin(Action action)
    {
        begun += action;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public Tween Loop(int times, Repeat kind = Repeat.Restart)
    {
        (loops, repeat) = (times, kind);
        return this;
    }

    /// <summary>Leaves the value where it is and never completes.</summary>
    public void Stop()
    {
        TakeOffPunch();
        IsOver = true;
    }

    /// <summary>The value it will leave behind.</summary>
    internal Vector4 End => Masked(Property!.Read(Target), Course!(HasBegun ? from : Property.Read(Target), 1));

    internal void Lose(int axes)
    {
        Axes &= ~axes;
        IsOver |= Axes == 0 && (completed is null || loops == Forever);
    }

    internal void Begin()
    {
        HasBegun = true;
        from = Property?.Read(Target) ?? default;
        Tweens.Beat(this);
    }

    internal void Step()
    {
        IsOver |= !(Target is Component component ? component.Exists : Node.Exists);
        elapsed += IsHeld ? 0 : Clock.Delta;
        if (IsOver || IsHeld || (elapsed < Clock.Slack && seconds > 0) || elapsed < -Clock.Slack)
        {
            return;
        }

        if (!HasBegun)
        {
            Begin();
        }

        var began = begun;
        begun = null;
        Log.Guard(Node, began);
        if (IsOver)
        {
            return;
        }

        IsOver = seconds <= 0 || (loops != Forever && elapsed + Clock.Slack >= seconds * loops);
        var pass = IsOver ? Math.Max(loops - 1, 0) : (int)(elapsed / seconds);
        var t = IsOver ? 1 : (elapsed / seconds) - pass;
        Write(ease.At(repeat == Repeat.Yoyo && pass % 2 == 1 ? 1 - t : t) + (repeat == Repeat.Incremental ? pass : 0));
        if (IsOver)
        {
            Log.Guard(Node, completed);
        }
    }

    internal void Write(float progress)
    {
        if (Property is null || Axes == 0 || (IsPunch && IsOver))
        {
            return;
        }

        var value = Property.Read(Target);
        from = IsPunch ? value : from;
        Property.Write(Target, Masked(value, Course!(from, progress)));
        Punched = IsPunch ? Property.Read(Target) : null;
    }

    // A value that someone set meanwhile stands.
    internal void TakeOffPunch()
    {
        if (Punched is { } punched && Property!.Read(Target) == punched)
        {
            Property.Write(Target, from);
        }

        Punched = null;
    }

    private Vector4 Masked(Vector4 value, Vector4 wanted)
    {
        for (var axis = 0; axis < 4; axis++)
        {
            value[axis] = (Axes & (1 << axis)) != 0 ? wanted[axis] : value[axis];
        }

        return value;
    }
}

public static class Tweens
{
    private static readonly List<Tween> All = [];

    public static int Count => All.Count;

    /// <summary>Halts every tween of a node and its components. Nothing takes a paused tween up again, so they are let go.</summary>
    public static void PauseTweens(this Node node)
    {
        for (var i = All.Count - 1; i >= 0; i--)
        {
            if (All[i].Node == node)
            {
                All[i].Stop();
            }
        }
    }

    public static bool IsTweening(this Node node)
    {
        foreach (var tween in All)
        {
            if (tween.Node == node && !tween.IsOver)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where the move it is making will end, or where it is.</summary>
    public static Vector3 Destination(this Node node) =>
        All.FindLast(tween => tween.Target == node && tween.Property == Tweening.Place && tween is { HasBegun: true, IsOver: false })?.End.AsVector3()
        ?? node.Position;

    internal static Tween Start(Tween tween, bool atOnce)
    {
        All.Add(tween);
        if (atOnce && !tween.IsPunch)
        {
            tween.Begin();
            tween.Write(1);
            tween.Axes = 0;
        }

        return tween;
    }

    internal static void Beat(Tween winner)
    {
        foreach (var other in All)
        {
            if (other.Target == winner.Target && other != winner && other is { HasBegun: true, IsPunch: false, Property.Kind: not "" }
                && !winner.IsPunch && other.Property.Kind == winner.Property?.Kind)
            {
                other.Lose(winner.Axes);
            }
        }
    }

    internal static void Step()
    {
        for (var i = All.Count - 1; i >= 0; i--)
        {
            All[i].TakeOffPunch();
        }

        StepAll(punches: false);
        StepAll(punches: true);
        All.RemoveAll(static tween => tween.IsOver);
    }

    internal static void Clear() => All.Clear();

    private static void StepAll(bool punches)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            try
            {
                if (All[i].IsPunch == punches)
                {
                    All[i].Step();
                }
            }
            catch (Exception fault)
            {
                All[i].Stop();
                Log.Fault(All[i].Node, "a tween", fault);
            }
        }
    }
}
