namespace Gloop.Game;

/// <summary>Stands in the pop jelly's scene and does nothing.</summary>
public sealed class JellyMainObj : Component
{
    public void ScenePanel(int Select) { }
}
