namespace Gloop.Platform;

/// <summary>Looks along its node's +z. A flat camera at zoom 1 sees 9.6 by 6.4 world units.</summary>
public sealed class Camera : Component
{
    public const float PixelsPerUnit = 125;

    private const float Near = 0.1f;
    private const float Far = 200;

    public float HalfHeight { get; set; } = 3.2f;

    public float Zoom { get; set; } = 1;

    public float Aspect { get; set; } = 1.5f;

    /// <summary>In degrees from top to bottom. With none the camera is flat.</summary>
    public float? FieldOfView { get; set; }

    public Color Background { get; set; } = "#ffd9b8";

    /// <summary>Widgets are seen as by a flat camera at the origin, whatever the scene's camera does.</summary>
    public static Matrix4x4 OverlayToClip { get; } = Matrix4x4.CreateScale(1 / 4.8f, 1 / 3.2f, 0);

    public Matrix4x4 ToClip
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));
            var half = HalfView(1);
            return view * (FieldOfView is null
                ? Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1 / Far)
                : new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, (Far + Near) / (Far - Near), 1, 0, 0, -2 * Far * Near / (Far - Near), 0));
        }
    }

    public static Vector2 ToOverlay(Vector2 screenPoint) => (screenPoint - Rect.Screen.Centre) / PixelsPerUnit;

    public static Ray OverlayRay(Vector2 screenPoint) => new(new(ToOverlay(screenPoint), -Far), Vector3.UnitZ);

    /// <summary>Where a point shows, for a node in the world or among the widgets.</summary>
    public static Vector2 ToScreen(Node node, Vector3 point) =>
        node.TryGetAbove<Overlay>() is null ? Scene.Camera.ToScreen(point) : (point.XY * PixelsPerUnit) + Rect.Screen.Centre;

    /// <summary>The world point under a screen position, <paramref name="depth"/> in front of the camera.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float depth = 0) =>
        Node.Position + Vector3.Transform(new Vector3(((screenPoint / Rect.Screen.Centre) - Vector2.One) * HalfView(depth), depth), Node.Rotation);

    public Vector2 ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ToClip);
        return ((new Vector2(clip.X, clip.Y) / clip.W) + Vector2.One) * Rect.Screen.Centre;
    }

    public Ray RayThrough(Vector2 screenPoint) => new(ToWorld(screenPoint), Vector3.Normalize(ToWorld(screenPoint, 1) - ToWorld(screenPoint)));

    // Of the cameras that are running, the one that woke last has the last word.
    protected internal override void OnLateStep() => Scene.Camera = this;

    private Vector2 HalfView(float depth) =>
        new Vector2(Aspect, 1) * (FieldOfView is { } angle ? depth * float.TanPi(angle / 360) : HalfHeight) / Zoom;
}
