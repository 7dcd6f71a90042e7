/*
 * Lists the squishy toys and the functions that build them, each of which takes an empty Sculpture
 * and returns it filled. A toy is sculpted when its Model is first read, either by a scene or by
 * the background task that SculptAhead starts. Base shapes come first in each function, because
 * patches, sprinkles and faces are laid on whatever is already there. Adding, removing or moving a
 * Part or Detail changes the numbers of those after it, and saved colours depend on that order.
 */
using static Gloop.Game.Sculpture;
using static Gloop.Platform.Shapes;

namespace Gloop.Game;

/// <summary>The squishy toys. Saved colours are kept by a toy's name and the order of its parts.</summary>
public static class ToyDesigns
{
    /// <summary>
    /// A tilt of -14 shows more of the top than the default -8, which suits toys with something on
    /// top. The doughnut's 10 leans it the other way.
    /// </summary>
    public static IReadOnlyList<Design> All { get; } =
    [
        new("Doughnut", Doughnut, tilt: 10), new("Panda", Panda), new("Cupcake", Cupcake, tilt: -14), new("Cat", Cat),
        new("Bunny", Bunny), new("Strawberry", Strawberry, tilt: -14), new("Burger", Burger, tilt: -14), new("Penguin", Penguin),
        new("Unicorn", Unicorn), new("IceCream", IceCream), new("Frog", Frog), new("Octopus", Octopus, tilt: -14),
    ];

    /// <summary>
    /// Lazy starts the task once, however often SculptAhead is called. ToArray is what makes the
    /// query run; without it no model would be read. The toys are made one after another, and a
    /// scene that needs one still in the making waits for it, as each Design's own Lazy lets a
    /// single thread sculpt.
    /// </summary>
    private static readonly Lazy<Task> Sculpting = new(() => Task.Run(() => All.Select(design => design.Model).ToArray()));

    /// <summary>Sculpts them all on another thread, so that the scenes that show them open at once.</summary>
    public static void SculptAhead() => _ = Sculpting.Value;

    /// <summary>
    /// The icing is a slightly thinner ring moved 0.11 toward the camera. Its factor runs from 0.85
    /// to 1.03 in eight waves, which gives the wavy rim. Sprinkles keep about 0.7 from the centre,
    /// on the ring: over the hole Stick would find nothing and leave them at z = 0.
    /// </summary>
    private static Sculpture Doughnut(Sculpture toy) => toy
        .Part("#ffc27d").Put(Ring(0.62f, 0.38f))
        .Part("#ff8cc6").Put(Ring(0.6f, 0.35f, angle => 0.94f + (0.09f * float.SinPi(angle * 8 / 180))), z: -0.11f)
        .Part("#fff27a").Sprinkle(Stroke(0.04f, (-0.06f, 0), (0.06f, 0)), (-0.5f, 0.45f), (0.2f, 0.72f), (0.68f, 0.05f), (-0.7f, -0.12f))
        .Part("#7fe3ff").Sprinkle(Stroke(0.04f, (-0.06f, 0), (0.06f, 0)), (-0.18f, 0.66f), (0.52f, 0.42f), (-0.68f, 0.2f), (0.68f, -0.22f))
        .Face(-0.5f, 0.27f, 0.9f);

    /// <summary>
    /// The two parts of one colour are separate on purpose of painting: ears with eye patches, then
    /// arms with feet. Joining them would renumber the parts after them. The patches precede the
    /// eyes, which land on them.
    /// </summary>
    private static Sculpture Panda(Sculpture toy) => toy
        .Part("#ffffff").Put(Cushion(0.8f, 0.64f, 0.62f, 2, 2.3f), y: 0.3f)
        .Part("#f4f0ff").Put(Egg(0.62f, 0.55f, 0.52f), y: -0.5f)
        .Part("#6a5f8c").Pair(Egg(0.25f, 0.25f, 0.15f), 0.56f, 0.85f).StickPair(Egg(0.17f, 0.21f, 0.04f), 0.32f, 0.28f, roll: 25)
        .Part("#6a5f8c").Pair(Egg(0.17f, 0.28f, 0.18f), 0.56f, -0.42f, -0.22f, roll: 25).Pair(Egg(0.24f, 0.22f, 0.26f), 0.4f, -0.88f, -0.3f)
        .Part("#ff8cc6").Stick(Heart(0.17f, 0.06f), 0, -0.52f)
        .Eyes(0.3f, 0.3f).Nose(0.16f).Smile(0.02f);

