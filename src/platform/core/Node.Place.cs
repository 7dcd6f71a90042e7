/*
 * Holds where a node stands relative to its parent and works out its world place from that. Only
 * local values are stored: world properties are read by going up through Parent, and written by
 * turning the value into a local one. Angles and rotation are set together so that they describe
 * the same turn. The world matrix is cached; the local setters call Moved, which drops it here and
 * below, and ToWorld rebuilds it when next read.
 */
namespace Gloop.Platform;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Vector3 localAngles;
    private Vector3 localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 toWorld;
    private bool placeKnown;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    /// <summary>A z of 0 is drawn and touched as 1, so that a flattened sprite's box keeps its depth.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    /// <summary>In degrees; the turn about z comes first, then x, then y.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles;
        set
        {
            (localAngles, localRotation) = (value, Turns.FromAngles(value));
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            (localAngles, localRotation) = (Turns.ToAngles(value), value);
            Moved();
        }
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointFromWorld(value) ?? value;
    }

    /// <summary>The world x and y. Setting it keeps z.</summary>
    public Vector2 Point
    {
        get => Position.XY;
        set => Position = new(value, Position.Z);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // Solves parent * local = value. The conjugate undoes a rotation only while the quaternion
        // has length 1.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        // Under an unturned parent the stored angles come back as they were set: 270 stays 270,
        // where going through the quaternion would give -90.
        get => ParentIsTurned ? Turns.ToAngles(Rotation) : localAngles;
        set => LocalAngles = ParentIsTurned ? Turns.ToAngles(Quaternion.Conjugate(Parent!.Rotation) * Turns.FromAngles(value)) : value;
    }

    /// <summary>The world angle about z, anticlockwise. Setting it clears the other two.</summary>
    public float Angle
    {
        get => Angles.Z;
        set => Angles = new(0, 0, value);
    }

    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (!placeKnown)
            {
                var scale = localScale.Z == 0 ? localScale with { Z = 1 } : localScale;
                // Vectors are rows here, so the product applies from left to right: scale, turn,
                // move, then the parent's matrix.
                toWorld = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(localRotation);
                toWorld.Translation = localPosition;
                toWorld = Parent is null ? toWorld : toWorld * Parent.ToWorld;
                placeKnown = true;
            }

            return ref toWorld;
        }
    }

    private bool ParentIsTurned => Parent is { Rotation.IsIdentity: false };

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>
    /// Undoes the topmost parent first and this node last. For an unturned node with no parent, at
    /// x 10 with scale 2, world x 14 gives (14 - 10) / 2 = 2. A scale of 0 divides by 1 instead.
    /// </summary>
    public Vector3 PointFromWorld(Vector3 world) =>
        Vector3.Transform((Parent?.PointFromWorld(world) ?? world) - localPosition, Quaternion.Conjugate(localRotation)) / Solid(localScale);

    /// <summary>Turns it at once about its own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Turns.FromAngles(degrees));

    private static Vector3 Solid(Vector3 scale) => new(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    private void Moved()
    {
        // Building a matrix makes those of all parents known as well, so below an unknown one
        // there are only unknown ones, and the walk can stop here.
        if (!placeKnown)
        {
            return;
        }

        placeKnown = false;
        foreach (var child in children)
        {
            child.Moved();
        }
    }
}
