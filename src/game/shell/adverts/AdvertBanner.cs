namespace Gloop.Game;

/// <summary>
/// The slim strip, always at the bottom edge. It fades away while anything a child could touch lies under it. A scene that hides
/// it hides it for itself: the next scene has it back, unless adverts are off.
/// </summary>
public sealed class AdvertBanner : Component
{
    private const float Edge = -3.03f;
    private const float FadePerStep = 0.1f;

    /// <summary>Scenes that hide the banner do so within moments of their start, and it should not flash up before they do.</summary>
    private const float Settling = 0.5f;

    private Banner? lastShown;
    private (int Visit, float Seconds) inScene;

    protected override void OnLateStep()
    {
        inScene = inScene.Visit == Scene.Visit ? (inScene.Visit, inScene.Seconds + Clock.Delta) : (Scene.Visit, 0);
        if (Adverts.Banner is { } banner)
        {
            lastShown = banner;
        }
        else if (lastShown is { } hidden && Adverts.HiddenInVisit != Scene.Visit && inScene.Seconds >= Settling && VornelAds.AreOn)
        {
            Adverts.ShowBanner(hidden);
        }

        Node.Point = new(0, Edge);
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
