namespace Gloop.Game;

public static class Banners
{
    /// <summary>Shows the banner, or hides it when adverts are switched off.</summary>
    public static void ShowUnlessOff(VornelAds.BannerPositionX position = VornelAds.BannerPositionX.BottomSmart)
    {
        if (Store.Int("ShowAds1") != 0)
        {
            VornelAds.Hide_Banner();
        }
        else
        {
            VornelAds.ShowBanner(position);
        }
    }
}
