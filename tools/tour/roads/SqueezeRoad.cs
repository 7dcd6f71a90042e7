/*
 * Squeezes one toy briefly and then for long enough to bring up the end buttons, starts again with
 * another toy, and leaves by going back.
 */
namespace Gloop.Tour;

public sealed class SqueezeRoad : Road
{
    public override string Name => "squeeze";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("squeeze-toy");
        player.Reach("SqueezeToy", look: 3);
        player.Tap("toy1");
        player.Hold("Toy", seconds: 4);
        // Read as soon as Hold returns, with no wait, so the bar must be empty by then.
        player.Expect(Scene.Find<SquishyToy>().BarImage.Fill == 0, "letting go did not empty the bar");
        player.Hold("Toy", seconds: 17.5f);
        player.Wait(2);
        player.Shot("the end buttons");
        player.Tap("again");
        player.Reach("SqueezeToy", look: 3);
        player.Tap("toy0");
        player.Hold("Toy", seconds: 3);
        player.Back();
        player.Reach("SlimeSelection");
    }
}
