namespace Gloop.Tour;

/// <summary>The way through the menus, with which every road begins.</summary>
public static class Menus
{
    private const string Title = "0.Mainmenu";
    private const float HubSettles = 2.7f;

    extension(Player player)
    {
        /// <summary>From the start scene, the title or either menu.</summary>
        public void ToHub() => player.Unphotographed(() =>
        {
            if (Scene.Name == "Start")
            {
                player.Tap("start");
                player.Reach(Title, look: 0.2f);
            }

            if (Scene.Name == Title)
            {
                player.PassTitle();
            }
            else if (Scene.Name == SecondMenu.SceneName)
            {
                player.Tap("home");
            }

            player.Reach(Exits.Hub, HubSettles);
        });

        /// <summary>Ends as the tile's scene opens.</summary>
        public void PickOnHub(string tile) => player.Unphotographed(() =>
        {
            player.ToHub();
            player.Pick(tile);
        });

        /// <summary>Ends as the tile's scene opens.</summary>
        public void PickOnSecondMenu(string tile) => player.Unphotographed(() =>
        {
            if (Scene.Name != SecondMenu.SceneName)
            {
                player.ToHub();
                player.Tap("more");
            }

            player.Reach(SecondMenu.SceneName, look: 0.3f);
            player.Tap(SecondMenuLayout.TabOf(Tiles.Named(tile).Shelf));
            player.Pick(tile);
        });

        /// <summary>Accepts, presses play and closes any promotion.</summary>
        public void PassTitle()
        {
            player.TapIfThere("accept");
            player.Tap("play");
            player.TapIfThere("promotion-cross1");
            player.TapIfThere("promotion-cross0");
        }

        /// <summary>Taps the first house that can be touched.</summary>
        public void TapHome() => player.Tap(player.Aim(
            () => Scene.LiveNodes().FirstOrDefault(node => node.TryGet<Picture>()?.Sprite?.Name == "kit/button-home" && Player.Sees(node)),
            "a home button").Node);

        /// <summary>From wherever a road ended, by home buttons.</summary>
        public void GoBackToTheHub()
        {
            player.Until(() => Scene.Name is Exits.Hub or Title or "Start", "a menu", seconds: 60, meanwhile: () =>
            {
                (Scene.Name == "LoadingScene" ? player.Step : (Action)player.TapHome)();
                player.Wait(0.5f);
            });
            player.ToHub();
        }

        private void Pick(string tile)
        {
            var menu = Scene.Name;
            player.Tap($"tile-{tile}");
            player.Until(() => Scene.Name != menu && Scene.Name != "LoadingScene", $"the scene of the tile \"{tile}\"");
        }

        private void TapIfThere(string name)
        {
            if (Scene.TryFind(name) is not null)
            {
                player.Tap(name);
            }
        }

        // The road "start" shows the menus; the others' albums begin with their own scenes.
        private void Unphotographed(Action steps)
        {
            var photographer = player.Photographer;
            player.Photographer = null;
            try
            {
                steps();
            }
            finally
            {
                player.Photographer = photographer;
            }
        }
    }
}
