namespace Gloop.Game;

/// <summary>
/// The slim strip, at the top or the bottom edge as the last show asked. It fades away while anything a child could touch lies
/// under it. Once hidden it stays hidden until a scene shows it again.
/// </summary>
public sealed class AdvertBanner : Component
{
    private const float Edge = 3.03f;
    private const float FadePerStep = 0.1f;

    protected override void OnLateStep()
    {
        if (Adverts.Banner is { } banner)
        {
            Node.Point = new(0, banner.AtTop ? Edge : -Edge);
        }

        var shows = Adverts.Banner is not null && !IsInTheWay();
        Node.Opacity = Math.Clamp(Node.Opacity + (shows ? FadePerStep : -FadePerStep), 0, 1);
    }

    private static Rect OnScreen(Node node, Bounds bounds) => Rect.Between(Camera.ToScreen(node, bounds.Min), Camera.ToScreen(node, bounds.Max));

    private bool IsInTheWay()
    {
        var strip = OnScreen(Node, Node.Picture.Bounds);
        foreach (var component in Stage.Components)
        {
            if (component is Collider { IsRunning: true, TakesPointer: true } collider
                && OnScreen(collider.Node, collider.Bounds).Overlaps(strip) && collider.Node.Clip.Overlaps(strip))
            {
                return true;
            }
        }

        return false;
    }
}
