/*
 * Squeezes the ball and the cube in one scene, then goes back through the choice scene to the
 * selection. Each toy must be dented by more than 0.2 while it is held, and return to under 0.01
 * after the release.
 */
namespace Gloop.Tour;

public sealed class DeformRoad : Road
{
    public override string Name => "deform";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("squeeze-ball");
        player.Reach("DeformChoice", look: 2.8f);
        player.Tap("Ball1");
        player.Reach("DeformBall");
        foreach (var name in (string[])["Ball", "Cube"])
        {
            // The deformer is kept from the press, so that the same toy is measured before and
            // after letting go.
            var toy = player.Press(name).Get<MeshDeformer>();
            player.Wait(0.8f);
            player.Shot($"squeeze {name}");
            player.Expect(toy.DeepestDent > 0.2f, "the press made no dent");
            player.Release();
            player.Until(() => toy.DeepestDent < 0.01f, "it to spring back");
        }

        player.Tap("back");
        player.Reach("DeformChoice", look: 0.2f);
        player.Tap("home");
        player.Reach("SlimeSelection", look: 0);
    }
}
