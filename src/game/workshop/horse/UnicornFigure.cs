namespace Gloop.Game;

/// <summary>The one unicorn of the three scenes: its pieces, and what it has been given to wear.</summary>
public static class UnicornFigure
{
    /// <summary>From back to front, each with the place of its middle.</summary>
    private static readonly (string Piece, Vector2 Place)[] Pieces =
    [
        ("tail", new(-1.9f, -0.75f)), ("legs", new(-0.85f, -1.6f)), ("legs", new(0.45f, -1.6f)), ("body", new(-0.2f, -0.55f)),
        ("ear", new(0.55f, 1.55f)), ("head", new(1.1f, 0.65f)), ("horn", new(1.35f, 1.85f)), ("mane", new(0.5f, 0.7f)),
        ("eye", new(1.2f, 0.68f)), ("star", new(-0.95f, -0.75f)), ("heart", new(0.95f, 0.2f)),
    ];

    public static IReadOnlyList<(string Name, Vector2 Place)> Finery { get; } =
    [
        ("flowers", new(0.85f, 1.4f)), ("necklace", new(0.6f, -0.35f)), ("saddle", new(-0.35f, -0.15f)), ("bow", new(-1.5f, -0.2f)),
        ("wing", new(-0.75f, 0.5f)), ("glasses", new(1.25f, 0.7f)), ("boots", new(-0.2f, -1.95f)),
    ];

    /// <summary>The finery it wore when its decorating was finished.</summary>
    public static string[] Worn { get; set; } = [];

    /// <summary>A piece as it is finished ("coat"), as fresh slime ("raw"), or as the hollow of its mould ("hollow").</summary>
    public static Sprite Look(string piece, string palette = "coat") => $"horse/{piece}.{(palette == "coat" && (piece is "mane" or "tail") ? "hair" : palette)}";

    public static Node AddUnicorn(this Node parent, string name, string palette = "coat")
    {
        var unicorn = parent.Add(name);
        foreach (var (piece, place) in Pieces)
        {
            unicorn.Add(piece, Look(piece, palette)).At(place);
        }

        return unicorn;
    }

    /// <summary>A unicorn that puts on what is <see cref="Worn"/> when it first shows, and swishes its tail and legs.</summary>
    public static Node AddDressedUnicorn(this Node parent, string name)
    {
        var unicorn = parent.AddUnicorn(name);
        unicorn.Child(0).Animated(Clips.Rock(7, 1.1f), running: true);
        unicorn.Child(1).Animated(Clips.Rock(6, 0.7f), running: true);
        unicorn.Child(2).Animated(Clips.Rock(-6, 0.7f), running: true);
        foreach (var (item, place) in Finery)
        {
            var finery = unicorn.Add(item, $"horse/{item}").At(place).Off<Picture>();
            finery.With(new Cue(() => Worn.Contains(item), () => finery.Picture.Enabled = true));
        }

        unicorn.Child("wing").Animated(Clips.Rock(9, 0.6f), running: true);
        return unicorn;
    }
}
