/*
 * Opens the scene and keeps the count that the three bottoms share. OnStart colours the cream and
 * then starts OreoIn; OreoBisCol raises A and sets it back when a tray is used up.
 */
namespace Gloop.Game;

/// <summary>Sets out the bottoms and the tray of coloured cream.</summary>
public sealed class BiscutFitting : Component
{
    /// <summary>Pieces placed from the present tray.</summary>
    public int A { get; set; }

    /// <summary>The bottoms.</summary>
    public required Node[] Oreo { get; init; }

    /// <summary>Where they go.</summary>
    public required Vector2[] Pst { get; init; }

    public required Sprite[] InsideCream { get; init; }

    public required Node[] InsideBiscuit { get; init; }

    public Routine OreoIn()
    {
        // Each bottom moves for a second but the next starts after half, so the cream tray sets
        // off at 1.5 seconds.
        foreach (var (bottom, place) in Oreo.Zip(Pst))
        {
            bottom.MoveTo(place, 1, Ease.OutBack);
            yield return Wait.Seconds(0.5f);
        }

        Find("tray").MoveX(1.7f, 1, Ease.OutBack);
        yield return Wait.Seconds(0.5f);
        Cooking.Show("hand");
    }

    public void Next() => Exits.NextInOrder();

    protected override void OnStart()
    {
        // Both the cream on the tray and the hidden cream on the bottoms are coloured, so the swap
        // between them does not show.
        foreach (var cream in Find("tray").Children.Concat(InsideBiscuit))
        {
            cream.Picture.Sprite = InsideCream.OfChosenColour();
        }

        Run(OreoIn());
    }

    protected override void OnStep() => Exits.OnBackKey();
}
