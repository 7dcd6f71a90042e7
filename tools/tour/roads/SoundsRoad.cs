/*
 * Plays the matching game and then the two scenes of sounds, animals first and the ocean second.
 * Taps start and stop the sounds, and Hears checks the result against the voices that the stage
 * holds at that moment.
 */
namespace Gloop.Tour;

public sealed class SoundsRoad : Road
{
    public override string Name => "sounds";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("matching");
        player.Reach("MatchingToy");
        // The array fixes the list before the first drag, so a drag that moves an item elsewhere
        // cannot upset the loop.
        foreach (var item in Scene.Find("Items").Children.ToArray())
        {
            player.Drag(item, onto: Scene.Find("Places").Child(item.Name));
        }

        player.Tap("next");
        player.Reach("0.AntiStress");
        player.Tap("cow");
        player.Tap("owl");
        player.Expect(Hears("sounds/owl"), "the owl is silent");
        player.Tap("next");

        player.PickOnSecondMenu("ocean-sounds");
        player.Reach("OceanSounds");
        player.Tap("waves");
        player.Tap("whale");
        player.Expect(Hears("sounds/whale") && !Hears("sounds/waves"), "the whale does not sing alone");
        player.Tap("whale");
        player.Expect(!Hears("sounds/whale"), "a second press did not stop the whale");
        player.Tap("home");
        player.Reach("1.Selection");
    }

    private static bool Hears(string sound) => Stage.Voices.ToArray().Any(voice => voice.Sound.Name == sound);
}
