/*
 * Adds up time until 1 / rate seconds have passed, then copies a bubble under its own node, where
 * SoapBubble looks for it.
 */
namespace Gloop.Game;

/// <summary>Lets bubbles go along its line at a steady rate.</summary>
public sealed class SoapBubblesGun : Component
{
    private float time;

    public required Node BubbleTemplate { get; init; }

    /// <summary>Bubbles a second.</summary>
    public required float rate { get; set; }

    public required Speaker[] popSounds { get; init; }

    public void PlayPopSound() => Dice.Pick(popSounds).Play();

    /// <summary>
    /// At zero the wait would be infinite; 0.01 means a bubble about every 100 seconds.
    /// </summary>
    protected override void OnStart() => rate = rate == 0 ? 0.01f : rate;

    protected override void OnStep()
    {
        if (time < 1 / rate)
        {
            time += Clock.Delta;
            return;
        }

        time = 0;
        BubbleTemplate.Copy(new(Dice.Roll(-4, 4), Node.Position.Y, 0), Quaternion.Identity, Node);
    }
}
