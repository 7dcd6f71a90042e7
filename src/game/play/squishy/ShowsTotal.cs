namespace Gloop.Game;

/// <summary>Keeps its label at the stored coins, without making new text on every step.</summary>
public sealed class ShowsTotal : Component
{
    private int? shown;

    protected override void OnStart() => OnStep();

    protected override void OnStep()
    {
        if (shown != Store.Count(DownObj.TotalKey))
        {
            (shown, Node.Label.Text) = (Store.Count(DownObj.TotalKey), Showroom.CoinsText);
        }
    }
}
