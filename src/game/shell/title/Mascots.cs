/*
 * Builds the logo, bubbles and twinkles as extensions on a scene node, and supplies looping clips
 * for the figures. A clip is a function of t, running from 0 to 1, that sets the pose outright, so
 * Hop and Wave override any position given to the node beforehand. Lively applies the pose at 0
 * and then starts the loop.
 */
namespace Gloop.Game;

/// <summary>The logo and the lively things that the title and the loading screen share.</summary>
public static class Mascots
{
    private static readonly (string Letter, float X)[] Letters = [("g", -2.85f), ("l", -1.38f), ("o1", -0.08f), ("o2", 1.48f), ("p", 2.98f)];

    extension(Node scene)
    {
        /// <summary>A wave runs through the letters.</summary>
        public Node AddLogo()
        {
            var logo = scene.Add("Logo");
            foreach (var (index, (letter, x)) in Letters.Index())
            {
                // Each letter trails the one before by 0.14 of a cycle, about 0.31 of the 2.2
                // seconds.
                logo.Add($"Letter {letter}", $"shell/logo-{letter}", 5).Lively(Wave(x, index * 0.14f));
            }

            logo.Add("Tagline", "shell/tagline", 4).At(0, -1.62f).Scaled(1.1f);
            return logo;
        }

        public void AddBubbles() => scene.Add("Bubbles").At(0, -3.5f).With(new Emitter
        {
            Sprites = ["shell/floating-bubble"],
            Order = 2,
            Rate = 1.6f,
            Loops = true,
            PlaysOnStart = true,
            Area = new(9.4f, 0),
            Direction = (82, 98),
            Speed = (0.7f, 1.3f),
            Life = (5, 7),
            Size = (0.25f, 0.6f),
        });

        public void AddTwinkles(params ReadOnlySpan<Vector2> places)
        {
            foreach (var place in places)
            {
                // The length depends on the distance from the middle, so twinkles drift out of
                // step: x = -3.9 gives 2.08 seconds, x = -0.8 gives 1.46.
                var twinkle = Clips.Pulse(0.35f, by: 2, seconds: 1.3f + (Math.Abs(place.X) * 0.2f));
                scene.Add("Twinkle", "shell/twinkle", 6).At(place).Animated(twinkle, running: true);
            }
        }
    }

    /// <summary>Loops a clip from the start, and stands where it starts from the first picture on.</summary>
    public static Node Lively(this Node node, Clip clip)
    {
        clip.Pose?.Invoke(node, 0);
        return node.Animated(clip, running: true);
    }

    /// <summary>Squashes on the ground and stretches in the air.</summary>
    public static Clip Hop(float x, float y, float scale, float height, float phase = 0, float seconds = 0.9f) => new(seconds, (node, t) =>
    {
        const float InAir = 0.68f;
        // Wraps the shifted time back into 0 to 1, so a phase of 0.5 starts in the middle of the
        // cycle.
        t = (t + phase) % 1;
        var lift = t < InAir ? float.SinPi(t / InAir) : 0;
        // At t = 0.34 the figure is at full height, 0.94 wide and 1.06 tall; at 0.84 it is on the
        // ground, 1.14 wide and 0.86 tall. Both sines are 0 at 0.68 and at the ends, so neither
        // the landing nor the loop jumps.
        var squash = t < InAir ? -0.06f * lift : 0.14f * float.SinPi((t - InAir) / (1 - InAir));
        node.At(x, y + (height * lift)).Scaled(scale * (1 + squash), scale * (1 - squash));
    }, Loops: true);

    /// <summary>
    /// Changes the scale only, so the caller must place the node.
    /// </summary>
    public static Clip Jiggle(float scale, float seconds) => new(seconds, (node, t) =>
    {
        var squash = 0.04f * float.SinPi(2 * t);
        node.Scaled(scale * (1 + squash), scale * (1 - squash));
    }, Loops: true);

    private static Clip Wave(float x, float phase) => new(2.2f, (node, t) =>
        node.At(x, 0.08f * float.SinPi(2 * (t - phase))).Turned(3 * float.CosPi(2 * (t - phase))), Loops: true);
}
