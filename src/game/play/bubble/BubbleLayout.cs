/*
 * Lays out the bubble scene and joins its parts through callbacks. BubbleScript is built after the
 * nodes it drives, and the two HoldButtons after the script whose methods they call. While both
 * are held, the script runs the clip on Blowing, and the clip's end calls MixingStop.StopBubble.
 */
namespace Gloop.Game;

/// <summary>Whatever belongs to blowing is under "Blowing", and goes with it when the bubble is full.</summary>
public sealed class BubbleLayout : Layout
{
    private static readonly Vector2 SlimePlace = new(0, -1.35f);

    public override string Name => "BubbleBlowing";

    public override void Build(Node scene)
    {
        // Both buttons have to be held, so the mouse works the other one too.
        Input.MirrorsMouse = true;
        scene.SetTable("play/mat.yellow");
        var looks = SlimeLooks.ByColorVal(PlayKind.Bubbles);
        // The first look is drawn only until BubbleScript.OnStart picks the colour; it finds this
        // node and Bubble by name.
        scene.Add("BaseFlav", $"kit/slime-puddle.{looks[0]}").At(SlimePlace).Picture.Size = new(5.2f, 2.6f);
        // StopBubble moves the bubble here before it destroys Blowing.
        scene.Add("LoosePieces");
        scene.Add("BubblePart").At(0, 0.7f).With(Burst());

        var blowing = scene.Add("Blowing");
        Node[] buttons = [AddBlowButton(blowing, "BlowLeft", side: -1), AddBlowButton(blowing, "BlowRight", side: 1)];
        var sound = blowing.AddSound("StretchSound", "kit/stretch");
        // Must stay the fourth child of Blowing, after the two buttons and the sound, because
        // StopBubble takes Child(3).
        var bubble = blowing.Add("Bubble", $"play/bubble.{looks[0]}", 2).At(SlimePlace).Wide(4).Transparent().With(new Wobble { Strength = 0.04f });
        var stop = blowing.Attach(new MixingStop());
        // Lasts as many steps as the bar needs: 1 / 0.0043 is about 233, so bubble and bar fill
        // together.
        blowing.Animated(new Clip(Clock.StepLength / BubbleScript.FillPerStep, (_, t) => Inflate(bubble, t)).AtEnd(stop.StopBubble));

        var script = scene.Add("Bubbles").Attach(new BubbleScript
        {
            Img = blowing.AddBar("Breath").Child(0),
            Bubblesss = looks.Drawn("play/bubble"),
            Basee = looks.Drawn("kit/slime-puddle"),
            Buble = bubble,
            Ani = blowing,
            StretchSound = sound,
            Fail = scene.AddSound("Fail", "kit/snap-back"),
            Hand = buttons[0].Child("Hand"),
            Hand1 = buttons[1].Child("Hand"),
        });
        buttons[0].With(new HoldButton(script.BtnDown, () => script.Btn(0)));
        buttons[1].With(new HoldButton(script.BtnDown1, () => script.Btn(1)));
        scene.AddEndButtons(arrivesAt: 17.99f, script.Btn1);
    }

    private static Node AddBlowButton(Node parent, string name, int side)
    {
        var button = parent.Add(name, "bubble/blow", 3).At(side * 3.6f, -0.9f).Touchable(2.2f, 2.6f);
        button.Picture.FlipX = side > 0;
        button.AddHand("Hand").At(0.1f, -0.4f).Picture.Enabled = true;
        return button;
    }

    /// <summary>
    /// At 0 the bubble is invisible, then it grows from a flat strip; halfway it is scaled about
    /// 0.84 across and 0.73 up.
    /// </summary>
    private static void Inflate(Node bubble, float t) =>
        bubble.Scaled(float.Lerp(0.35f, 1, Ease.OutQuad.At(t)), float.Lerp(0.08f, 1, Ease.OutSine.At(t))).Picture.Alpha = t > 0 ? 1 : 0;

    private static Emitter Burst() => new()
    {
        Sprites = ["kit/bubble"],
        Order = Orders.Sparks,
        Burst = 40,
        Area = new(2.5f),
        Speed = (1, 4),
        Size = (0.25f, 0.7f),
        Life = (1.2f, 2.2f),
        Drag = 1.2f,
        Gravity = -0.8f,
    };
}
