/*
 * Plays the cosmetic recipe: the base slime, a heart traced over dots, then lipsticks, polishes
 * and compacts added to the bowl, a last stir and the play scenes. One list of colours drives all
 * three kinds of make-up.
 */
namespace Gloop.Tour;

public sealed class CosmeticRoad : Road
{
    /// <summary>
    /// Both the names and their order matter: "Red", at index 1, stands for "RedL", "RedN" and
    /// "RedK", and is cut with "Knife2" but scraped with "Scraper1" for the crumbs tagged "U1".
    /// </summary>
    private static readonly string[] Colours = ["Purple", "Red", "Yellow", "Blue"];

    public override string Name => "cosmetic";

    public static void TraceTheHeart(Player player)
    {
        // The points are taken before the press, so the path stays the same whatever the dots do
        // while it is traced. At least one dot must exist, as the press starts on the first.
        var dots = Scene.FindAllTagged("Bee").Select(dot => dot.Point).ToArray();
        player.PressAt(dots[0].X, dots[0].Y);
        Array.ForEach(dots, dot => player.MoveTo(dot.X, dot.Y, 0.15f));
        player.Release();
    }

    public override void Play(Player player)
    {
        player.PickOnHub("cosmetic");
        player.MakeBaseSlime();
        player.Reach("CosmeticSlime");
        TraceTheHeart(player);

        player.Tap("lipstick button");
        foreach (var (index, colour) in Colours.Index())
        {
            player.Drag($"{colour}L", onto: "Bowl");
            player.Tap($"Knife{index + 1}");
            player.Wait(2.3f);
            player.Shot("slicing");
            player.Until(() => !Player.Sees($"{colour}L"), "the last slice");
        }

        player.Tap("polish button");
        Array.ForEach(Colours, colour => player.Drag($"{colour}N", onto: "Bowl"));
        player.Tap("compact button");
        foreach (var (index, colour) in Colours.Index())
        {
            player.Drag($"{colour}K", onto: "Bowl");
            Scrape(player, $"Scraper{index}", $"U{index}");
        }

        player.Stir("HandCosmetic", 0.6f, 2.1f);
        player.Tap("next");
        player.PlayAll("cosmetic");
    }

    private static void Scrape(Player player, string scraper, string crumbTag)
    {
        player.Press(scraper);
        // The next crumb is looked up after each stroke, so the loop ends when none is left. The
        // limit of 100 strokes keeps a crumb that will not go from holding up the tour for ever.
        for (var stroke = 0; Scene.TryFindTagged(crumbTag) is { } crumb; stroke++)
        {
            player.Expect(stroke < 100, "the kit is never used up");
            player.MoveTo(crumb.Point.X, crumb.Point.Y, 0.2f);
            if (stroke == 3)
            {
                player.Shot("scraping");
            }
        }

        player.Release();
    }
}
