/*
 * Opens the recipes one after another, checking that a single page shows, then scrolls the list
 * and goes home.
 */
namespace Gloop.Tour;

public sealed class RecipesRoad : Road
{
    public override string Name => "recipes";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("recipe-book");
        player.Reach("SlimeRecipe", look: 2.7f);
        foreach (var recipe in Scene.Find("MainSelection").Child(0).Children)
        {
            player.Tap(recipe);
            player.Expect(Scene.Find<SlimeRecipie>().AllItems.Count(Player.Sees) == 1, "not exactly one page is open");
            player.Tap("back");
        }

        // A drag upwards from -2 to 1.5 scrolls the list; the wait lets it settle before the
        // photograph.
        player.PressAt(0, -2);
        player.MoveTo(0, 1.5f, 0.6f);
        player.Release();
        player.Wait(1);
        player.Shot("scrolled to the end");
        player.Tap("home");
        player.Reach("SlimeSelection", look: 0.3f);
    }
}
