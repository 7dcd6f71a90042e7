/*
 * Runs the melt from the click on the knob to the arrival of the next button. OnStart looks up the
 * nodes by name, and PinRotate then drives them through timed steps: wind the knob, swap the
 * sweets for liquid, open the door, bring out the bowl. PinRotate relies on Ovencol having put the
 * bowl in the oven and made the knob clickable.
 */
namespace Gloop.Game;

/// <summary>Melts the gummy sweets into the melon.</summary>
public sealed class GummyThick : Component
{
    private Node candypack = null!, hand = null!, Pin = null!, Liquid = null!;
    private Node Ovengate = null!, BowlWatermelon = null!, Smoke = null!, Next111 = null!;

    /// <summary>Winds the timer and lets it run down.</summary>
    public Routine PinRotate()
    {
        (hand.Picture.Enabled, Pin.Collider.Enabled) = (false, false);
        Pin.TurnBy(new(0, 0, -130), 4);
        yield return Wait.Seconds(4);
        // The knob takes 4 seconds to turn back but the routine goes on after 1, so the sweets
        // fade while the timer still runs down.
        Pin.TurnTo(0, 4, Ease.Linear);
        yield return Wait.Seconds(1);
        for (var gummy = 0; gummy < WaterMelonCol.Gummies; gummy++)
        {
            Find($"G{gummy}").FadeTo(0, 3);
        }

        Liquid.FadeTo(1, 3);
        yield return Wait.Seconds(3);
        Ovengate.MoveLocalX(-5.41f, 1, Ease.Linear);
        // The hop is held back for 2 seconds, by which time the door, which takes 1, is out of the
        // way.
        BowlWatermelon.HopTo(2.84f, -0.5f, delay: 2);
        Smoke.Emitter.Play();
        yield return Wait.Seconds(2);
        vornel.amazing();
        vornel.particles_1();
        Next111.MoveX(3.87f, 1, Ease.InOutBack);
    }

    public void Next() => Exits.NextInOrder();

    /// <summary>
    /// The fields stay null until this short delay has passed, so PinRotate must not run earlier.
    /// </summary>
    protected override void OnStart() => After(0.01f, () =>
    {
        (candypack, hand, Pin, Liquid) = (Find("candy-pack"), Find("hand"), Find("Pin"), Find("Liquid"));
        (Ovengate, BowlWatermelon, Smoke, Next111) = (Find("OvenGate"), Find("BowlWaterMelon"), Find("Smoke"), Find("next"));
        candypack.JumpTo(3.44f, 0, 2, 0.5f);
    });

    protected override void OnStep() => Exits.OnBackKey(SecondMenu.SceneName);
}
