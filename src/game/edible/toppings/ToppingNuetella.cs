/*
 * Moves the player between menus of toppings and the slime, then from decorating to eating. A
 * choice of topping sets a flag and a sprite on the EatScript5 of MainSLime, whose collider
 * decides whether the slime takes taps. ClickIcon turns that collider off while the main menu is
 * open, and choosing candy, fruit or sprinkles turns it on again through InviteTaps. Next sets
 * checkEat and, two seconds later, takes the physics off the children of MainSlime, which is a
 * separate property from MainSLime.
 */
namespace Gloop.Game;

/// <summary>The menus of toppings, and the change from decorating to eating.</summary>
public sealed class ToppingNuetella : Component
{
    public const string BiscuitScene = "6.Oreoeat";
    private const float ButtonX = 3.87f;

    public required Sprite[] CandiesSp { get; init; }

    public required Sprite[] FruitsSp { get; init; }

    public required Sprite[] EmojiSp { get; init; }

    /// <summary>The slime that takes the taps.</summary>
    public required Node MainSLime { get; init; }

    public required Node Smiley { get; init; }

    // The eight sets of sprinkles, each with a look for every piece.
    public required Sprite[] Sp1 { get; init; }

    public required Sprite[] Sp2 { get; init; }

    public required Sprite[] Sp3 { get; init; }

    public required Sprite[] Sp4 { get; init; }

    public required Sprite[] Sp5 { get; init; }

    public required Sprite[] Sp6 { get; init; }

    public required Sprite[] Sp7 { get; init; }

    public required Sprite[] Sp8 { get; init; }

    /// <summary>
    /// The index from the sprinkles menu picks a set here, so 0 gives Sp1 and 7 gives Sp8;
    /// reordering the list changes what the buttons give.
    /// </summary>
    public Sprite[][] SprinkleSets => [Sp1, Sp2, Sp3, Sp4, Sp5, Sp6, Sp7, Sp8];

    public Node[] AllPanels { get; set; } = [];

    public required Node MainPanel { get; init; }

    /// <summary>
    /// EatAgain uses this without a null check, so it must be set before that call.
    /// </summary>
    public Node EatAgainBtn { get; set; } = null!;

    public required Node[] AllBiscuits { get; init; }

    public required Sprite[] AllBisuitSp { get; init; }

    /// <summary>What the toppings lie under.</summary>
    public required Node MainSlime { get; init; }

    private EatScript5 Taps => MainSLime.Get<EatScript5>();

    /// <summary>
    /// Select is an index into AllPanels, which is empty until it is set. Closing the others first
    /// leaves one panel open.
    /// </summary>
    public void PanelEnable(int Select)
    {
        Cooking.Play("click-1");
        ClosePanels();
        AllPanels[Select].Active = true;
        Run(AutoScroll(Find("P").Get<ScrollView>(), 1, 0, 2));
    }

    public Routine AutoScroll(ScrollView srollRect, float startPosition, float endPosition, float duration) =>
        Pickers.AutoScroll(srollRect, startPosition, endPosition, duration);

    /// <summary>Back to the menu of kinds.</summary>
    public void ClickIcon()
    {
        Cooking.Hide("Round");
        Cooking.Play("click-2");
        ClosePanels();
        (MainPanel.Active, MainSLime.Collider.Enabled) = (true, false);
        // A missing button, or one not right of the middle, is left alone. Repeated visits slide
        // it to the same place.
        if (Find("next") is { Point.X: > 0 } next)
        {
            next.MoveX(ButtonX, 1, Ease.Linear);
        }
    }

    public void CandyMethod(int Select)
    {
        InviteTaps("click-1", sprinkles: false);
        Taps.MainPrefab.Picture.Sprite = CandiesSp[Select];
    }

    public void FruitsMethod(int Select)
    {
        InviteTaps("click-3", sprinkles: false);
        Taps.MainPrefab.Picture.Sprite = FruitsSp[Select];
    }

    /// <summary>
    /// Unlike the other kinds, this leaves the collider and MainPrefab as they are: the smiley
    /// itself takes the sprite and grows from nothing after half a second.
    /// </summary>
    public void EmojiMethod(int Select)
    {
        Cooking.Play("click-1");
        Taps.CheckSprinkles = false;
        Smiley.Scaled(0).Picture.Sprite = EmojiSp[Select];
        Smiley.ScaleTo(new Vector3(1, 1, 0), 0.5f, delay: 0.5f);
    }

    public void SprinklesMethod(int Select)
    {
        InviteTaps("click-3", sprinkles: true);
        // Zip stops at the shorter list, so pieces beyond the last look keep the sprite they had.
        foreach (var (piece, look) in Taps.SpPrefab.Zip(SprinkleSets[Select]))
        {
            piece.Picture.Sprite = look;
        }
    }

    /// <summary>Ends the decorating.</summary>
    public void Next()
    {
        Cooking.Hide("Round");
        ClosePanels();
        vornel.amazing();
        vornel.particles_1();
        MainSLime.Collider.Enabled = true;
        var next = Find("next");
        // The button lives on for half a second, so it is disabled first to keep a second click
        // from running Next again.
        next.Button.Enabled = false;
        next.Destroy(0.5f);
        (Taps.CheckSprinkles, Taps.checkEat) = (false, true);
        Run(Destroysprinkles());
        Find("EatText").ScaleTo(new Vector3(1, 1, 0), 0.5f, Ease.Linear);
        // In place five seconds after the call: four of delay and one of sliding, well after the
        // toppings lose their physics.
        Find("Next1").MoveX(ButtonX, 1, Ease.Linear, delay: 4);
    }

    public Routine Destroysprinkles()
    {
        // Toppings that are still falling have this long to settle; without Body and Box they then
        // stay where they are.
        yield return Wait.Seconds(2);
        foreach (var topping in MainSlime.Children)
        {
            topping.Remove<Box>();
            topping.Remove<Body>();
        }
    }

    public void EatAgain()
    {
        EatAgainBtn.Button.Enabled = false;
        foreach (var bite in Find("ToppingParent").Children)
        {
            bite.Destroy();
        }

        EatAgainBtn.ScaleTo(Vector3.Zero, 0.5f);
        vornel.particles_2();
    }

    public void Next11() => Load(Exits.Hub);

    protected override void OnStart()
    {
        // Biscuits are recoloured in this one scene; elsewhere they keep the sprites they were
        // built with.
        if (Scene.Name == BiscuitScene)
        {
            Array.ForEach(AllBiscuits, biscuit => biscuit.Picture.Sprite = AllBisuitSp.OfChosenColour());
        }
    }

    protected override void OnStep() => Exits.OnBackKey();

    private void ClosePanels()
    {
        Array.ForEach(AllPanels, panel => panel.Active = false);
        MainPanel.Active = false;
    }

    private void InviteTaps(string click, bool sprinkles)
    {
        Cooking.Play(click);
        Cooking.Show("Round");
        (Taps.CheckSprinkles, MainSLime.Collider.Enabled) = (sprinkles, true);
    }
}
