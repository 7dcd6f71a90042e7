/*
 * Sets out a play scene of three activities, racket, prints and poke, each a tile paired with its
 * set and all in the same pink slime.
 */
namespace Gloop.Game;

public sealed class MarshmallowPlayLayout : Layout
{
    public override string Name => PlayScenes.Marshmallow;

    public override void Build(Node scene)
    {
        scene.SetTable("play/mat.sky");
        Palette slime = "pink";
        scene.AddActivities(
            new ActivityScene(),
            (PlayTile.Racket(slime), scene.AddRacketSet(slime)),
            (PlayTile.Prints(slime), scene.AddPrintSet(slime)),
            (PlayTile.Poke(slime), scene.AddPokeSet(slime)));
    }
}
