/*
 * Builds the stick scene from shared parts, with the stick set in the look of the slime that was
 * made. The first corner button leads to the hub, while the second, the next button and the back
 * key lead to the play menu.
 */
namespace Gloop.Game;

/// <summary>After the two-hand stretch: the same slime, drawn up on a stick.</summary>
public sealed class StickLayout : Layout
{
    public override string Name => "SMScene11stick";

    public override void Build(Node scene)
    {
        scene.AddBackdrop("play/mat.mint");
        scene.AddStickSet(SlimeLooks.Made);
        scene.AddPlayCorner(() => Load(Exits.Hub), () => Load(PlayScenes.Menu));
        scene.AddButton("next", "kit/button-next", () => Load(PlayScenes.Menu)).At(4.1f, -2.5f).With(new Shine(), new BackToMenu());
    }

    private sealed class BackToMenu : Component
    {
        protected override void OnStep() => Exits.OnBackKey(PlayScenes.Menu);
    }
}
