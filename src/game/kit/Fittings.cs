namespace Gloop.Game;

/// <summary>Small pieces that steps switch on and off by name.</summary>
public static class Fittings
{
    extension(Node node)
    {
        /// <summary>A continue button that waits in its corner with its picture and collider off.</summary>
        public Node AddHiddenNext(string name, Action next) => node.AddNext(name, next).At(3.9f, -2.4f).Off<Picture>().Off<Collider>();

        public Node AddBoxMask(string name, float width, float height, int group) =>
            node.Add(name).With(new Mask { Sprite = "kit/white", Size = new(width, height), MaskGroup = group });

        public Node MaskedBy(int group, Masking masking = Masking.Inside) =>
            node.Then(it => (it.Picture.Masking, it.Picture.MaskGroup) = (masking, group));

        /// <summary>An arm from above whose palm lies <paramref name="reach"/> below its origin. Its animation spreads the fingers.</summary>
        public Node AddKneadingHand(string name, float x, float reach)
        {
            var hand = node.Add(name, null, Orders.Tool).At(x, 8).Touchable(2.2f, 3.4f, 0, 0.3f - reach);
            hand.Add("Hand", "kit/hand-open").At(0, -reach);
            return hand.Animated(new(0.6f, (it, t) => it.Child(0).Scaled(1 + (0.06f * Clips.Swell(t)), 1), Loops: true));
        }
    }
}
