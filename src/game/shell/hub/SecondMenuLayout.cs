/*
 * Builds the second menu: a tab button and a page of tiles for each of three shelves, wired to one
 * SecondMenu.
 */
namespace Gloop.Game;

public sealed class SecondMenuLayout : Layout
{
    private const int TilesInARow = 5;

    /// <summary>
    /// The order here sets both the tab index and the place from left to right.
    /// </summary>
    private static readonly Shelf[] Shelves = [Shelf.Slimes, Shelf.Toys, Shelf.Pretend];

    public override string Name => SecondMenu.SceneName;

    /// <summary>
    /// Names the button and its drawing alike: Toys gives "tab-toys".
    /// </summary>
    public static string TabOf(Shelf shelf) => $"tab-{shelf.ToString().ToLowerInvariant()}";

    public override void Build(Node scene)
    {
        scene.AddBackdrop("shell/backdrop-menu");
        scene.AddHome();
        // Attached with empty arrays so the tab buttons can refer to it; the loop fills them.
        var menu = scene.Add("Menu").Attach(new SecondMenu { Tabs = new Node[Shelves.Length], Pages = new Node[Shelves.Length] });
        foreach (var (tab, shelf) in Shelves.Index())
        {
            menu.Tabs[tab] = scene.AddButton(TabOf(shelf), $"shell/{TabOf(shelf)}", () => menu.Open(tab)).At(-2.15f + (tab * 2.55f), 2.5f);
            menu.Pages[tab] = scene.Add($"{shelf}");
            var tiles = Tiles.On(shelf);

            // Five tiles fill a row; a shelf that has more makes them all smaller, so that two rows still fit the picture.
            var fit = Math.Min(1, TilesInARow / (float)((tiles.Length + 1) / 2));
            foreach (var (index, tile) in tiles.Index())
            {
                // Twelve tiles make six columns, so fit is 5/6 and the pitch about 1.53.
                var (x, row) = Tiles.Place(index, tiles.Length, 1.84f * fit);
                menu.Pages[tab].AddTile(tile).At(x, 0.66f - (row * 2.18f)).Scaled(0.74f * fit);
            }
        }
    }
}
