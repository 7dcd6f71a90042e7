namespace Gloop.Game;

/// <summary>Plays a sound whenever one of its node's particles hits something.</summary>
public sealed class ParticleSound : Component
{
    public required Speaker[] collisionSounds { get; init; }

    protected override void OnStart() => Node.Emitter.Collided += () => Dice.Pick(collisionSounds).Play();
}
