namespace Gloop.Game;

/// <summary>Lies under the picture and removes what falls on it.</summary>
public sealed class Toycollider : Component
{
    protected override void OnCollision(Hit other) => other.Node.Destroy();
}
