/*
 * Mixes the frozen slime in a scene of its own, without the shared base slime, and then plays its
 * dots.
 */
namespace Gloop.Tour;

public sealed class FrozenRoad : Road
{
    public override string Name => "frozen";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("frozen");
        player.Reach("FrozenMixing");
        player.Tap("Kit");
        player.Stir("spoon", -2.46f, 0.2f);
        player.Drag("WaterJug2", onto: "Bowl");
        player.Drag("Glue", onto: "Bowl");
        player.Stir("HandSlime", 0, 1.85f);
        player.Drag("Gli", onto: "Bowl");
        player.Drag("CupBorax", onto: "Bowl");
        // The same hand stirs again because "Gli" and the borax went in after its first stir.
        player.Stir("HandSlime", 0, 1.85f);
        player.Stir("HandSlime1", 0, 1.85f);
        player.Tap("next1");
        player.PlayDots("frozen");
    }
}
