/*
 * Adds a coin to the stored total on each press, then rewrites the counter's text and switches on
 * the spinning coin and the squeeze sound.
 */
namespace Gloop.Game;

/// <summary>Every press on a squishable model earns a coin.</summary>
public sealed class DownObj : Component
{
    public const string TotalKey = "Total";

    public void CoinsIncement()
    {
        Store.Add(TotalKey, 1);
        MainScript.Instacne.CoinText.Text = Showroom.CoinsText;
    }

    protected override void OnPress()
    {
        var coin = Find("Coin");
        (coin.Animation.Enabled, coin.Picture.Enabled) = (true, true);
        CoinsIncement();
        Find("squishsound").Speaker.PlayIfSilent();
    }
}
