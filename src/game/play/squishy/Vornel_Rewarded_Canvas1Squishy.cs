namespace Gloop.Game;

/// <summary>The gift button: each video gives the next prize.</summary>
public sealed class Vornel_Rewarded_Canvas1Squishy : RewardedButton
{
    protected override void Reward()
    {
        var prizes = Prizes.Instance;
        MainScript.Instacne.A = 0;
        prizes.Editbtn.Active = false;
        prizes.Offer(false);
        prizes.PreObj[prizes.PrizeNo].Active = true;
        Store.Set(Prizes.NextPrizeKey, ++prizes.A);
    }
}
