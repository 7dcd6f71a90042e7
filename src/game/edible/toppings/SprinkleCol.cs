namespace Gloop.Game;

/// <summary>Stops falling sprinkles somewhere on the slime.</summary>
public sealed class SprinkleCol : Component
{
    protected override void OnTriggerEnter(Collider other) => After(Dice.Between(0, 0.3f), other.Node.PauseTweens);
}
