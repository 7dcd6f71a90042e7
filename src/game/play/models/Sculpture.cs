/*
 * Gathers meshes into a list of coloured parts and turns them into a Model at the end. Part or
 * Detail must come first, since each shape joins the part begun last. Put places a shape by
 * coordinates, whereas Stick casts a ray from the camera's side and lays the shape on what is
 * already there, so the base must be added before its trimmings. Most other calls are made of
 * these two and return the same sculpture for chaining. Finish then poses, centres and scales all
 * the parts as one.
 */
using static Gloop.Platform.Shapes;

namespace Gloop.Game;

/// <summary>Builds a toy from round shapes, a coloured part at a time. The toy looks along -z, at the camera.</summary>
public sealed class Sculpture
{
    private static readonly Color Dark = "#43204f";

    private readonly List<(List<Mesh> Meshes, Color Color, bool IsDetail)> parts = [];

    /// <summary>
    /// The outline's distance swings between radius and radius * (1 - 2 * dip), once for each
    /// point. With 5 points and a dip of 0.2, a tip at 0 degrees has the factor 1 and the valley at
    /// 36 degrees has 0.6. The added 90 puts a tip at the top.
    /// </summary>
    public static Mesh Star(float radius, float depth, int points = 5, float dip = 0.2f) =>
        Pillow(angle => Turns.Direction(angle + 90) * radius * (1 - dip + (dip * float.CosPi(angle * points / 180))), depth, radius > 0.4f ? 60 : 20);

    public static Mesh Heart(float radius, float depth) => Pillow(
        angle =>
        {
            // Angle 0 gives the notch at (0, 0.37), 90 the right side at (1, 0.3) and 180 the
            // lower tip at (0, -0.97), each times the radius.
            var (round, twice, thrice) = (Turns.Direction(angle), Turns.Direction(angle * 2), Turns.Direction(angle * 3));
            return new Vector2(round.Y * (0.35f + (0.65f * round.Y * round.Y)), (0.8f * round.X) - (0.3f * twice.X) - (0.13f * thrice.X)) * radius;
        },
        depth,
        radius > 0.4f ? 48 : 20);

    /// <summary>A cone with a soft tip that stands on the origin.</summary>
    public static Mesh Cone(float radius, float height) => Limb([default, new(0, height, 0)], radius, radius * 0.25f);

    /// <summary>A limb through points given as x and y.</summary>
    public static Mesh Stroke(float radius, params (float X, float Y)[] points) =>
        Limb(Array.ConvertAll(points, point => new Vector3(point.X, point.Y, 0)), radius);

    /// <summary>Begins a part that can be painted.</summary>
    public Sculpture Part(Color color) => Begin(color, isDetail: false);

    public Sculpture Detail(Color color) => Begin(color, isDetail: true);

    public Sculpture Put(Mesh shape, float x = 0, float y = 0, float z = 0, float roll = 0, float pitch = 0) =>
        Put(shape, Turns.FromAngles(new(pitch, 0, roll)), new(x, y, z));

    /// <summary>One on the right and one on the left.</summary>
    public Sculpture Pair(Mesh shape, float x, float y, float z = 0, float roll = 0) => Put(shape, x, y, z, roll).Put(shape, -x, y, z, -roll);

    /// <summary>Several in a circle that faces the front, each turned with its top outward.</summary>
    public Sculpture Around(Mesh shape, int count, float radius, float y = 0, float z = 0)
    {
        for (var i = 0; i < count; i++)
        {
            // The place starts at the top, 90 degrees, but the roll starts at 0, as an unturned
            // shape already points up. Of six petals the second sits at 150 degrees and is rolled
            // by 60.
            var place = Turns.Direction(90 + (360f * i / count)) * radius;
            Put(shape, place.X, place.Y + y, z, 360f * i / count);
        }

        return this;
    }

    /// <summary>Lays a shape on whatever is foremost at a point.</summary>
    public Sculpture Stick(Mesh shape, float x, float y, float roll = 0)
    {
        var ray = new Ray(new(x, y, -5), Vector3.UnitZ);
        // The ray starts at z = -5, so a distance of 5 is the plane z = 0. If nothing is hit the
        // shape lands there, facing the camera, and surfaces behind that plane are passed over.
        var (nearest, facing) = (5f, -Vector3.UnitZ);
        foreach (var mesh in parts.SelectMany(part => part.Meshes).Where(mesh => mesh.Bounds.Flat.Contains(new(x, y))))
        {
            if (mesh.Meets(ray, out var distance, out var normal) && distance < nearest)
            {
                (nearest, facing) = (distance, normal);
            }
        }

        // The shortest turn from -z to the surface's normal: the cross product is the axis, and 1
        // - facing.Z is 1 plus the cosine between them. A normal of -z gives no turn. A normal of
        // exactly +z would leave nothing to normalise. The roll is applied before the lean, about
        // the shape's own axis.
        var lean = Quaternion.Normalize(new(Vector3.Cross(-Vector3.UnitZ, facing), 1 - facing.Z));
        return Put(shape, lean * Turns.FromAngles(new(0, 0, roll)), ray.At(nearest));
    }

