/*
 * Builds toy models from coloured primitive shapes. A model is a list of parts, each a shape with
 * its colour and place, which Figure.Of joins into one mesh with one material per part; View then
 * pairs the two for display. Treasure and Knife choose a model by index, and Faced adds eyes to
 * the simpler treasures. The front is -z, so those eyes sit at negative z.
 */
using static Gloop.Game.Sculpture;
using static Gloop.Platform.Shapes;

namespace Gloop.Game;

/// <summary>A mesh with a material for each of its parts.</summary>
public sealed record Figure(Mesh Mesh, Material[] Materials)
{
    /// <summary>
    /// Moves each shape to its place before joining, and makes the materials in the same order as
    /// the parts, so that the nth material belongs to the nth part. A part gets an outline only if
    /// the diagonal of its bounding box is over 0.4, which spares small details such as eyes.
    /// </summary>
    public static Figure Of(params (Mesh Shape, Color Color, Vector3 Place)[] parts) => new(
        Mesh.Join(parts.Select(part => part.Shape.Placed(Matrix4x4.CreateTranslation(part.Place)))),
        [.. parts.Select(part => new Material(part.Color) { HasOutline = part.Shape.Bounds.Size.Length() > 0.4f })]);

    public MeshView View() => new(Mesh, Materials);
}

/// <summary>The things hidden in the soaps, and the knives.</summary>
public static class SoapModels
{
    /// <summary>
    /// Must match the number of rows in KnifeLooks, as Knife indexes that table directly: 0 to 8
    /// work, 9 throws.
    /// </summary>
    public const int KnifeCount = 9;

    /// <summary>
    /// Squareness shapes the blade alone; the handle has a fixed 3 in its place.
    /// </summary>
    private static readonly (string Blade, string Handle, string Charm, float Squareness)[] KnifeLooks =
    [
        ("#e4ecff", "#ff6ab4", "#ffffff", 6), ("#b0f8f4", "#5583f7", "#ffd53d", 3), ("#ffe27a", "#b95ae6", "#ff6ab4", 9),
        ("#ff8fa0", "#58d95f", "#463f61", 2.2f), ("#dccbff", "#35d6dc", "#ffffff", 4), ("#ff9d3c", "#58d95f", "#fff5ad", 2),
        ("#a3663d", "#ffeac2", "#ff5463", 12), ("#c9f9e6", "#ff9d3c", "#ab87ff", 2.6f), ("#ffc72e", "#ff5463", "#b0f8f4", 5),
    ];

    /// <summary>About 1.1 across, facing -z.</summary>
    public static Figure Treasure(int index) => index switch
    {
        0 => Faced(new(0, 0.27f, -0.3f), (Egg(0.5f, 0.33f, 0.42f), "#ffd53d", new(0, -0.2f, 0.05f)), (Ball(0.3f), "#ffd53d", new(0, 0.24f, -0.04f)),
            (Egg(0.15f, 0.05f, 0.13f), "#ff8a2b", new(0, 0.17f, -0.35f))),
        1 => Faced(new(0, 0.04f, -0.2f), (Star(0.6f, 0.22f), "#ffc72e", default)),
        2 => Faced(new(0, 0.05f, -0.22f), (Heart(0.58f, 0.23f), "#ff5463", default)),
        3 => Fish(),
        4 => Faced(new(0, -0.2f, -0.25f), (Egg(0.28f, 0.34f, 0.27f), "#fff3dc", new(0, -0.2f, 0)), (Egg(0.54f, 0.28f, 0.5f), "#ff5463", new(0, 0.22f, 0)),
            (Ball(0.1f), "#ffffff", new(-0.22f, 0.3f, -0.36f)), (Ball(0.08f), "#ffffff", new(0.2f, 0.26f, -0.4f))),
        _ => Teddy(),
    };

    /// <summary>A toy knife whose edge lies along x at y 0, with its handle to the right.</summary>
    public static Figure Knife(int index)
    {
        var (blade, handle, charm, squareness) = KnifeLooks[index];
        // The charm's shape goes by the remainder of the index: 0, 3 and 6 get a heart, 1, 4 and 7
        // a star, 2, 5 and 8 an egg. Knife 0 paints its heart in the handle's pink, while its
        // collar keeps the white charm colour.
        return Figure.Of(
            (Cushion(1.5f, 0.45f, 0.07f, 3, squareness, steps: 28), blade, new(0, 0.36f, 0)),
            (Cushion(0.7f, 0.21f, 0.19f, 3, 3, steps: 20), handle, new(2.05f, 0.52f, 0)),
            (Egg(0.11f, 0.42f, 0.24f), charm, new(1.42f, 0.46f, 0)),
            ((index % 3) switch { 0 => Heart(0.24f, 0.1f), 1 => Star(0.26f, 0.1f), _ => Egg(0.2f, 0.2f, 0.1f) }, index == 0 ? handle : charm, new(-0.75f, 0.42f, -0.05f)));
    }

