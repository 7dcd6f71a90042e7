namespace Gloop.Game;

/// <summary>Where the praise words go: the place under the top edge where they hide least of what a child is looking at, and no button.</summary>
public static class PraiseSpot
{
    private const float Margin = 0.15f;
    private const float Row = 2.55f;

    /// <summary>How far the words keep from the side edges, and from the middle at most: further out they would look pushed aside.</summary>
    private const float EdgeRoom = 0.5f;
    private const float Farthest = 2.2f;

    /// <summary>How far apart the places are that are tried along the top edge.</summary>
    private const float Step = 0.1f;

    /// <summary>The share of their own area that the words may overlap before a place counts as covering anything.</summary>
    private const float Grazing = 0.06f;

    /// <summary>Covering a button counts as covering this many times its area: it is done only where nothing else will do.</summary>
    private const float ButtonWeight = 20;

    /// <summary>The screen's part above which a picture is ground to stand on (a table, a shelf, a panel), not a thing.</summary>
    private const float Ground = 0.3f;

    /// <summary>
    /// In the order they are preferred: full size, then a little smaller. Lower down the words would cover what is being made or played
    /// with, which moves about more than anything at the top.
    /// </summary>
    private static readonly float[] Scales = [1, 0.8f];

    private static readonly List<(Rect Rect, float Weight)> Things = [];

    /// <returns>Where the words go, and how large.</returns>
    public static (Vector2 Place, float Scale) For(Node words)
    {
        var size = words.Label.LocalBounds.Size.XY * Camera.PixelsPerUnit;
        var margin = new Vector2(2 * Margin * Camera.PixelsPerUnit);
        Survey(words);
        var (best, hidden) = ((new Vector2(0, Row), Scales[0]), float.MaxValue);
        foreach (var scale in Scales)
        {
            var farthest = Math.Min(Farthest, (Rect.Screen.Size.X / 2 / Camera.PixelsPerUnit) - EdgeRoom - (size.X * scale / 2 / Camera.PixelsPerUnit));

            // From the middle outwards, each side in turn.
            for (var away = 0f; away <= farthest; away += Step)
            {
                foreach (var x in away == 0 ? (float[])[0] : [away, -away])
                {
                    var place = new Vector2(x, Row);
                    var area = Rect.Around((place * Camera.PixelsPerUnit) + Rect.Screen.Centre, (size * scale) + margin);

                    // Grazing the edge of something is no reason to leave the middle.
                    var covered = Math.Max(0, Covered(area) - (Grazing * area.Size.X * area.Size.Y));

                    // A place further on must be clearly better to be taken.
                    if (covered < hidden * 0.8f)
                    {
                        (best, hidden) = ((place, scale), covered);
                    }
                }
            }
        }

        return best;
    }

    /// <summary>Notes on screen what could be hidden, once for all the places tried.</summary>
    private static void Survey(Node words)
    {
        Things.Clear();
        foreach (var component in Stage.Components)
        {
            var thing = component switch
            {
                Visual { IsRunning: true, Order: > Orders.Cloth and < Orders.Sparks } visual when visual.Node.ShownOpacity > 0.1f && visual.Alpha > 0.1f
                    && !IsUnder(visual.Node, words.Parent!) && visual.Node.Name != "AdvertBanner" => OnScreen(visual.Node, visual.Bounds),
                Collider { IsRunning: true, TakesPointer: true, IsTrigger: false } collider => OnScreen(collider.Node, collider.Bounds),
                _ => (Rect?)null,
            };
            if (thing is { } rect && rect.Size.X * rect.Size.Y < Ground * Rect.Screen.Size.X * Rect.Screen.Size.Y)
            {
                var button = component.Node.TryGet<Button>() is { IsRunning: true } && component.Node.ShownOpacity > 0.1f;
                Things.Add((rect, button ? ButtonWeight : 1));
            }
        }
    }

    private static float Covered(Rect area)
    {
        var covered = 0f;
        foreach (var (rect, weight) in Things)
        {
            var overlap = rect.Within(area).Within(Rect.Screen);
            covered += overlap.Size.X * overlap.Size.Y * weight;
        }

        return covered;
    }

    private static bool IsUnder(Node node, Node above) => node == above || (node.Parent is { } parent && IsUnder(parent, above));

    private static Rect OnScreen(Node node, Bounds bounds) => Rect.Between(Camera.ToScreen(node, bounds.Min), Camera.ToScreen(node, bounds.Max));
}
