/*
 * Builds the screen that follows the pick of a jar, for two scenes that differ only in where
 * pouring leads. The shared Build shows the slime chosen by GameManager.HandActivityNumber and
 * gives its tiles the numbers 1 for stretching and 2 for pouring. A tapped tile passes its number
 * through the abstract Choose to the subclass, which hands it to HandActivitySelection to load the
 * scene.
 */
namespace Gloop.Game;

/// <summary>What to do with the jar that was picked.</summary>
public abstract class JarChoiceLayout : Layout
{
    public override void Build(Node scene)
    {
        var slime = Jars.Slimes[GameManager.Instance.HandActivityNumber];
        var choice = scene.Add("Choice").Attach(new HandActivitySelection());
        scene.AddPraise();
        scene.AddBackdrop("jars/pantry");
        scene.AddHome(choice.Ho);
        scene.Add("Name", Jars.NameOf(slime)).At(0, 2.4f).Scaled(1.3f);

        var tiles = scene.Add("Tiles").At(0, -0.1f).Scaled(1.22f).With(new TileRows());
        var pour = new PlayTile("Pour", "orange", art =>
        {
            art.Add("Puddle", $"kit/slime-puddle.{slime}").Scaled(0.22f, 0.12f).At(-0.2f, -0.56f);
            art.Add("Strand", $"kit/slime-strand.{slime}").Scaled(0.22f, 0.26f).At(-0.24f, -0.56f);
            art.AddJar("Jar", slime).Scaled(0.4f).Turned(105).At(0.32f, 0.38f).Child("Lid").Inactive();
        });
        tiles.AddTile("StretchIt", PlayTile.Stretch(slime), () => Choose(choice, 1));
        tiles.AddTile("PourIt", pour, () => Choose(choice, 2));
        if (Scene.Has(PlayScenes.SuperSlime))
        {
            tiles.AddTile("SuperSlime", PlayTile.SuperSlime(), choice.SimulationScene);
        }
    }

    protected abstract void Choose(HandActivitySelection choice, int select);
}

public sealed class HandChoiceLayout : JarChoiceLayout
{
    public override string Name => "HandChoice";

    /// <summary>
    /// Pouring loads the scene one index below this one, so this scene has to stay directly after
    /// the shelf in the scene order.
    /// </summary>
    protected override void Choose(HandActivitySelection choice, int select) => choice.Level(select);
}

public sealed class HandChoiceLastJarLayout : JarChoiceLayout
{
    public override string Name => "HandChoiceLastJar";

    /// <summary>
    /// Pouring loads scene 19 outright, so it does not depend on where this scene stands in the
    /// order.
    /// </summary>
    protected override void Choose(HandActivitySelection choice, int select) => choice.Level1(select);
}
