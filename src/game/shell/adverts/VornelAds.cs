/*
 * Gives scenes static calls for banners, interstitials and rewarded videos, and passes them to
 * Adverts or to one of its networks. The component itself matters at start, when it makes its node
 * outlive scenes and starts the adverts if consent was set. Closing callbacks end in Trace, which
 * writes in debug mode.
 */
namespace Gloop.Game;

/// <summary>What the game asks of the advert layer. When no advert is to be had, nothing happens.</summary>
public sealed class VornelAds : Component
{
    /// <summary>The stored number that switches adverts and promotion popups off when it is not 0.</summary>
    public const string OffKey = "ShowAds1";

    public enum BannerPositionX
    {
        TopSmart,
        BottomSmart,
        AdaptiveTop,
        AdaptiveBottom,
    }

    /// <summary>
    /// The show methods here do not read this switch; a caller tests it first, as the hub does
    /// before its banner.
    /// </summary>
    public static bool AreOn => Store.Int(OffKey) == 0;

    public static void ShowBanner(BannerPositionX pos)
    {
        // A number cast to the enum without a matching member is logged, and the current banner
        // stays as it is.
        if (!Enum.IsDefined(pos))
        {
            Log.Write("Default Banner");
            return;
        }

        // Splits the position into two independent flags: AdaptiveTop sets both, BottomSmart
        // neither.
        Adverts.Networks[0].ShowBanner(new(
            AtTop: pos is BannerPositionX.TopSmart or BannerPositionX.AdaptiveTop,
            Adaptive: pos is BannerPositionX.AdaptiveTop or BannerPositionX.AdaptiveBottom));
    }

    public static void Hide_Banner() => Adverts.HideBanner();

    public static void Show_Interstatial()
    {
        if (Adverts.HasInterstitial)
        {
            Adverts.ShowInterstitial(InterstitialClosed);
        }
    }

    public static void Show_Quenta_video_Ad()
    {
        // The pattern needs at least two networks and an interstitial ready in the second; a
        // shorter list fails the match instead of throwing.
        if (Adverts.Networks is [_, { HasInterstitial: true } second, ..] && Adverts.MayShow)
        {
            second.ShowInterstitial(InterstitialClosed);
        }
    }

    public static void XStart()
    {
        // Without consent this just logs, so XStart has to be called again once consent is set.
        if (Adverts.ConsentWasSet)
        {
            Adverts.Start();
        }
        else
        {
            Log.Write("request user consent");
        }
    }

    public static void InterstitialClosed(string advertiser) => Trace("Interstitial closed from:  -> Resume Game ");

    public static void CompleteMethod(bool completed, string advertiser) => Trace($"Closed rewarded from: {advertiser} -> Completed {completed}");

    /// <summary>
    /// This and the four methods after it pick a network by its place in the list, which must be
    /// long enough, and do not ask first whether an advert is ready.
    /// </summary>
    public static void FirstNetworkInterstitial() => Adverts.Networks[0].ShowInterstitial(InterstitialClosed);

    public static void QuentaInterstertial() => Adverts.Networks[1].ShowInterstitial(InterstitialClosed);

    public static void ThirdNetworkInterstitial() => Adverts.Networks[2].ShowInterstitial(InterstitialClosed);

    public static void FirstNetworkRewarded() => Adverts.Networks[0].ShowRewarded(CompleteMethod);

    public static void QuentaRewarded() => Adverts.Networks[1].ShowRewarded(CompleteMethod);

    protected override void OnStart()
    {
        Scene.Keep(Node);
        XStart();
    }

    private static void Trace(string line)
    {
        if (Adverts.Debug)
        {
            Log.Write(line);
            Adverts.WriteOnScreen(line);
        }
    }
}
