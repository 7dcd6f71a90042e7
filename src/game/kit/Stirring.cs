namespace Gloop.Game;

/// <summary>Bowls, spoons, mixtures and bars. A stir is an animation that runs only while the tool moves and ends in a hook.</summary>
public static class Stirring
{
    /// <summary>Of movement, for an ordinary stir.</summary>
    public const float Seconds = 5;

    extension(Node parent)
    {
        /// <summary>Seen from above, with room inside for a mixture of 0.74 of its width.</summary>
        public Node AddBowl(string name, Palette palette, float width = 4.5f, int? order = null) => parent.Add(name, $"kit/bowl.{palette}", order).Wide(width);

        /// <summary>Its origin is the middle of its head; its box covers the handle too.</summary>
        public Node AddSpoon(string name, Palette palette) =>
            parent.Add(name, $"kit/spoon.{palette}", Orders.Tool).Wide(2.3f).Touchable(2.3f, 2, 0.65f, -0.55f);

        /// <summary>
        /// A mixture with its jelly effect and its animation switched off. The animation swells it a little and calls <paramref name="done"/>. For a hook on the mixture itself, make the <c>MixingStop</c> first and add it with <c>With</c>.
        /// </summary>
        public Node AddMixture(string name, Sprite sprite, Action done, float width = 3.4f, float seconds = Seconds, int? order = null)
        {
            var mixture = parent.Add(name, sprite, order).Wide(width).With(new Wobble { Enabled = false });
            var full = mixture.Picture.Size!.Value;
            mixture.Animated(new Clip(seconds, (node, t) => node.Picture.Size = full * float.Lerp(0.9f, 1, t)).AtEnd(done));
            return mixture;
        }

        /// <summary>A progress bar at the foot of the picture. Its child 0 is the fill.</summary>
        public Node AddBar(string name)
        {
            var bar = parent.Add(name, "kit/bar-frame", Orders.Bar).At(0, -2.68f);
            bar.Add("Fill", "kit/bar-fill").Picture.Fill = 0;
            return bar;
        }

        /// <summary>Switches a mixture's animation and jelly effect.</summary>
        public void Churn(bool on) => (parent.Animation.Enabled, parent.Wobble.Enabled) = (on, on);

        /// <summary>Pauses a mixture's tweens and switches its animation and jelly effect off.</summary>
        public void StopMixture()
        {
            parent.PauseTweens();
            parent.Churn(false);
        }
    }
}
