/*
 * Walks the menus: title, consent, the exit question, the picks, the prize wheel, one slime behind
 * an advert, and the second menu, then back out to the title. Two steps depend on stored values,
 * so the road can run on a fresh store or a used one.
 */
namespace Gloop.Tour;

public sealed class StartRoad : Road
{
    public override string Name => "start";

    public override void Play(Player player)
    {
        player.Reach("Start");
        player.Tap("start");
        player.Reach("0.Mainmenu");
        // The accept button is tapped only while consent is not stored as 1.
        if (Store.Int("Consent") != 1)
        {
            player.Tap("accept");
        }

        player.Back();
        player.Wait(1.2f);
        player.Shot("the way out");
        player.Tap("exit-no");
        player.Wait(1);
        player.PassTitle();
        player.Reach(Exits.Hub, look: 2.7f);

        player.Tap("picks");
        player.See("Picks of slimes");
        player.See("Picks of toys");
        if (Store.Int("MainCoins") < 10)
        {
            player.Tap("Padlock");
            player.Tap("close-popup");
        }

        player.Tap("Tyar");
        player.Tap("spin");
        player.Wait(2);
        // 2000 degrees is five full turns and 200 more. Less than one degree of error is allowed
        // either way.
        player.Expect(Math.Abs(Turns.Shortest(Scene.Find("Wheel").Angle - 2000)) < 1, "the wheel has not turned");
        player.Tap("wheel-home");

        player.Wait(2.7f);
        player.Tap("tile-mermaid");
        player.Reach("LoadingScene", look: 1);
        player.Wait(2);
        player.See("AdvertCard");
        player.Shot("the advert");
        player.Reach("MixingBorax");
        player.Back();

        player.Tap("more");
        player.Reach(SecondMenu.SceneName);
        player.Tap("tab-toys");
        player.Tap("tab-pretend");
        player.Back();
        player.Reach(Exits.Hub);
        player.Back();
        player.Reach("Start");
    }
}
