/*
 * Passes its own node to Scene.Keep when it starts.
 */
namespace Gloop.Game;

public sealed class Dont : Component
{
    protected override void OnStart() => Scene.Keep(Node);
}
