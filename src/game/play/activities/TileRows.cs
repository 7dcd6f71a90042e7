namespace Gloop.Game;

/// <summary>Sets out the children that have something to show in one or two centred rows, so that a hidden tile leaves no gap.</summary>
public sealed class TileRows : Component
{
    private static readonly Vector2 Pitch = new(2.42f, 2.5f);

    /// <summary>Which children were shown when the rows were last set out, one bit each: one tile can take another's place.</summary>
    private ulong arranged = ulong.MaxValue;

    public int MostInRow { get; init; } = 3;

    protected override void OnStart() => OnLateStep();

    protected override void OnLateStep()
    {
        var shown = 0UL;
        for (var i = 0; i < Math.Min(Node.Children.Count, 64); i++)
        {
            shown |= Shows(Node.Child(i)) ? 1UL << i : 0;
        }

        if (shown != arranged)
        {
            arranged = shown;
            Arrange();
        }
    }

    private static bool Shows(Node tile) => tile is { Active: true, Children.Count: > 0 };

    private void Arrange()
    {
        var tiles = Node.Children.Where(Shows).ToArray();
        var rows = tiles.Chunk(tiles.Length > MostInRow ? (tiles.Length + 1) / 2 : MostInRow).ToArray();
        foreach (var (down, row) in rows.Index())
        {
            foreach (var (across, tile) in row.Index())
            {
                tile.At(Pitch * new Vector2(across - ((row.Length - 1) / 2f), ((rows.Length - 1) / 2f) - down));
            }
        }
    }
}
