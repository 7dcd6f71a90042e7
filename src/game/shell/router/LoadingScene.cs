/*
 * Runs on two timers that OnStart sets going side by side. The bar fills for 4 seconds and then
 * calls Next, which waits another 0.3 seconds and loads the target, while AddCalling shows the
 * entry's advert at 2 seconds. Both look up the static SceneNumber in Entries only when their wait
 * is over, so it has to be set before this scene loads and left alone until it ends.
 */
namespace Gloop.Game;

/// <summary>The router: fills a bar, shows an advert halfway, then loads the scene that <see cref="SceneNumber"/> stands for.</summary>
public sealed class LoadingScene : Component
{
    public static int SceneNumber;
    public static int loadNumber;

    private const float BarSeconds = 4;

    /// <summary>
    /// The position in the table is the number that callers put in SceneNumber, so new entries
    /// belong at the end; one inserted earlier would shift all that follow. For example, 7 gives
    /// "SMScene10Stratch" with a video.
    /// </summary>
    private static readonly (string Scene, Advert Advert)[] Entries =
    [
        /*  0 */ ("0.Mainmenu", Advert.None),
        /*  1 */ ("MixingBorax", Advert.Interstitial),
        /*  2 */ ("7CashRegister", Advert.None),
        /*  3 */ ("Cleaning", Advert.Interstitial),
        /*  4 */ ("Mixing2", Advert.None),
        /*  5 */ ("FlavMixing", Advert.Interstitial),
        /*  6 */ ("Dotsplaying", Advert.None),
        /*  7 */ ("SMScene10Stratch", Advert.Video),
        /*  8 */ ("BootSwingScene", Advert.None),
        /*  9 */ ("HallowenSlime", Advert.Interstitial),
        /* 10 */ ("ShoppingNew", Advert.Interstitial),
        /* 11 */ ("UnicornHorseMaking", Advert.Interstitial),
        /* 12 */ ("SlimeHandUpdate", Advert.Interstitial),
        /* 13 */ ("MermaidSlime", Advert.Interstitial),
        /* 14 */ ("ChoclateSline", Advert.Interstitial),
        /* 15 */ ("CosmeticSlime", Advert.Interstitial),
        /* 16 */ ("UnicornFly", Advert.Interstitial),
        /* 17 */ ("0.MagnericSlime", Advert.Interstitial),
        /* 18 */ ("00.GummyLiquid", Advert.Interstitial),
        /* 19 */ ("PopSlime", Advert.Interstitial),
        /* 20 */ ("PopPlay", Advert.Interstitial),
        /* 21 */ ("0.CashRegistery", Advert.Interstitial),
        /* 22 */ ("0.Football", Advert.Interstitial),
        /* 23 */ ("0.AntiStress", Advert.Interstitial),
        /* 24 */ ("0.FloralSlime", Advert.Interstitial),
        /* 25 */ ("ActivitySelection", Advert.Interstitial),
        /* 26 */ ("SlimeRecipe", Advert.Interstitial),
        /* 27 */ ("SuperSlimeNew", Advert.Interstitial),
        /* 28 */ ("PlayingAll", Advert.Interstitial),
        /* 29 */ ("FrozenMixing", Advert.Interstitial),
        /* 30 */ ("0.EadibleCollection", Advert.Interstitial),
        /* 31 */ ("0.OreaCut", Advert.Video),
        /* 32 */ ("3.Mix", Advert.Interstitial),
        /* 33 */ ("3.Bailna", Advert.Interstitial),
        /* 34 */ ("MakingSquishy", Advert.Interstitial),
        /* 35 */ ("SampleScene", Advert.Interstitial),
        /* 36 */ ("GliNewUpdate", Advert.Video),
    ];

    private enum Advert
    {
        /// <summary>
        /// Has to stay the first member: a number outside the table yields a default entry, whose
        /// advert is the value 0.
        /// </summary>
        None,
        Interstitial,
        Video,
    }

    public required Node LoadingBar { get; init; }

    public float LoadingTime { get; private set; }

    public bool barFilled { get; private set; }

    /// <summary>
    /// Tells that the entry asks for an advert of either kind; it is set even when VornelAds.AreOn
    /// is false and nothing is shown.
    /// </summary>
    public bool interstitialLoaded { get; private set; }

    /// <summary>The scene of an entry of the table; null outside it.</summary>
    public static string? SceneOf(int entry) => Entries.ElementAtOrDefault(entry).Scene;

    public void Next()
    {
        Run(goToNextScene());
        Music.Speaker.PlayIfSilent();
    }

    protected override void OnStart()
    {
        Scene.Camera.Aspect = 1.5f;
        (LoadingBar.Picture.Fill, barFilled, interstitialLoaded, LoadingTime) = (0, false, false, 0.2f);
        // The fill was just reset to 0, so the bar runs its whole length before Next is called.
        LoadingBar.FillTo(1, BarSeconds).Then(Next);
        Run(AddCalling());
    }

    private static Routine goToNextScene()
    {
        yield return Wait.Seconds(0.3f);
        // Goes up before the lookup, so it also counts a pass that loads nothing.
        loadNumber++;
        // A negative number or one past 36 gives null here, and the loading screen stays.
        if (SceneOf(SceneNumber) is { } scene)
        {
            Load(scene);
        }
    }

    private Routine AddCalling()
    {
        // Half of BarSeconds, but written out separately, so a change to one needs a look at the
        // other.
        yield return Wait.Seconds(2);
        var advert = Entries.ElementAtOrDefault(SceneNumber).Advert;
        interstitialLoaded = advert != Advert.None;
        if (advert == Advert.Interstitial && VornelAds.AreOn)
        {
            VornelAds.Show_Interstatial();
        }
        else if (advert == Advert.Video && VornelAds.AreOn)
        {
            VornelAds.Show_Quenta_video_Ad();
        }
    }
}
