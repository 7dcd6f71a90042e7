/*
 * Builds the knife shop as an inactive node: a camera and a swinging turntable of knife models,
 * with an overlay of knife buttons, an unlock button, a video button and a way back. The parts are
 * handed to a ShopManager, which is returned to the caller. The buttons and the portraits both run
 * over SoapModels.KnifeCount, so a knife's index means the same in both.
 */
namespace Gloop.Game;

public static class KnifeShop
{
    /// <summary>Far from the soap, with a camera of its own.</summary>
    private const float Elsewhere = 200;

    public static ShopManager Add(Node scene, SoapGameController game, Node knives, Node sounds)
    {
        var shop = scene.Add("Shop").Inactive();
        shop.AddDeepCamera("ShopCamera", SoapBench.FieldOfView, "kit/room.violet").At(Elsewhere, 0, -11);
        // As t goes from 0 to 1 the angle swings to 45, back through 0 to -45 and home to 0, so
        // the loop repeats without a jump.
        var turntable = shop.Add("Turntable").At(Elsewhere - 2.7f, 0.5f)
            .Animated(new(5, (it, t) => it.LocalAngles = new(0, 45 * float.SinPi(2 * t), 30), Loops: true), running: true);
        var widgets = shop.Add("Widgets").With(new Overlay()).Touchable(10, 7);
        var buttons = widgets.Add("Knives").At(2.3f, -0.35f);
        for (var knife = 0; knife < SoapModels.KnifeCount; knife++)
        {
            // Three to a row, from the top left: knife 0 is at (-1.5, 1.5), knife 4 at (0, 0) and
            // knife 8 at (1.5, -1.5). A tenth knife would start a fourth row at -3.
            var button = buttons.Add($"knife{knife}", "soap/slot").At(((knife % 3) - 1) * 1.5f, (1 - (knife / 3)) * 1.5f).Touchable().With(new Button());
            button.With(new KnifeButton
            {
                gradient = button.Add("Gradient", "soap/slot-top").Picture,
                knifeImage = button.Add("Knife", null).Turned(35).Picture,
                contour = button.Add("Contour", "soap/slot-frame").Picture,
            });
        }

        var unlock = widgets.Add("unlock", "kit/pill.green").At(-2.9f, -2.1f).Touchable().With(new Button());
        unlock.Add("Coin", "kit/coin").At(-0.8f, 0.04f).Scaled(0.75f);
        unlock.AddLabel("Price", $"{ShopManager.Price}  ?", 0.3f).At(0.3f, 0.05f);
        // Portraits runs once, here; ElementAt stays bound to the finished array, so looking up a
        // sprite later paints nothing.
        var manager = shop.Attach(new ShopManager
        {
            gameController = game,
            knifeParent = knives,
            buttonsParent = buttons,
            rotatingKnifeParent = SoapBench.AddKnives(turntable, "Models").At(-0.6f, -0.4f),
            knifeSprites = Portraits().ElementAt,
            unlockRandomButton = unlock.Button,
            randomSound = sounds.AddSound("Tick", "kit/tick").Speaker,
            unlockedKnifeSound = sounds.AddSound("Unlocked", "kit/unlock").Speaker,
        });
        // Joined after the manager is made, because the manager itself needs this button.
        unlock.Button.Clicked += manager.UnlockKnife;
        // ShowRewardedVideo does nothing when no video is ready, so a tap may have no effect.
        widgets.AddButton("video", "kit/button-video", game.adManager.ShowRewardedVideo).At(-0.85f, -2.05f).AddLabel("Gain", "+100", 0.2f, "#ffd84a").At(0, -0.62f);
        widgets.AddButton("back", "kit/button-back", manager.BackToShop).At(-3.2f, 2.64f).Scaled(0.88f);
        return manager;
    }

    // Painted while the scene is set out: painting them as the shop first opens would hold that picture up.
    private static Sprite[] Portraits() => [.. Enumerable.Range(0, SoapModels.KnifeCount).Select(knife =>
    {
        var figure = SoapModels.Knife(knife);
        return new Portrait($"knife {knife}", figure.Mesh, 1.35f).Paint(figure.Materials).Sprite;
    })];
}
