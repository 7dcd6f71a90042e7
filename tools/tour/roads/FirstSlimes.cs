namespace Gloop.Tour;

public sealed class MermaidRoad : Road
{
    public override string Name => "mermaid";

    public override void Play(Player player)
    {
        player.PickOnHub("mermaid");
        player.MakeBaseSlime();
        player.StirRecipeBowl("MermaidSlime");
        player.StampToppings("MermaidToppings");
        player.PlayAll("mermaid");
    }
}

public sealed class HalloweenRoad : Road
{
    public override string Name => "halloween";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("halloween");
        player.BuyIngredients("Pumpkin");
        player.MakeBaseSlime();
        player.StirRecipeBowl("HallowenSlime");
        player.StampToppings("HalloweenToppings");
        player.PlayAll("halloween", thenMore: true);
        player.PlayDots("halloween");
        player.PlayHandPrints("halloween");
        player.PickPlay("mini-game");
        player.DecorateAndEat("CandyToppings", "halloween");
    }
}

public sealed class ChocolateRoad : Road
{
    public override string Name => "chocolate";

    public override void Play(Player player)
    {
        player.MakeChocolateSlime();
        player.PlayDots("chocolate");
    }
}

public static class RecipeBowlSteps
{
    extension(Player player)
    {
        /// <summary>From the start scene to the activity menu.</summary>
        public void MakeChocolateSlime()
        {
            player.PickOnSecondMenu("chocolate");
            player.BuyIngredients("Chocolate");
            player.MakeBaseSlime();
            player.StirRecipeBowl("ChoclateSline");
        }

        public void StirRecipeBowl(string scene)
        {
            player.Reach(scene);
            player.Stir("SpoonA", -3.09f, 0, radius: 0.8f);
            player.Tap("next");
        }

        public void StampToppings(string scene)
        {
            player.Reach(scene, look: 3.2f);
            foreach (var (turn, topping) in ((int[])[4, 5, 6, 0]).Index())
            {
                player.Tap($"Topping{topping}");
                var away = Turns.Direction(turn * 45) * 1.15f;
                player.TapAt(-1.81f + away.X, away.Y);
                player.TapAt(-1.81f - away.X, -away.Y);
            }

            player.Expect(Scene.Find("mix-6").Children.Count == 8, "a tap left no topping");
            player.Tap("next");
        }
    }
}
