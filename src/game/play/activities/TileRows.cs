namespace Gloop.Game;

/// <summary>Sets out the children that have something to show in one or two centred rows, so that a hidden tile leaves no gap.</summary>
public sealed class TileRows : Component
{
    private static readonly Vector2 Pitch = new(2.42f, 2.5f);

    private int arranged;

    public int MostInRow { get; init; } = 3;

    protected override void OnStart() => OnLateStep();

    protected override void OnLateStep()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            count += Shows(Node.Child(i)) ? 1 : 0;
        }

        if (count != arranged)
        {
            Arrange(arranged = count);
        }
    }

    private static bool Shows(Node tile) => tile is { Active: true, Children.Count: > 0 };

    private void Arrange(int count)
    {
        var rows = Node.Children.Where(Shows).Chunk(count > MostInRow ? (count + 1) / 2 : MostInRow).ToArray();
        foreach (var (down, row) in rows.Index())
        {
            foreach (var (across, tile) in row.Index())
            {
                tile.At(Pitch * new Vector2(across - ((row.Length - 1) / 2f), ((rows.Length - 1) / 2f) - down));
            }
        }
    }
}
