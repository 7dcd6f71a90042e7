namespace Gloop.Platform;

/// <summary>Behaviour on a node. Only <see cref="OnCreate"/> and <see cref="OnDestroy"/> reach a component that is disabled.</summary>
public abstract class Component
{
    private bool awake;

    public Node Node { get; internal set; } = null!;

    public bool Enabled { get; set; } = true;

    public bool Exists { get; private set; } = true;

    /// <summary>Whether it is enabled, on a live node, and not about to be destroyed.</summary>
    public bool IsRunning => Enabled && !Doomed && Node.IsLive;

    internal bool Doomed { get; private set; }

    internal bool Started { get; set; }

    /// <summary>It hears of nothing more, and goes at the end of the step.</summary>
    public void Destroy()
    {
        if (!Doomed)
        {
            Doomed = true;
            Stage.Doom(this);
        }
    }

    /// <summary>Runs a routine up to its first wait, and the rest in later steps.</summary>
    public void Run(Routine routine) => Routines.Start(this, routine);

    /// <summary>A delayed call, which lapses as a routine does.</summary>
    public void After(float seconds, Action action) => Run(Delayed(seconds, action));

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>When its node is first live. All objects of the scene exist by then.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Before its first step, after all others of the scene were created.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnStep() { }

    /// <summary>After routines and tweens.</summary>
    protected internal virtual void OnLateStep() { }

    protected internal virtual void OnPress() { }

    /// <summary>Every step between the press and the release, also while the pointer rests.</summary>
    protected internal virtual void OnDrag() { }

    protected internal virtual void OnRelease() { }

    /// <summary>After a release that happened over the node that was pressed.</summary>
    protected internal virtual void OnTap() { }

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerOver() { }

    protected internal virtual void OnPointerExit() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>When a moving body and a solid collider first touch; told to both.</summary>
    protected internal virtual void OnCollision(Hit other) { }

    protected internal virtual void OnDestroy() { }

    /// <summary>On a fresh copy, to forget what belonged to the original's run.</summary>
    protected virtual void OnCopied() { }

    internal void Wake()
    {
        if (!awake && !Doomed)
        {
            awake = true;
            Stage.Enlist(this);
            Tell(static component => component.OnCreate(), nameof(OnCreate));
        }
    }

    internal void End()
    {
        var wasThere = Exists;
        (Exists, Doomed) = (false, true);
        if (wasThere && awake)
        {
            Tell(static component => component.OnDestroy(), nameof(OnDestroy));
        }
    }

    internal Component Twin(Node node)
    {
        var twin = (Component)MemberwiseClone();
        (twin.Node, twin.awake, twin.Started) = (node, false, false);
        twin.OnCopied();
        return twin;
    }

    internal void Tell(Action<Component> handler, string method) => Tell(static (component, call) => call(component), handler, method);

    internal void Tell<T>(Action<Component, T> handler, T argument, string method)
    {
        try
        {
            handler(this, argument);
        }
        catch (Exception fault)
        {
            Log.Fault(Node, $"{GetType().Name}.{method}", fault);
        }
    }

    private static Routine Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
