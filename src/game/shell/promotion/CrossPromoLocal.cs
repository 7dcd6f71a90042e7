namespace Gloop.Game;

/// <summary>A button that leads to another game in the store of a phone.</summary>
public sealed class CrossPromoLocal : Component
{
    public required string AndroidURL { get; init; }

    public required string IOSURL { get; init; }

    public void OpenLink()
    {
        if (OperatingSystem.IsAndroid())
        {
            Open("Button Pressed in Android", AndroidURL);
        }
        else if (OperatingSystem.IsIOS())
        {
            Open("Button Pressed in Iphone", IOSURL);
        }
        else if (OperatingSystem.IsWindows() && System.Diagnostics.Debugger.IsAttached)
        {
            Open("Button Pressed in Editor", AndroidURL);
        }
    }

    private static void Open(string line, string address)
    {
        Log.Write(line);
        Browser.Open(address);
    }
}
