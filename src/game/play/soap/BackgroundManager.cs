/*
 * Tints the node's picture with a randomly picked gradient at the start, using its topColor; the
 * same one may come up twice running.
 */
namespace Gloop.Game;

public sealed record CustomGradient(Color topColor, Color botColor)
{
    public void SetColors(Visual backdrop) => backdrop.Color = topColor;
}

/// <summary>Gives the backdrop another colour for each level.</summary>
public sealed class BackgroundManager : Component
{
    public required CustomGradient[] gradients { get; init; }

    public void SetRandomGradient() => Dice.Pick(gradients).SetColors(Node.Picture);

    protected override void OnStart() => SetRandomGradient();
}
