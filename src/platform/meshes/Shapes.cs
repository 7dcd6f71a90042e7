namespace Gloop.Platform;

/// <summary>Smooth, closed meshes about the origin. Their fineness follows their size, for models about two units across.</summary>
public static class Shapes
{
    /// <summary>A surface that goes round as u runs from 0 to 1, and from one pole to the other as v does.</summary>
    public static Mesh Surface(int around, int along, Func<float, float, Vector3> pointAt)
    {
        var vertices = new Vector3[(around * (along - 1)) + 2];
        int Number(int step, int ring) => ring == 0 ? 0 : ring == along ? vertices.Length - 1 : 1 + ((ring - 1) * around) + (step % around);
        List<int> corners = new(around * along * 6);
        for (var ring = 0; ring <= along; ring++)
        {
            for (var step = 0; step < around; step++)
            {
                vertices[Number(step, ring)] = pointAt((float)step / around, (float)ring / along);
                if (ring > 0 && ring < along)
                {
                    corners.AddRange(Number(step, ring), Number(step + 1, ring), Number(step + 1, ring - 1));
                    corners.AddRange(Number(step, ring), Number(step, ring + 1), Number(step + 1, ring));
                }
            }
        }

        var mesh = new Mesh(vertices, [[.. corners]]);
        corners.Reverse();
        return mesh.Volume >= 0 ? mesh : new(vertices, [[.. corners]]);
    }

    public static Mesh Ball(float radius) => Egg(radius, radius, radius);

    public static Mesh Egg(float x, float y, float z) => Cushion(x, y, z, 2, 2);

    /// <summary>Between a ball and a box. Squareness is 2 for round, and more for flat sides: seen from above, then from the side.</summary>
    public static Mesh Cushion(float x, float y, float z, float plan = 4, float profile = 4, int? steps = null)
    {
        var around = steps ?? StepsFor(Math.Max(x, Math.Max(y, z)));
        return Surface(around, around * 5 / 8, (u, v) =>
        {
            var (round, up) = (Squared(Turns.Direction(u * 360), plan), Squared(Turns.Direction((v * 180) - 90), profile));
            return new(round.X * up.X * x, up.Y * y, round.Y * up.X * z);
        });
    }

    /// <summary>A profile of radius and height, from the axis back to the axis, smoothed and spun about y, with ribs if asked.</summary>
    public static Mesh Spun((float Radius, float Y)[] profile, int ribs = 0, float ribDepth = 0)
    {
        var path = Array.ConvertAll(profile, point => new Vector3(point.Radius, point.Y, 0));
        var around = Math.Max(StepsFor(profile.Max(point => point.Radius)), ribs * 4);
        return Surface(around, (profile.Length - 1) * 3, (u, v) =>
        {
            var point = Along(path, v);
            var round = Turns.Direction(u * 360) * Math.Max(0, point.X) * (1 + (ribDepth * float.CosPi(2 * u * ribs)));
            return new(round.X, point.Y, round.Y);
        });
    }

    /// <summary>A limb with round ends along a smoothed path, growing from one radius to another.</summary>
    public static Mesh Limb(Vector3[] path, float radius, float? endRadius = null)
    {
        const int EndRings = 3;
        var (rings, last) = (path.Length == 2 ? 3 : (path.Length - 1) * 4, endRadius ?? radius);
        return Surface(StepsFor(Math.Max(radius, last)), rings + (2 * EndRings), (u, v) =>
        {
            var ring = (v * (rings + (2 * EndRings))) - EndRings;
            var t = Math.Clamp(ring / rings, 0, 1);
            var cap = Turns.Direction((ring - (t * rings)) * 90 / EndRings) * float.Lerp(radius, last, t);
            var forward = (Along(path, Math.Min(1, t + 0.01f)) - Along(path, Math.Max(0, t - 0.01f))).Unit;
            var side = Vector3.Cross(forward, new(0.01f, 0.02f, 1)).Unit;
            var round = Turns.Direction(u * 360) * cap.X;
            return Along(path, t) + (forward * cap.Y) + (side * round.X) + (Vector3.Cross(forward, side) * round.Y);
        });
    }

    /// <summary>A ring that faces the front. Its thickness may vary by the angle, in degrees.</summary>
    public static Mesh Ring(float radius, float thickness, Func<float, float>? swell = null)
    {
        var (around, across) = (StepsFor(radius + thickness) * 3 / 2, StepsFor(thickness));
        var vertices = new Vector3[around * across];
        int Number(int step, int turn) => (step % around * across) + (turn % across);
        List<int> corners = [];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (step, turn) = Math.DivRem(i, across);
            var section = Turns.Direction(360f * turn / across) * thickness;
            section.X *= section.X > 0 ? swell?.Invoke(360f * step / around) ?? 1 : 1;
            vertices[i] = new(Turns.Direction(360f * step / around) * (radius + section.X), section.Y);
            corners.AddRange(i, Number(step + 1, turn), Number(step, turn + 1));
            corners.AddRange(Number(step + 1, turn), Number(step + 1, turn + 1), Number(step, turn + 1));
        }

        return new(vertices, [[.. corners]]);
    }

    /// <summary>An outline that faces the front, blown up like a pillow. It is given by the angle, in degrees.</summary>
    public static Mesh Pillow(Func<float, Vector2> outline, float depth, int steps = 40) => Surface(steps, steps * 2 / 5, (u, v) =>
    {
        var up = Turns.Direction((v * 180) - 90);
        return new(outline(u * 360) * up.X, up.Y * depth);
    });

    private static int StepsFor(float radius) => 4 * Math.Clamp((int)(3 + (radius * 9)), 2, 8);

    private static Vector2 Squared(Vector2 direction, float power) => power == 2
        ? direction
        : direction / MathF.Pow(MathF.Pow(Math.Abs(direction.X), power) + MathF.Pow(Math.Abs(direction.Y), power), 1 / power);

    private static Vector3 Along(Vector3[] path, float share)
    {
        var leg = Math.Min((int)(share * (path.Length - 1)), path.Length - 2);
        var t = (share * (path.Length - 1)) - leg;
        var (from, to) = (path[leg], path[leg + 1]);
        var (leaving, arriving) = ((to - path[Math.Max(leg - 1, 0)]) / 2, (path[Math.Min(leg + 2, path.Length - 1)] - from) / 2);
        return Vector3.Lerp(from, to, t * t * (3 - (2 * t))) + (t * (1 - t) * ((leaving * (1 - t)) - (arriving * t)));
    }
}
