namespace Gloop.Game;

public enum Shelf
{
    Hub,
    Slimes,
    Toys,
    Pretend,
}

/// <summary>A way into an activity: through an entry of the router, straight to a build index, or to a scene by its name.</summary>
public sealed record Tile(string Name, Shelf Shelf, int? Route = null, int? Index = null, Action<GameManager>? Sets = null, string? SceneName = null)
{
    private readonly Sprite? picture;

    /// <summary>On the hub: the value its button passes.</summary>
    public int? Select { get; init; }

    /// <summary>Unless it is given, the drawing "tile-" and the tile's name in the shell's art.</summary>
    public Sprite Picture
    {
        get => picture ?? $"shell/tile-{Name}";
        init => picture = value;
    }

    public bool IsPlayable => Route is { } entry ? Scene.Has(LoadingScene.SceneOf(entry)!) : SceneName is { } name ? Scene.Has(name) : Scene.Has(Index!.Value);

    public void Enter()
    {
        var game = GameManager.Instance;
        (game.CheckGli, game.CheckHalo) = (false, false);
        Sets?.Invoke(game);
        if (Route is { } entry)
        {
            Exits.Route(entry);
        }
        else if (SceneName is { } name)
        {
            Load(name);
        }
        else
        {
            Load(Index!.Value);
        }
    }
}

/// <summary>A scene whose layout brings its own tile to the menus.</summary>
public interface IHasTile
{
    Tile Tile { get; }
}

public static class Tiles
{
    /// <summary>The menus show a shelf's tiles in this order: first those listed here, then those that layouts bring, in build order.</summary>
    public static IReadOnlyList<Tile> All { get; } =
    [
        new("glitter", Shelf.Hub, Route: 36, Sets: game => (game.GliCheck, game.PlayingNo) = (true, 2)) { Select = 1 },
        new("unicorn", Shelf.Hub, Route: 3, Sets: game => (game.PlayingNo, game.Background, game.CheckUnicorn) = (1, 0, true)) { Select = 3 },
        new("mermaid", Shelf.Hub, Route: 1, Sets: game => (game.Background, game.PlayingNo, game.MermaidSlime) = (2, 3, true)) { Select = 7 },
        new("cosmetic", Shelf.Hub, Route: 1, Sets: game => (game.PlayingNo, game.CosmeticSLime) = (0, true)) { Select = 12 },
        new("magnet", Shelf.Hub, Route: 1, Sets: game => (game.Background, game.PlayingNo, game.MagnetMain) = (7, 4, true)) { Select = 18 },
        new("edible", Shelf.Hub, Route: 30, Sets: game => game.PlayingNo = 3) { Select = 23 },
        new("biscuit", Shelf.Hub, Route: 31, Sets: game => game.PlayingNo = 5) { Select = 24 },
        new("squishy", Shelf.Hub, Route: 34) { Select = 27 },
        new("soap", Shelf.Hub, Route: 35) { Select = 28 },

        new("halloween", Shelf.Slimes, Route: 10, Sets: game => (game.CheckHalo, game.PlayingNo) = (true, 6)),
        new("chocolate", Shelf.Slimes, Route: 10, Sets: game => game.ChoclateSlime = true),
        new("unicorn-horse", Shelf.Slimes, Route: 10, Sets: game => game.HorseBool = true),
        new("football", Shelf.Slimes, Route: 10, Sets: game => game.FootballSlime = true),
        new("flavours", Shelf.Slimes, Route: 1, Sets: game => game.CheckUnicorn = true),
        new("pop", Shelf.Slimes, Route: 1, Sets: game => game.PopSlime = true),
        new("frozen", Shelf.Slimes, Route: 29, Sets: game => game.FrozenCheck = true),
        new("floral", Shelf.Slimes, Route: 24, Sets: game => game.FloralSlime = true),
        new("make-up", Shelf.Slimes, Index: 65),
        new("cooking", Shelf.Slimes, Route: 8),

        new("playground", Shelf.Toys, Index: 26),
        new("super-slime", Shelf.Toys, Route: 27),
        new("jar-shelf", Shelf.Toys, Route: 12),
        new("magnet-table", Shelf.Toys, Index: 72),
        new("jelly-coins", Shelf.Toys, Index: 15),
        new("squeeze-toy", Shelf.Toys, Index: 74),
        new("squeeze-ball", Shelf.Toys, Index: 44),
        new("matching", Shelf.Toys, Index: 58),
        new("animal-sounds", Shelf.Toys, Route: 23),

        new("supermarket", Shelf.Pretend, Index: 3, Sets: game => game.CheckUnicorn = true),
        new("cashier", Shelf.Pretend, Route: 21),
        new("airport", Shelf.Pretend, Index: 79),
        new("recipe-book", Shelf.Pretend, Route: 26),
        new("pen-shop", Shelf.Pretend, Index: 77),
        .. Brought(),
    ];

    private static IEnumerable<Tile> Brought() =>
        from type in typeof(Tiles).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Layout)) && !type.IsAbstract && type.IsAssignableTo(typeof(IHasTile))
        let layout = (Layout)Activator.CreateInstance(type)!
        orderby GloopGame.BuildOrder.Index().Where(entry => entry.Item == layout.Name).Select(entry => entry.Index).FirstOrDefault()
        select ((IHasTile)layout).Tile;

    public static Tile Named(string name) => All.Single(tile => tile.Name == name);

    public static Tile[] On(Shelf shelf) => [.. All.Where(tile => tile.Shelf == shelf && tile.IsPlayable)];

    /// <summary>A button named "tile-" and the tile's name.</summary>
    public static Node AddTile(this Node parent, Tile tile, Action? pick = null) =>
        parent.AddButton($"tile-{tile.Name}", tile.Picture, pick ?? tile.Enter, order: 10);

    /// <summary>Where one of several tiles stands when they fill two centred rows: its x, and its row from the top.</summary>
    public static (float X, int Row) Place(int index, int count, float pitch)
    {
        var upper = (count + 1) / 2;
        return index < upper ? ((index - ((upper - 1) / 2f)) * pitch, 0) : ((index - upper - ((count - upper - 1) / 2f)) * pitch, 1);
    }
}
