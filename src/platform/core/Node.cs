namespace Gloop.Platform;

/// <summary>A thing in a scene: a name, a place, children and components.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    /// <summary>Makes a node outside the scene, which serves as a template until it is given a parent.</summary>
    public Node(string name) => Name = name;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31, for rays that look at some layers only.</summary>
    public int Layer { get; set; }

    /// <summary>Multiplies the alpha of all that is drawn on and under this node.</summary>
    public float Opacity { get; set; } = 1;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>False once it has been destroyed or its scene has gone.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>Whether it is in the running scene and active, as are all above it.</summary>
    public bool IsLive { get; private set; }

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLife();
        }
    }

    internal bool IsRunningRoot { get; set; }

    /// <summary>Adds an empty child.</summary>
    public Node Add(string name)
    {
        var child = new Node(name);
        child.Link(this);
        child.RefreshLife();
        return child;
    }

    /// <summary>Adds a component and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsLive)
        {
            component.Wake();
        }

        return component;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}");

    /// <summary>The first component of a type; one that is about to be destroyed only when there is no other.</summary>
    public T? TryGet<T>() where T : class
    {
        T? doomed = null;
        foreach (var component in components)
        {
            if (component is T match)
            {
                if (!component.Doomed)
                {
                    return match;
                }

                doomed = match;
            }
        }

        return doomed;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>Destroys the components of a type, if there are any.</summary>
    public void Remove<T>() where T : Component
    {
        foreach (var component in components)
        {
            (component as T)?.Destroy();
        }
    }

    public Node Child(int index) => children[index];

    /// <summary>A descendant, active or not, by a path of names such as "Panel/Image".</summary>
    public Node Child(string path) => path.Split('/').Aggregate(this, (parent, name) =>
        parent.children.Find(child => child.Name == name) ?? throw new InvalidOperationException($"\"{parent.Name}\" has no child \"{name}\""));

    /// <summary>This node and all under it, active or not, parents first.</summary>
    public IEnumerable<Node> Family() => children.ToArray().SelectMany(child => child.Family()).Prepend(this);

    public bool IsUnder(Node other) => this == other || (Parent?.IsUnder(other) ?? false);

    /// <summary>Gives it a new parent (none: the scene itself). It stays where it is in the world unless told otherwise.</summary>
    public void PutUnder(Node? parent, bool keepPlace = true)
    {
        if (!Exists)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Link(parent ?? Scene.Root);
        if (keepPlace)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = scale / Solid(Parent!.Scale);
        }

        RefreshLife();
    }

    /// <summary>It goes, with all under it, at the end of the step in which the delay ends.</summary>
    public void Destroy(float after = 0) => Stage.Doom(this, after);

    public override string ToString() => Name;

    internal void Drop(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (!Exists)
        {
            return;
        }

        Parent?.children.Remove(this);
        End();
    }

    internal void RefreshLife()
    {
        if (SpreadLife() && IsLive)
        {
            Wake();
        }
    }

    private bool SpreadLife()
    {
        var live = Exists && active && (IsRunningRoot || Parent is { IsLive: true });
        if (live == IsLive)
        {
            return false;
        }

        IsLive = live;
        if (!live)
        {
            Routines.StopAll(this);
        }

        foreach (var child in children)
        {
            child.SpreadLife();
        }

        return true;
    }

    private void Wake()
    {
        for (var i = 0; i < components.Count && IsLive; i++)
        {
            components[i].Wake();
        }

        for (var i = 0; i < children.Count && IsLive; i++)
        {
            children[i].Wake();
        }
    }

    private void End()
    {
        (Exists, IsLive) = (false, false);
        foreach (var component in components.ToArray())
        {
            component.End();
        }

        foreach (var child in children.ToArray())
        {
            child.End();
        }
    }

    /// <summary>Gives a node that has none its parent, before the parent's other children, so that it is drawn first among equals.</summary>
    internal void LinkFirst(Node parent)
    {
        Link(parent);
        parent.children.Remove(this);
        parent.children.Insert(0, this);
        RefreshLife();
    }

    private void Link(Node parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Moved();
    }
}
