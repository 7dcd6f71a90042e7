/*
 * Tells what is drawn and what can be touched, and gets a thing ready for the pointer. `Sees` and
 * `CanTouch` judge the present moment, while `See` and `Aim` step the game until they are
 * satisfied or patience runs out. `Aim` asks `Obstacle` at each look, which gives either a reason
 * against touching or a free spot. While scrolling, `Aim` also moves the shared `pointer`.
 */
namespace Gloop.Tour;

public sealed partial class Player
{
    private const int SpotsAcross = 7;
    private const int StepsAtRest = 4;

    /// <summary>Whether it is drawn, in the picture.</summary>
    public static bool Sees(Node? node) => node is { IsLive: true } && node.Family().Any(part =>
        part.IsLive && part.ShownOpacity > 0.05f && part.TryGet<Visual>() is { Enabled: true, Alpha: > 0.05f, Bounds.Size.X: > 0.02f } drawn and not Mask
        && part.Clip.Overlaps(OnScreen(part, drawn.Bounds)));

    public static bool Sees(string name) => Sees(Scene.TryFind(name));

    public static bool CanTouch(string name) => Scene.TryFind(name) is { } node && Obstacle(node, out _) is null;

    /// <summary>
    /// The collider's centre is preferred, as it may lie away from the node's origin.
    /// </summary>
    public static Vector2 ScreenOf(Node node) => Camera.ToScreen(node, node.TryGet<Collider>()?.WorldCentre ?? node.Position);

    public static Vector2 ScreenOf(Vector2 worldPoint) => Scene.Camera.ToScreen(new(worldPoint, 0));

    /// <summary>Waits until it is seen.</summary>
    public Node See(string name)
    {
        Until(() => Sees(name), $"\"{name}\" to be seen");
        return Scene.Find(name);
    }

    /// <summary>Waits until a thing can be touched and has come to rest, rolling its list to it if need be.</summary>
    /// <returns>It, and the screen position to touch it at.</returns>
    public (Node Node, Vector2 Spot) Aim(Func<Node?> find, string name)
    {
        var (rested, last) = (0, default(Vector2));
        for (var end = Clock.RealTime + Patience; ; Step())
        {
            var (node, spot) = (find(), default(Vector2));
            var obstacle = node is null ? "is not there" : Obstacle(node, out spot);
            var place = node is null ? default : Camera.ToScreen(node, node.Position);
            (rested, last) = (obstacle is null && Vector2.Distance(place, last) < 0.8f ? rested + 1 : 0, place);
            // Four looks in a row with less than 0.8 of movement count as rest. After 4 of the 20
            // seconds, a touchable thing without a tween is taken even if it still moves. Either
            // way `Obstacle` found nothing, so the node is there.
            if (rested >= StepsAtRest || (obstacle is null && Clock.RealTime > end - Patience + 4 && !node!.IsTweening()))
            {
                return (node!, spot);
            }

            Expect(Clock.RealTime < end, $"\"{name}\" {obstacle ?? "never comes to rest"}");
            // A list is rolled only while nothing is held, since the pointer has to go to the
            // middle of its window.
            if (node?.Parent?.TryGetAbove<ScrollView>() is { } view && !view.Window.Contains(ScreenOf(node)) && !down)
            {
                var away = ScreenOf(node) - view.Window.Centre;
                Controls.Move(0, pointer = view.Window.Centre);
                // One notch for each look, along X if the list has slack there, otherwise along Y
                // with the sign turned. A thing 300 further in X gives -1, and one 300 further in
                // Y gives 1.
                Controls.Wheel((view.Slack.X > 0 ? away.X : -away.Y) > 0 ? -1 : 1);
            }
        }
    }

    private static Rect OnScreen(Node node, Bounds bounds) => Rect.Between(Camera.ToScreen(node, bounds.Min), Camera.ToScreen(node, bounds.Max));

    // A bare collider counts as seen when it lies on something that is: a grip on a drawn handle, a zone on the slime.
    private static string? Obstacle(Node node, out Vector2 spot)
    {
        spot = default;
        // A disabled button bars the touch, unless the thing is also a `DragTool` and can still be
        // dragged.
        if (!node.IsLive || node.TryGet<Collider>() is not { Enabled: true } collider
            || (node.TryGet<Button>() is { Enabled: false } && node.TryGet<DragTool>() is null))
        {
            return "cannot be touched";
        }

        var area = OnScreen(node, collider.Bounds);
        var onTop = Pointer.Pick(area.Centre);
        if (!node.Clip.Contains(area.Centre))
        {
            return "is out of the picture";
        }

        if (node.Family().Any(part => part.TryGet<Picture>() is not null) && !Sees(node))
        {
            return "is not drawn";
        }

        // The middles of a 7 by 7 grid, nearest the centre first. The first at which the pointer
        // picks this very node wins, so a partly covered thing can still be touched.
        var spots = Enumerable.Range(0, SpotsAcross * SpotsAcross)
            .Select(i => area.Min + (area.Size * new Vector2((i % SpotsAcross) + 0.5f, (i / SpotsAcross) + 0.5f) / SpotsAcross))
            .OrderBy(point => Vector2.Distance(point, area.Centre));
        spot = spots.FirstOrDefault(point => Pointer.Pick(point)?.Node == node);
        return spot == default ? $"is covered by \"{onTop?.Node.Name}\"" : null;
    }
}
