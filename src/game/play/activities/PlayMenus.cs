namespace Gloop.Game;

/// <summary>Tiles, and the panel that offers a scene's activities.</summary>
public static class PlayMenus
{
    private const int PanelOrder = 950;

    extension(Node parent)
    {
        public Node AddTile(string name, PlayTile tile, Action pick)
        {
            var card = parent.Add(name, $"play/tile.{tile.Frame}").OnClick(pick);
            tile.Draw(card.Add("Art").At(0, 0.2f));
            card.AddLabel("Caption", tile.Caption, 0.2f, width: 1.9f).At(0, -0.9f);
            return card;
        }

        public Node AddTitle(string words) =>
            parent.Add("Title", "kit/ribbon").At(0, 2.62f).Then(ribbon => ribbon.AddLabel("Words", words, 0.3f, width: 3.6f).At(0, 0.08f));

        /// <summary>The "home" button, which can be made to wave, and beside it one that goes back to the choice of activities.</summary>
        /// <returns>The home button.</returns>
        public Node AddPlayCorner(Action home, Action menu)
        {
            parent.AddButton("menu", "kit/button-menu", menu).At(-3.25f, 2.64f).Scaled(0.88f).With(new Overlay());
            var house = parent.AddHome(home).With(new StagedTween(button => button.PunchScale(0.2f, 1.5f, vibrato: 4)) { Id = "1" });

            // These scenes pause the music, and the hub would stay silent.
            house.Button.Clicked += () => Music.Speaker.PlayIfSilent();
            return house;
        }

        /// <summary>"Btns": home, rate (where a store address is set) and again, which wait off screen and stand at the right edge once their x is <paramref name="arrivesAt"/>.</summary>
        public Node AddEndButtons(float arrivesAt, Action<int> pick)
        {
            var buttons = parent.Add("Btns").At(arrivesAt + 4, 0);
            var slot = 0;
            foreach (var (index, name) in ((string[])["home", "rate", "again"]).Index())
            {
                // Without a store address the rate star would open nothing, so the other two close up.
                if (name == "rate" && !Browser.HasStorePage)
                {
                    continue;
                }

                buttons.AddButton($"end-{name}", $"kit/button-{name}", () => pick(index + 1)).At(4.1f - arrivesAt, 0.1f - (slot++ * 1.2f));
            }

            return buttons;
        }

        /// <summary>
        /// A panel with the tiles "Activity0" and on, which keeps fingers off whatever lies under it, and the buttons "menu" and "next".
        /// </summary>
        /// <returns>The panel.</returns>
        public Node AddActivityPanel(PlayTile[] tiles, Action<int> pick, Action menu, Action next)
        {
            var panel = parent.Add("ActivityPanel", "kit/white", PanelOrder).At(0, 0, -1).Tinted("#c9b4ffc8").Touchable(10, 7);
            panel.Picture.Size = Table.View.Size;
            panel.AddTitle("Let's play!");
            var row = panel.Add("Tiles").At(0, 0.1f).With(new TileRows { MostInRow = 4 }).Scaled(tiles.Length > 3 ? 0.88f : 1.2f);
            foreach (var (index, tile) in tiles.Index())
            {
                row.AddTile($"Activity{index}", tile, () => pick(index));
            }

            parent.Add("menu", "kit/button-menu", PanelOrder - 1).At(4.15f, 2.6f, -0.5f).OnClick(menu);
            parent.AddButton("next", "kit/button-next", next).At(4.15f, -2.55f).With(new Overlay(), new Shine());
            return panel;
        }

        /// <summary>Lets a controller switch between sets, which stay off until one is picked.</summary>
        public ActivityScene AddActivities(ActivityScene controller, params (PlayTile Tile, Node Set)[] activities)
        {
            parent.Add("Activities").With(controller);
            controller.Allactivity = [.. activities.Select(activity => activity.Set.Inactive())];
            controller.ActivityPanel =
                parent.AddActivityPanel([.. activities.Select(activity => activity.Tile)], controller.ClickActivity, controller.Menu, controller.Next);
            return controller;
        }
    }
}
