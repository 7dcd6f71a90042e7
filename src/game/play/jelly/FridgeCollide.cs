namespace Gloop.Game;

/// <summary>A fridge: every jelly that touches it earns a coin, and the first jelly also frees a friend from it.</summary>
public sealed class FridgeCollide : Component
{
    /// <summary>The coins earned in all runs.</summary>
    public static int LevelNumber
    {
        get => Store.Count("LevelNumber", 1);
        set => Store.Set("LevelNumber", value);
    }

    /// <summary>The template of a flying coin.</summary>
    public required Node Coinssss { get; init; }

    public required Label CoinsText { get; init; }

    public void ShowCoins() => CoinsText.Text = $"Coin={LevelNumber}";

    public void CoinDOne()
    {
        LevelNumber++;
        Find("CoinSound").Speaker.Play();
        ShowCoins();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var coin = Coinssss.Copy(new(Find("ChildObj").Point, 0));
        coin.JumpTo(Find("Coins").Point, 1, 1).Then(CoinDOne);
        coin.PunchTurn(new(0, 0, 180), 1, vibrato: 1, ease: Ease.Linear);
        coin.Destroy(2);

        var game = Find<jellyscript>();
        if (other.Node.Tag == "Tag1")
        {
            Node.Destroy();
            game.Player.Add(game.Playerinst[GameManager.Instance.JelloSpriteInt].Copy());
        }

        game.Unlock();
    }
}
