/*
 * Plays feedback through objects found by name in the current scene: speakers for clicks and
 * praise, emitters for sparks and showers. The public methods choose the names, and Sound and
 * Celebrate do the playing. A renamed scene object must be renamed here too.
 */
namespace vornel_namespace;

/// <summary>Clicks, sparks, celebrations and praise. A scene that uses them holds the objects of <c>AddPraise</c>.</summary>
public static partial class vornel
{
    /// <summary>
    /// Eighteen names: 11 with a hyphen, the capitalised twelfth, then 6 with an underscore.
    /// Spelling must match the scene objects.
    /// </summary>
    public static IReadOnlyList<string> Clicks { get; } =
        [.. Enumerable.Range(1, 11).Select(n => $"click-{n}"), "Click-12", .. Enumerable.Range(1, 6).Select(n => $"click_{n}")];

    /// <summary>
    /// The bound 19 is the number of names plus one and must change with the list. Subtracting one
    /// turns a roll of 1 into index 0.
    /// </summary>
    public static void click() => Sound(Clicks[Dice.Roll(1, 19) - 1]);

    public static void hit(Node ob)
    {
        // One emitter serves every hit, so it is moved to the object before it plays.
        var sparks = Find("Hit_03");
        sparks.Position = ob.Position;
        sparks.Emitter.Play();
    }

    public static void hit(string ob) => hit(Find(ob));

    public static void particles_1() => Celebrate("particle_1", "particles_set_1", "last_2 (1)");

    public static void particles_2() => Celebrate("particles_3", "particles_set_2", "last_2 (1)");

    public static void particles_3() => Celebrate("particles_3", "last_2 (1)");

    public static void amazing() => Sound("Amazing");

    public static void amazing_u() => Sound("Amazing you did it");

    public static void fantastic() => Sound("Fantastic");

    public static void good_job() => Sound("Great job");

    public static void nice() => Sound("Nice work");

    public static void very_good() => Sound("Very good");

    public static void outstanding() => Sound("Outstanding");

    public static void splendid() => Sound("Splendid");

    private static void Sound(string name) => Find(name).Speaker.Play();

    private static void Celebrate(string sound, params ReadOnlySpan<string> showers)
    {
        Sound(sound);
        foreach (var shower in showers)
        {
            Find(shower).Emitter.Play();
        }
    }
}
