namespace Gloop.Platform;

/// <summary>Asks whoever shows the game to keep its next picture.</summary>
public static class ScreenCapture
{
    private static string? asked;

    public static void SaveAs(string file) => asked = file;

    /// <summary>The PNG file that was asked for since the last call, if any.</summary>
    public static string? TakeRequest() => Interlocked.Exchange(ref asked, null);
}
