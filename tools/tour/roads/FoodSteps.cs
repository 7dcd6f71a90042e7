/*
 * Holds the steps that food roads have in common. PickFood goes from the hub to a recipe's first
 * scene, and DecorateAndEat closes a road by decorating the slime, eating it and returning to the
 * hub. Decorate serves the latter, once for each kind of topping.
 */
namespace Gloop.Tour;

/// <summary>What several food roads share.</summary>
public static class FoodSteps
{
    extension(Player player)
    {
        /// <summary>Through the hub and the edible collection to a chain's first scene.</summary>
        public void PickFood(string tile, string scene)
        {
            player.PickOnHub("edible");
            player.Reach("0.EadibleCollection");
            player.Tap($"tile-{tile}");
            player.Reach(scene);
        }

        public void AddMarshmallowsAndOil(string container)
        {
            player.Drag("Marshmallow", onto: container);
            player.Tap("Scissors");
            player.Drag("Oil", onto: container);
        }

        /// <summary>Tries each kind of topping, eats a whole meal, and ends on the hub.</summary>
        public void DecorateAndEat(string scene, string slime)
        {
            player.Reach(scene);
            player.ExpectSlime("Slime", slime);
            player.Decorate("Candy", 6, new(-2.4f, -1.4f), new(-0.8f, 0.9f));
            player.Decorate("Fruit", 0, new(-1.2f, -1.6f), new(0.9f, -0.4f));
            player.Decorate("Face", 2);
            player.Decorate("Sprinkle", 3, new(-2.7f, -0.5f), new(0.2f, 0));
            player.Tap("next");
            player.Wait(2);
            player.Shot("ready to eat");
            for (var bite = 0; bite < EatScript5.BitesInMeal; bite++)
            {
                // The bites run in rows of six, 0.85 apart, with rows 0.75 apart. The whole-number
                // division gives the row: bite 8 is in column 2 of row 1, at -1.3 and 0.35.
                player.PressAt(-3 + (bite % 6 * 0.85f), 1.1f - (bite / 6 * 0.75f));
                player.Release();
                player.Wait(0.2f);
                // Takes a picture at bites 1, 13, 25 and so on, which is once in every two rows.
                if (bite % 12 == 1)
                {
                    player.Shot("bitten");
                }
            }

            player.Tap("EatAgain");
            player.Tap("Next1");
            player.Reach(Exits.Hub, look: 0.3f);
        }

        // The kind and the choice together name the topping, as in "Candy6". With no spots, as for
        // the face, picking it is all that is done.
        private void Decorate(string kind, int choice, params Vector2[] spots)
        {
            player.Tap(kind);
            player.Wait(2.6f);
            player.Tap($"{kind}{choice}");
            foreach (var spot in spots)
            {
                player.TapAt(spot.X, spot.Y);
                player.Wait(0.6f);
            }

            player.Tap("Icon");
        }
    }
}
