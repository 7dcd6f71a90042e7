/*
 * Makes looping clips that set a node's scale, angle or height afresh from the clip's time t, so
 * nothing adds up from loop to loop.
 */
namespace Gloop.Game;

/// <summary>Small endless motions that draw the eye.</summary>
public static class Clips
{
    /// <summary>
    /// Swell is 1 at half time, so the defaults peak at 1.07 times the size.
    /// </summary>
    public static Clip Pulse(float scale = 1, float by = 0.07f, float seconds = 1.1f) =>
        new(seconds, (node, t) => node.LocalScale = new(scale * (1 + (by * Swell(t)))), Loops: true);

    public static Clip Rock(float degrees = 5, float seconds = 1.4f) =>
        new(seconds, (node, t) => node.LocalAngles = new(0, 0, degrees * float.SinPi(2 * t)), Loops: true);

    /// <summary>
    /// Here y is the middle of the motion; x and z keep their current values.
    /// </summary>
    public static Clip Bob(float y, float by = 0.1f, float seconds = 2) =>
        new(seconds, (node, t) => node.LocalPosition = node.LocalPosition with { Y = y + (by * float.SinPi(2 * t)) }, Loops: true);

    /// <summary>From 0 to 1 and back, softly.</summary>
    public static float Swell(float t) => (1 - float.CosPi(2 * t)) / 2;
}
