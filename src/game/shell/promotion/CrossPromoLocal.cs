namespace Gloop.Game;

/// <summary>A button that leads to another game in the store of a phone.</summary>
public sealed class CrossPromoLocal : Component
{
    public required string AndroidURL { get; init; }

    public required string IOSURL { get; init; }

    /// <summary>What a press writes to the log and opens on this platform; null where it does nothing.</summary>
    public (string Line, string Address)? Target =>
        OperatingSystem.IsAndroid() ? ("Button Pressed in Android", AndroidURL)
        : OperatingSystem.IsIOS() ? ("Button Pressed in Iphone", IOSURL)
        : OperatingSystem.IsWindows() && System.Diagnostics.Debugger.IsAttached ? ("Button Pressed in Editor", AndroidURL)
        : null;

    /// <summary>Whether a press opens a page here, so that the button is worth showing.</summary>
    public bool Opens => Target is { } target && Browser.WebAddress(target.Address) is not null;

    public void OpenLink()
    {
        if (Target is var (line, address))
        {
            Log.Write(line);
            Browser.Open(address);
        }
    }
}
