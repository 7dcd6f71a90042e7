/*
 * Ends the coin's flight with its sound, once IsSecondCall allows, and hides it.
 */
namespace Gloop.Game;

public sealed partial class MixingStop
{
    public void Theeepa1()
    {
        if (IsSecondCall())
        {
            Find<FollowMouse>().Coinsound.Play();
            (Node.Animation.Enabled, Node.Picture.Enabled) = (false, false);
        }
    }
}
