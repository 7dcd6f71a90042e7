/*
 * Turns the live node trees into one sorted list of visuals and has each draw into a shared frame.
 * Survey walks parents before children, stamps each live node with the clip, rank, overlay flag
 * and opacity it inherits, and lists the visuals that can show. Compose surveys afresh, sorts and
 * draws, so the Frame it returns holds only until the next call.
 */
namespace Gloop.Platform;

/// <summary>Makes its node and all under it widgets: drawn over the world, untouched by the camera, and first to take a press.</summary>
public sealed class Overlay : Component;

// What a node inherits from those above it, as of the last survey.
public sealed partial class Node
{
    /// <summary>The part of the screen in which it shows and can be pressed.</summary>
    public Rect Clip { get; internal set; } = Rect.Screen;

    public bool OnOverlay { get; internal set; }

    public float ShownOpacity { get; internal set; } = 1;

    internal int Rank { get; set; }
}

internal static class Composer
{
    private static readonly Frame Frame = new();
    private static readonly List<Entry> Entries = [];
    private static int rank;

    public static void Survey()
    {
        Entries.Clear();
        rank = 0;
        Survey(Scene.Root, Rect.Screen, false, 1);
        Survey(Scene.Survivors, Rect.Screen, false, 1);
    }

    public static Frame Compose()
    {
        Survey();
        Entries.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        Frame.Clear();
        Frame.Background = Scene.Camera.Background;
        Frame.Bloom = Scene.Camera.Node.TryGet<Bloom>() is { IsRunning: true } bloom ? bloom : null;
        var world = Scene.Camera.ToClip;
        foreach (var entry in Entries)
        {
            try
            {
                entry.Visual.Draw(Frame, entry.Visual.Node.OnOverlay ? Camera.OverlayToClip : world);
            }
            catch (Exception fault)
            {
                // Switched off so that the next survey leaves it out; the other visuals still
                // draw.
                entry.Visual.Enabled = false;
                Log.Fault(entry.Visual.Node, "Draw", fault);
            }

            // Widgets sort after the world, so they leave the count where the last world visual
            // set it.
            Frame.WorldBatches = entry.Visual.Node.OnOverlay ? Frame.WorldBatches : Frame.Batches.Length;
        }

        return Frame;
    }

    private static void Survey(Node node, Rect clip, bool overlay, float opacity)
    {
        if (!node.IsLive)
        {
            return;
        }

        (node.Clip, node.Rank, node.ShownOpacity) = (clip, rank++, opacity * node.Opacity);
        node.OnOverlay = overlay || node.TryGet<Overlay>() is not null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true, Alpha: > 0 } visual && node.ShownOpacity > 0)
            {
                var pass = visual is Mask ? 0 : node.OnOverlay ? 2 : 1;
                // Greater z is drawn earlier and lies beneath: z 0.5 gives -500, z -0.5 gives 500.
                var nearness = node.OnOverlay ? 0 : (int)MathF.Round(-1000 * node.Position.Z);
                // List.Sort is not stable, so the place in the list settles ties: of equals, the
                // later listed lies on top.
                Entries.Add(new(visual, (pass, visual.Order, nearness, Entries.Count)));
            }
            else if (node.Components[i] is ScrollView view)
            {
                // Narrows the clip for the children only; this node's own was stored above.
                clip = clip.Within(view.Window);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Survey(node.Children[i], clip, node.OnOverlay, node.ShownOpacity);
        }
    }

    private readonly record struct Entry(Visual Visual, (int Pass, int Order, int Nearness, int Listed) Key);
}
