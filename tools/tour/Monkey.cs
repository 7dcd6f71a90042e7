namespace Gloop.Tour;

/// <summary>Random taps, drags, fingers, keys and text. Most of it lands on things that can be touched, so that it gets far into a scene.</summary>
public sealed class Monkey(Player player, string scene, Random chance)
{
    // Far above what any scene needs, and far below what a leak reaches.
    private const int MostComponents = 6000;
    private const int MostTweens = 1500;

    /// <summary>How long it may wander in the scenes it gets to, whose choices it then brings back with it.</summary>
    private const int StepsAway = 400;

    /// <summary>Lets a monkey into each of the scenes, or into all.</summary>
    /// <returns>Whether nothing went wrong.</returns>
    public static bool Visit(int seed, int steps, string[] scenes, TextWriter output)
    {
        var (passed, failed) = (0, 0);
        foreach (var scene in scenes.Length > 0 ? scenes : GloopGame.Setup(null, 0).Layouts.Select(layout => layout.Name))
        {
            using var player = new Player(seed);
            try
            {
                new Monkey(player, scene, new(seed)).Play(steps);
                passed++;
            }
            catch (Exception problem) when (problem is RoadException or ArgumentException)
            {
                output.WriteLine($"seed {seed}, step {Clock.Steps} of \"{scene}\", {problem.Message}");
                failed++;
            }
        }

        output.WriteLine($"monkey: {passed} passed, {failed} failed");
        return failed == 0;
    }

    private Vector2 Anywhere() => new(chance.Next(1, 1200), chance.Next(1, 800));

    private void Play(int steps)
    {
        // As for any child who got this far, consent is given and the advert layer runs.
        player.Step();
        Adverts.SetConsent(true);
        Adverts.Start();
        for (var (spent, lastThere) = (0L, (long)-StepsAway); spent < steps;)
        {
            if (Scene.Name != scene && Clock.Steps - lastThere >= StepsAway)
            {
                Clock.Scale = 1;
                Scene.Load(scene);
                player.Step();
            }

            var (wasThere, before) = (Scene.Name == scene, Clock.Steps);
            Act();
            (spent, lastThere) = wasThere ? (spent + Clock.Steps - before, Clock.Steps) : (spent, lastThere);
            Stage.Compose();
            player.Expect(Stage.Components.Length < MostComponents, $"{Stage.Components.Length} components have piled up");
            player.Expect(Tweens.Count < MostTweens, $"{Tweens.Count} tweens have piled up");
        }
    }

    private void Act()
    {
        switch (chance.Next(400))
        {
            case 0:
                player.Back();
                break;
            case < 20:
                player.Key((Key)chance.Next((int)Key.Shake, (int)Key.Z + 1), seconds: chance.NextSingle());
                break;
            case < 35:
                Controls.Type(chance.GetString("0123456789012345 .,-aZ$é", chance.Next(1, 12)));
                player.Key(chance.Next(2) == 0 ? Key.Enter : Key.Backspace);
                break;
            case < 45:
                Controls.Wheel(chance.Next(-5, 6));
                break;
            case < 75:
                player.Wait(chance.NextSingle() * 1.5f);
                break;
            case < 100:
                Controls.Press(1, Somewhere());
                Controls.Move(1, Anywhere());
                Drag();
                Controls.Release(1, Anywhere());
                break;
            case < 240:
                Drag();
                break;
            default:
                player.PressScreen(Somewhere());
                player.Release();
                break;
        }
    }

    private void Drag()
    {
        player.PressScreen(Somewhere());
        var (target, stirs) = (Somewhere(), chance.Next(4) == 0 ? chance.Next(200) : 0);
        player.MoveScreen(target, seconds: chance.NextSingle() * 0.4f);
        for (var step = 0; step < stirs; step++)
        {
            player.MoveScreen(target + (Turns.Direction(step * 13) * 70), seconds: 0);
        }

        player.Release();
    }

    // The home button is mostly spared, or no scene would be played for long.
    private Vector2 Somewhere()
    {
        var spots = Stage.Components.ToArray().OfType<Collider>().Where(collider => collider.IsRunning).Select(collider => Player.ScreenOf(collider.Node))
            .Where(Rect.Screen.Contains).ToArray();
        var spot = spots.Length > 0 && chance.Next(5) > 0 ? spots[chance.Next(spots.Length)] : Anywhere();
        return spot is { X: < 140, Y: > 660 } && chance.Next(100) > 0 ? Rect.Screen.Centre : spot;
    }
}
