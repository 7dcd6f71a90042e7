/*
 * Plays the glitter recipe: packs the kit, fills, caps and shakes four jars, mixes the slime in
 * the next scene and goes through the play scenes. Packing is an extension method on Player, while
 * shaking stays private to the road.
 */
namespace Gloop.Tour;

public sealed class GlitterRoad : Road
{
    public override string Name => "glitter";

    public override void Play(Player player)
    {
        player.PickOnHub("glitter");
        player.Reach("GliNewUpdate");
        player.PackTheGlitterKit();
        for (var jar = 0; jar < 4; jar++)
        {
            player.Drag("blue", onto: $"Jar{jar}");
            player.Tap($"Cap{jar}");
            // Only the second jar is shaken with the key and the others by holding them, so one
            // run covers both ways.
            Shake(player, $"Jar{jar}", withKey: jar == 1);
        }

        player.Tap("next1");
        player.Reach("GliMixing");
        // The bottle is listed four times because each entry is a single drag to the bowl.
        foreach (var item in (string[])["GreenBottle", "GreenBottle", "GreenBottle", "GreenBottle", "Waterjug", "Glue"])
        {
            player.Drag(item, onto: "bowl");
        }

        player.Stir("SpoonA", -2.7f, -0.3f);
        player.Drag("SecondGlue", onto: "bowl");
        player.Drag("Borax", onto: "bowl");
        player.Stir("Spoon", -2.7f, -0.3f);
        player.Tap("next");
        player.PlayAll("glitter");
    }

    private static void Shake(Player player, string jar, bool withKey)
    {
        // A capped jar cannot be counted on to be in reach at once, so neither way of shaking
        // starts before it can be touched.
        player.Until(() => Player.CanTouch(jar), "the jar to come close");
        if (withKey)
        {
            player.Key(Key.Shake, 5.5f);
        }
        else
        {
            player.Hold(jar, 2);
            player.Hold(jar, 2.5f);
        }
    }
}

public static class GlitterSteps
{
    public static void PackTheGlitterKit(this Player player)
    {
        player.Tap("box_closed");
        for (var item = 0; item < 7; item++)
        {
            // Items and places pair by number, so "Item3" belongs on "U3".
            player.Drag($"Item{item}", onto: $"U{item}");
        }

        player.Tap("next");
    }
}
