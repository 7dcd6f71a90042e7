namespace Gloop.Game;

/// <summary>
/// What taps leave on a picture: stamps, sprinkles, dots, bites. Every piece stays as long as the scene does. The newest are
/// left as they are; older ones that have come to rest are painted, a few with each new one, into one picture under the newer
/// ones and let go, so that a scene steps and draws as quickly after an hour of tapping as after a minute.
/// </summary>
public sealed class Pile
{
    /// <summary>How many of the newest pieces are left as they are: a scene may still move them, and a child sees them settle.</summary>
    public const int LiveAtMost = 30;

    /// <summary>Pixels painted at most with each new piece: a few pieces, well within a step.</summary>
    private const int PixelsPerPiece = 40_000;

    private readonly List<Node> live = [];
    private readonly Dictionary<(Node Parent, bool IsMask, Masking Masking, int Group), Painting> paintings = [];

    /// <summary>Takes a new piece, and paints the oldest that have settled once there are enough.</summary>
    public Node Add(Node piece)
    {
        live.RemoveAll(node => !node.Exists);
        live.Add(piece);
        if (live.Count > LiveAtMost)
        {
            PaintTheSettled();
        }

        return piece;
    }

    private static bool HasSettled(Node piece) =>
        piece.IsLive && Painting.CanPaint(piece) && piece.Family().All(part => !part.IsTweening() && part.TryGet<Animation>() is not { IsRunning: true });

    // The oldest first, so that the painting holds them in the order in which they came.
    private void PaintTheSettled()
    {
        var (touched, cost) = (new HashSet<Painting>(), 0);
        for (var index = 0; index < live.Count - LiveAtMost && cost < PixelsPerPiece; index++)
        {
            var piece = live[index];
            if (HasSettled(piece))
            {
                var painting = PaintingFor(piece);
                cost += painting.Paint(piece);
                painting.Picture.Order = Math.Max(painting.Picture.Order, piece.Picture.Order);
                touched.Add(painting);
                live.RemoveAt(index--);
                piece.Destroy();
            }
        }

        foreach (var painting in touched)
        {
            painting.Show();
        }
    }

    private Painting PaintingFor(Node piece)
    {
        var looks = piece.Picture;
        var key = (piece.Parent!, looks is Mask, looks.Masking, looks.MaskGroup);
        if (!paintings.TryGetValue(key, out var painting) || !painting.Canvas.Exists)
        {
            painting = paintings[key] = Painting.On(key.Item1, looks);
        }

        return painting;
    }
}
