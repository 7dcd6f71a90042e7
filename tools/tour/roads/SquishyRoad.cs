/*
 * Paints a squishy unicorn, presses it, opens its gift and returns to the hub. The order matters:
 * the second pattern becomes usable after its video, the toy can be pressed once painting is done,
 * and the prize follows the gift. The checks compare live scene values, such as the depth of the
 * dent and the turntable's angle, before and after a wait.
 */
namespace Gloop.Tour;

public sealed class SquishyRoad : Road
{
    public override string Name => "squishy";

    public override void Play(Player player)
    {
        player.PickOnHub("squishy");
        player.Reach("MakingSquishy", look: 2.8f);
        player.Tap("paint");
        player.Tap("PaintPanda");
        player.Tap("PaintUnicorn");
        // The first tap on the unicorn brings a video, so the same button is tapped again once no
        // advert shows.
        player.Until(() => Adverts.Showing == AdvertKind.None, "the video's end");
        player.Wait(0.1f);
        player.Tap("PaintUnicorn");
        player.Tap("next");
        player.Tap("Paints4");
        player.Tap("Unicorn part 0");
        player.Tap("Tab1");
        player.Tap("Shade1-1");
        player.Tap("Unicorn part 1");
        player.Tap("done");
        player.Wait(1.2f);
        player.Shot("painted");

        var toy = player.Press("Unicorn").Get<Squishyfier>();
        player.Wait(0.6f);
        player.Shot("squished");
        // The finger is still down here. Releasing it first would let the dent swell back before
        // it is measured.
        player.Expect(toy.DeepestDent > 0.15f, "the press made no dent");
        player.Release();
        player.Until(() => toy.DeepestDent < 0.01f, "the toy to swell back");
        var turned = Scene.Find("DeformObj").LocalAngles.Y;
        player.Wait(0.5f);
        player.Expect(Scene.Find("DeformObj").LocalAngles.Y != turned, "the turntable stands still");

        player.Tap("gift");
        player.Tap("Prize");
        player.See(Prizes.Instance.PreObj[Prizes.Instance.PrizeNo].Name);
        player.Wait(0.5f);
        player.Shot("the prize");
        var prize = Prizes.Instance.PreObj[Prizes.Instance.PrizeNo];
        player.Expect(prize.Point.Y > 0.6f && prize.Point.Y < 0.9f, $"the prize did not rise out of its box onto the lid, but stands at {prize.Point.Y}");
        player.Tap("back");
        player.Tap("PlayCat");
        player.Tap("edit");
        player.Tap("home");
        player.Reach(Exits.Hub, look: 0);
    }
}
