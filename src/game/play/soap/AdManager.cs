namespace Gloop.Game;

/// <summary>The soap game's adverts: an interstitial every so many levels, and rewarded videos.</summary>
public sealed class AdManager : Component
{
    /// <summary>Set by a video that was watched to its end, until its coins have flown.</summary>
    public static bool fromReward { get; set; }

    public required int interstitialFrequency { get; init; }

    public int counter { get; private set; }

    public static void CompleteMethod(bool completed, string advertiser)
    {
        var line = $"Closed rewarded from: {advertiser} -> Completed {completed}";
        Log.Write(line);
        Adverts.WriteOnScreen(line);
        if (completed)
        {
            TryFind<SoapGameController>()?.PlayRewardCoins();
        }
        else
        {
            Log.Write("No Reward");
        }
    }

    public void IncreaseCounter()
    {
        Log.Write("Increase Interstitial Counter");
        if (++counter >= interstitialFrequency)
        {
            VornelAds.Show_Interstatial();
            counter = 0;
        }
    }

    public void ShowRewardedVideo()
    {
        if (Adverts.HasRewarded)
        {
            Adverts.ShowRewarded(CompleteMethod);
        }
    }

    public void RewardPlayer(object sender, EventArgs args) => Find<SoapGameController>().PlayRewardCoins();

    // The advert layer loads and shows by itself, so these have nothing to do.
    public void RequestInterstitial() { }

    public void RequestBanner() { }

    public void RequestRewardedVideo() { }

    public void ShowInterstitial() { }

    public void LoadNewAd() { }

    public void OnQuentaAdsReady() { }

    public void OnQuentaAdsDidError() { }

    public void OnQuentaAdsDidStart() { }

    protected override void OnStart() => fromReward = false;
}
