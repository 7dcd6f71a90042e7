namespace Gloop.Game;

/// <summary>The pointing hands that a scene shows and hides at its own steps.</summary>
public static class Hints
{
    extension(Node node)
    {
        /// <summary>A tapping hand of the scene's own, for steps that show and hide one themselves. It starts unseen.</summary>
        public Node AddHand(string name) => node.Add(name, "kit/hand-point", Orders.Hint).Turned(20).Off<Picture>().Animated(Clips.Pulse(0.56f, 0.14f), running: true);

        /// <summary>Such a hand that shows a drag. It starts unseen and with its animation off.</summary>
        public Node AddDragHand(string name, Func<Vector2> from, Func<Vector2> to) =>
            node.Add(name, "kit/hand-point", Orders.Hint).Scaled(0.58f).Turned(25).Off<Picture>().Animated(new(1.8f, (hand, time) =>
            {
                // The end of one pass is the start of the next. The hand shows at once where the drag begins and fades
                // only at the end, so that it is seen nearly all the time.
                var t = time >= 1 ? 0 : time;
                hand.Point = Vector2.Lerp(from(), to(), Ease.InOutSine.At((t - 0.2f) / 0.6f));
                hand.Picture.Alpha = Math.Min(1, 8 * (1 - t));
            }, Loops: true));
    }
}