    /// <summary>
    /// The lowest layer of icing, at 0.86, is wider than the cup's 0.72 and hangs over its rim.
    /// Sprinkles are cast after all the layers, so each lies on the one that is foremost there.
    /// </summary>
    private static Sculpture Cupcake(Sculpture toy) => toy
        .Part("#7fd8ff").Put(Spun([(0, -1), (0.45f, -0.99f), (0.56f, -0.88f), (0.72f, -0.3f), (0.68f, -0.18f), (0, -0.18f)], ribs: 14, ribDepth: 0.025f))
        .Part("#ff9fd0").Put(Cushion(0.86f, 0.27f, 0.86f, 2, 2.6f), y: -0.04f)
        .Part("#fff3d6").Put(Cushion(0.64f, 0.22f, 0.64f, 2, 2.6f), y: 0.28f).Put(Cushion(0.4f, 0.18f, 0.4f, 2, 2.4f), y: 0.55f)
        .Part("#ff5463").Put(Ball(0.2f), y: 0.86f)
        .Part("#ab87ff").Sprinkle(Ball(0.055f), (-0.55f, 0), (-0.15f, -0.06f), (0.3f, -0.02f), (0.65f, 0.02f), (-0.3f, 0.32f), (0.14f, 0.3f))
        .Face(-0.6f, 0.24f, 0.85f);

    /// <summary>
    /// The tail is in the ears' part and is painted with them. The whiskers are a Detail, so they
    /// keep their colour. StickPair negates the roll on the left, so 12 and -8 fan out evenly on
    /// both sides.
    /// </summary>
    private static Sculpture Cat(Sculpture toy) => toy
        .Part("#ffb866").Put(Cushion(0.92f, 0.76f, 0.7f, 2, 2.5f))
        .Part("#ff9d3c").Pair(Cone(0.27f, 0.4f), 0.5f, 0.55f, roll: -22)
        .Put(Limb([new(0.7f, -0.5f, 0.2f), new(1.05f, -0.35f, 0.1f), new(1.1f, 0.1f, 0.1f)], 0.13f))
        .Part("#d9702a").Stick(Egg(0.05f, 0.14f, 0.04f), 0, 0.52f).StickPair(Egg(0.05f, 0.11f, 0.04f), 0.2f, 0.53f, roll: -10)
        .Part("#fff6e8").Pair(Egg(0.22f, 0.16f, 0.22f), 0.36f, -0.66f, -0.42f)
        .Detail("#8a4a3a").StickPair(Stroke(0.014f, (-0.11f, 0), (0.11f, 0)), 0.7f, 0.06f, 12).StickPair(Stroke(0.014f, (-0.11f, 0), (0.11f, 0)), 0.71f, -0.06f, -8)
        .Eyes(0.1f, 0.33f, 1.15f).Nose(-0.02f).Smile(-0.16f);

    /// <summary>
    /// The inner ears are stuck on with the same roll of -12 as the ears, which must already be
    /// there. The bow's knot, at z -0.64, sits in front of its loops at -0.58.
    /// </summary>
    private static Sculpture Bunny(Sculpture toy) => toy
        .Part("#f3ecff").Put(Cushion(0.8f, 0.68f, 0.66f, 2, 2.3f), y: -0.3f)
        .Part("#f3ecff").Pair(Egg(0.22f, 0.52f, 0.15f), 0.36f, 0.68f, roll: -12)
        .Part("#ffa6d2").StickPair(Egg(0.11f, 0.3f, 0.06f), 0.38f, 0.75f, roll: -12)
        .Part("#d4c0ff").Pair(Egg(0.24f, 0.16f, 0.24f), 0.4f, -0.88f, -0.36f)
        .Part("#55bfff").Pair(Egg(0.15f, 0.11f, 0.08f), 0.15f, -0.7f, -0.58f).Put(Ball(0.075f), 0, -0.7f, -0.64f)
        .Eyes(-0.14f).Nose(-0.26f).Smile(-0.39f);

