/*
 * Goes through the playground's modes in one visit: slimes, shapes, soap, bubbles, wrap and the
 * sound mixer. A mode is opened by its button, used, and in most cases checked through the nodes
 * it changes. Ambience supports the mixer check by counting the voices that can be heard.
 */
namespace Gloop.Tour;

public sealed class PlaygroundRoad : Road
{
    public override string Name => "playground";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("playground");
        player.Reach("Playground");
        foreach (var slime in (string[])["pink", "mermaid", "biscuit"])
        {
            player.Tap(slime);
            player.Hold("Slime", seconds: 0.8f);
        }

        player.Tap("mode-shapes");
        player.Drag("Shape0", -1.1f, 1.6f);
        // The shape was dragged to 1.6, so this allows it to lag by less than 0.1.
        player.Expect(Scene.Find("Shape0").Point.Y > 1.5f, "the shape did not follow");

        player.Tap("mode-soap");
        SoapRoad.CutTheSoap(player, photographs: false);

        player.Tap("mode-bubbles");
        player.Wait(6);
        player.Shot("bubbles");
        // Takes a bubble that can still be touched and is at mid-height; First throws if there is
        // none, which is why the wait of six seconds comes before it.
        var bubble = Scene.Find("Gun").Children.First(bubble => bubble.Collider.Enabled && bubble.Point.Y is > -0.5f and < 2);
        player.PressScreen(Player.ScreenOf(bubble));
        player.Release();
        player.Expect(Scene.Find("Gun").Children.Any(it => !it.Picture.Enabled), "no bubble burst");
        player.PressAt(0, -0.7f);
        // Foam has no finished state to wait for, so the rubbing stops after 2.5 seconds on the
        // clock.
        var end = Clock.Time + 2.5f;
        player.Circle(0, -0.7f, () => Clock.Time > end, "the foam");
        player.Release();
        player.Expect(Scene.Find("Foam").Emitter.Particles.Length > 0, "rubbing made no foam");

        player.Tap("mode-wrap");
        player.PressAt(-3.6f, 1.7f);
        player.MoveTo(3.4f, -1.3f, seconds: 1);
        player.Release();
        player.Shot("popped");
        player.Expect(!Scene.Find("Wrap0").Collider.Enabled, "the wrap did not pop");
        player.Tap("reset");

        player.Tap("mixer");
        player.Tap(Scene.Find("Rain").Child("Slider"));
        player.Tap(Scene.Find("Birds").Child("Slider"));
        player.Expect(Ambience() == 2, "rain and birds do not mix");
        player.Tap("clear");
        // The voices may take time to go quiet, so this waits where the check above does not.
        player.Until(() => Ambience() == 0, "silence");
        player.Tap("home");
        player.Reach("1.Selection", look: 0.2f);
        player.Expect(GameController.gameState == GameController.GameState.GAME, "the open menu followed the player out");
    }

    /// <summary>
    /// Counts voices with some volume whose sound name starts with sounds/, so a voice turned down
    /// to zero does not count.
    /// </summary>
    private static int Ambience() => Stage.Voices.ToArray().Count(voice => voice.Volume > 0 && voice.Sound.Name.StartsWith("sounds/", StringComparison.Ordinal));
}
