namespace Gloop.Game;

/// <summary>The two-hand stretch, with a bar that fills while the hands move and then brings the end buttons.</summary>
public sealed class StretchLayout : Layout
{
    private const float SecondsOfStretching = 5;

    /// <summary>How far the slime sits below its place in other scenes, to leave room under the gauge for the end buttons.</summary>
    private const float SlimeLowered = 0.4f;

    public override string Name => "SMScene10Stratch";

    public override void Build(Node scene)
    {
        scene.AddPraise();
        scene.AddBackdrop("play/mat.violet");
        var looks = SlimeLooks.ByColorVal(PlayKind.Stretch);
        var set = scene.AddStretchSet(looks[0]);
        Array.ForEach([set.Child("MBMix3"), set.Child("MBMix1")], half => half.Point -= new Vector2(0, SlimeLowered));
        Node[] hands = [set.Child("HandL1").Off<Box>(), set.Child("HandR2").Off<Box>()];

        // The hands take hold a moment after the start.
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
        var clip = new Clip(SecondsOfStretching, (bar, t) => bar.Picture.Fill = t).AtEnd(controller.BtnCall);
        var progress = fill.Animated(clip).With(new RunsWhileMoving(hands)).Animation;
        return progress;
    }

    // The controller flies the buttons to fixed local places, one apart. These parents, at three quarters of the size, turn those places
    // into one row between the bar and the slime: again, back, home, rate and next. Without a store address the rate star has no size
    // and the next button's parent stands one place to the left, so that the row closes up; the whole row stays in the middle.
    private const float EndRowScale = 0.75f;
    private const float EndRowY = 0.72f;

    /// <summary>Where the buttons wait, past the right edge on the row's line, so that they come in along it and over nothing.</summary>
    private static readonly Vector2 Waiting = new(8, -0.6f);

    private static void AddEndButtons(Node scene, SMScene10Stretch controller, Animation progress)
    {
        var rates = Browser.HasStorePage;
        var middle = (rates ? 3 : 3.5f) * EndRowScale;
        Node Row(string name, float shift = 0) =>
            scene.Add(name).At(middle + (shift * EndRowScale), EndRowY + (0.6f * EndRowScale)).Scaled(EndRowScale).With(new Overlay());

        var reset = scene.Add("ResetPlace").At(middle, EndRowY + (3 * EndRowScale)).Scaled(EndRowScale).With(new Overlay())
            .AddButton("RestBtn", "kit/button-again", controller.ResetItems).At(0, -13);
        reset.Button.Clicked += progress.Rewind;

        var row = Row("EndButtons");
        row.AddButton("Back", "kit/button-back", controller.Back).At(Waiting);
        row.AddButton("Home", "kit/button-home", controller.Home).At(Waiting).Button.WentDown += () => Music.Speaker.PlayIfSilent();
        row.AddButton("Rate", "kit/button-rate", controller.RE).At(Waiting).Scaled(rates ? 1 : 0);
        Row("ForwardPlace", shift: rates ? 0 : -1)
            .AddButton("Forward", "kit/button-next", GameManager.Instance.HandActivityBool ? controller.R : controller.NextActivity).At(Waiting);
    }

    private sealed class RunsWhileMoving(Node[] hands) : Component
    {
        private Vector2 last;

        protected override void OnStart() => last = Places();

        protected override void OnStep() => (Node.Animation.Enabled, last) = (Input.Touches.Length > 0 && Places() != last, Places());

        private Vector2 Places() => new(hands[0].Point.X, hands[1].Point.X);
    }
}
