using System.Runtime.InteropServices;

namespace Gloop.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}

/// <summary>A finger in this step, in screen positions.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Travel);

/// <summary>What the player does in this step. The pointer is finger 0.</summary>
public static class Input
{
    private static readonly List<Touch> Down = [];
    private static ulong heldKeys;
    private static ulong pressedKeys;

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Down);

    /// <summary>The pointer on the 1200 x 800 screen, from the bottom left.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>The pointer's x and y in the world of a flat scene.</summary>
    public static Vector2 Point => Scene.Camera.ToWorld(Position).XY;

    public static bool Pressed { get; private set; }

    public static bool Held { get; private set; }

    public static bool Released { get; private set; }

    public static bool Back => IsHeld(Key.Back);

    public static string Typed { get; internal set; } = "";

    public static float Wheel { get; internal set; }

    public static Vector3 Acceleration { get; internal set; }

    /// <summary>Shown again whenever the pointer is let go, so that a tool destroyed in the hand cannot lose it.</summary>
    public static bool CursorVisible { get; set; } = true;

    /// <summary>Set by a scene that needs two fingers; it lasts until the scene changes.</summary>
    public static bool MirrorsMouse { get; set; }

    public static bool IsHeld(Key key) => (heldKeys & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (pressedKeys & Bit(key)) != 0;

    internal static void BeginStep()
    {
        Down.Clear();
        CursorVisible |= !Held;
        (Pressed, Held, Released, pressedKeys) = (false, false, false, 0);
    }

    internal static void Add(Touch touch)
    {
        Down.Add(touch);
        if (touch.Finger == 0)
        {
            (Pressed, Held, Released) = (touch.Phase == TouchPhase.Began, touch.Phase != TouchPhase.Ended, touch.Phase == TouchPhase.Ended);
        }
    }

    /// <summary>A key that went down in this step stays down until the next, however short the tap.</summary>
    internal static bool TryChange(Key key, bool down)
    {
        if (WasPressed(key))
        {
            return false;
        }

        heldKeys = down ? heldKeys | Bit(key) : heldKeys & ~Bit(key);
        pressedKeys |= down ? Bit(key) : 0;
        return true;
    }

    internal static void SceneChanged()
    {
        heldKeys &= ~Bit(Key.Back);
        (CursorVisible, MirrorsMouse) = (true, false);
        Pointer.Forget();
    }

    internal static void Reset()
    {
        BeginStep();
        (heldKeys, Position) = (0, default);
    }

    private static ulong Bit(Key key) => 1UL << (int)key;
}