    /// <summary>
    /// The profile begins and ends at x = 0, which closes the berry at both ends; the other spun
    /// shapes here do the same.
    /// </summary>
    private static Sculpture Strawberry(Sculpture toy) => toy
        .Part("#ff5f73").Put(Spun([(0, -1), (0.3f, -0.88f), (0.62f, -0.48f), (0.84f, 0.05f), (0.78f, 0.45f), (0.45f, 0.66f), (0, 0.66f)]))
        .Part("#fff3a8").Sprinkle(Egg(0.04f, 0.06f, 0.035f), (-0.55f, 0.3f), (0, 0.28f), (0.55f, 0.3f), (-0.35f, -0.5f), (0.35f, -0.5f), (0, -0.7f))
        .Part("#58d95f").Pair(Egg(0.36f, 0.1f, 0.22f), 0.38f, 0.68f, roll: -8).Pair(Egg(0.17f, 0.1f, 0.34f), 0.2f, 0.66f, -0.36f)
        .Part("#2fae57").Put(Stroke(0.08f, (0, 0.65f), (0.03f, 0.88f), (0.14f, 1.02f)))
        .Face(-0.05f);

    /// <summary>
    /// Stacked from the top down, though only the sesame and the face depend on the order. A star's
    /// outline stands upright, so a pitch of 90 lays it flat. The lettuce has ten shallow waves
    /// whose valleys, 1.02 * 0.9 = 0.918, still reach past the bun's 0.9; the cheese has four
    /// points for its corners.
    /// </summary>
    private static Sculpture Burger(Sculpture toy) => toy
        .Part("#ffb55e").Put(Spun([(0, 0.1f), (0.7f, 0.1f), (0.9f, 0.22f), (0.82f, 0.56f), (0.48f, 0.83f), (0, 0.9f)]))
        .Part("#79e05c").Put(Star(1.02f, 0.1f, points: 10, dip: 0.05f), y: 0.05f, pitch: 90)
        .Part("#ff5463").Put(Cushion(0.88f, 0.09f, 0.88f, 2, 3), y: -0.09f)
        .Part("#ffd53d").Put(Star(1.04f, 0.06f, points: 4, dip: 0.1f), y: -0.2f, pitch: 90)
        .Part("#96552f").Put(Cushion(0.9f, 0.14f, 0.9f, 2, 3), y: -0.35f)
        .Part("#ffb55e").Put(Cushion(0.86f, 0.19f, 0.86f, 2, 3), y: -0.62f)
        .Detail("#fff6dc").Sprinkle(Egg(0.05f, 0.03f, 0.025f), (-0.4f, 0.72f), (0, 0.76f), (0.36f, 0.74f), (-0.15f, 0.85f), (0.6f, 0.6f))
        .Face(0.46f, 0.3f, 0.9f);

    /// <summary>
    /// The beak shares the feet's part and so their colour. It is stuck on after the white belly,
    /// which lies beneath it, and takes the place of a smile.
    /// </summary>
    private static Sculpture Penguin(Sculpture toy) => toy
        .Part("#6b8cf5").Put(Cushion(0.76f, 0.88f, 0.66f, 2, 2.2f))
        .Part("#ffffff").Put(Egg(0.6f, 0.7f, 0.5f), 0, -0.08f, -0.26f)
        .Part("#4a67d6").Pair(Egg(0.15f, 0.4f, 0.22f), 0.8f, -0.15f, roll: 28)
        .Part("#ffa53c").Pair(Egg(0.24f, 0.11f, 0.28f), 0.32f, -0.86f, -0.3f).Stick(Egg(0.13f, 0.08f, 0.14f), 0, 0.08f)
        .Part("#ff6ab4").Put(Cushion(0.42f, 0.2f, 0.42f, 2, 2.4f), y: 0.82f).Put(Ball(0.14f), y: 1.1f)
        .Eyes(0.22f, 0.25f, 0.95f);

