/*
 * Holds scene names as constants, so that loading a scene and comparing it with Scene.Name use the
 * same text.
 */
namespace Gloop.Game;

/// <summary>The scenes that the play tools tell apart.</summary>
public static class PlayScenes
{
    public const string Menu = "ActivitySelection";
    public const string All = "PlayingAll";
    public const string MagnetTable = "3.Playing";
    public const string Marshmallow = "4.Playing";
    public const string Biscuit = "5.OreoPlaying";
    public const string SuperSlime = "SuperSlimeNew";

    /// <summary>
    /// Reads Scene.Name afresh on each access.
    /// </summary>
    public static bool IsEdible => Scene.Name is Marshmallow or Biscuit;
}
