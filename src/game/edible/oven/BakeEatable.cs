/*
 * Controls the baking once the marshmallows and oil are in the bowl. A click on the bowl runs
 * BowlClick, which puts it in the oven and enables the knob; a click on the knob runs clickbtn,
 * which bakes between SwitchOn and SwitchOff and brings the bowl out again. Each routine disables
 * its own button at the start, so it can't be started twice. Parts of the bowl, oven and bar are
 * reached by child index, so the order in which MarshmallowOvenLayout adds them matters.
 */
namespace Gloop.Game;

/// <summary>Melts the marshmallows in the oven.</summary>
public sealed class BakeEatable : MarshmallowCook
{
    public required Node Oven { get; init; }

    public required Node OvenBtn { get; init; }

    public required Node Bar { get; init; }

    public required Node Smoke { get; init; }

    private Node Door => Oven.Child(0);

    public Routine BowlClick()
    {
        Cooking.Hide("hand");
        Door.MoveLocalX(-7, 1);
        MainBowl.Button.Enabled = false;
        vornel.hit(MainBowl);
        // As a child of the oven the bowl rides along when the oven moves to the middle, and its
        // next target is in the oven's coordinates.
        MainBowl.PutUnder(Oven);
        MainBowl.MoveLocalTo(-0.41f, -0.26f, 1, Ease.Linear, delay: 0.5f);
        // The door opens in the first second and shuts from 1 to 2, around the bowl's move from
        // 0.5 to 1.5; the oven sets off after that.
        Door.MoveLocalX(-0.47f, 1, delay: 1);
        Oven.MoveTo(0, 0, 1, Ease.InBack, delay: 2);
        yield return Wait.Seconds(4);
        Cooking.Show("hand1");
        OvenBtn.Button.Enabled = true;
    }

    /// <summary>Turns the knob and bakes.</summary>
    public Routine clickbtn()
    {
        Cooking.Hide("hand1");
        OvenBtn.Button.Enabled = false;
        OvenBtn.TurnTo(180, 1, Ease.Linear);
        yield return Wait.Seconds(2);
        SwitchOn();
        yield return Wait.Seconds(1);
        // Child 2 is the oil and child 1 the marshmallows; they fade while SwitchOn brings up
        // child 3, the melted layer.
        MainBowl.Child(2).FadeTo(0, 2);
        MainBowl.Child(1).FadeTo(0, 2);
        // With the second waited above, this makes 5 seconds since SwitchOn, the length of the
        // marker's run and of the bar's clip.
        yield return Wait.Seconds(4);
        SwitchOff();
        yield return Wait.Seconds(1);
        Door.MoveLocalX(-5.43f, 1);
        // Takes the bowl out of the oven's care, so the oven's jump back no longer carries it.
        MainBowl.PutUnder(Node);
        MainBowl.JumpTo(2.79f, -0.61f, 1, 1, delay: 1);
        yield return Wait.Seconds(1);
        vornel.particles_1();
        vornel.splendid();
        Smoke.Emitter.Play();
        Cooking.BringNext();
    }

    protected override void BagIsEmpty()
    {
        MarshMellow.Child(0).Speaker.Pause();
        vornel.amazing();
    }

    protected override void OnStep() => Exits.OnBackKey();

    private void SwitchOn()
    {
        Bar.Active = true;
        // The marker inside the bar's track; its own child 0 is the steam.
        var marker = Bar.Child(0).Child(0);
        marker.MoveLocalX(3.2f, 5, Ease.Linear);
        marker.Child(0).Emitter.Play();
        Cooking.Play("Alarm");
        OvenBtn.TurnTo(0, 3, Ease.Linear);
        Oven.Animation.Enabled = true;
        MainBowl.Child(3).FadeTo(1, 3, delay: 1);
    }

    /// <summary>
    /// The glow, child 2, is switched off as well, because stopping the oven's animation would
    /// leave it at its last brightness.
    /// </summary>
    private void SwitchOff()
    {
        Find("Alarm").Speaker.Pause();
        Cooking.Play("Ding");
        (Bar.Active, Oven.Animation.Enabled, Oven.Child(2).Picture.Enabled) = (false, false, false);
        Oven.JumpTo(-1.91f, 1.16f, 1, 1, Ease.OutBack, delay: 1);
    }
}
