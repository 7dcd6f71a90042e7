namespace Gloop.Platform;

/// <summary>What stands in a scene: its objects, their numbers and their bindings.</summary>
public abstract class Layout
{
    /// <summary>The scene's name in the build order.</summary>
    public abstract string Name { get; }

    /// <summary>Nothing wakes, and nothing can be found by name, until this has returned.</summary>
    public abstract void Build(Node scene);
}

/// <summary>The running scene: finding things in it, and leaving it.</summary>
public static class Scene
{
    private static IReadOnlyList<string> order = [];
    private static Dictionary<string, Layout> layouts = [];
    private static string? asked;

    public static string Name { get; private set; } = "";

    public static int Index { get; private set; }

    /// <summary>Rises with every change of scene, also to the same one.</summary>
    public static int Visit { get; private set; }

    public static Node Root { get; private set; } = new("");

    /// <summary>The parent of the objects that outlive scenes.</summary>
    public static Node Survivors { get; private set; } = new("");

    /// <summary>Of the running cameras, the one that woke last.</summary>
    public static Camera Camera { get; internal set; } = null!;

    public static bool Has(string name) => layouts.ContainsKey(name);

    public static bool Has(int index) => index >= 0 && index < order.Count && Has(order[index]);

    /// <summary>Changes scene at the end of the step. The last request wins.</summary>
    public static void Load(string name) => asked = Has(name) ? name : throw new ArgumentException($"there is no scene \"{name}\"");

    public static void Load(int index) => Load(order[index]);

    public static void Reload() => Load(Index);

    /// <summary>Lets a node outlive its scene. When one of its name already does, the newcomer is destroyed instead.</summary>
    public static void Keep(Node node)
    {
        if (Survivors.Children.FirstOrDefault(other => other.Name == node.Name) is not { } kept)
        {
            node.PutUnder(Survivors);
        }
        else if (kept != node)
        {
            node.Active = false;
            node.Destroy();
        }
    }

    public static Node Find(string name) => TryFind(name) ?? throw new InvalidOperationException($"no active object is named \"{name}\"");

    public static Node? TryFind(string name) => First(static (node, name) => node.Name == name, name);

    public static T Find<T>() where T : Component => TryFind<T>() ?? throw new InvalidOperationException($"no active object has a {typeof(T).Name}");

    public static T? TryFind<T>() where T : Component => First(static (node, _) => node.TryGet<T>() is not null, "")?.Get<T>();

    public static Node? TryFindTagged(string tag) => First(static (node, tag) => node.Tag == tag, tag);

    public static Node[] FindAllTagged(string tag) => [.. LiveNodes().Where(node => node.Tag == tag)];

    /// <summary>For occasional use: it allocates.</summary>
    public static IEnumerable<Node> LiveNodes() => Survivors.Family().Concat(Root.Family()).Where(node => node.IsLive);

    internal static void Open(GameSetup setup)
    {
        order = setup.BuildOrder;
        layouts = setup.Layouts.ToDictionary(layout => layout.Name);
        Survivors = new("") { IsRunningRoot = true };
        Survivors.RefreshLife();
        Load(order[0]);
        ChangeIfAsked();
    }

    internal static void Close()
    {
        Root.DestroyNow();
        Survivors.DestroyNow();
        asked = null;
    }

    internal static void ChangeIfAsked()
    {
        if (asked is null)
        {
            return;
        }

        Root.DestroyNow();
        (Name, asked) = (asked, null);
        Index = order.Index().First(entry => entry.Item == Name).Index;
        Visit++;
        Log.Write($"scene {Name}");
        Input.SceneChanged();
        Store.Save();
        Root = new("");
        Camera = Root.Add("Main Camera").At(0, 0, -10).Attach(new Camera());
        Log.Guard(null, () => layouts[Name].Build(Root));
        Root.IsRunningRoot = true;
        Root.RefreshLife();
        Stage.StartNewcomers();
    }

    private static Node? First(Func<Node, string, bool> test, string wanted) => First(Survivors, test, wanted) ?? First(Root, test, wanted);

    private static Node? First(Node parent, Func<Node, string, bool> test, string wanted)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var node = parent.Children[i];
            if (node.IsLive && (test(node, wanted) ? node : First(node, test, wanted)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
