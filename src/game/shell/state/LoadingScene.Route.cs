namespace Gloop.Game;

public sealed partial class LoadingScene : Component
{
    /// <summary>The entry of the router's table to go to. It outlives the scene change, which is how the target travels.</summary>
    public static int SceneNumber { get; set; }
}
