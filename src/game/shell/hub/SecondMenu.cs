/*
 * Shows one page of activities at a time and marks its tab. SecondMenuLayout fills Tabs and Pages
 * before the start, which clears earlier choices, restores gravity and music, and reopens the
 * remembered tab.
 */
namespace Gloop.Game;

/// <summary>Offers every activity that the hub does not, on three tabs.</summary>
public sealed class SecondMenu : Component
{
    public const string SceneName = "SlimeSelection";

    /// <summary>The menu opens where it was left.</summary>
    private static int openTab;

    public required Node[] Tabs { get; init; }

    public required Node[] Pages { get; init; }

    public void Open(int tab)
    {
        openTab = tab;
        // Tabs and Pages run in parallel: the same index is one shelf.
        for (var i = 0; i < Pages.Length; i++)
        {
            Pages[i].Active = i == tab;
            Tabs[i].Picture.Color = i == tab ? Color.White : "#dcdcf0";
        }
    }

    protected override void OnStart()
    {
        // ResetChoices leaves CheckGli and CheckHalo alone, so they are cleared separately.
        selectionscript.ResetChoices();
        (GameManager.Instance.CheckGli, GameManager.Instance.CheckHalo) = (false, false);
        Physics.Gravity = Physics.NormalGravity;
        Music.Speaker.Volume = selectionscript.MusicVolume;
        Music.Speaker.PlayIfSilent();
        Open(openTab);
    }

    protected override void OnStep() => Exits.OnBackKey();
}
