/*
 * Plays the mermaid, Halloween and chocolate recipes, and holds the bowl and topping steps that
 * they share. All three make the base slime and then stir it in a recipe bowl, and the scene's
 * name is what tells the bowls apart. Mermaid and Halloween go on to StampToppings, which adds
 * StampDots for the Halloween scene alone. Halloween and chocolate buy their ingredients before
 * the base slime.
 */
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
        // More activities follow here, which is why thenMore is set. In the mermaid road PlayAll
        // is the last step.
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

        /// <summary>Ten dots with the stamp, over the toppings, which bring the pumpkin.</summary>
        public void StampDots()
        {
            player.Tap("hand");
            foreach (var turn in Enumerable.Range(0, 10))
            {
                // Ten turns of 36 degrees go once round the bowl, and the distance alternates
                // between 0.5 and 1.1 so that neighbours stay apart. Turn 3, for example, lies at
                // 108 degrees and 1.1 from the centre.
                var spot = Turns.Direction(turn * 36) * (turn % 2 == 0 ? 0.5f : 1.1f);
                player.TapAt(-1.81f + spot.X, spot.Y);
                player.Wait(0.25f);
            }

            player.Wait(1.2f);
            player.Shot("ten dots");
            var dots = Scene.Find("Dots").Children;
            // The lowest dot must be drawn above the highest topping. The count is tested first,
            // which also keeps Min from running on an empty list.
            player.Expect(dots.Count == 10 && dots.Min(dot => dot.Picture.Order) > Scene.Find("mix-6").Children.Max(stamp => stamp.Picture.Order),
                "the dots are not stamped in order after the toppings");
            // Being seen is not enough: the button must also stand within 0.01 of x = 3.
            player.Expect(Player.Sees("next1") && MathF.Abs(Scene.Find("next1").Point.X - 3) < 0.01f, "the tenth dot brings no pumpkin");
        }

        public void StampToppings(string scene)
        {
            player.Reach(scene, look: 3.2f);
            var halloween = scene == "HalloweenToppings";
            foreach (var (turn, topping) in (halloween ? (int[])[5, 6, 7, 0] : [4, 5, 6, 0]).Index())
            {
                player.Tap($"Topping{topping}");
                // Each topping is tapped at one spot and at the one opposite. The turns give 0,
                // 45, 90 and 135 degrees, the opposites 180 to 315, so the taps fall on eight
                // different places.
                var away = Turns.Direction(turn * 45) * 1.15f;
                player.TapAt(-1.81f + away.X, away.Y);
                player.TapAt(-1.81f - away.X, -away.Y);
            }

            // Four toppings with two taps each make eight. This must be checked before the dots
            // are stamped.
            player.Expect(Scene.Find("mix-6").Children.Count == 8, "a tap left no topping");
            if (halloween)
            {
                player.StampDots();
            }

            player.Tap("next");
        }
    }
}
