namespace Gloop.Tour;

/// <summary>The steps of the role-play roads. They read the screen, since lists, prices and travellers are drawn at random.</summary>
public static class Roleplay
{
    public static string Read(string label) => Scene.Find(label).Label.Text;

    extension(Player player)
    {
        /// <summary>Taps a field and types what the speech bubble asks for on the keyboard that rises.</summary>
        public void CopyHint(string field)
        {
            // A child reads the bubble before she taps.
            player.Wait(1.3f);
            player.Tap(field);
            player.See("HintText");
            player.TypeOnScreen(Read("HintText"));
        }

        /// <summary>Taps the tick, or, for a clumsy child, anywhere else: that ends the typing too.</summary>
        public void FinishTyping()
        {
            if (player.Clumsy is null)
            {
                player.Tap("done");
            }
            else
            {
                player.TapAt(0, 2.7f);
            }
        }

        public void TypeOnScreen(string text) => player.TapKeys(text.Select(letter => $"type {char.ToLowerInvariant(letter)}"), $"type {text}");

        public void FillCart()
        {
            player.Reach("Supermarket");
            var wanted = Enumerable.Range(0, 4).Select(place => Scene.Find($"Entry{place}").Picture.Sprite);
            var products = Scene.Find("Shelves").Children.Where(product => wanted.Contains(product.Picture.Sprite)).ToArray();
            foreach (var product in products)
            {
                if (!Player.Sees(product))
                {
                    player.Tap("Forward");
                    player.Wait(2);
                }

                player.Drag(product.Name, onto: "cart");
            }

            player.Tap("next");
        }

        public void CheckOutOne()
        {
            player.CopyHint("name field");
            var product = Read("HintText");
            player.Tap("search");

            // The button stays lit from the last product, so she waits for the tick.
            player.See("TickCross");
            player.Tap("add-to-bill");
            player.Drag(product, onto: "Scanner");
        }

        /// <summary>Rings up and bags all that a customer has.</summary>
        /// <param name="keys">What to type in place of the price on the tag.</param>
        public void RingUp(Func<string>? keys = null)
        {
            while (true)
            {
                player.Until(() => Player.Sees("TagText") || Player.CanTouch("Total"), "a product or the wallet");
                if (Player.CanTouch("Total"))
                {
                    return;
                }

                player.Shot("the price");
                foreach (var key in keys?.Invoke() ?? Read("TagText").TrimEnd('$'))
                {
                    player.Tap($"key{key}");
                }

                // Photographed once the bag has slid in.
                (var photographer, player.Photographer) = (player.Photographer, null);
                player.Tap("Plus");
                player.Photographer = photographer;
                player.Wait(0.5f);
                player.Shot("the bag");
                player.Drag(Scene.TryFindTagged("Price")!, Scene.Find("Pack"));
            }
        }

        /// <summary>Pays until no coin is small enough, and waits for the customer to leave.</summary>
        public void GiveChange(params int[] coins)
        {
            var customer = Scene.Find("ChracObj").Child(0);
            player.Tap("Total");
            player.Wait(1.2f);
            player.Shot("the tray");
            foreach (var coin in coins)
            {
                while (float.Parse(Read("Change")["Rem:".Length..], System.Globalization.CultureInfo.InvariantCulture) >= coin)
                {
                    var before = Read("Change");
                    player.Drag($"coin{coin}", onto: "Tray");
                    player.Expect(Read("Change") != before, "the coin was not taken");
                }
            }

            player.Wait(1.3f);
            player.Shot("the receipt");
            player.Until(() => Player.Sees("Full bag (copy)"), "the full bag");
            player.Wait(0.6f);
            player.Shot("goodbye");
            player.Until(() => !customer.Exists, "the customer to leave");
        }
    }
}
