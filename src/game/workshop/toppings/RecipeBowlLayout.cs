/*
 * Builds the stirring scene that the recipes share; a subclass gives only the art names, the scene
 * name and the way on. Dragging the spoon stirs "Mix", whose clip calls MixingStop.Halostop at its
 * end, and that brings in the "next" button made here. Halostop finds the bowl, spoon, sound and
 * button by name, so those names must match.
 */
namespace Gloop.Game;

/// <summary>A bowl of base slime with a recipe's ingredients on top, and a spoon.</summary>
public abstract class RecipeBowlLayout(string recipe, string bowlColour, string spoonColour) : Layout
{
    public const float BowlWidth = 5.3f;
    public const float SlimeWidth = 4.1f;

    private static readonly Vector2 BowlPlace = new(-1.5f, -0.1f);

    /// <summary>The tool keeps the spoon's origin around x -3.09, so the head is drawn this far from it to stir in the bowl.</summary>
    private static readonly Vector2 Head = new(1.59f, -0.1f);

    public override void Build(Node scene)
    {
        scene.SetTable($"toppings/{recipe}-table");
        scene.AddSound("MixingSound", "kit/stir-slime");
        // It starts beyond the left wing, and Halomixing makes it jump to BowlPlace.
        var bowl = scene.AddBowl("bowl", bowlColour, BowlWidth).At(-Table.Wings - 1, BowlPlace.Y);
        bowl.Add("Layer", "borax/base-slime").Wide(3.8f);
        bowl.Add("Layer (1)", $"toppings/{recipe}-heap");
        // Made before the mixture because the clip needs its hook, and then attached to that same
        // node, which Halostop acts on through Node.
        var stop = new MixingStop();
        bowl.AddMixture("Mix", $"kit/slime.{recipe}", stop.Halostop, SlimeWidth).With(stop).Off<Picture>().Then(AddStreaks);

        var spoon = scene.Add("SpoonA").At(Table.Wings, 0).Touchable(2.6f, 2.3f, Head.X + 0.7f, Head.Y - 0.6f).With(new DragNew1());
        spoon.Add("Head", $"kit/spoon.{spoonColour}", Orders.Tool).Wide(2.6f).At(Head);
        // Items and MoveStp pair up by index: the bowl lands on BowlPlace, the spoon at (0.6,
        // 0.6).
        var mixing = scene.Add("Mixing").Attach(new Halomixing { Items = [bowl, spoon], MoveStp = [BowlPlace, new(0.6f, 0.6f)] });
        scene.AddNext("next", WayOn(mixing));
    }

    protected abstract Action WayOn(Halomixing mixing);

    /// <summary>The white of the base slime, which the stirring works away.</summary>
    private static void AddStreaks(Node mixture) => mixture.Add("Streaks", "toppings/streaks").Transparent().With(new Blending());

    private sealed class Blending : Component
    {
        /// <summary>
        /// Clear until the mixture's picture is shown, then fading as its clip runs: at progress
        /// 0.25 the alpha is 0.75.
        /// </summary>
        protected override void OnLateStep() => Node.Picture.Alpha = Node.Parent!.Picture.Enabled ? 1 - Node.Parent.Animation.Progress : 0;
    }
}

public sealed class HalloweenBowlLayout() : RecipeBowlLayout("halloween", "purple", "lime")
{
    public override string Name => "HallowenSlime";

    protected override Action WayOn(Halomixing mixing) => mixing.Next;
}

public sealed class MermaidBowlLayout() : RecipeBowlLayout("mermaid", "pink", "violet")
{
    public override string Name => "MermaidSlime";

    protected override Action WayOn(Halomixing mixing) => mixing.NextMermaid;
}

public sealed class ChocolateBowlLayout() : RecipeBowlLayout("chocolate", "mint", "red")
{
    public override string Name => "ChoclateSline";

    /// <summary>
    /// This differs from the mermaid's method only in the capital M; it sets ChoclateSlime and
    /// loads scene 9.
    /// </summary>
    protected override Action WayOn(Halomixing mixing) => mixing.NextMerMaid;
}
