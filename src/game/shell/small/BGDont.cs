namespace Gloop.Game;

/// <summary>Lets the music outlive its scene.</summary>
public sealed class BGDont : Component
{
    protected override void OnStart() => Scene.Keep(Node);
}
