/*
 * Plays the cutting of the melon as one timed routine, started by a tap on the knife. Cut moves
 * the knife and lifts the top, removes them, then brings in the bowl and the spoon, after which
 * WaterMelonCol takes over the scooping. Its waits are tuned to the tween times, so a change to
 * one needs a change to the other.
 */
namespace Gloop.Game;

/// <summary>Halves the watermelon and brings the bowl and the spoon.</summary>
public sealed class WaterMelonCutting : Component
{
    private const int GummyEntry = 18;

    private Node Hand1 = null!, W1 = null!, W2 = null!, CutSound = null!;
    private Node WatermelonBelow = null!, Bowl = null!, SpoonWaterMelon = null!, Hand = null!;

    public required Node Knifee { get; init; }

    public Routine Cut()
    {
        // A tap can come before the delayed look-up has.
        LookUp();
        (Knifee.Button.Enabled, Hand1.Picture.Enabled) = (false, false);
        Knifee.JumpTo(1.34f, -0.52f, 1, 0.5f, Ease.OutQuad);
        Knifee.TurnTo(new Vector3(-78.48f, 0, 0), 1, Ease.InOutBack, delay: 0.5f);
        Knifee.MoveX(-1.63f, 2, Ease.Linear, delay: 1);
        W1.MoveY(0.07f, 3, delay: 1.5f);
        // The scrape starts as the knife begins its two-second slide, which has the same
        // one-second delay.
        yield return Wait.Seconds(1);
        CutSound.Speaker.Play();
        yield return Wait.Seconds(3);
        // Four seconds in, the knife has been still for one second and can go.
        W1.Destroy();
        W2.Destroy();
        Knifee.Destroy();
        WatermelonBelow.MoveX(-2.41f, 1, Ease.InOutBack, delay: 0.5f);
        yield return Wait.Seconds(1);
        Bowl.JumpTo(2.23f, -0.49f, 1, 0.5f, Ease.OutQuad);
        // The spoon comes to rest where each later scoop also ends, over the bowl.
        SpoonWaterMelon.JumpTo(WaterMelonCol.OverTheBowl, 1, 0.5f, Ease.OutQuad);
        yield return Wait.Seconds(0.5f);
        Hand.Picture.Enabled = true;
    }

    public Routine Next()
    {
        Find("next").Button.Enabled = false;
        yield return Wait.Seconds(0.5f);
        Exits.Route(GummyEntry);
    }

    protected override void OnStart() => After(0.05f, LookUp);

    protected override void OnStep() => Exits.OnBackKey(SecondMenu.SceneName);

    private void LookUp()
    {
        (Hand1, W1, W2, CutSound) = (Find("Hand1"), Find("W1"), Find("W2"), Find("CutSound"));
        (WatermelonBelow, Bowl, SpoonWaterMelon, Hand) = (Find("WaterMeloenBelow"), Find("bowl"), Find("SpoonWaterMelon"), Find("hand"));
    }
}
