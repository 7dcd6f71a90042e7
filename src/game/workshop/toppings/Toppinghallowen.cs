/*
 * Paces the topping step. OnStart sends the bowl to its place and, half a second later, shows the
 * tray and scrolls it. Each pick reaches Topping, which leaves the choice in GameManager.Topval;
 * EatScript1 reads it at the next tap to copy a template from Chrac. Next and NextMermaid record
 * which slime was made before they load the following scene.
 */
namespace Gloop.Game;

/// <summary>Runs the step in which toppings are picked and stamped on the slime.</summary>
public sealed class Toppinghallowen : Component
{
    public const int PicksNeeded = 3;

    private Node? Sign;
    private Node? Mix6;
    private Node? Next1;

    /// <summary>Stamp templates, by <see cref="GameManager.Topval"/>.</summary>
    public required Node[] Chrac { get; init; }

    /// <summary>Templates for <see cref="EatRect.handhalo"/>.</summary>
    public Node[] HalooDot { get; init; } = [];

    public required Node pANEL { get; init; }

    /// <summary>Picks so far.</summary>
    public int A { get; private set; }

    public void Topping(int Select)
    {
        // A pick can come before the delayed look-up has.
        LookUp();
        A++;
        Sign!.Animation.Enabled = true;
        GameManager.Instance.Topval = Select;
        // The slime's collider starts disabled, so taps leave no stamp until a topping is picked.
        Mix6!.Collider.Enabled = true;
        vornel.click();
        // Equality, not at least, makes the button slide in once: the fourth pick has A at 4 and
        // skips this.
        if (A == PicksNeeded)
        {
            Next1!.MoveX(2.43f, 1, Ease.InOutBack);
        }
    }

    public void Next()
    {
        (GameManager.Instance.CheckHalo, GameManager.Instance.CheckGli) = (true, false);
        Load(PlayScenes.All);
    }

    public void NextMermaid()
    {
        GameManager.Instance.MermaidSlime = true;
        Load(PlayScenes.All);
    }

    public Routine AutoScroll(ScrollView srollRect, float startPosition, float endPosition, float duration) =>
        Pickers.AutoScroll(srollRect, startPosition, endPosition, duration);

    protected override void OnStart() => Run(SetOut());

    protected override void OnStep() => Exits.OnBackKey();

    private Routine SetOut()
    {
        Find("bowl").JumpTo(-1.81f, 0, 2, 0.6f);
        (GameManager.Instance.CheckHaloDots, GameManager.Instance.checkhand) = (true, false);
        yield return Wait.Seconds(0.5f);
        pANEL.Active = true;
        Run(AutoScroll(Find("P").Get<ScrollView>(), 1, 0, 2));
        After(0.1f, LookUp);
    }

    private void LookUp() => (Sign, Mix6, Next1) = (Find("Sign"), Find("mix-6"), Find("next"));
}