    // The treasure turns round and round as it rises, so these two show what they are from every side.
    private static Figure Fish()
    {
        // Turned rolls a fin about its own centre, before Figure.Of moves it into place. Rolling
        // it after the move would swing it around the middle of the fish instead.
        const string Body = "#ff9d3c", Fin = "#ff6ab4";
        static Mesh Turned(Mesh shape, float roll) => shape.Placed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(roll)));
        return Figure.Of(
            (Egg(0.42f, 0.32f, 0.22f), Body, new(-0.05f, 0, 0)),
            (Turned(Egg(0.2f, 0.09f, 0.05f), 35), Fin, new(0.45f, 0.12f, 0)),
            (Turned(Egg(0.2f, 0.09f, 0.05f), -35), Fin, new(0.45f, -0.12f, 0)),
            (Turned(Egg(0.17f, 0.11f, 0.04f), -15), Fin, new(0.02f, 0.3f, 0)),
            (Egg(0.09f, 0.05f, 0.05f), Fin, new(0.02f, -0.12f, -0.2f)),
            (Egg(0.09f, 0.05f, 0.05f), Fin, new(0.02f, -0.12f, 0.2f)),
            (Egg(0.05f, 0.06f, 0.08f), "#ff5c8a", new(-0.46f, -0.06f, 0)),
            (Ball(0.1f), Color.White, new(-0.24f, 0.09f, -0.15f)),
            (Ball(0.1f), Color.White, new(-0.24f, 0.09f, 0.15f)),
            (Ball(0.055f), Color.Ink, new(-0.28f, 0.1f, -0.23f)),
            (Ball(0.055f), Color.Ink, new(-0.28f, 0.1f, 0.23f)));
    }

    /// <summary>
    /// Treasure's default case, so index 5 and any index outside 0 to 4, even a negative one, gives
    /// the teddy.
    /// </summary>
    private static Figure Teddy()
    {
        const string Fur = "#c98a58", Light = "#ffeac2";
        return Figure.Of(
            (Egg(0.32f, 0.28f, 0.26f), Fur, new(0, -0.28f, 0)),
            (Egg(0.2f, 0.18f, 0.05f), Light, new(0, -0.3f, -0.23f)),
            (Ball(0.3f), Fur, new(0, 0.2f, 0)),
            (Ball(0.12f), Fur, new(-0.24f, 0.44f, 0)),
            (Ball(0.12f), Fur, new(0.24f, 0.44f, 0)),
            (Ball(0.06f), Light, new(-0.25f, 0.45f, -0.09f)),
            (Ball(0.06f), Light, new(0.25f, 0.45f, -0.09f)),
            (Egg(0.1f, 0.15f, 0.1f), Fur, new(-0.34f, -0.2f, -0.06f)),
            (Egg(0.1f, 0.15f, 0.1f), Fur, new(0.34f, -0.2f, -0.06f)),
            (Egg(0.11f, 0.08f, 0.13f), Fur, new(-0.17f, -0.52f, -0.1f)),
            (Egg(0.11f, 0.08f, 0.13f), Fur, new(0.17f, -0.52f, -0.1f)),
            (Ball(0.08f), Fur, new(0, -0.3f, 0.26f)),
            (Egg(0.13f, 0.09f, 0.09f), Light, new(0, 0.1f, -0.25f)),
            (Egg(0.05f, 0.035f, 0.04f), Color.Ink, new(0, 0.15f, -0.34f)),
            (Ball(0.045f), Color.Ink, new(-0.11f, 0.27f, -0.28f)),
            (Ball(0.045f), Color.Ink, new(0.11f, 0.27f, -0.28f)));
    }

    /// <summary>
    /// Takes the midpoint between the eyes and sets one 0.13 to either side of it: (0, 0.27, -0.3)
    /// gives eyes at x -0.13 and 0.13. They come after the other parts, so their materials are the
    /// last two.
    /// </summary>
    private static Figure Faced(Vector3 eyes, params (Mesh, Color, Vector3)[] parts) =>
        Figure.Of([.. parts, (Ball(0.055f), Color.Ink, eyes - new Vector3(0.13f, 0, 0)), (Ball(0.055f), Color.Ink, eyes + new Vector3(0.13f, 0, 0))]);
}
