namespace Gloop.Game;

/// <summary>A tween that the layout prepares and a step plays by its identifier.</summary>
public sealed class TweenCue(string id, Action<Node> start) : Component
{
    public static void Play(Node node, string id)
    {
        foreach (var cue in node.Components.OfType<TweenCue>())
        {
            cue.PlayIf(id);
        }
    }

    private void PlayIf(string wanted)
    {
        if (wanted == id)
        {
            start(Node);
        }
    }
}
