namespace Gloop.Tour;

/// <summary>Playing with a finished slime: first the moves, then whole scenes up to the tap that leaves them.</summary>
public static class PlaySteps
{
    private static readonly Vector2[] Spots =
    [
        new(-1.6f, -0.3f), new(0.4f, -1.3f), new(1.6f, -0.4f), new(-0.6f, 0.2f), new(-1.3f, -1.4f),
        new(0.7f, 0.3f), new(1.5f, -1.3f), new(-0.3f, -0.6f), new(-2.1f, -0.8f), new(0.7f, -0.5f),
    ];

    extension(Player player)
    {
        /// <summary>Pulls each hand out as far as it goes and part of the way back.</summary>
        public void StretchSlime()
        {
            foreach (var (hand, side) in ((string, int)[])[("HandL1", -1), ("HandR2", 1)])
            {
                player.Press(hand);
                player.MoveTo(side * 4, -1, 0.8f);
                player.Wait(0.8f);
                player.Shot($"stretch with {hand}");
                player.Expect(Math.Abs(Scene.Find(hand).Point.X) > 3.6f, $"\"{hand}\" does not follow");
                player.MoveTo(side * (side < 0 ? 3.6f : 1), -1);
                player.Release();
            }
        }

        /// <summary>With Shift held for a second finger, out and in until the stretch scene's bar is full.</summary>
        public void StretchWithBothHands()
        {
            Controls.Key(Key.Mirror, true);
            player.Press("HandR2");
            player.Until(() => Scene.Find("InnerBar").Picture.Fill >= 1, "the bar to fill", meanwhile: () =>
            {
                player.MoveTo(4, -1, 0.8f);
                player.MoveTo(1, -1, 0.8f);
            });
            player.Shot("both hands");
            player.Release();
            Controls.Key(Key.Mirror, false);
        }

        public void PokeSlime(int times = 3)
        {
            player.Tap("Color");
            for (var i = 1; i < times; i++)
            {
                player.TapAt(Spots[i].X, Spots[i].Y);
            }
        }

        public void PressHandPrints(int times = 2, string slime = "FlavHand")
        {
            for (var i = 0; i < times; i++)
            {
                player.Until(() => Player.CanTouch(slime), "the hand to come back");
                player.PressAt(Spots[i].X, Spots[i].Y);
                player.Release();
            }

            player.Wait(1.6f);
            player.Shot("hand prints");
        }

        /// <summary>Dips a racket or a magnet in the slime and lifts it until the slime snaps back.</summary>
        public void LiftSlime(string tool = "Racket")
        {
            player.Press(tool);
            player.MoveTo(0, -1);
            player.MoveTo(0.7f, 1, 0.6f);
            player.Shot($"lift with {tool}");
            player.Expect(Player.Sees("SlimeLong") && GameManager.Instance.MagnetRect, $"the slime does not stick to \"{tool}\"");
            player.MoveTo(0.7f, 1.45f);
            player.Wait(0.3f);
            player.Shot("snapped back");
            player.Release();
        }

        public void PullSlimeUp(string handle)
        {
            player.Press(handle);
            player.MoveTo(0, 2.2f, 0.8f);
            player.Shot($"pull with {handle}");
            player.Release();
        }

        /// <summary>On an activity panel, which it opens if need be.</summary>
        public void PickActivity(int index)
        {
            if (!Player.Sees("ActivityPanel"))
            {
                player.Tap("menu");
            }

            player.Tap($"Activity{index}");
        }

        /// <summary>Checks the slime, tries each activity, and leaves for the hub or, by the panel's link, for the activity menu.</summary>
        public void PlayAll(string slime, bool thenMore = false)
        {
            player.Reach(PlayScenes.All);
            player.PickActivity(0);
            player.ExpectSlime("MBMix3", slime);
            player.StretchSlime();
            player.PickActivity(1);
            player.PokeSlime();
            player.PickActivity(2);
            player.PressHandPrints();
            player.Tap(thenMore ? "menu" : "next");
            if (thenMore)
            {
                player.Tap("MoreGames");
            }

            player.Reach(thenMore ? PlayScenes.Menu : Exits.Hub, look: 0.3f);
        }

        /// <summary>On the activity menu: "stretch", "dots", "prints", "bubble", "magnet", "watermelon", "mini-game" or "super-slime".</summary>
        public void PickPlay(string entry)
        {
            player.Reach(PlayScenes.Menu, look: 0.3f);
            player.Tap($"icon-{entry}");
        }

        /// <summary>From the activity menu and back to it.</summary>
        public void PlayDots(string slime)
        {
            player.PickPlay("dots");
            player.Reach("Dotsplaying");
            player.ExpectSlime("Color", slime);
            player.PokeSlime();
            player.Tap("StampTool");
            foreach (var spot in Spots)
            {
                player.PressAt(spot.X, spot.Y);
                player.Release();
                player.Wait(0.3f);
            }

            player.Drag("Stamp", -1.2f, 0.4f);
            player.Expect(Vector2.Distance(Scene.Find("Stamp").Point, new(-1.2f, 0.4f)) < 0.05f, "the stamp cannot be carried by its handle");
            player.Tap("next");
            player.Reach(PlayScenes.Menu, look: 0.3f);
        }

        /// <summary>From the activity menu and back to it.</summary>
        public void PlayHandPrints(string slime)
        {
            player.PickPlay("prints");
            player.Reach("HandPoking");
            player.ExpectSlime("Flav", slime);
            player.PressHandPrints(EatScript2.Enough, "Flav");
            player.Tap("next");
            player.Reach(PlayScenes.Menu, look: 0.3f);
        }

        /// <param name="palette">The palette it has to be drawn in.</param>
        public void ExpectSlime(string name, string palette)
        {
            var shown = player.See(name).Picture.Sprite!.Name;
            player.Expect(shown.EndsWith($".{palette}", StringComparison.Ordinal), $"\"{name}\" shows {shown}, not the {palette} slime");
        }
    }
}
