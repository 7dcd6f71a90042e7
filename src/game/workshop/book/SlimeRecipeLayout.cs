/*
 * Builds the recipe book's scene from the Recipes table: a scrolling list of tiles, and one hidden
 * page for each recipe. The pages are made first and handed to SlimeRecipie, which then shows
 * either the list or a single page. A tile passes on its index in the table, and pages and tiles
 * both follow the table's order, so an index means the same recipe in both.
 */
namespace Gloop.Game;

/// <summary>The pages show how each slime is made in the game. They give no amounts: nothing here is to be tried at home.</summary>
public sealed class SlimeRecipeLayout : Layout
{
    private static readonly Step Base = new("Make the base", "kit/glue");
    private static readonly Step Stir = new("Stir it well", "kit/spoon.yellow");
    private static readonly Step Knead = new("Knead it", "kit/hand-print.frozen");

    /// <summary>
    /// Has to stand below Base, Stir and Knead: static fields are set in the order of the text, and
    /// above them the table would hold nulls.
    /// </summary>
    private static readonly Recipe[] Recipes =
    [
        new("Mermaid", "mermaid", "kit/slime.mermaid", [Base, Stir, new("Stamp toppings", "book/jar.mermaid")]),
        new("Glitter", "glitter", "kit/slime.glitter", [new("Fill and shake", "glitter/full-jar.red"), new("Pour it in", "kit/bottle.purple"), Stir]),
        new("Halloween", "halloween", "kit/slime.halloween", [Base, Stir, new("Stamp toppings", "book/jar.halloween")]),
        new("Chocolate", "chocolate", "kit/slime.chocolate", [Base, new("Add chocolate", "book/jar.chocolate"), Stir]),
        new("Cosmetic", "cosmetic", "kit/slime.cosmetic", [Base, new("Add make-up", "makeup/lipstick.red"), new("Knead it", "kit/hand-print.cosmetic")]),
        new("Magnet", "magnet", "kit/slime.magnet", [Base, new("Add iron", "magnet/bottle"), new("Knead it", "kit/hand-print.magnet")]),
        new("Flavour", "flavours", "kit/slime.orange", [Base, new("Pick a flavour", "flavour/bottle-orange"), Stir]),
        new("Frozen", "frozen", "kit/slime.frozen", [new("Pour on ice", "kit/jug.sky"), new("Add glitter", "book/jar.frozen"), Knead]),
        new("Floral", "floral", "kit/slime.floral", [new("Pluck petals", "floral/flower.pink"), new("Grind them", "floral/machine"), Stir]),
        new("Make-up", "make-up", "kit/slime.violet", [new("Pick a colour", "makeup/polish.violet"), new("Tip it in", "kit/bowl.purple"), Stir]),
        new("Pop", "pop", "pop/jelly", [Base, new("Colour four", "kit/bottle.red"), new("Pipe the rows", "pop/bag.yellow")]),
    ];

    public override string Name => "SlimeRecipe";

    public override void Build(Node scene)
    {
        scene.AddPraise();
        var desk = scene.AddBackdrop("book/desk");
        // The content runs on under the last row, so that its names stand clear of the page's edge.
        var list = scene.AddScrollView("MainSelection", new(8, 4.9f), new(8, 6.3f));
        list.Node.At(0, -0.2f);
        // The button handlers below capture this variable before the component exists. They read
        // it only when clicked, and by then it is assigned.
        SlimeRecipie? book = null;
        book = scene.Add("SlimeRecipie").Attach(new SlimeRecipie
        {
            MainSelection = list.Node,
            AllItems = [.. Recipes.Select(recipe => AddPage(scene, recipe))],
            Back = scene.AddButton("back", "kit/button-back", () => book!.backbtn()).At(-4.22f, 2.64f).Scaled(0.88f).Inactive(),
            Homee = scene.AddHome(() => book!.HOMEEE()),
            Clrs = [Color.White],
            AllImages = [desk.Picture.Sprite!],
            HerarichyImage = desk.Picture,
        });
        foreach (var (index, recipe) in Recipes.Index())
        {
            // Four tiles to a row, with a wider gap in the middle. Pop, at index 10, has 10 % 4 =
            // 2 and 10 / 4 = 2, so it goes to x 5.15 in the third row, at y -4.9.
            var x = ((float[])[1.05f, 2.85f, 5.15f, 6.95f])[index % 4];
            list.Content.Add(recipe.Tile, $"shell/tile-{recipe.Tile}").Wide(1.72f).At(x, -1 - (index / 4 * 1.95f)).OnClick(() => book.AllBtns(index));
        }
    }

    private static Node AddPage(Node scene, Recipe recipe)
    {
        var page = scene.Add($"{recipe.Title} page").Inactive();
        page.AddLabel("Title", $"{recipe.Title} slime", 0.34f, "#ff8fcb", width: 3.3f).At(-2.05f, 1.7f);
        page.Add("Slime", recipe.Slime).Wide(3.1f).At(-2.05f, -0.45f).With(new Wobble { Strength = 0.025f, Speed = 3 });
        foreach (var (index, step) in recipe.Steps.Index())
        {
            Sprite picture = step.Picture;
            // Three steps stand at heights 1.3, -0.2 and -1.7; a fourth would fall to -3.2.
            var row = page.Add($"Step{index + 1}", "kit/card.yellow").At(1.05f, 1.3f - (index * 1.5f));
            // The longer side comes out at 1.05: a picture of 2.1 by 1.4 gets scale 0.5 and shows
            // as 1.05 by 0.7.
            var scale = 1.05f / Math.Max(picture.Size.X, picture.Size.Y);
            // Centres the picture on the row wherever its pivot lies. With a pivot of (0.5, 0),
            // the same picture moves down by 0.5 * 1.4 * 0.5 = 0.35.
            row.Add("Picture", picture).Scaled(scale).At((picture.Pivot - new Vector2(0.5f)) * picture.Size * scale);
            row.AddLabel("Number", $"{index + 1}", 0.3f, "#ffd84a").At(-0.55f, 0.5f);
            row.AddLabel("Words", step.Words, 0.2f, Color.Ink, width: 1.95f).At(0.82f, 0).Label.Align = Align.Left;
        }

        return page;
    }

    private sealed record Step(string Words, string Picture);

    private sealed record Recipe(string Title, string Tile, string Slime, Step[] Steps);
}
