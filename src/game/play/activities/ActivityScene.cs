/*
 * Runs a play scene whose sets are built beforehand: AddActivities fills Allactivity and
 * ActivityPanel, and must do so before a tile or button is used. A tile calls ClickActivity, which
 * shows one set and hides the panel; Menu brings the panel back. In "PlayingAll", ClickActivity
 * also has Dress swap the sprites of the chosen set, from arrays that the layout supplied.
 */
namespace Gloop.Game;

/// <summary>Switches between the activities of a play scene and, in "PlayingAll", dresses them in the slime that was made.</summary>
public sealed class ActivityScene : Component
{
    public Node[] Allactivity { get; set; } = [];

    public Node ActivityPanel { get; set; } = null!;

    // These six go by GameManager.PlayingNo.
    public Sprite[] StretchRight { get; init; } = [];

    public Sprite[] StretchLeft { get; init; } = [];

    public Sprite[] DotsBase { get; init; } = [];

    public Sprite[] DotsSp { get; init; } = [];

    public Sprite[] HandBase { get; init; } = [];

    public Sprite[] HandsSp { get; init; } = [];

    // And these, for the unicorn slime, by GameManager.ColorVal.
    public Sprite[] RightUnicornColors { get; init; } = [];

    public Sprite[] LeftUnicornColors { get; init; } = [];

    public Sprite[] DotsUniBase { get; init; } = [];

    public Sprite[] DotsUnicornSp { get; init; } = [];

    public Sprite[] HandUniBase { get; init; } = [];

    public Sprite[] HandUnicornSp { get; init; } = [];

    /// <summary>
    /// The index counts from zero. Outside Allactivity no set is shown, yet the panel still closes.
    /// </summary>
    public void ClickActivity(int select)
    {
        Find("click-3").Speaker.Play();
        Array.ForEach(Allactivity, activity => activity.Active = false);
        if (select >= 0 && select < Allactivity.Length)
        {
            Allactivity[select].Active = true;
        }

        ActivityPanel.Active = false;
        if (Scene.Name == PlayScenes.All && select <= 2)
        {
            Dress(select);
        }
    }

    /// <summary>
    /// The open set stays active under the panel until ClickActivity switches it off.
    /// </summary>
    public void Menu()
    {
        Find("click-4").Speaker.Play();
        ActivityPanel.Active = true;
    }

    public void Next()
    {
        if (Scene.Name == PlayScenes.All)
        {
            Load(Exits.Hub);
        }
        else
        {
            Exits.NextInOrder();
        }
    }

    protected override void OnStart() => Analytics.Report("ActivitySceneStart");

    protected override void OnStep() => Exits.OnBackKey();

    private void Dress(int select)
    {
        var game = GameManager.Instance;
        // The two kinds of array are indexed differently: with PlayingNo 3 a plain slime takes the
        // fourth drawing, which is mermaid in SlimeLooks.ByPlayingNo. An index past the end
        // throws.
        void Put(Node on, Sprite[] plain, Sprite[] unicorn) => on.Picture.Sprite = game.CheckUnicorn ? unicorn[game.ColorVal] : plain[game.PlayingNo];

        if (game.CheckUnicorn)
        {
            Log.Write($"CheckUni{select + 1}");
        }

        switch (select)
        {
            case 0:
                Put(Find("MBMix3"), StretchRight, RightUnicornColors);
                Put(Find("MBMix1"), StretchLeft, LeftUnicornColors);
                break;
            case 1:
                Put(Find("Color"), DotsBase, DotsUniBase);
                // PokingObject is a template outside the set, so it needs its own sprite to match
                // the puddle.
                Put(Find("Color").Get<EatScript4>().PokingObject, DotsSp, DotsUnicornSp);
                break;
            case 2:
                Put(Find("FlavHand"), HandBase, HandUniBase);
                Put(Find("FlavHand").Get<EatScript2>().HandsPrefab, HandsSp, HandUnicornSp);
                break;
        }
    }
}
