namespace Gloop.Game;

/// <summary>
/// What taps leave on a picture: stamps, sprinkles, dots, bites. Every piece stays as long as the scene does. The newest are left
/// as they are; older ones that have come to rest are painted, a few at a time, into one picture under the newer ones and let go,
/// so that a scene steps and draws as quickly after an hour of tapping as after a minute.
/// </summary>
public sealed class Pile
{
    /// <summary>How many of the newest pieces are left as they are: a scene may still move them, and a child sees them settle.</summary>
    public const int LiveAtMost = 30;

    /// <summary>Pieces painted at a time, so that the work is spread over taps and the picture is sent to the screen less often.</summary>
    private const int PaintedAtOnce = 10;

    private readonly List<Node> live = [];
    private readonly Dictionary<(Node Parent, bool IsMask, Masking Masking, int Group), Painting> paintings = [];
    private readonly Dictionary<Painting, int> paintedInto = [];

    /// <summary>The pieces that are there, painted or not.</summary>
    public int Count => live.Count(piece => piece.Exists) + paintedInto.Where(painted => painted.Key.Canvas.Exists).Sum(painted => painted.Value);

    public IEnumerable<Painting> Paintings => paintings.Values.Where(painting => painting.Canvas.Exists);

    /// <summary>Takes a new piece, and paints the oldest that have settled once there are enough.</summary>
    public Node Add(Node piece)
    {
        live.RemoveAll(node => !node.Exists);
        live.Add(piece);
        if (live.Count >= LiveAtMost + PaintedAtOnce)
        {
            PaintTheSettled();
        }

        return piece;
    }

    private static bool HasSettled(Node piece) =>
        piece.IsLive && Painting.CanPaint(piece) && piece.Family().All(part => !part.IsTweening() && part.TryGet<Animation>() is not { IsRunning: true });

    private void PaintTheSettled()
    {
        var touched = new HashSet<Painting>();
        var oldest = live.Take(live.Count - LiveAtMost).Where(HasSettled).Take(PaintedAtOnce).ToList();
        foreach (var piece in oldest)
        {
            var painting = PaintingFor(piece);
            painting.Paint(piece);
            painting.Picture.Order = Math.Max(painting.Picture.Order, piece.Picture.Order);
            paintedInto[painting] = paintedInto.GetValueOrDefault(painting) + 1;
            touched.Add(painting);
            live.Remove(piece);
            piece.Destroy();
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
