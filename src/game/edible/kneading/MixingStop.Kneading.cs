/*
 * Ends the kneading when the bar is full, shutting off the slime's touch and animation before the
 * praise and the next button.
 */
namespace Gloop.Game;

public sealed partial class MixingStop
{
    public void StopSlimeMix()
    {
        (Node.Collider.Enabled, Node.Animation.Enabled) = (false, false);
        vornel.particles_2();
        vornel.amazing();
        Cooking.Hide("Hand1");
        Cooking.BringNext();
        // Hidden, not destroyed: DownSlime.OnRelease still reads Bar.Active when the finger lifts.
        Find<DownSlime>().Bar.Active = false;
    }
}
