/*
 * Builds the whole football scene up front and hands its parts to FootballScene, which switches
 * between the two stages. The table with the pan, slime and hand is there from the start, while
 * the pitch camera, ground, goal, keeper, meter, board and again button are made inactive until
 * the pokes are over. The scripts look many nodes up by name, and some by child index, so the
 * names and the order of adding are part of the contract.
 */
namespace Gloop.Game;

/// <summary>A table seen from above, then a pitch seen in depth: the ball lies at the origin and flies along -z.</summary>
public sealed class FootballLayout : Layout
{
    private const float GoalZ = -20;
    private const float NeedleSwing = 1.3f;
    private const float BallRadius = 0.75f;
    private const int BallOrder = 500;

    public override string Name => "0.Football";

    public override void Build(Node scene)
    {
        scene.AddPraise();
        scene.AddBackdrop("kit/table.wood");
        scene.AddSound("Click", "kit/click-1");
        scene.AddSound("Kick", "kit/stamp");
        scene.AddSound("Fail", "kit/wrong");
        scene.Add("Footballcontain");
        // The picker passes the index of the chosen card, which later picks from this same array,
        // so cards and balls must keep one order.
        Sprite[] balls = [.. "black red sky orange violet pink green".Split(' ').Select(palette => (Sprite)$"football/ball.{palette}")];
        var (templates, panel) = (new Node("Templates"), scene.Add("PanelAll"));
        var camera = scene.AddDeepCamera("PitchCamera", fieldOfView: 26, "football/stadium").At(0, 3.2f, 14).Inactive();
        camera.LocalAngles = new(3, 180, 0);
        var (board, again) = (scene.Add("Board", "kit/pill.green", Orders.Button).At(0, 2.66f).Scaled(1.15f).With(new Overlay()), scene.Add("Again"));
        FootballScene? football = null;
        // FootballScene needs the picker's content, so the picker comes first and its callback
        // captures a variable that is still null. A pick can only come later, when the next
        // statement has filled it.
        var picker = panel.AddPicker("P", "ball", balls, pick => football!.Balss(pick), length: 5.4f, across: true, "green").At(-0.4f, 2.25f);
        football = scene.Add("FootballScene").Attach(new FootballScene
        {
            Balls = balls,
            ColorSlime = ["football/goo"],
            Footballsss = templates.Add("Football", balls[0]),
            Fotbalslime = AddSlimeBall(templates, balls[0]),
            PanelAll = panel,
            Panelobj = picker.Child("P/Content").Then(list => list.Children.ToList().ForEach(card => card.Off<Button>())),
            Cams = [Scene.Camera.Node, camera],
            GoalText = board.AddLabel("GoalText", "", 0.28f, width: 2).At(0, 0.04f).Off<Label>().Label,
            GoalItems = [.. ((Node[])[camera.Child(0), AddGround(scene), AddGoal(scene), AddKeeper(scene), AddMeter(scene), board, again]).Select(item => item.Inactive())],
        });
        SetOutThePokes(scene, football);
        scene.AddHome(() => football.BtnPanels(1));
        again.AddButton("again", "kit/button-again", () => football.BtnPanels(2)).At(4.22f, 2.64f).Scaled(0.88f).With(new Overlay());
    }

    private static void SetOutThePokes(Node scene, FootballScene football)
    {
        // The slime and what is on it hang under the pan, so that they leave the table with it.
        var pan = scene.Add("frypan", "football/pan").At(3, 0.25f);
        // Cancels the pan's offset of (3, 0.25), so that positions under Table read as if measured
        // from the scene's middle.
        var table = pan.Add("Table").At(-pan.Point);
        // The box starts disabled and Balss enables it, so the slime takes no pokes before a ball
        // is chosen.
        var slime = table.Add("Color", "kit/slime-puddle.green").At(-1.65f, -0.4f).Scaled(0.92f, 1.05f).With(new Box(4.6f, 2.9f) { Enabled = false });
        var container = table.Add("Container");
        table.Add("Sign").At(-1.65f, 2.25f).Scaled(0).Animated(new(0.5f, (sign, t) => sign.Scaled(Ease.OutBack.At(t))))
            .AddLabel("Words", "Tap the slime!", 0.3f, "#ffd84a");
        var main = scene.Add("Main").At(pan.Point);
        for (var place = 0; place < 4; place++)
        {
            // The places stand at 45, 135, 225 and 315 degrees, 0.64 from the middle of the pan,
            // so the first is about 0.45 off on each axis. EatScript3 fills them in this order.
            main.Add($"Place{place}").At(Turns.Direction(45 + (90 * place)) * 0.64f);
        }

        slime.With(new EatScript3
        {
            POKE1 = scene.AddSound("POKE1", "kit/plop"),
            Poke = scene.AddSound("Poke", "kit/poke"),
            Main = main,
            Next1 = scene.AddNext("Next1", () => football.Run(football.NextBtn())),
            Next2 = scene.AddNext("Next2", () => football.Run(football.NextBtn1())),
            hand = scene.AddHand("hand").At(-1.4f, -0.3f),
        });
    }

