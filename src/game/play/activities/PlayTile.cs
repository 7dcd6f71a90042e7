/*
 * Describes menu tiles as data: each factory returns a caption, a frame colour and a drawing
 * action. Nothing is drawn until AddTile calls Draw with the card's "Art" node, so positions here
 * are relative to that node. Racket, Pull and Magnet share Lifted and differ in tool, width and
 * height.
 */
namespace Gloop.Game;

/// <summary>What a menu shows for one way to play: a picture of it with the child's own slime, and a word.</summary>
public sealed record PlayTile(string Caption, Palette Frame, Action<Node> Draw)
{
    public static PlayTile Stretch(Palette slime) => new("Stretch", "pink", art =>
    {
        art.Add("Right", $"kit/slime-half.{slime}").Scaled(0.23f, 0.36f).At(0, 0.12f);
        // The negative x scale mirrors the same drawing to make the other half.
        art.Add("Left", $"kit/slime-half.{slime}").Scaled(-0.23f, 0.36f).At(0, 0.12f);
        art.Add("Hands", "play/fists").At(0, -0.36f);
    });

    public static PlayTile Poke(Palette slime) => new("Poke", "yellow", art =>
    {
        art.Add("Slime", $"kit/slime.{slime}").Wide(1.75f);
        art.Add("Dent", $"kit/dent.{slime}").Wide(0.6f).At(-0.32f, -0.22f);
        art.Add("Dent", $"kit/dent.{slime}").Wide(0.6f).At(0.1f, 0.28f);
        // Shares its position with the second dent, so that the finger appears to make it; move
        // both together.
        art.Add("Finger", "kit/hand-point").Wide(0.8f).At(0.1f, 0.28f).Turned(28);
    });

    public static PlayTile Prints(Palette slime) => new("Hand prints", "green", art =>
    {
        art.Add("Slime", $"kit/slime.{slime}").Wide(1.75f);
        art.Add("Print", $"kit/hand-print.{slime}").Wide(1.1f);
    });

    public static PlayTile Racket(Palette slime) => Lifted("Racket", "sky", slime, "play/racket", 1.4f, 0.35f);

    /// <summary>
    /// The height 0.5 gives the strand a scale of (0.5 + 0.55) / 3 = 0.35.
    /// </summary>
    public static PlayTile Pull(Palette slime) => Lifted("Pull", "orange", slime, "play/stick", 1.7f, 0.5f);

    public static PlayTile Magnet(Palette slime) => Lifted("Magnet", "sky", slime, "play/horseshoe", 0.75f, 0.12f);

    public static PlayTile Bubble(Palette slime) => new("Bubble", "sky", art =>
    {
        art.Add("Slime", $"kit/slime-puddle.{slime}").Scaled(0.28f, 0.15f).At(0, -0.5f);
        art.Add("Bubble", $"play/bubble.{slime}").Wide(1.35f).At(0, -0.5f);
    });

    /// <summary>
    /// Takes no palette: the tile shows the unicorn slime whatever the child made.
    /// </summary>
    public static PlayTile SuperSlime() => new("Super slime", "violet", art =>
    {
        art.AddBowl("Bowl", "yellow", 1.75f);
        art.Add("Slime", "kit/slime.unicorn").Wide(1.3f);
        art.Add("Star", "kit/star").Wide(0.7f).At(0.58f, 0.48f).Turned(-15);
    });

    /// <summary>A tile with one drawing on it.</summary>
    public static PlayTile Of(string caption, Palette frame, Sprite picture) =>
        new(caption, frame, art => art.Add("Picture", picture).Scaled(1.65f / Math.Max(picture.Size.X, picture.Size.Y)));

    /// <summary>A tool over the slime, with a strand up to the height <paramref name="y"/>.</summary>
    public static PlayTile Lifted(string caption, Palette frame, Palette slime, Sprite tool, float width, float y) => new(caption, frame, art =>
    {
        art.Add("Slime", $"kit/slime-puddle.{slime}").Scaled(0.27f, 0.14f).At(0, -0.52f);
        // The strand starts at -0.55 and is 3 long at full scale, so this stretches it just up to
        // the tool at y. A y of -0.55 would flatten it to nothing, and a lower one would turn it
        // over.
        art.Add("Strand", $"kit/slime-strand.{slime}").Scaled(0.36f, (y + 0.55f) / 3).At(0, -0.55f);
        art.Add("Tool", tool).Wide(width).At(0, y);
    });
}