    public Sculpture StickPair(Mesh shape, float x, float y, float roll = 0) => Stick(shape, x, y, roll).Stick(shape, -x, y, -roll);

    public Sculpture Sprinkle(Mesh shape, params (float X, float Y)[] places)
    {
        foreach (var (x, y) in places)
        {
            // The roll comes from the place, so the scatter looks random yet is the same in each
            // run: (0.2, 0.72) gives 62 + 338.4 = 400.4, or 40.4 degrees.
            Stick(shape, x, y, roll: (x * 310) + (y * 470));
        }

        return this;
    }

    /// <summary>Two shiny eyes, <paramref name="apart"/> to each side, and a blush.</summary>
    public Sculpture Eyes(float y, float apart = 0.3f, float size = 1, float x = 0)
    {
        var (cheek, eye, glint) = (Bead(0.11f * size, 0.07f * size, 0.02f), Bead(0.085f * size, 0.11f * size, 0.04f), Ball(0.032f * size));
        var (wide, low, high) = (apart + (0.15f * size), y - (0.17f * size), y + (0.04f * size));
        // Eyes go on before the glints, which then rest on them. Both glints shift to the left
        // instead of mirroring: with the defaults they are at x = 0.275 and -0.325.
        return Detail("#ff8fb4").Stick(cheek, x + wide, low).Stick(cheek, x - wide, low)
            .Detail(Dark).Stick(eye, x + apart, y).Stick(eye, x - apart, y)
            .Detail(Color.White).Stick(glint, x + apart - (0.025f * size), high).Stick(glint, x - apart - (0.025f * size), high);
    }

    public Sculpture Smile(float y, float size = 1, float x = 0)
    {
        var mouth = Stroke(0.022f, (-0.1f, 0.04f), (-0.05f, -0.02f), (0.05f, -0.02f), (0.1f, 0.04f));
        // Scaling comes before sticking, so it changes the mouth's width and thickness but not its
        // place.
        return Detail(Dark).Stick(mouth.Placed(Matrix4x4.CreateScale(size)), x, y);
    }

    public Sculpture Face(float y, float apart = 0.3f, float size = 1, float x = 0) => Eyes(y, apart, size, x).Smile(y - (0.14f * size), size, x);

    public Sculpture Nose(float y) => Detail(Dark).Stick(Bead(0.07f, 0.05f, 0.05f), 0, y);

    /// <param name="tilt">In degrees; below 0 it shows its top.</param>
    public Model Finish(float tilt, float turn)
    {
        // Turns first and tilts second, so the tilt is always toward or away from the camera.
        var pose = Matrix4x4.CreateRotationY(float.DegreesToRadians(turn)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(tilt));
        var meshes = parts.ConvertAll(part => Mesh.Join(part.Meshes, merged: true).Placed(pose));
        // Measured after the pose, as tilting changes the height. Aggregate throws if there are no
        // parts.
        var bounds = meshes.Select(mesh => mesh.Bounds).Aggregate((a, b) => new(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));
        // One scale for all parts keeps them together. The larger of width and height becomes 2,
        // and depth is not considered.
        var fit = Matrix4x4.CreateTranslation(-bounds.Centre) * Matrix4x4.CreateScale(2 / Math.Max(bounds.Size.X, bounds.Size.Y));
        return new([.. parts.Select((part, index) => new ModelPart(meshes[index].Placed(fit), part.Color, part.IsDetail))]);
    }

    /// <summary>
    /// The quarter turn swaps the cushion's height and depth, which is why y and z are passed in
    /// the other order.
    /// </summary>
    private static Mesh Bead(float x, float y, float z) => Cushion(x, z, y, 2, 2, steps: 16).Placed(Matrix4x4.CreateRotationX(MathF.PI / 2));

    private Sculpture Begin(Color color, bool isDetail)
    {
        parts.Add(([], color, isDetail));
        return this;
    }

    private Sculpture Put(Mesh shape, Quaternion turn, Vector3 place)
    {
        // Turns the shape about its own origin, then moves it. In the other order it would swing
        // around the toy's centre. Throws if no part has been begun.
        parts[^1].Meshes.Add(shape.Placed(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(place)));
        return this;
    }
}
