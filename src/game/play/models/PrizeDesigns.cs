/*
 * Holds a fixed list of toy recipes, each a name with a function that adds shapes to an empty
 * Sculpture. Building the list sculpts nothing: a Design runs its function when its Model is first
 * read, then keeps the result. Within a recipe, Part begins a colour and the shapes that follow
 * join it, while Face, Eyes and Nose begin detail parts of their own. Named finds a design by its
 * name, and Arch makes the bands of the rainbow.
 */
using static Gloop.Game.Sculpture;
using static Gloop.Platform.Shapes;

namespace Gloop.Game;

/// <summary>The twenty prizes, some of which also hide in the soaps.</summary>
public static class PrizeDesigns
{
    /// <summary>
    /// Order matters within a recipe, as Stick and all that builds on it (Sprinkle, Eyes, Face,
    /// Nose) rest on the shapes added so far. The planet gets its face before its ring, so the face
    /// is laid on the ball alone; the teddy's nose comes after the muzzle and so can land on it.
    /// What follows a face needs a new Part, as the cloud's drops have, or it would join the dark
    /// mouth. Sizes need not come to two units, since Finish scales the whole. Only the car asks
    /// for a turn; the rest keep the Design's defaults.
    /// </summary>
    public static IReadOnlyList<Design> All { get; } =
    [
        new("Star", toy => toy.Part("#ffd53d").Put(Star(1, 0.42f)).Face(0.05f, 0.25f)),
        new("Heart", toy => toy.Part("#ff6a9c").Put(Heart(1, 0.48f)).Face(0)),
        new("Duck", toy => toy
            .Part("#ffde4a").Put(Egg(0.75f, 0.52f, 0.7f), y: -0.5f).Put(Ball(0.54f), 0, 0.35f, -0.15f).Pair(Egg(0.14f, 0.3f, 0.4f), 0.74f, -0.42f, roll: -25)
            .Part("#ff8a3c").Stick(Egg(0.24f, 0.1f, 0.2f), 0, 0.22f).Eyes(0.45f, 0.23f, 0.85f)),
        new("Crown", toy => toy
            .Part("#ffc72e").Put(Cushion(0.8f, 0.3f, 0.6f, 2, 4), y: -0.4f).Put(Cone(0.3f, 0.8f), 0, -0.3f, -0.25f).Pair(Cone(0.26f, 0.7f), 0.52f, -0.3f, roll: -16)
            .Part("#ff6ab4").Put(Ball(0.14f), 0, 0.62f, -0.25f).Pair(Ball(0.13f), 0.74f, 0.46f).Stick(Heart(0.18f, 0.08f), 0, -0.38f)
            .Part("#55bfff").StickPair(Ball(0.1f), 0.45f, -0.42f)),
        new("Rocket", toy => toy
            .Part("#f6f2ff").Put(Egg(0.45f, 0.9f, 0.45f))
            .Part("#ff5463").Put(Cone(0.31f, 0.36f), y: 0.66f).Pair(Egg(0.15f, 0.4f, 0.1f), 0.48f, -0.6f, roll: 28)
            .Part("#55bfff").Stick(Egg(0.2f, 0.2f, 0.09f), 0, 0.12f).Part("#ffb23d").Put(Cone(0.18f, 0.3f), y: -0.88f, roll: 180)),
        new("Flower", toy => toy.Part("#ff9fd0").Around(Egg(0.32f, 0.4f, 0.15f), 6, 0.62f).Part("#ffd53d").Put(Egg(0.48f, 0.48f, 0.3f)).Face(0.05f, 0.17f, 0.7f)),
        new("Mushroom", toy => toy
            .Part("#fff3d6").Put(Cushion(0.5f, 0.55f, 0.5f, 2, 3), y: -0.45f)
            .Part("#ff5463").Put(Spun([(0, 0), (0.75f, 0), (0.95f, 0.15f), (0.8f, 0.58f), (0.42f, 0.86f), (0, 0.92f)]))
            .Detail("#ffffff").Sprinkle(Egg(0.14f, 0.14f, 0.04f), (0, 0.38f), (-0.55f, 0.35f), (0.55f, 0.4f), (-0.2f, 0.72f)).Face(-0.42f, 0.19f, 0.75f)),
        new("Whale", toy => toy
            .Part("#62c4ff").Put(Cushion(0.85f, 0.62f, 0.6f, 2, 2.4f)).Put(Limb([new(0.5f, -0.2f, 0), new(0.98f, -0.1f, 0), new(1.1f, 0.3f, 0)], 0.3f, 0.12f))
            .Put(Heart(0.3f, 0.1f), 1.12f, 0.52f).Part("#d8f6ff").Pair(Egg(0.1f, 0.24f, 0.1f), 0.13f, 0.82f, roll: -30).Face(0, x: -0.1f)),
        new("Apple", toy => toy
            .Part("#ff5463").Put(Spun([(0, -0.68f), (0.4f, -0.76f), (0.8f, -0.3f), (0.84f, 0.3f), (0.45f, 0.7f), (0, 0.55f)]))
            .Part("#96552f").Put(Stroke(0.06f, (0, 0.55f), (-0.05f, 1))).Part("#58d95f").Put(Egg(0.28f, 0.13f, 0.06f), 0.27f, 0.9f, roll: 25).Face(0)),
        new("Sweet", toy => toy
            .Part("#ab87ff").Put(Egg(0.6f, 0.52f, 0.5f)).Part("#ffb3dc").Pair(Heart(0.42f, 0.15f), 0.88f, 0, roll: -90).Face(0.05f, 0.22f, 0.85f)),
        new("Cloud", toy => toy
            .Part("#eaf6ff").Put(Egg(0.62f, 0.62f, 0.5f), y: 0.1f).Pair(Ball(0.4f), 0.62f, -0.1f).Face(0.02f, 0.24f, 0.9f)
            .Part("#55bfff").Put(Cone(0.1f, 0.14f), y: -0.85f).Pair(Cone(0.1f, 0.14f), 0.45f, -0.78f)),
        new("Ladybird", toy => toy
            .Part("#ff5463").Put(Egg(0.78f, 0.75f, 0.45f), y: -0.2f)
            .Part("#5c5080").Sprinkle(Egg(0.14f, 0.14f, 0.04f), (-0.4f, -0.1f), (0.4f, -0.1f), (0, -0.35f), (-0.32f, -0.6f), (0.32f, -0.6f))
            .Pair(Stroke(0.04f, (0, 0), (0, 0.3f)), 0.18f, 0.8f, roll: -25).Part("#ffe3c4").Put(Egg(0.46f, 0.38f, 0.38f), 0, 0.5f, -0.12f).Face(0.55f, 0.18f, 0.7f)),
        new("Snowman", toy => toy
            .Part("#ffffff").Put(Ball(0.58f), y: -0.5f).Put(Ball(0.46f), y: 0.32f)
            .Part("#ff5463").Put(Ring(0.36f, 0.1f), y: -0.02f, pitch: 90).Sprinkle(Ball(0.06f), (0, -0.35f), (0, -0.6f))
            .Part("#5583f7").Put(Cushion(0.44f, 0.05f, 0.44f, 2), y: 0.7f).Put(Cushion(0.27f, 0.2f, 0.27f, 2), y: 0.9f)
            .Part("#ff9d3c").Stick(Egg(0.06f, 0.06f, 0.2f), 0, 0.3f).Eyes(0.42f, 0.18f, 0.65f)),
        new("Gem", toy => toy
            .Part("#5fe6ee").Put(Spun([(0, -0.9f), (0.45f, -0.35f), (0.9f, 0.2f), (0.88f, 0.32f), (0.55f, 0.7f), (0, 0.72f)], ribs: 8, ribDepth: 0.03f)).Face(0.15f, 0.26f)),
        new("Lolly", toy => toy
            .Part("#fff3d6").Put(Stroke(0.07f, (0, -1.2f), (0, 0))).Part("#ff6ab4").Put(Ring(0.52f, 0.15f), y: 0.3f)
            .Part("#ffd53d").Put(Ring(0.29f, 0.14f), y: 0.3f).Part("#55bfff").Put(Ball(0.19f), y: 0.3f)),
        new("Car", toy => toy
            .Part("#ff5463").Put(Cushion(1, 0.32f, 0.5f, 3, 3), y: -0.15f).Put(Cushion(0.58f, 0.42f, 0.44f, 3, 3), y: 0.22f)
            .Part("#bfe8ff").StickPair(Cushion(0.18f, 0.14f, 0.05f), 0.22f, 0.34f)
            .Part("#5c5080").Pair(Egg(0.25f, 0.25f, 0.14f), 0.55f, -0.44f, -0.44f).Pair(Egg(0.25f, 0.25f, 0.14f), 0.55f, -0.44f, 0.44f)
            .Part("#ffd53d").StickPair(Egg(0.1f, 0.1f, 0.05f), 0.55f, -0.44f), turn: 15),
        new("Fish", toy => toy
            .Part("#ff9d3c").Put(Egg(0.75f, 0.6f, 0.42f)).Part("#ffd53d").Put(Heart(0.45f, 0.13f), 0.95f, 0, roll: -90).Put(Egg(0.3f, 0.22f, 0.07f), 0.1f, 0.6f, roll: -20)
            .Face(0.08f, 0.2f, 0.85f, x: -0.18f)),
        new("Rainbow", toy => toy
            .Part("#ff5463").Put(Arch(0.9f)).Part("#ffd53d").Put(Arch(0.68f)).Part("#55bfff").Put(Arch(0.46f))
            .Part("#ffffff").Pair(Ball(0.28f), 0.68f, 0).Pair(Ball(0.2f), 0.98f, -0.08f).Pair(Ball(0.2f), 0.4f, -0.08f)),
        new("Planet", toy => toy.Part("#b995ff").Put(Ball(0.68f)).Face(0.22f, 0.24f, 0.85f).Part("#ffd53d").Put(Ring(0.95f, 0.09f), y: -0.08f, pitch: 78)),
        new("Teddy", toy => toy
            .Part("#d9975c").Put(Egg(0.62f, 0.55f, 0.52f), y: 0.35f).Put(Egg(0.52f, 0.55f, 0.45f), y: -0.48f).Pair(Egg(0.22f, 0.22f, 0.13f), 0.48f, 0.82f)
            .Pair(Egg(0.16f, 0.28f, 0.16f), 0.55f, -0.32f, -0.1f, roll: 40).Pair(Ball(0.22f), 0.4f, -0.88f, -0.22f)
            .Part("#ffe9c7").Stick(Egg(0.22f, 0.17f, 0.12f), 0, 0.2f).Stick(Egg(0.26f, 0.28f, 0.1f), 0, -0.5f).Eyes(0.44f, 0.25f, 0.8f).Nose(0.24f)),
    ];

    /// <summary>
    /// Walks the list and returns the first exact match, upper and lower case included. An unknown
    /// name throws an InvalidOperationException rather than giving null, so a renamed design must
    /// be renamed wherever it is asked for.
    /// </summary>
    public static Design Named(string name) => All.First(design => design.Name == name);

    /// <summary>
    /// Bends a limb through nine points, 22.5 degrees apart, which make the upper half of a circle:
    /// step 0 is at (radius, 0), step 4 at (0, radius) and step 8 at (-radius, 0). The rainbow's
    /// radii of 0.9, 0.68 and 0.46 are 0.22 apart, less than the limb's thickness of 2 * 0.13 =
    /// 0.26, so neighbouring bands overlap by 0.04 and leave no gap. A thinner limb needs closer
    /// radii.
    /// </summary>
    private static Mesh Arch(float radius) =>
        Limb([.. Enumerable.Range(0, 9).Select(step => new Vector3(Turns.Direction(step * 22.5f) * radius, 0))], 0.13f);
}
