/*
 * Mixes iron into the base slime, lifts it with two magnets and then plays with the result.
 */
namespace Gloop.Tour;

public sealed class MagnetRoad : Road
{
    public override string Name => "magnet";

    public override void Play(Player player)
    {
        player.PickOnHub("magnet");
        player.MakeBaseSlime();
        player.Reach("0.MagnericSlime");
        player.Drag("IronBottle", onto: "Bowl");
        player.Stir("HAND", -1.83f, 1.9f);
        player.Tap("next");
        player.Reach("MagnetScene");
        player.LiftSlime("Magnet2");
        // LiftSlime has already released the magnet, so the turn must outlast the lift.
        player.Expect(Scene.Find("Magnet2").Angle != 0, "the horseshoe does not turn to the slime");
        player.LiftSlime("Magnet1");
        player.Tap("next");
        player.PlayAll("magnet", thenMore: true);
    }
}
