namespace Gloop.Platform;

public static class Browser
{
    public const string ApplicationId = "game.gloop";

    /// <summary>Set by the program that has a browser to open.</summary>
    public static Action<string>? Opener { get; set; }

    /// <summary>The address, if it is http or https.</summary>
    public static Uri? WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    public static void Open(string? address)
    {
        if (WebAddress(address) is { } uri)
        {
            Opener?.Invoke(uri.AbsoluteUri);
        }
    }

    /// <summary>Whether the game's own page in the store has an address, without which a rate button opens nothing.</summary>
    public static bool HasStorePage => WebAddress(Settings.Text("storeDetails")) is not null;

    /// <summary>The game's own page in the store.</summary>
    public static void OpenStorePage() => Open(Settings.Text("storeDetails") + ApplicationId);
}

public static class Analytics
{
    public static void Report(string eventName) => Log.Write($"analytics: {eventName}");
}
