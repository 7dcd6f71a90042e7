/*
 * Gives the platform tests a small stage of their own and a component that records what reaches
 * it. A Rig opens the stage and collects logged faults and notices until it is disposed. The stage
 * and the log are static, so a test must dispose its Rig before another is made.
 */
namespace Gloop.Tests;

/// <summary>A stage with two scenes, "a" and "b", that are both built by the test.</summary>
internal sealed class Rig : IDisposable
{
    public Rig(Action<Node>? build = null, string? dataFolder = null)
    {
        // Listening starts before the stage opens, so faults raised while the first scene is built
        // are collected as well.
        Log.Faulted += Faults.Add;
        Log.Noticed += Notices.Add;
        Stage.Open(new(["a", "b"], [new Built("a", build), new Built("b", build)], dataFolder));
    }

    public List<string> Faults { get; } = [];

    public List<string> Notices { get; } = [];

    public static void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.Step();
        }
    }

    public void Dispose()
    {
        // The stage closes while the lists still listen, so faults during closing are kept. The
        // handlers must then go, or the static log would hold on to this rig.
        Stage.Close();
        Log.Faulted -= Faults.Add;
        Log.Noticed -= Notices.Add;
    }

    /// <summary>
    /// Both scenes run the same build action, so one that must differ between them has to look at
    /// Scene.Name.
    /// </summary>
    private sealed class Built(string name, Action<Node>? build) : Layout
    {
        public override string Name => name;

        public override void Build(Node scene) => build?.Invoke(scene);
    }
}

/// <summary>Writes down what it is told, and in which step.</summary>
internal sealed class Witness : Component
{
    public List<(string What, long Step)> Heard { get; } = [];

    public Node? Friend { get; init; }

    public Action? EachStep { get; init; }

    public string Story => string.Join(' ', Heard.Select(entry => entry.What));

    public void Note(string what) => Heard.Add((what, Clock.Steps));

    protected override void OnStep() => EachStep?.Invoke();

    protected override void OnPress() => Note("press");

    protected override void OnDrag() => Note("drag");

    protected override void OnRelease() => Note("release");

    protected override void OnTriggerEnter(Collider other) => Note($"enter:{other.Node.Name}");

    protected override void OnTriggerExit(Collider other) => Note($"exit:{other.Node.Name}");
}
