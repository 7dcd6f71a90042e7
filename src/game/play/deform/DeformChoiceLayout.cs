/*
 * Shows the ball skins in a scrolling panel of two rows, where a tap passes the skin's index to
 * DeformSelection.
 */
namespace Gloop.Game;

public sealed class DeformChoiceLayout : Layout
{
    /// <summary>
    /// The order counts: DeformBallLayout builds its textures from this list, and the saved index
    /// picks from them.
    /// </summary>
    public static IReadOnlyList<string> Skins { get; } = ["smiley", "melon", "rainbow", "dots", "stars", "hearts", "beach", "glitter", "tiger", "mermaid"];

    public override string Name => "DeformChoice";

    public override void Build(Node scene)
    {
        const float Pitch = 2.05f;
        scene.AddBackdrop("squishy/shop");
        var choice = scene.Add("Choice").Attach(new DeformSelection { ClickSound = scene.AddSound("Click", "kit/boing").Speaker });
        scene.AddHome(choice.Home);
        scene.AddTitle("Pick a ball");
        var view = scene.AddPlate("Plate", 9.3f, 4.7f).At(0, -0.4f).With(new Overlay())
            .AddScrollView("Panel (1)", new(8.8f, Pitch * 2), new(Pitch * Skins.Count / 2, Pitch * 2));
        foreach (var (index, skin) in Skins.Index())
        {
            // Fills column by column: index 5 goes to column 2, row 1, at (5.125, -3.075).
            view.Content.Add($"Ball{index}", $"deform/ball-{skin}").At(((index / 2) + 0.5f) * Pitch, -((index % 2) + 0.5f) * Pitch)
                .OnClick(() => choice.SelectColors(index));
        }
    }
}
