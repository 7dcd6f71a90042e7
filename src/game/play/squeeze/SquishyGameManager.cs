namespace Gloop.Game;

/// <summary>A place for state of the squeeze toy that must outlive its scene. There is none at present.</summary>
public sealed class SquishyGameManager
{
    public static SquishyGameManager? instance;

    public static SquishyGameManager Instance => instance ??= new();
}
