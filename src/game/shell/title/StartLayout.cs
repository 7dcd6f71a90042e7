/*
 * Builds the first screen: lasting music, the advert node, scenery and two buttons. Main is
 * attached before the buttons, since they bind directly to its methods.
 */
namespace Gloop.Game;

public sealed class StartLayout : Layout
{
    public override string Name => "Start";

    public override void Build(Node scene)
    {
        // BGDont keeps this node when the scene changes, so the music plays on.
        scene.Add("BGS").Sounding("kit/music").With(new BGDont());
        scene.Add("VornelAds").With(new VornelAds(), new Overlay()).AddAdvertScreen().AddRatingPopup();
        var main = scene.Add("Main").Attach(new Main());

        scene.AddBackdrop("shell/backdrop-start");
        scene.AddBubbles();
        scene.AddLogo().At(0, 0.95f).Scaled(1.08f);
        scene.AddTwinkles(new(-3.9f, 1.2f), new(-0.8f, 2.05f), new(2.4f, 2), new(4.1f, 0.3f), new(-2.9f, -0.6f));
        scene.Add("Unicorn friend", "shell/friend-unicorn", 3).Lively(Mascots.Hop(-3.2f, -2.35f, 0.95f, 0.3f, seconds: 1.2f));
        // Half a cycle from the unicorn and equally long, so the two keep alternating.
        scene.Add("Aqua friend", "shell/friend-aqua", 3).Lively(Mascots.Hop(3.2f, -2.2f, 0.95f, 0.3f, 0.5f, 1.2f));
        scene.AddButton("start", "shell/button-start", main.Next).At(0, -2.1f).With(new Shine()).Animated(Clips.Pulse(1.08f, 0.05f), running: true);
        scene.AddButton("privacy", "shell/button-privacy", main.Prvivacy).At(3.95f, -2.8f).Scaled(0.85f);
    }
}
