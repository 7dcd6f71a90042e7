/*
 * Builds the three sets in the current slime's colours and hands ActivityScene the drawings for
 * every index, from which it dresses a set again when its tile is picked.
 */
namespace Gloop.Game;

/// <summary>Where most recipes end: stretch, poke and press the new slime.</summary>
public sealed class PlayingAllLayout : Layout
{
    public override string Name => PlayScenes.All;

    public override void Build(Node scene)
    {
        scene.SetTable("play/mat.sky");
        var (game, plain, unicorn) = (GameManager.Instance, SlimeLooks.ByPlayingNo, SlimeLooks.ByColorVal(PlayKind.Dots));
        // Must choose as ActivityScene.Dress does, or the tiles would show a different slime from
        // the sets.
        var slime = game.CheckUnicorn ? unicorn[game.ColorVal] : plain[game.PlayingNo];
        var controller = new ActivityScene
        {
            StretchRight = plain.Drawn("kit/slime-half"),
            StretchLeft = plain.Drawn("kit/slime-half"),
            DotsBase = plain.Drawn("kit/slime-puddle"),
            DotsSp = plain.Drawn("kit/dent"),
            HandBase = plain.Drawn("kit/slime-puddle"),
            HandsSp = plain.Drawn("kit/hand-print"),
            RightUnicornColors = unicorn.Drawn("kit/slime-half"),
            LeftUnicornColors = unicorn.Drawn("kit/slime-half"),
            DotsUniBase = unicorn.Drawn("kit/slime-puddle"),
            DotsUnicornSp = unicorn.Drawn("kit/dent"),
            HandUniBase = unicorn.Drawn("kit/slime-puddle"),
            HandUnicornSp = unicorn.Drawn("kit/hand-print"),
        };
        // The order is fixed by the switch in Dress: 0 stretch, 1 poke, 2 prints.
        scene.AddActivities(
            controller,
            (PlayTile.Stretch(slime), scene.AddStretchSet(slime, reach: 3.1f)),
            (PlayTile.Poke(slime), scene.AddPokeSet(slime)),
            (PlayTile.Prints(slime), scene.AddPrintSet(slime)));

        // Possible only after AddActivities, which creates the panel. As the panel's child, the
        // button disappears with it when an activity opens.
        var more = controller.ActivityPanel.AddButton("MoreGames", "kit/pill.orange", () => Load(PlayScenes.Menu)).At(0, -2.2f).Scaled(1.2f);
        more.Add("Slime", $"kit/slime.{slime}").Wide(0.72f).At(-0.85f, 0.03f);
        more.AddLabel("Words", "More", 0.28f).At(0.28f, 0.04f);
    }
}
