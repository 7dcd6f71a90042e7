namespace Gloop.Game;

/// <summary>Shows the interstitial, one of the game's own tiles, and the rewarded video, a parade of them.</summary>
public sealed class AdvertCard : Component
{
    private const int TilesInVideo = 4;

    private int shownSlide = -1;
    private int turn;

    public required Node Card { get; init; }

    public required Picture Tile { get; init; }

    public required Node Cross { get; init; }

    protected override void OnLateStep()
    {
        Card.Active = Adverts.Showing != AdvertKind.None;
        Cross.Active = Adverts.Showing == AdvertKind.Rewarded;
        var slide = !Card.Active ? -1 : Cross.Active ? (int)(Adverts.Progress * TilesInVideo) : 0;
        if (slide != shownSlide && Card.Active)
        {
            Tile.Sprite = Tiles.All[turn++ % Tiles.All.Count].Picture;
            Tile.Node.PunchTurn(new(0, 0, 12), 0.6f, vibrato: 6);
        }

        shownSlide = slide;
    }
}
