/*
 * Follows the acceleration with a slow running mean and compares each reading with it. A large
 * difference calls Shake on every step, while GliDownCheck lets Rest run only once per pause.
 * StopShake1 disables the component when a jar is finished.
 */
namespace Gloop.Game;

/// <summary>Shakes the current jar while the device's acceleration strays from its recent mean.</summary>
public sealed class ShakeDeduction : Component
{
    private const float accelerometerUpdateInterval = 1f / 60;
    private const float lowPassKernelWidthInSeconds = 1;

    private float shakeDetectionThreshold = 2;
    private float lowPassFilterFactor;
    private Vector3 lowPassValue;

    /// <summary>The shake animation of each jar.</summary>
    public required Node[] Ani { get; init; }

    protected override void OnStart()
    {
        // Squared once, from 2 to 4, to match LengthSquared in OnStep.
        shakeDetectionThreshold *= shakeDetectionThreshold;
        // Gives 1/60, so each step moves the mean a sixtieth of the way to the reading.
        lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
        lowPassValue = Input.Acceleration;
    }

    protected override void OnStep()
    {
        lowPassValue = Vector3.Lerp(lowPassValue, Input.Acceleration, lowPassFilterFactor);
        var (main, animated) = (Find<GliMain>(), Ani[GameManager.Instance.Gliintval]);
        if ((Input.Acceleration - lowPassValue).LengthSquared() >= shakeDetectionThreshold)
        {
            main.GliDownCheck = false;
            main.Shake(animated);
            main.ShowIcons(false);
        }
        else if (!main.GliDownCheck)
        {
            main.Rest(animated);
            main.ShowIcons(true);
            main.GliDownCheck = true;
        }
    }
}