    private static Node AddSlimeBall(Node templates, Sprite look)
    {
        // PoolCol and Chracter react only to this tag. Without it a kick could end only as a miss.
        var ball = templates.Add("SlimeBall", look, BallOrder).At(0, BallRadius).Tagged("Tag1");
        // Goo has to be the first child, because Dress puts the slime's sprite on child 0.
        ball.Add("Goo", "football/goo");

        // The hand points at the ball's shoulder, where it does not hide the needle.
        ball.Add("Shoulder").At(-0.3f, 0.32f).With(new Ball(0.1f) { IsTrigger = true, TakesPointer = false });
        var spin = new StagedTween(it => it.TurnBy(new(0, 0, 360), 0.5f, Ease.Linear).Loop(Tween.Forever));
        // NewFootBall scales the ball by about 1.91, which makes this radius 0.39 * 1.91 = 0.75.
        // That equals BallRadius, the height of the ball's centre, so it rests on the ground.
        return ball.With(new Ball(0.39f) { TakesPointer = false }, new Body { Mass = 1.6f, Bounce = 0.2f }, spin, new FootballHit());
    }

    /// <summary>
    /// The box is 2 high and centred at -1, which puts its top at y = 0.
    /// </summary>
    private static Node AddGround(Node scene) => scene.Add("Ground").At(0, -1, -20).With(new Box(new Vector3(60, 2, 80)));

    private static Node AddGoal(Node scene)
    {
        var goal = scene.Add("Goal").At(0, 0, GoalZ);
        goal.Add("Frame", "football/goal", 1).Scaled(2.4f);
        for (var piece = 1; piece <= 3; piece++)
        {
            // Three pieces 2.7 wide, centred at -2.7, 0 and 2.7, fill the goal from -4.05 to 4.05
            // without a gap. They stay disabled until a kick, and SwitchTheGoal finds them by
            // these names.
            goal.Add($"Pool{piece}").At((piece - 2) * 2.7f, 2.1f, -1.6f).With(new Box(new Vector3(2.7f, 4.2f, 1)) { Enabled = false }, new PoolCol());
        }

        // The bar lies above the net, from 4.55 to 4.85, and carries no PoolCol, so a ball that
        // strikes it scores nothing by that.
        goal.Add("Cage").At(0, 4.7f).With(new Box(new Vector3(9.6f, 0.3f, 1)) { Enabled = false });
        goal.Add("Crowd").At(0, 4).Sounding("football/crowd").With(new Emitter
        {
            Sprites = ["kit/confetti", "kit/star-white"],
            Colors = ["#ff6ab4", "#ffd53d", "#55bfff", Color.White],
            Order = Orders.Sparks,
            Burst = 70,
            Direction = (20, 160),
            Speed = (5, 13),
            Size = (0.4f, 0.7f),
            Life = (1.2f, 1.8f),
            Gravity = 12,
            Spin = 300,
        });
        return goal;
    }

    /// <summary>
    /// The keeper stands one unit in front of the goal line and sweeps between -2 and 2, taking 2.9
    /// seconds each way. A kick plays the sweep and Instnew pauses it.
    /// </summary>
    private static Node AddKeeper(Node scene) => scene.Add("char", "football/keeper", 2).At(-2, 0, GoalZ + 1).Scaled(1.6f).With(
        new Box(new Vector3(1.3f, 2.4f, 1)) { Centre = new(0, 1.2f, 0) },
        new Wobble { Strength = 0.03f, Speed = 6 },
        new StagedTween(keeper => keeper.MoveX(2, 2.9f, Ease.InOutSine).Loop(Tween.Forever, Repeat.Yoyo)),
        new Chracter());

    private static Node AddMeter(Node scene)
    {
        var meter = scene.Add("Meter", "football/meter", BallOrder + 1).At(0, -0.2f);
        // The needle's x goes straight into the kick as 8 * x, so a swing of 1.3 to either side
        // gives a sideways impulse of up to 10.4.
        meter.Add(FootballScene.Needle, "football/needle").At(-NeedleSwing, 0)
            .With(new StagedTween(needle => needle.MoveX(NeedleSwing, 1.5f, Ease.Linear).Loop(Tween.Forever, Repeat.Yoyo)) { PlaysOnStart = true });
        return meter;
    }
}
