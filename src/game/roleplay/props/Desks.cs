namespace Gloop.Game;

/// <summary>The furniture and the small moves that the shops and the airport's desks share.</summary>
public static class Desks
{
    public const int CounterOrder = 10;
    public const int ScreenOrder = 12;

    /// <summary>Where the back key leads.</summary>
    public const int Menu = 14;

    public static Sprite[] TickAndCross => ["kit/tick", "roleplay/cross"];

    extension(Node node)
    {
        public Node AddCounter(string palette, float top = -1) => node.Add("Counter", $"roleplay/counter.{palette}", CounterOrder).At(0, top);

        /// <summary>A belt whose ribs run to the left while its animation does.</summary>
        public Node AddBelt(string name)
        {
            var belt = node.Add(name, "roleplay/belt", CounterOrder);
            belt.Add("Ribs", "roleplay/belt-ribs");
            return belt.Animated(new(0.12f, (it, t) => it.Child(0).At(0.5f * (1 - t), 0), Loops: true));
        }

        /// <summary>The continue button and the ring that marks it, both inactive until the work is done.</summary>
        public (Node Ring, Node Next) AddWayOn(Action next)
        {
            var ring = node.Add("Indicator", "roleplay/ring", Orders.Button - 1).At(4.05f, -2.4f).Animated(Clips.Pulse(0.6f), running: true);
            return (ring.Inactive(), node.AddNext("next", next).At(4.05f, -2.4f).Inactive());
        }

        /// <summary>A key with lettering on it.</summary>
        public Node AddKey(string name, string caption, string palette, Action press)
        {
            var key = node.AddButton(name, $"roleplay/key.{palette}", press, ScreenOrder);
            key.AddLabel("Caption", caption, 0.28f, width: 0.52f).At(0, 0.04f);
            return key;
        }

        /// <summary>A field that brings up the scene's keyboard while it is edited.</summary>
        public InputField AddField(string name, ScreenKeyboard keyboard, bool capital = false, FieldContent content = default)
        {
            var field = node.Add(name, "roleplay/field", ScreenOrder + 1).Touchable(1.9f, 0.7f);
            var caret = field.Add("Caret", "kit/white").Tinted("#ff5fae");
            caret.Picture.Size = new(0.04f, 0.4f);
            var label = field.AddLabel("Text", "", 0.27f, Color.Ink, width: 1.55f).At(0, 0.02f).Label;
            return field.Attach(new InputField { Label = label, Caret = caret, StartsWithCapital = capital, Content = content, Keyboard = keyboard });
        }

        /// <summary>Something to carry, with a box a finger finds easily.</summary>
        public Node Carried(float size) => node.Touchable(size, size);

        /// <summary>Swells to a scale again and again.</summary>
        public void Throb(float scale) => node.ScaleTo(scale, scale, 0.4f, Ease.Linear).Loop(Tween.Forever);

        public void StopThrob(float scale = 1)
        {
            node.PauseTweens();
            node.Scaled(scale);
        }

        /// <summary>A traveller walks to a place in 3 s, growing as she comes nearer.</summary>
        public void WalkTo(float x, float y, float scale, Action arrived)
        {
            node.Animation.Enabled = true;
            node.MoveTo(x, y, 3, Ease.Linear).Then(arrived);
            node.ScaleTo(scale, scale, 3, Ease.Linear);
        }

        /// <summary>Puts the tick or the cross on a mark.</summary>
        public void SetVerdict(Sprite[] tickAndCross, bool right) => node.Picture.Sprite = tickAndCross[right ? 0 : 1];

        public Node AddMark(string name) => node.Add(name, "kit/tick", ScreenOrder + 1).Off<Picture>();

        /// <summary>Draws its picture larger by as much as its scale will make it smaller.</summary>
        public Node DrawnForScale(float scale) => node.Then(it => it.Picture.Size = it.Picture.Sprite!.Size / scale);
    }

    public static Emitter Sparks(bool onStart = false) => new()
    {
        Sprites = ["kit/spark", "kit/star-white"],
        Colors = ["#fff3a8", "#ffd53d", "#ff6ab4", "#55bfff"],
        Order = Orders.Sparks,
        PlaysOnStart = onStart,
        Burst = 22,
        Speed = (1.5f, 5),
        Size = (0.2f, 0.42f),
        Drag = 3,
        Spin = 200,
    };
}
