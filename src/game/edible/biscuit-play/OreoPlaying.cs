/*
 * Switches between the menu panel and one open game. SelectActivity closes the other games, opens
 * the chosen one, swaps its sprites for those of the chosen colour and hides the panel;
 * EnabMainPanel brings the panel back. The sprite arrays hold one look for each colour, and Dress
 * picks from them by GameManager's Eadblecolor.
 */
namespace Gloop.Game;

/// <summary>The menu of the biscuit slime's four games. Each is dressed in the chosen colour as it opens.</summary>
public sealed class OreoPlaying : Component
{
    public required Sprite[] Left { get; init; }

    public required Sprite[] Right { get; init; }

    public required Sprite[] Poking { get; init; }

    /// <summary>The template of a poke.</summary>
    public required Node PokingObjs { get; init; }

    public required Sprite[] Pokedown { get; init; }

    public required Sprite[] OreoDown { get; init; }

    public required Sprite[] OreoStretch { get; init; }

    public required Node[] Allactivities { get; init; }

    public Node MainPanel { get; set; } = null!;

    /// <summary>The racket with no slime on it.</summary>
    public required Sprite RacketSP { get; init; }

    public required Sprite[] StretchRacket { get; init; }

    /// <summary>
    /// Select runs from 0 to 3; another value fails at the array. With 2 the poke set opens and
    /// PokingMethod dresses it.
    /// </summary>
    public void SelectActivity(int Select)
    {
        Array.ForEach(Allactivities, activity => activity.Active = false);
        // The game is made active before its dressing looks up nodes by name.
        Allactivities[Select].Active = true;
        // Must keep the order of Allactivities, or a game would be opened with another's dressing.
        Action[] dressings = [OreoStretchMethod, ChangeStretchlayers, PokingMethod, RacketChange];
        dressings[Select]();
        MainPanel.Active = false;
        Find("click-3").Speaker.Play();
    }

    /// <summary>
    /// The last game stays active beneath the panel until another choice closes it.
    /// </summary>
    public void EnabMainPanel()
    {
        MainPanel.Active = true;
        Find("click-4").Speaker.Play();
    }

    public void Next() => Exits.NextInOrder();

    public void OreoStretchMethod()
    {
        Dress(Find("SlimeLong1"), OreoStretch);
        Dress(Find("OreoColor"), OreoDown);
    }

    public void ChangeStretchlayers()
    {
        Dress(Find("MBMix1"), Left);
        Dress(Find("MBMix3"), Right);
    }

    public void PokingMethod()
    {
        Dress(Find("Color"), Pokedown);
        // The template itself is dressed, before it is handed to EatScript4 below.
        Dress(PokingObjs, Poking);
        Find<EatScript4>().PokingObject = PokingObjs;
    }

    public void RacketChange()
    {
        Dress(Find("slime-on-table"), Pokedown);
        Dress(Find("SlimeLong"), StretchRacket);
    }

    protected override void OnStep() => Exits.OnBackKey();

    /// <summary>
    /// Eadblecolor is an index in the order of the colours, so 2 takes the third look. An array
    /// shorter than the list of colours would throw here.
    /// </summary>
    private static void Dress(Node node, Sprite[] looks) => node.Picture.Sprite = looks[GameManager.Instance.Eadblecolor];
}
