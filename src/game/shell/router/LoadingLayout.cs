/*
 * Builds the waiting scene: three hopping mascots, bubbles, a caption and a bar. The bar's fill
 * goes to LoadingScene, which animates it and moves on to the next scene.
 */
namespace Gloop.Game;

public sealed class LoadingLayout : Layout
{
    public override string Name => "LoadingScene";

    public override void Build(Node scene)
    {
        scene.AddBackdrop("shell/backdrop-loading");
        // Both friends start half a cycle away from the mascot, so they hop in alternation with
        // it.
        scene.Add("Green friend", "shell/friend-green").Lively(Mascots.Hop(-2.3f, -1.25f, 0.85f, 0.5f, phase: 0.5f));
        scene.Add("Yellow friend", "shell/friend-yellow").Lively(Mascots.Hop(2.3f, -1.25f, 0.85f, 0.5f, phase: 0.5f));
        scene.Add("Mascot", "shell/mascot").Lively(Mascots.Hop(0, -1.3f, 1.05f, 0.7f));
        scene.AddBubbles();

        var bar = scene.Add("Bar", "shell/bar").At(0, -2.38f);
        var fill = bar.Add("Fill", "shell/bar-fill");
        scene.AddLabel("Caption", "Getting ready...", 0.24f).At(0, -1.76f);
        scene.Add("Router").With(new LoadingScene { LoadingBar = fill });
    }
}
