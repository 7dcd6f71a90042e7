namespace Gloop.Game;

/// <summary>What the food scenes are set out with.</summary>
public static class Kitchen
{
    /// <summary>A bowl that stands here lies under the whole reach of "Mixer1" to "Mixer3".</summary>
    public static readonly Vector2 BowlPlace = new(-2.05f, -0.1f);

    /// <summary>For scenes whose foot may hold a banner.</summary>
    public static readonly Vector2 BarAboveBanner = new(2.4f, 2.6f);

    private const int CueOrder = 30;

    /// <summary>From a stirring tool's origin to the head of its spoon.</summary>
    private static readonly Vector2 SpoonHead = new(-0.6f, -0.35f);

    extension(Node parent)
    {
        /// <summary>A ring that pulses on the next thing to touch. Components switch its picture.</summary>
        public Node AddCue(string name, bool shown = false, float width = 1.6f) =>
            parent.Add(name, "edible/cue", CueOrder).Wide(width).Animated(Clips.Pulse(by: 0.14f), running: true)
                .Then(cue => cue.Picture.Enabled = shown);

        /// <summary>Waits left of the picture with its button off. Its blades point right.</summary>
        public Node AddScissors(float y, Action cut) =>
            parent.Add("Scissors", "edible/scissors", Orders.Tool + 1).At(-8, y).Touchable(2.7f, 1.6f).OnClick(cut).Off<Button>();

        /// <summary>A bag to be dragged. Its child 0 pours the pieces from its mouth.</summary>
        public Node AddBag(string name, Sprite look, Node container, Sprite[] pieces, float size, Sound sound, float seconds = 2.8f)
        {
            var bag = parent.Add(name, look, Orders.Tool).At(Table.Wings, 0).Touchable();
            var stream = bag.AddSprinkle("Stream", [Color.White], container.Child("Landing"), sound, pieces, size, seconds).At(0, 0.7f).Emitter;
            (stream.Rate, stream.Scatter) = (Math.Max(stream.Rate, 14), 0.5f);
            return bag;
        }

        /// <summary>A mixture that is unseen until the first stir, and whose animation ends in a hook.</summary>
        public Node AddHookedMixture(string name, Sprite look, Func<MixingStop, Action> hook)
        {
            var stop = new MixingStop();
            return parent.AddMixture(name, look, hook(stop), width: 3.6f).With(stop).Off<Picture>();
        }

        /// <summary>A bar that a tool brings out and runs.</summary>
        public Node AddTimedBar(string name, Action? done = null)
        {
            var clip = new Clip(Stirring.Seconds, (bar, t) => bar.Child(0).Picture.Fill = t);
            return parent.AddBar(name).Animated(done is null ? clip : clip.AtEnd(done)).Inactive();
        }

        /// <summary>A spoon that waits in the wings for its turn to stir.</summary>
        public Node AddMixer(string name, Palette palette, Node bowl, Node mixture, Node sound, string bar = "Bar")
        {
            var mixer = parent.Add(name).At(Table.Wings, 0.5f).Touchable(2.4f, 2.1f, 0.05f, -0.9f);
            mixer.Add("Spoon", $"kit/spoon.{palette}", Orders.Tool).Wide(2.5f).At(SpoonHead);
            return mixer.With(new DragEadible { Fani = mixture, MixingSound = sound, Bar = parent.AddTimedBar(bar) });
        }

        /// <summary>The particles "Tp1" that rise while a tool works.</summary>
        public Node AddStirSparkles() => parent.Add("Tp1").With(new Emitter
        {
            Sprites = ["kit/spark", "kit/bubble"],
            Order = 10,
            Rate = 14,
            Loops = true,
            Area = new(2.2f),
            Speed = (0.3f, 0.9f),
            Size = (0.12f, 0.28f),
        });

        public Node AddSteam(string name, float seconds = 6, float width = 1.6f) => parent.Add(name).With(new Emitter
        {
            Sprites = ["kit/glow"],
            Colors = ["#ffffffc0"],
            Order = 12,
            Rate = 7,
            Seconds = seconds,
            Area = new(width, 0.3f),
            Direction = (80, 100),
            Speed = (0.6f, 1.1f),
            Life = (1.2f, 1.8f),
            Size = (0.5f, 0.8f),
            EndSize = 1.8f,
        });

        /// <summary>A puff of small things.</summary>
        public Node AddBurst(string name, Sprite look, Color[] colours, float gravity = 0) => parent.Add(name).With(new Emitter
        {
            Sprites = [look],
            Colors = colours,
            Order = Orders.Sparks,
            Burst = 14,
            Speed = (1, 3),
            Size = (0.1f, 0.28f),
            Gravity = gravity,
            Spin = 200,
        });

        /// <summary>Seen from the front. Its children are the door "OvenGate" and the knob.</summary>
        public Node AddOven(string knob, float y, float doorX)
        {
            var oven = parent.Add("Oven", "edible/oven").At(-8.5f, y);
            oven.Add("OvenGate", "edible/oven-door", 6).At(doorX, -0.26f);
            oven.Add(knob, "edible/oven-knob", 7).At(1.92f, 0.26f).Touchable(1.2f, 1.2f);
            return oven;
        }

        /// <summary>Seen from the front, in the size that fits the oven. Its child 0 is where pours land.</summary>
        public Node AddDeepBowl(string name, Palette palette) =>
            parent.Add(name, $"edible/deep-bowl.{palette}", 3).Then(bowl => bowl.Add("Landing").At(0, 0.3f));
    }
}
