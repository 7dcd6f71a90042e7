/*
 * Picks a random soap sound and plays it if silent.
 */
namespace Gloop.Game;

public sealed class SoundsManager : Component
{
    public required Speaker[] soapSounds { get; init; }

    public void PlaySoapSound() => Dice.Pick(soapSounds).PlayIfSilent();
}
