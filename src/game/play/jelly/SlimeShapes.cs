/*
 * Stores the tapped shape and opens the coin game, scene 16, a second later.
 */
namespace Gloop.Game;

/// <summary>The choice of the jelly's shape.</summary>
public sealed class SlimeShapes : Component
{
    public void Btn(int select)
    {
        // The cards count from 1, while the arrays of jellies that this number picks from count
        // from 0.
        GameManager.Instance.JelloSpriteInt = select - 1;
        After(1, () => Load(16));
        vornel.click();
    }

    protected override void OnStart() => Banners.ShowUnlessOff(VornelAds.BannerPositionX.TopSmart);

    protected override void OnStep() => Exits.OnBackKey(1);
}
