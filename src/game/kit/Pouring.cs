namespace Gloop.Game;

/// <summary>Streams, and the layers they leave. A stream is a child at the spout, with particles and a sound, that lands on its target.</summary>
public static class Pouring
{
    private const float Flight = 0.42f;

    extension(Node vessel)
    {
        /// <summary>A ribbon of liquid.</summary>
        public Node AddStream(string name, Color color, Node onto, Sound? sound = null, float width = 0.2f, float seconds = 2.8f) =>
            vessel.Add(name).Sounding(sound ?? "kit/pour-water").With(new Emitter
            {
                Sprites = ["kit/stream"],
                Colors = [color],
                Order = Orders.Stream,
                Target = onto,
                Seconds = seconds,
                Rate = 60,
                Life = (Flight, Flight),
                Size = (width, width),
                EndSize = 0.75f,
                Gravity = 9,
                Fades = false,
                IsRibbon = true,
            }).Then(stream => stream.Add("Splash").With(Droplets(color), new Splash()));

        /// <summary>Powder, glitter or pieces.</summary>
        public Node AddSprinkle(string name, Color[] colors, Node onto, Sound? sound = null, Sprite[]? pieces = null, float size = 0.1f, float seconds = 2.8f) =>
            vessel.Add(name).Sounding(sound ?? "kit/pour-powder").With(new Emitter
            {
                Sprites = pieces ?? ["kit/dot"],
                Colors = colors,
                Order = Orders.Stream,
                Target = onto,
                Seconds = seconds,
                Rate = 1.2f / (size * size),
                Life = (Flight, Flight * 1.3f),
                Size = (size * 0.7f, size * 1.3f),
                Area = new(0.12f),
                Scatter = 0.35f,
                Gravity = 9,
                Spin = 180,
                Fades = false,
            });

        /// <summary>Starts the node's particles and its sound.</summary>
        public void Pour()
        {
            vessel.Emitter.Play();
            vessel.Speaker.Play();
        }

        /// <summary>
        /// A layer that a pour grows from scale 0 to 1. Its picture has the given width at scale 1.
        /// </summary>
        public Node AddLayer(string name, Sprite sprite, float width, int? order = null) =>
            vessel.Add(name, sprite, order).Wide(width).Scaled(0);

        /// <summary>Gives the picture a width, in proportion, without touching the scale that components set and punch.</summary>
        public Node Wide(float width)
        {
            var size = vessel.Picture.Sprite!.Size;
            vessel.Picture.Size = size * width / size.X;
            return vessel;
        }
    }

    private static Emitter Droplets(Color color) => new()
    {
        Sprites = ["kit/dot"],
        Colors = [color],
        Order = Orders.Stream,
        Rate = 30,
        Loops = true,
        Life = (0.2f, 0.35f),
        Size = (0.06f, 0.13f),
        Direction = (10, 170),
        Gravity = 8,
    };

    /// <summary>Throws up droplets where the stream above it lands.</summary>
    private sealed class Splash : Component
    {
        protected override void OnStep()
        {
            if (Node.Parent!.Emitter is { IsPlaying: true, Elapsed: > Flight, Target: { } target })
            {
                Node.Point = target.Point;
                Node.Emitter.Play();
            }
            else
            {
                Node.Emitter.Stop();
            }
        }
    }
}
