/*
 * Copies the picked paint to the brush tip on each late step, or clears it while none is picked.
 */
namespace Gloop.Game;

/// <summary>Shows which paint is picked.</summary>
public sealed class PaintBrush : Component
{
    public required Picture Tip { get; init; }

    protected override void OnLateStep() => Tip.Color = ColorGet.Instance.colorCheck ? ColorGet.Instance.Col : Color.Clear;
}
