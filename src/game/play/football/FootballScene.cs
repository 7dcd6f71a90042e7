/*
 * Moves the toy through its stages by routines and by flags on GameManager that other components
 * read. Balss stores the chosen ball and opens the slime to pokes; NextBtn moves EatScript3 on
 * from footballs to slime balls; NextBtn1 swaps the table for the pitch. From then on FootballHit
 * takes a press while Footbalhit is true, and a goal, save or miss comes back through EndKick,
 * which readies the next ball.
 */
namespace Gloop.Game;

/// <summary>Runs the football toy: choose a ball, poke balls out of the slime, then kick them at the goal.</summary>
public sealed class FootballScene : Component
{
    public const string Needle = "meter-niddle (1)";

    private static readonly string[] GoalColliders = ["Pool1", "Pool2", "Pool3", "Cage"];

    /// <summary>
    /// Null until the delayed lookup in OnStart has run, so the stage methods may only be called
    /// after it.
    /// </summary>
    private Node? Sign, Next1111, Hand, Next22222, Main, FryPan, Bg, Footballcontain;

    /// <summary>The goals of all runs.</summary>
    public static int FootballInt
    {
        get => Store.Count("FootballInt", 1);
        set => Store.Set("FootballInt", value);
    }

    public required Sprite[] Balls { get; init; }

    public required Sprite[] ColorSlime { get; init; }

    /// <summary>The template of a poked football.</summary>
    public required Node Footballsss { get; init; }

    /// <summary>The template of a slime ball.</summary>
    public required Node Fotbalslime { get; init; }

    public required Node PanelAll { get; init; }

    public required Node Panelobj { get; init; }

    public required Node[] GoalItems { get; init; }

    /// <summary>The camera of the pokes, and that of the kicks.</summary>
    public required Node[] Cams { get; init; }

    public required Label GoalText { get; init; }

    /// <summary>
    /// On from the kick until EndKick, so the net takes no hits between kicks.
    /// </summary>
    public static void SwitchTheGoal(bool on) => Array.ForEach(GoalColliders, name => Find(name).Collider.Enabled = on);

    public void Balss(int Select)
    {
        PanelAll.Active = false;
        Find("Click").Speaker.Play();
        GameManager.Instance.Ballint = Select;
        (Find("Color").Collider.Enabled, Sign!.Animation.Enabled) = (true, true);
    }

    public void BtnPanels(int Select) => Exits.EndButton(Select switch { 1 => 1, 2 => 3, _ => 0 });

    /// <summary>
    /// The button goes off before the wait, so a second tap cannot start the routine again on a
    /// node about to be destroyed. Football1 changes only after the wait, so pokes made meanwhile
    /// still give footballs.
    /// </summary>
    public Routine NextBtn()
    {
        (Next1111!.Button.Enabled, Hand!.Picture.Enabled) = (false, true);
        yield return Wait.Seconds(0.5f);

        Next1111.Destroy();
        GameManager.Instance.Football1 = true;
    }

    public Routine NextBtn1()
    {
        Hand!.Picture.Enabled = false;
        GoalIncrement();
        Next22222!.Button.Enabled = false;
        yield return Wait.Seconds(0.5f);

        Next22222.Destroy();
        Main!.Destroy();
        // Table hangs under the pan, so the slime and the poked footballs go with it.
        FryPan!.Destroy();
        Bg!.Picture.Enabled = false;
        Array.ForEach(GoalItems, item => item.Active = true);
        NewFootBall();
        (Cams[0].Active, Cams[1].Active) = (false, true);
        // Presses kick nothing until this wait is over, because Footbalhit is set last.
        yield return Wait.Seconds(1.4f);

        (GoalText.Enabled, GameManager.Instance.Footbalhit) = (true, true);
    }

    public void GoalIncrement() => GoalText.Text = $"Goal= {FootballInt}";

    public void NewFootBall()
    {
        // A saved ball is only destroyed at the end of this step. Counted, it would have the new one thrown away in its place.
        foreach (var spent in Footballcontain!.Children.Where(ball => !ball.Get<Body>().Kinematic).ToArray())
        {
            spent.PutUnder(null);
        }

        var ball = Dress(Fotbalslime.Copy());
        ball.PutUnder(Footballcontain);
        ball.LocalScale = new(1.911816f, 1.911816f, 0);
        // If two ends of one kick both lead here, the second call finds the fresh, unkicked ball
        // still at child 0 and destroys its own at child 1. One ball is left to kick.
        if (Footballcontain.Children.Count > 1)
        {
            Footballcontain.Child(1).Destroy();
        }
    }

    public Node Dress(Node ball)
    {
        (ball.Picture.Sprite, ball.Child(0).Picture.Sprite) = (Balls[GameManager.Instance.Ballint], ColorSlime[0]);
        return ball;
    }

    /// <summary>After a goal, a save or a miss.</summary>
    public void EndKick(Node ball, float ballStays)
    {
        // Cancels the miss timer that the kick started, which would otherwise end the same kick a
        // second time after a goal or save.
        ball.Get<FootballHit>().StopRoutines();
        ball.Get<StagedTween>().Pause();
        ball.Destroy(ballStays);
        SwitchTheGoal(false);
        GoalIncrement();
        Run(Instnew());
    }

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        (game.Football, game.Football1, game.Footbalhit, game.goolkeeper) = (true, false, false, false);
        // The layout attaches this component before it adds the pan, the sign, the hand and the
        // next buttons, so the lookup waits a moment for them.
        After(0.05f, () =>
        {
            (Sign, Next1111, Hand, Next22222) = (TryFind("Sign"), TryFind("Next1"), TryFind("hand"), TryFind("Next2"));
            (Main, FryPan, Bg, Footballcontain) = (TryFind("Main"), TryFind("frypan"), TryFind("bg"), TryFind("Footballcontain"));
        });
        Run(Pickers.AutoScroll(Find("P").Get<ScrollView>(), 1, 0, 2));
        After(0.5f, () => Log.Write("L"));
        // The layout switched the cards' buttons off. By now the lookup above is long done, so
        // Balss finds Sign filled.
        After(2.5f, () => Panelobj.Children.ToList().ForEach(button => button.Button.Enabled = true));
    }

    protected override void OnStep() => Exits.OnBackKey(14);

    private Routine Instnew()
    {
        Find(Needle).Get<StagedTween>().Play();
        yield return Wait.Seconds(1);

        // The kick is armed in the same step as the new ball arrives, one second after the last
        // kick ended.
        GameManager.Instance.Footbalhit = true;
        NewFootBall();
        Find("char").Get<StagedTween>().Pause();
    }
}
