/*
 * Ends the rubbing of the cosmetic slime: slides in the next button, removes the hand, stops the
 * churning and its sound, and praises the player.
 */
namespace Gloop.Game;

public sealed partial class MixingStop
{
    public void StopCosmeticHand()
    {
        Find("next").MoveX(3.82f, 1, Ease.InOutBack);
        var hand = Find<CosmeticSlimeScript>().HandSlime;
        hand.Destroy();
        hand.Get<DragCosmetic>().Fani!.Churn(false);
        hand.Get<DragCosmetic>().MixingSound!.Stop();
        Praise.RandomVoice();
        vornel.particles_2();
    }
}
