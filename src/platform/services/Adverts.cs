/*
 * Keeps the state of one advert at a time, together with the banner and a short log for the
 * screen. Requests go through the first network to Show, which accepts them only after Start and
 * while nothing else is showing. Step then advances the progress until Close ends the advert and
 * hands the outcome to the stored callback; CloseEarly takes the same path with a false outcome.
 */
namespace Gloop.Platform;

public enum AdvertKind
{
    None,
    Interstitial,
    Rewarded,
}

public readonly record struct Banner(bool AtTop, bool Adaptive);

/// <summary>One source of adverts. All of them show the game's own house cards.</summary>
public sealed record AdvertNetwork(string Name)
{
    /// <summary>
    /// The networks share one state, so they are ready or busy together.
    /// </summary>
    public bool HasInterstitial => Adverts.MayShow;

    public bool HasRewarded => Adverts.MayShow;

    /// <summary>
    /// Before the start this clears the banner instead of keeping the request for later.
    /// </summary>
    public void ShowBanner(Banner banner) => Adverts.Banner = Adverts.IsStarted ? banner : null;

    /// <param name="closed">Gets the advertiser's name.</param>
    public void ShowInterstitial(Action<string>? closed) => Adverts.Show(AdvertKind.Interstitial, _ => closed?.Invoke(Name));

    /// <param name="closed">Gets whether it was watched to its end, and the advertiser's name.</param>
    public void ShowRewarded(Action<bool, string> closed) => Adverts.Show(AdvertKind.Rewarded, completed => closed(completed, Name));
}

/// <summary>The advert layer: what is showing and for how long. The game's shell draws it.</summary>
public static class Adverts
{
    private const string ConsentKey = "UserConsent";
    private const int ScreenLogLines = 8;

    private static readonly List<string> Lines = [];
    /// <summary>
    /// Set while an advert shows and cleared before it is called, so it runs at most once.
    /// </summary>
    private static Action<bool>? whenClosed;

    /// <summary>In order of preference, for banners, interstitials and rewarded videos alike.</summary>
    public static IReadOnlyList<AdvertNetwork> Networks { get; } = [new("House"), new("House second"), new("House third")];

    public static bool Debug { get; set; }

    public static bool IsStarted { get; private set; }

    /// <summary>
    /// True after a refusal too, since that is stored as 0.
    /// </summary>
    public static bool ConsentWasSet => Store.Has(ConsentKey);

    public static bool MayShow => IsStarted && Showing == AdvertKind.None;

    public static bool HasInterstitial => Networks[0].HasInterstitial;

    public static bool HasRewarded => Networks[0].HasRewarded;

    public static Banner? Banner { get; internal set; }

    public static AdvertKind Showing { get; private set; }

    /// <summary>From 0 to 1 through what is showing.</summary>
    public static float Progress { get; private set; }

    public static IReadOnlyList<string> ScreenLog => Lines;

    public static void Start() => IsStarted = true;

    public static void SetConsent(bool given) => Store.Set(ConsentKey, given ? 1 : 0);

    public static void ShowBanner(Banner banner) => Networks[0].ShowBanner(banner);

    public static void HideBanner() => Banner = null;

    public static void ShowInterstitial(Action<string>? closed) => Networks[0].ShowInterstitial(closed);

    public static void ShowRewarded(Action<bool, string> closed) => Networks[0].ShowRewarded(closed);

    public static void CloseEarly() => Close(completed: false);

    public static void WriteOnScreen(string line)
    {
        Lines.Add(line);
        // Drops the oldest lines: a ninth line removes one, and with eight or fewer nothing goes.
        Lines.RemoveRange(0, Math.Max(0, Lines.Count - ScreenLogLines));
    }

    internal static void Show(AdvertKind kind, Action<bool> closed)
    {
        // A request that comes at the wrong time is dropped, and its callback is not called.
        if (MayShow)
        {
            (Showing, Progress, whenClosed) = (kind, 0, closed);
        }
    }

    internal static void Step()
    {
        if (Showing != AdvertKind.None)
        {
            // A rewarded advert takes 5 units of the clock's time, any other 2.
            Progress += Clock.StepLength / (Showing == AdvertKind.Rewarded ? 5 : 2);
            // The slack lets rounding errors in the sum still end the advert on the expected step.
            if (Progress + Clock.Slack >= 1)
            {
                Close(completed: true);
            }
        }
    }

    /// <summary>
    /// An advert that is showing is dropped without its callback. The stored consent is kept.
    /// </summary>
    internal static void Reset()
    {
        (IsStarted, Debug, Banner, Showing, whenClosed) = (false, false, null, AdvertKind.None, null);
        Lines.Clear();
    }

    private static void Close(bool completed)
    {
        // The state is cleared before the callback runs, so the callback can show the next advert
        // without it being refused or wiped out.
        var closed = whenClosed;
        (Showing, whenClosed) = (AdvertKind.None, null);
        Log.Guard(null, () => closed?.Invoke(completed));
    }
}
