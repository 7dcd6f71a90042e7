/*
 * Downloads a small JSON feed that names one app, then its picture, and turns the tile into a link
 * to that app. Three routines hand over to each other: _loadWall repeats until it has started
 * readJson, which gets an Offer through ReadOffer and, if the address can be opened, starts
 * LoadImageToQuenta. Only that last routine touches the picture, the caption and the address
 * behind a press.
 */
using System.Text.Json;

namespace Gloop.Game;

/// <summary>Fills the promotion tile from a web feed. Whatever goes wrong leaves the tile as it was.</summary>
public sealed class PromotionalWall : Component
{
    private const int LargestFeed = 64 * 1024;

    /// <summary>Seconds between attempts.</summary>
    public int refreshRate { get; init; } = 60;

    public string linkJson { get; init; } = Addresses.Feed;

    public required Picture img { get; init; }

    /// <summary>Whether a request for the feed has been started.</summary>
    public bool LoadedImage { get; private set; }

    public required Label App1Text { get; init; }

    public string appurl { get; private set; } = "";

    public string Img1Url { get; private set; } = "";

    public bool IsFetching { get; private set; }

    public bool checkIfInternet() => Downloads.CanReach(linkJson);

    public void OpenAppUrl() => Browser.Open(appurl);

    /// <summary>
    /// The lookup may find nothing, so a second call after the tile is gone does nothing.
    /// </summary>
    public void CrossBtnn() => TryFind("RawImage")?.Destroy();

    protected override void OnStart()
    {
        Run(_loadWall());
        LoadedImage = false;
    }

    /// <summary>
    /// Gives null for malformed JSON, a root that is not an object, a missing member or a member
    /// that is not text. A member that is JSON null becomes an empty string instead.
    /// </summary>
    private static Offer? ReadOffer(byte[] feed)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(feed));
            string Member(string name) => document.RootElement.GetProperty(name).GetString() ?? "";

            return new(Member("appimg1"), Member("appurl1"), Member("appname1"));
        }
        catch (Exception problem) when (problem is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    private Routine _loadWall()
    {
        do
        {
            if (checkIfInternet() && !LoadedImage)
            {
                if (linkJson == "")
                {
                    // LoadedImage stays false on this path, so the loop comes round again after
                    // the wait.
                    Log.Write("Please include the link/address");
                }
                else
                {
                    Run(readJson());
                    LoadedImage = true;
                }
            }

            // Counted in real time, because a promotion popup on the title sets Clock.Scale to 0.
            yield return Wait.RealSeconds(refreshRate);
        }
        while (!LoadedImage);
    }

    private Routine readJson()
    {
        var feed = Downloads.Fetch(linkJson, LargestFeed, ReadOffer);
        IsFetching = true;
        yield return Wait.Until(() => feed.IsDone);
        IsFetching = false;
        if (feed.Result is { } offer)
        {
            Log.Write($"Print List Item: {offer.Picture}");
            // Must be set before LoadImageToQuenta starts, which downloads from this property and
            // not from the offer.
            Img1Url = offer.Picture;

            // An offer that could open nothing is not shown.
            if (Browser.WebAddress(offer.Address) is not null)
            {
                Run(LoadImageToQuenta(offer));
            }
        }
    }

    // The name and the address wait for their picture, so that the tile never shows one app and opens another.
    private Routine LoadImageToQuenta(Offer offer)
    {
        var picture = Downloads.FetchPicture(Img1Url);
        IsFetching = true;
        yield return Wait.Until(() => picture.IsDone);
        IsFetching = false;
        if (picture.Result is { } pixels)
        {
            (appurl, App1Text.Text) = (offer.Address, offer.ShortName);
            img.Sprite = new() { Name = Img1Url, Size = Vector2.One, Pixels = pixels };
        }
    }

    private sealed record Offer(string Picture, string Address, string Name)
    {
        private const int LongestName = 80;

        /// <summary>
        /// Cuts at 80 characters: a name of 100 keeps its first 80, one of 5 stays whole. Without
        /// Math.Min the range would throw on short names.
        /// </summary>
        public string ShortName => Name[..Math.Min(Name.Length, LongestName)];
    }
}