    /// <summary>
    /// The nostrils come last with no Part of their own, so they join the dark detail part that
    /// Smile has begun. The muzzle has to precede both.
    /// </summary>
    private static Sculpture Unicorn(Sculpture toy) => toy
        .Part("#fffaff").Put(Cushion(0.8f, 0.72f, 0.66f, 2, 2.3f), y: -0.2f).Pair(Cone(0.18f, 0.3f), 0.55f, 0.32f, roll: -32)
        .Part("#ffc4e2").Put(Egg(0.44f, 0.28f, 0.3f), 0, -0.56f, -0.46f)
        .Part("#ffd53d").Put(Cone(0.16f, 0.58f), 0, 0.48f, -0.22f)
        .Part("#b995ff").Put(Ball(0.23f), -0.24f, 0.4f, -0.34f).Put(Ball(0.24f), 0.78f, 0.02f, 0.1f).Put(Ball(0.2f), 0.8f, -0.62f, 0.1f)
        .Part("#7fe3ff").Put(Ball(0.2f), 0.2f, 0.44f, -0.32f).Put(Ball(0.24f), 0.86f, -0.3f, 0.05f)
        .Eyes(-0.1f, 0.34f).Smile(-0.62f).StickPair(Ball(0.03f), 0.14f, -0.46f);

    /// <summary>
    /// The flat star is a frill at the cone's rim. Even its valleys, 0.76 * 0.9 = 0.684, reach
    /// beyond the rim's 0.54.
    /// </summary>
    private static Sculpture IceCream(Sculpture toy) => toy
        .Part("#f5b46b").Put(Spun([(0, -1.2f), (0.12f, -1.12f), (0.34f, -0.65f), (0.54f, -0.15f), (0, -0.1f)], ribs: 8, ribDepth: 0.03f))
        .Part("#8feccb").Put(Egg(0.66f, 0.6f, 0.62f), y: 0.28f).Put(Star(0.76f, 0.17f, points: 10, dip: 0.05f), y: -0.14f, pitch: 90)
        .Part("#a3663d").Put(Egg(0.48f, 0.26f, 0.46f), y: 0.7f)
        .Part("#ff5463").Put(Ball(0.16f), y: 1.06f)
        .Part("#ff9fd0").Put(Stroke(0.08f, (0.35f, 0.6f), (0.68f, 1.08f)))
        .Face(0.26f, 0.25f, 0.9f);

    /// <summary>
    /// The eyes use the same 0.45 and 0.52 as the two balls on the head, so they land on those.
    /// Face would put the mouth only 0.14 * 1.25 = 0.175 below them, so Smile is called by itself,
    /// lower and 1.8 times as large.
    /// </summary>
    private static Sculpture Frog(Sculpture toy) => toy
        .Part("#7fe26b").Put(Cushion(0.9f, 0.68f, 0.68f, 2, 2.3f), y: -0.1f).Pair(Ball(0.29f), 0.45f, 0.52f, -0.18f)
        .Part("#f4ffc4").Put(Egg(0.52f, 0.34f, 0.3f), 0, -0.38f, -0.42f)
        .Part("#4cc25a").Pair(Egg(0.3f, 0.16f, 0.32f), 0.68f, -0.68f, -0.26f)
        .Part("#ffd53d").Put(Cone(0.11f, 0.26f), 0, 0.62f, -0.1f).Pair(Cone(0.09f, 0.22f), 0.08f, 0.62f, -0.1f, roll: -24)
        .Eyes(0.52f, 0.45f, 1.25f).Smile(0.14f, 1.8f);

    private static Sculpture Octopus(Sculpture toy)
    {
        // The second Part is begun before the loop, so that all the arms share one part and one
        // colour.
        toy.Part("#c79bff").Put(Egg(0.74f, 0.72f, 0.68f), y: 0.2f).Part("#a678f5");
        for (var arm = 0; arm < 8; arm++)
        {
            // Arms are 45 degrees apart in the ground plane. The extra 22.5 leaves a gap toward
            // the camera, at 270 degrees, between the arms at 247.5 and 292.5.
            var outward = new Vector3(Turns.Direction((arm * 45) + 22.5f).X, 0, Turns.Direction((arm * 45) + 22.5f).Y);
            Vector3 Reach(float far, float y) => (outward * far) with { Y = y };
            // Each arm starts under the head, dips to -0.6 and lifts its tip to -0.48, thinning
            // from 0.19 to 0.11.
            toy.Put(Limb([Reach(0.4f, -0.35f), Reach(0.72f, -0.6f), Reach(0.98f, -0.48f)], 0.19f, 0.11f));
        }

        return toy.Part("#ffd0ee").Sprinkle(Egg(0.09f, 0.09f, 0.03f), (-0.4f, 0.58f), (-0.1f, 0.7f), (0.5f, 0.46f))
            .Part("#ffd53d").Stick(Star(0.2f, 0.08f), 0.3f, 0.7f).Face(0.12f);
    }
}
