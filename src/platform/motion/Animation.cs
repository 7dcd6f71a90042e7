namespace Gloop.Platform;

/// <param name="At">From 0 to 1 through the clip.</param>
public sealed record ClipEvent(float At, Action Raise);

/// <param name="Pose">Puts the node as it is at a progress from 0 to 1.</param>
public sealed record Clip(float Seconds, Action<Node, float>? Pose = null, bool Loops = false)
{
    /// <summary>The state's name, for <see cref="Animation.Play(string)"/>.</summary>
    public string Name { get; init; } = "";

    public ClipEvent[] Events { get; init; } = [];

    public Clip On(float progress, Action raise) => this with { Events = [.. Events, new(progress, raise)] };

    public Clip AtEnd(Action raise) => On(1, raise);
}

/// <summary>Plays a clip while enabled and keeps its time while disabled. It begins with its first clip.</summary>
public sealed class Animation(params Clip[] clips) : Component
{
    private bool fresh = true;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) fadingFrom;
    private float fadeLeft;

    public Clip Clip { get; private set; } = clips[0];

    public float Speed { get; set; } = 1;

    /// <summary>From 0 to 1 through the present pass.</summary>
    public float Progress { get; private set; }

    public void Play(string name) => Play(clips.First(clip => clip.Name == name));

    public void Play(Clip clip) => (Clip, Progress, fresh, fadeLeft) = (clip, 0, true, 0);

    /// <summary>Plays a state, easing the node into it from where it stands.</summary>
    public void CrossFade(string name, float seconds)
    {
        Play(name);
        (fadingFrom, fadeLeft) = ((Node.LocalPosition, Node.LocalRotation, Node.LocalScale), seconds);
    }

    /// <summary>Back to the first pose.</summary>
    public void Rewind()
    {
        Play(Clip);
        Clip.Pose?.Invoke(Node, 0);
    }

    internal void Advance()
    {
        if (Progress >= 1 && !Clip.Loops)
        {
            return;
        }

        var (clip, before) = (Clip, fresh || Progress >= 1 ? -1 : Progress);
        var reached = Math.Max(before, 0) + (Clock.Delta * Speed / clip.Seconds);
        reached = reached + Clock.Slack >= 1 ? 1 : reached;
        (Progress, fresh) = (reached, false);
        clip.Pose?.Invoke(Node, reached);
        if (fadeLeft > 0)
        {
            Fade();
        }

        foreach (var moment in clip.Events)
        {
            if (moment.At > before && moment.At <= reached)
            {
                Log.Guard(Node, moment.Raise);
            }
        }
    }

    private void Fade()
    {
        var share = Math.Min(1, Clock.Delta / fadeLeft);
        Node.LocalPosition = Vector3.Lerp(fadingFrom.Position, Node.LocalPosition, share);
        Node.LocalRotation = Quaternion.Slerp(fadingFrom.Rotation, Node.LocalRotation, share);
        Node.LocalScale = Vector3.Lerp(fadingFrom.Scale, Node.LocalScale, share);
        (fadingFrom, fadeLeft) = ((Node.LocalPosition, Node.LocalRotation, Node.LocalScale), fadeLeft - Clock.Delta);
    }
}
