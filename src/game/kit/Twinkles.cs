/*
 * Builds a new emitter on each call: the caller chooses area, rate and duration, while sprite,
 * colours, speed and sizes are fixed here.
 */
namespace Gloop.Game;

public static class Twinkles
{
    /// <summary>Sparkles that wink on and off over an area.</summary>
    public static Emitter Over(Vector2 area, float rate, float seconds) => new()
    {
        Sprites = ["kit/spark"],
        Colors = [Color.White, "#fff3a8", "#ffd53d"],
        Order = Orders.Sparks,
        Area = area,
        Rate = rate,
        Seconds = seconds,
        Speed = (0.1f, 0.6f),
        Size = (0.25f, 0.5f),
        Spin = 90,
        EndSize = 0.3f,
    };
}
