/*
 * Converts between three angles and a quaternion, and between one angle and a flat direction, with
 * degrees on the outside.
 */
namespace Gloop.Platform;

/// <summary>Between angles in degrees and rotations.</summary>
public static class Turns
{
    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // Rounding can carry the sine just past 1, where Asin would give NaN.
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // With x at 90 or -90 degrees, y and z turn about the same axis, so z is given as 0 and y
        // takes the whole turn.
        return Vector3.RadiansToDegrees(Math.Abs(m.M32) < 0.99999f
            ? new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new(pitch, MathF.Atan2(-m.M13, m.M11), 0));
    }

    /// <summary>The same turn, the short way round.</summary>
    public static float Shortest(float degrees) => MathF.IEEERemainder(degrees, 360);

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>
    /// CosPi and SinPi are exact at quarter turns: 90 gives (0, 1), without the tiny x that a
    /// cosine of radians leaves.
    /// </summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Of length 1, or zero when it has no direction.</summary>
        public Vector3 Unit => vector.Length() is var length and > 1e-12f ? vector / length : default;
    }
}
