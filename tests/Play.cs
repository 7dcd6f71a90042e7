// There is one stage in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Gloop.Tests;

internal static class Play
{
    /// <summary>A fresh run that goes straight from the start scene to the scene under test.</summary>
    public static Player At(string scene, Action? prepare = null)
    {
        var player = new Player();
        player.Step();
        prepare?.Invoke();
        Scene.Load(scene);
        player.Step();
        return player;
    }
}
