namespace Gloop.Game;

/// <summary>A button that one video unlocks for good.</summary>
public sealed class Vornel_Rewarded_CanvasSquishy : RewardedButton
{
    protected override void Reward()
    {
        myButton.Clicked -= ShowAd;
        BecomePlain();
        Store.Set(Node.Name, 1);
    }
}
