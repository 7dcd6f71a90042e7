namespace Gloop.Game;

/// <summary>
/// What taps leave on a picture: stamps, sprinkles, bites. The picture stays full, but past a number of pieces the oldest fades
/// away as each new one comes, so that a scene steps and draws as quickly after an hour of tapping as after a minute.
/// </summary>
public sealed class Pile(int most = Pile.MostPieces)
{
    /// <summary>Enough to cover a slime twice over, and few enough to draw quickly.</summary>
    public const int MostPieces = 100;

    private const float FadeSeconds = 0.4f;

    private readonly Queue<Node> pieces = new();

    /// <summary>Takes a new piece, and lets the oldest go if there are too many.</summary>
    public Node Add(Node piece)
    {
        pieces.Enqueue(piece);
        while (pieces.Count > most)
        {
            var oldest = pieces.Dequeue();
            if (oldest.Exists)
            {
                if (oldest.TryGet<Visual>() is not null)
                {
                    oldest.FadeTo(0, FadeSeconds);
                }

                oldest.Destroy(FadeSeconds);
            }
        }

        return piece;
    }
}
