namespace Gloop.Game;

/// <summary>Where the praise words go: of a few places, the one where they hide least of what a child is looking at.</summary>
public static class PraiseSpot
{
    private const float Margin = 0.15f;

    /// <summary>The screen's part above which a picture is ground to stand on (a table, a shelf, a panel), not a thing.</summary>
    private const float Ground = 0.3f;

    /// <summary>
    /// In the order they are preferred: under the middle of the top edge, then to a side, a little smaller. Lower down they would
    /// cover what is being made or played with, which moves about more than anything at the top.
    /// </summary>
    private static readonly (Vector2 Place, float Scale)[] Places =
    [
        (new(0, 2.55f), 1), (new(-1.45f, 2.55f), 1), (new(1.45f, 2.55f), 1), (new(-1.95f, 2.55f), 0.8f), (new(1.95f, 2.55f), 0.8f),
    ];

    /// <returns>Where the words go, and how large.</returns>
    public static (Vector2 Place, float Scale) For(Node words)
    {
        var size = words.Label.LocalBounds.Size.XY * Camera.PixelsPerUnit;
        var (best, hidden) = (Places[0], float.MaxValue);
        foreach (var (place, scale) in Places)
        {
            var area = Rect.Around((place * Camera.PixelsPerUnit) + Rect.Screen.Centre, (size * scale) + new Vector2(2 * Margin * Camera.PixelsPerUnit));
            var covered = Covered(area, words);

            // A place further down the list must be clearly better to be taken.
            if (covered < hidden * 0.8f)
            {
                (best, hidden) = ((place, scale), covered);
            }
        }

        return best;
    }

    private static float Covered(Rect area, Node words)
    {
        var covered = 0f;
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
                var overlap = rect.Within(area).Within(Rect.Screen);
                covered += overlap.Size.X * overlap.Size.Y;
            }
        }

        return covered;
    }

    private static bool IsUnder(Node node, Node above) => node == above || (node.Parent is { } parent && IsUnder(parent, above));

    private static Rect OnScreen(Node node, Bounds bounds) => Rect.Between(Camera.ToScreen(node, bounds.Min), Camera.ToScreen(node, bounds.Max));
}
