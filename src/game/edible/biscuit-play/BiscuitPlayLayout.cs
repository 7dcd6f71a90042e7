/*
 * Builds the four games for the finished biscuit slime and the panel that chooses among them. The
 * games start inactive; a tile's index goes to OreoPlaying.SelectActivity, which opens the game at
 * the same index and dresses it in the chosen colour.
 */
namespace Gloop.Game;

public sealed class BiscuitPlayLayout : Layout
{
    public override string Name => PlayScenes.Biscuit;

    public override void Build(Node scene)
    {
        scene.SetTable("play/mat.sky");
        var (colours, slime) = (Cooking.Colours, Cooking.ChosenColour);
        // The order is shared with the tiles below and with the dressings in SelectActivity: pull,
        // stretch, poke, racket. Moving one here means moving it in all three places.
        Node[] sets = [scene.AddBiscuitPullSet(slime), scene.AddStretchSet(slime, reach: 3.1f), scene.AddPokeSet(slime), scene.AddRacketSet(slime, colours)];
        var playing = scene.Add("Playing").Attach(new OreoPlaying
        {
            Left = colours.Drawn("kit/slime-half"),
            Right = colours.Drawn("kit/slime-half"),
            Poking = colours.Drawn("kit/dent"),
            PokingObjs = PlaySets.Dent(slime),
            Pokedown = colours.Drawn("kit/slime-puddle"),
            OreoDown = colours.Drawn("kit/slime-puddle"),
            OreoStretch = colours.Drawn("kit/slime-strand"),
            Allactivities = [.. sets.Select(set => set.Inactive())],
            RacketSP = "play/racket",
            StretchRacket = colours.Drawn("kit/slime-strand"),
        });

        // The first game pulls a biscuit's top up from its filling.
        // Its bottom keeps a rim round the filling and stays inside the play mat.
        sets[0].Child("OreoColor").Add("Bottom", "edible/wafer-inside", -1).At(0, 0.08f).Picture.Size = new(5.9f, 2.95f);
        // Hangs on the pulling hand, so the biscuit's top travels with it as the filling
        // stretches.
        sets[0].Child("PullingHand").Add("Top", "edible/wafer", 5).At(0, -0.25f).Picture.Size = new(3.3f, 1.9f);
        var pull = PlayTile.Lifted("Pull", "orange", slime, "edible/wafer", 0.8f, 0.38f);
        PlayTile[] tiles = [pull, PlayTile.Stretch(slime), PlayTile.Poke(slime), PlayTile.Racket(slime)];
        // The panel needs methods of OreoPlaying, which therefore exists first and gets MainPanel
        // afterwards.
        playing.MainPanel = scene.AddActivityPanel(tiles, playing.SelectActivity, playing.EnabMainPanel, playing.Next);
    }
}
