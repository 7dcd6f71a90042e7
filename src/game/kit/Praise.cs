/*
 * Builds a scene's praise sounds and particle showers, and plays a random voice from them.
 * AddPraise hangs the clicks, fanfares, named voices and showers directly on "Praise", and the
 * random voices on "Sounds" below it. RandomVoice finds that node by name, so it needs AddPraise
 * to have run in the scene first.
 */
namespace Gloop.Game;

/// <summary>The objects that <see cref="vornel"/> looks for, and the voices under "Sounds".</summary>
public static class Praise
{
    private static readonly Color[] Party = ["#ff6ab4", "#ffd53d", "#58d95f", "#55bfff", "#ab87ff", "#ff9d3c"];

    private static readonly (string Name, string Clip)[] Named =
    [
        ("Amazing", "amazing"), ("Amazing you did it", "you-did-it"), ("Fantastic", "fantastic"), ("Great job", "great-job"),
        ("Nice work", "nice-work"), ("Very good", "very-good"), ("Outstanding", "outstanding"), ("Splendid", "splendid"),
    ];

    /// <summary>
    /// The order matters: RandomVoice picks by child index, so its default of 7 reaches "wow" to
    /// "great-job" and leaves out the last three.
    /// </summary>
    private static readonly string[] AtRandom =
        ["wow", "well-done", "super", "lovely", "perfect", "wonderful", "great-job", "very-good", "nice-work", "fantastic"];

    /// <summary>Plays one of the first <paramref name="count"/> children of "Sounds". There are ten.</summary>
    public static void RandomVoice(int count = 7) => Find("Sounds").Child(Dice.Roll(0, count)).Speaker.Play();

    public static void AddPraise(this Node scene)
    {
        var praise = scene.Add("Praise");
        foreach (var (index, name) in vornel.Clicks.Index())
        {
            // File numbers start at 1, so the order of the click names decides which clip each one
            // gets: the first plays "kit/click-1".
            praise.AddSound(name, $"kit/click-{index + 1}");
        }

        praise.AddSound("particle_1", "kit/fanfare");
        praise.AddSound("particles_3", "kit/cheer");
        AddShowers(praise);

        var voices = praise.Add("Sounds");
        foreach (var (name, clip) in Named)
        {
            praise.AddSound(name, $"kit/voice-{clip}");
        }

        foreach (var clip in AtRandom)
        {
            voices.AddSound($"voice-{clip}", $"kit/voice-{clip}");
        }
    }

    private static void AddShowers(Node praise)
    {
        praise.Add("Hit_03").With(Stars(burst: 16, speed: 4));
        praise.Add("last_2 (1)").With(Stars(burst: 26, speed: 10));
        // The upper shower falls from the top edge, while the lower one is thrown upwards and
        // needs the higher speed to climb against its gravity.
        praise.Add("particles_set_1").At(0, 3.4f).With(Confetti(direction: (250, 290), speed: (0.5f, 2.5f), gravity: 3));
        praise.Add("particles_set_2").At(0, -3.4f).With(Confetti(direction: (70, 110), speed: (5, 10), gravity: 7));
    }

    /// <summary>
    /// Speeds spread from a third of the given one up to all of it, so a burst at 10 holds stars
    /// from about 3.3 to 10.
    /// </summary>
    private static Emitter Stars(int burst, float speed) => new()
    {
        Sprites = ["kit/spark", "kit/star-white"],
        Colors = [Color.White, "#fff3a8", "#ffd53d", "#ffb3dc"],
        Order = Orders.Sparks,
        Burst = burst,
        Speed = (speed / 3, speed),
        Size = (0.2f, 0.42f),
        Drag = 3,
        Spin = 200,
        EndSize = 0.4f,
    };

    private static Emitter Confetti((float, float) direction, (float, float) speed, float gravity) => new()
    {
        Sprites = ["kit/confetti", "kit/star-white", "kit/heart-white"],
        Colors = Party,
        Order = Orders.Sparks,
        Burst = 20,
        Rate = 70,
        Seconds = 0.7f,
        Area = new(9, 0),
        Direction = direction,
        Speed = speed,
        Life = (1.4f, 2),
        Size = (0.16f, 0.3f),
        Gravity = gravity,
        Drag = 0.7f,
        Spin = 300,
    };
}
