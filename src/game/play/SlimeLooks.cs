namespace Gloop.Game;

/// <summary>The play scenes that each number the slimes in their own way.</summary>
public enum PlayKind
{
    Stretch,
    HandPrints,
    Dots,
    Bubbles,
}

/// <summary>Which slime each number shows. The slime a child made is the slime she plays with.</summary>
public static class SlimeLooks
{
    private const int Entries = 15;

    /// <summary>In the order they are tested, with a number for each <see cref="PlayKind"/> that knows the recipe.</summary>
    private static readonly Recipe[] Recipes =
    [
        new("cosmetic", game => game.CosmeticSLime, [12, 12, 13, 9]),
        new("magnet", game => game.MagnetMain, [10, 11, 11, null]),
        new("chocolate", game => game.ChoclateSlime, [9, 9, 9, 7]),
        new("mermaid", game => game.MermaidSlime, [8, 8, 8, 0]),
        new("glitter", game => game.CheckGli, [7, 7, 7, 8]),
        new("halloween", game => game.CheckHalo, [4, 4, 4, 4]),
        new("floral", game => game.FloralSlime, [10, 10, 10, null]),
        new("frozen", game => game.FrozenCheck, [13, 13, 14, 10]),
        new("watermelon", game => game.WaterMelon, [11, null, 12, null]),
    ];

    /// <summary>The flavours and the make-up colours, by <see cref="GameManager.ColorVal"/>.</summary>
    public static Palette[] Flavours => ["aqua", "pink", "yellow", "green", "orange", "violet", "red"];

    public static Palette[] ByPlayingNo => ["cosmetic", "unicorn", "glitter", "mermaid", "magnet", "biscuit", "halloween"];

    /// <summary>The slime that was made last, for pictures on menus.</summary>
    public static Palette Made => ByColorVal(PlayKind.Dots)[ColorValFor(PlayKind.Dots)];

    /// <summary>Writes <see cref="GameManager.ColorVal"/> from the recipe flags. The last one set wins; with none it stays.</summary>
    public static int PickColorVal(PlayKind kind) => GameManager.Instance.ColorVal = ColorValFor(kind);

    /// <summary>
    /// A scene's slimes by <see cref="GameManager.ColorVal"/>. Some recipes share an entry or borrow a flavour's,
    /// so the recipe that was made takes the entry that the scene is about to pick.
    /// </summary>
    public static Palette[] ByColorVal(PlayKind kind)
    {
        var flavours = Flavours;
        var looks = Enumerable.Range(0, Entries).Select(entry => entry >= flavours.Length
            && Array.Find(Recipes, recipe => recipe.Numbers[(int)kind] == entry) is { } owner ? owner.Look : flavours[entry % flavours.Length]).ToArray();
        if (Array.FindLast(Recipes, recipe => recipe.WasMade(GameManager.Instance)) is { } made)
        {
            looks[ColorValFor(kind)] = made.Look;
        }

        return looks;
    }

    /// <summary>One drawing in each of the palettes.</summary>
    public static Sprite[] Drawn(this Palette[] looks, string drawing) => [.. looks.Select(look => (Sprite)$"{drawing}.{look}")];

    private static int ColorValFor(PlayKind kind) =>
        Recipes.Where(recipe => recipe.WasMade(GameManager.Instance)).Select(recipe => recipe.Numbers[(int)kind]).LastOrDefault(number => number is not null)
        ?? GameManager.Instance.ColorVal;

    private sealed record Recipe(string Name, Func<GameManager, bool> WasMade, int?[] Numbers)
    {
        public Palette Look => Name;
    }
}
