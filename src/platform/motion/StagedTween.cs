namespace Gloop.Platform;

/// <summary>A tween that a layout prepares and a step starts, by itself or by its identifier. It can be paused and played on.</summary>
public sealed class StagedTween(Func<Node, Tween> make) : Component
{
    private Tween? tween;

    public string Id { get; init; } = "";

    public bool PlaysOnStart { get; init; }

    /// <summary>Plays those on a node that have an identifier.</summary>
    public static void Play(Node node, string id)
    {
        foreach (var staged in node.Components.OfType<StagedTween>().Where(staged => staged.Id == id))
        {
            staged.Play();
        }
    }

    /// <summary>Starts it the first time, and afterwards lets it go on.</summary>
    public void Play() => (tween ??= make(Node)).IsHeld = false;

    public void Pause() => tween?.IsHeld = true;

    protected internal override void OnStart()
    {
        if (PlaysOnStart)
        {
            Play();
        }
    }

    protected override void OnCopied() => tween = null;
}
