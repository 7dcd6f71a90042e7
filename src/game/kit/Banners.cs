namespace Gloop.Game;

public static class Banners
{
    /// <summary>Shows the banner, or hides it when adverts are switched off.</summary>
    public static void ShowUnlessOff(VornelAds.BannerPositionX position = VornelAds.BannerPositionX.BottomSmart)
    {
        if (VornelAds.AreOn)
        {
            VornelAds.ShowBanner(position);
        }
        else
        {
            VornelAds.Hide_Banner();
        }
    }
}
