namespace Gloop.Tour;

public static class BaseSlime
{
    /// <summary>The scene that most recipes begin with, up to the tap that leaves it.</summary>
    public static void MakeBaseSlime(this Player player)
    {
        player.Reach("MixingBorax");
        player.Drag("WaterJug", onto: "Cup");
        player.Drag("Borax", onto: "Cup");
        player.Stir("spoon", -2.46f, 0.2f);
        player.Tap("next");
        foreach (var ingredient in (string[])["WaterJug2", "Glue", "Shaver", "Toothpaste"])
        {
            player.Drag(ingredient, onto: "Bowl");
        }

        player.Stir("spoon-mix", -1.5f, -0.1f);
        player.Drag("CupBorax", onto: "Bowl");
        player.Stir("HandSlime", 0, 1.85f);
        player.Tap("next1");
    }
}
