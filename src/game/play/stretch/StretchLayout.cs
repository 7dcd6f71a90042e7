namespace Gloop.Game;

/// <summary>The two-hand stretch, with a bar that fills while the hands move and then brings the end buttons.</summary>
public sealed class StretchLayout : Layout
{
    private const float SecondsOfStretching = 5;

    public override string Name => "SMScene10Stratch";

    public override void Build(Node scene)
    {
        scene.AddPraise();
        scene.AddBackdrop("play/mat.violet");
        var looks = SlimeLooks.ByColorVal(PlayKind.Stretch);
        var set = scene.AddStretchSet(looks[0]);
        Node[] hands = [set.Child("HandL1").Off<Box>(), set.Child("HandR2").Off<Box>()];
        var controller = scene.Add("Controller").Attach(new SMScene10Stretch());
        controller.Node.Animated(new Clip(0.2f).AtEnd(controller.handEnab), running: true).With(new StretchScript
        {
            Left = looks.Drawn("kit/slime-half"),
            Right = looks.Drawn("kit/slime-half"),
            MoreSlimeLeft = Jars.Slimes.Drawn("kit/slime-half"),
            MoreSlimeRight = Jars.Slimes.Drawn("kit/slime-half"),
            WatermelonParts = [.. hands.Select(hand => hand.Add("Melon", "play/melon").Inactive())],
        });
        scene.AddPlayCorner(controller.H, controller.Next11);
        AddSwitches(scene, hands);
        AddEndButtons(scene, controller, AddProgress(scene, controller, hands));
    }

    private static void AddSwitches(Node scene, Node[] hands)
    {
        var dark = scene.Add("Black", "stretch/night", Orders.Backdrop).Inactive();
        scene.Add("Daylight").With(new ShownWhile(scene.Child("bg"), () => !dark.Active));
        var camera = Scene.Camera.Node.With(new Bloom { Enabled = false, Threshold = 0.42f, Intensity = 0.75f, BlurSize = 2.2f, BlurIterations = 2 });
        Node Switch(string name, Sprite sprite, float x) => scene.AddButton(name, sprite, () => { }).At(x, 2.64f).Scaled(0.88f).With(new Overlay());

        Switch("GlowBtn", "stretch/bulb-off", 4.22f).With(new Glowbtnscript { Bulbs = ["stretch/bulb-on", "stretch/bulb-off"], Black = dark, Cam = camera });
        Switch("HandBtn", "stretch/hands-on", 3.25f).With(new HanddisableScript { A = 1, Hands = hands, Handicon = ["stretch/hands-on", "stretch/hands-off"] });
    }

    private static Animation AddProgress(Node scene, SMScene10Stretch controller, Node[] hands)
    {
        var fill = scene.AddBar("Bar").At(0, 1.22f).Scaled(0.7f).Child(0);
        fill.Name = "InnerBar";
        var clip = new Clip(SecondsOfStretching, (bar, t) => bar.Picture.Fill = t).AtEnd(vornel.particles_1).AtEnd(vornel.amazing).AtEnd(controller.BtnCall);
        var progress = fill.Animated(clip).With(new RunsWhileMoving(hands)).Animation;
        hands[1].HintDrag(scene.Add("Outward").At(3.4f, -1), () => progress.Progress < 1 && hands[1].Point.X < 3);
        hands[1].HintDrag(scene.Add("Inward").At(1, -1), () => progress.Progress < 1);
        return progress;
    }

    // The controller flies the buttons to fixed local places. These parents, at three quarters of the size, turn those places into one row
    // under the bar, clear of the hands and their sleeves wherever they are: again, back, home, rate and next.
    private const float EndRowScale = 0.75f;
    private const float EndRowY = 0.72f;

    private static void AddEndButtons(Node scene, SMScene10Stretch controller, Animation progress)
    {
        var middle = 3 * EndRowScale;
        var reset = scene.Add("ResetPlace").At(middle, EndRowY + (3 * EndRowScale)).Scaled(EndRowScale).With(new Overlay())
            .AddButton("RestBtn", "kit/button-again", controller.ResetItems).At(0, -13);
        reset.Button.Clicked += progress.Rewind;

        var row = scene.Add("EndButtons").At(middle, EndRowY + (0.6f * EndRowScale)).Scaled(EndRowScale).With(new Overlay());
        const float Waiting = -8;
        row.AddButton("Back", "kit/button-back", controller.Back).At(-4, Waiting);
        row.AddButton("Home", "kit/button-home", controller.Home).At(-3, Waiting).Button.WentDown += () => Music.Speaker.PlayIfSilent();
        // The controller moves the rate star in with the others; without a store address it would open nothing, so it has no size.
        row.AddButton("Rate", "kit/button-rate", controller.RE).At(-2, Waiting).Scaled(Browser.HasStorePage ? 1 : 0);
        row.AddButton("Forward", "kit/button-next", GameManager.Instance.HandActivityBool ? controller.R : controller.NextActivity).At(-1, Waiting).HintTap();
    }

    private sealed class RunsWhileMoving(Node[] hands) : Component
    {
        private Vector2 last;

        protected override void OnStart() => last = Places();

        protected override void OnStep() => (Node.Animation.Enabled, last) = (Input.Touches.Length > 0 && Places() != last, Places());

        private Vector2 Places() => new(hands[0].Point.X, hands[1].Point.X);
    }
}
