/*
 * Buffers fingers, keys, text, wheel and sensor as they arrive, and hands them to Input one step
 * at a time. Step clears what Input held of the last step, then feeds it keys and fingers, then
 * the mirrored finger, which depends on both, and last the text, wheel and acceleration. What
 * cannot share a step, such as a key's press and release, stays queued for a later one.
 */
namespace Gloop.Platform;

/// <summary>Where the window, or the tour, puts what the player does. Each step takes its share from here.</summary>
public static class Controls
{
    private const float ShakeStrength = 3.5f;
    private const int StepsPerShake = 5;
    /// <summary>
    /// Not 0, so Input.Add leaves the pointer's own state alone.
    /// </summary>
    private const int MirroredFinger = int.MaxValue;

    private static readonly List<Finger> Fingers = [];
    private static readonly Queue<(Key Key, bool Down)> KeyChanges = [];
    private static string typed = "";
    private static float wheel;
    private static Vector3 sensor;
    private static Touch? mirrored;

    public static void Press(int finger, Vector2 screenPoint) => FingerOf(finger).Add(screenPoint, true);

    public static void Move(int finger, Vector2 screenPoint) => FingerOf(finger).Add(screenPoint, null);

    public static void Release(int finger, Vector2 screenPoint) => FingerOf(finger).Add(screenPoint, false);

    public static void Key(Key key, bool down) => KeyChanges.Enqueue((key, down));

    public static void Type(string text) => typed += text;

    public static void Wheel(float notches) => wheel += notches;

    /// <summary>The device's sensor, in units of gravity.</summary>
    public static void Accelerate(Vector3 acceleration) => sensor = acceleration;

    /// <summary>
    /// Only queues the releases, which take effect in later steps; a finger that is already up
    /// ignores its own.
    /// </summary>
    public static void ReleaseAll()
    {
        Fingers.ForEach(finger => finger.Add(finger.Latest, false));
        foreach (var key in Enum.GetValues<Key>())
        {
            Key(key, false);
        }
    }

    internal static void Reset()
    {
        Fingers.Clear();
        KeyChanges.Clear();
        (typed, wheel, sensor, mirrored) = ("", 0, -Vector3.UnitY, null);
        Input.Reset();
    }

    internal static void Step(int stepsLeft)
    {
        Input.BeginStep();
        // A key pressed in this step refuses further changes, and the rest of the queue waits
        // behind it in order. Enter down and up between two steps is thus held for one step.
        while (KeyChanges.TryPeek(out var change) && Input.TryChange(change.Key, change.Down))
        {
            KeyChanges.Dequeue();
        }

        foreach (var finger in Fingers)
        {
            if (finger.Step(stepsLeft) is { } touch)
            {
                Input.Add(touch);
            }

            // Set even when there is no touch, so that the pointer can hover.
            Input.Position = finger.Id == 0 ? finger.Position : Input.Position;
        }

        Mirror();
        (Input.Typed, Input.Wheel, typed, wheel) = (typed, wheel, "", 0);
        // Steps 0 to 4 push one way, 5 to 9 the other.
        var swing = Clock.Steps / StepsPerShake % 2 == 0 ? ShakeStrength : -ShakeStrength;
        Input.Acceleration = Input.IsHeld(Platform.Key.Shake) ? new(swing, swing, 0) : sensor;
    }

    private static void Mirror()
    {
        // The pointer's touch must be the only one: a second real finger ends the mirrored one.
        var wanted = (Input.MirrorsMouse || Input.IsHeld(Platform.Key.Mirror)) && Input.Held && Input.Touches.Length == 1;
        if (wanted)
        {
            var first = Input.Touches[0];
            var place = first.Position with { X = Rect.Screen.Right - first.Position.X };
            // An x of 300 becomes 900. Began is sent first even when mirroring starts in the
            // middle of a drag.
            mirrored = new(MirroredFinger, mirrored is null ? TouchPhase.Began : first.Phase, place, first.Travel * new Vector2(-1, 1));
            Input.Add(mirrored.Value);
        }
        else if (mirrored is { } last)
        {
            Input.Add(last with { Phase = TouchPhase.Ended, Travel = default });
            mirrored = null;
        }
    }

    private static Finger FingerOf(int id)
    {
        foreach (var finger in Fingers)
        {
            if (finger.Id == id)
            {
                return finger;
            }
        }

        var added = new Finger(id);
        Fingers.Insert(id == 0 ? 0 : Fingers.Count, added);
        return added;
    }
}
