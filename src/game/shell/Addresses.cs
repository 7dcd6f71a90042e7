namespace Gloop.Game;

/// <summary>The shell's addresses, from the settings file. Each is empty unless it is set there.</summary>
public static class Addresses
{
    public static string Privacy => Settings.Text("privacyPolicy");

    public static string Feed => Settings.Text("promotionFeed");

    public static string FirstPromotedApp => Settings.Text("firstPromotedApp");

    public static string SecondPromotedApp => Settings.Text("secondPromotedApp");

    public static string MoreGamesOnAndroid => Settings.Text("moreGamesAndroid");

    public static string MoreGamesOnIPhone => Settings.Text("moreGamesIPhone");
}
