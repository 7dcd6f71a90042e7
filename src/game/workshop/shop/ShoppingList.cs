namespace Gloop.Game;

/// <summary>Pictures what is to be bought and ticks it off, and dims the rest of the shelves.</summary>
public sealed class ShoppingList(Node[] goods) : Component
{
    private readonly List<(Node Good, Node Tick)> lines = [];

    // Listed after the shop's controller, which has switched on the recipe's own ingredient by now.
    protected override void OnStart()
    {
        foreach (var good in goods)
        {
            if (!good.Collider.Enabled)
            {
                (good.Picture.Alpha, good.Picture.Order) = (0.45f, 0);
            }
            else if (lines.Count < CartCollision.Needed)
            {
                var line = Node.Add($"Wanted {good.Name}", good.Picture.Sprite).Wide(good.Picture.Size!.Value.X * 0.66f);
                line.At(lines.Count % 2 == 0 ? -0.42f : 0.42f, lines.Count < 2 ? 0.32f : -0.52f);
                lines.Add((good, line.Add("Tick", "kit/tick").At(0.18f, -0.16f).Scaled(0.5f).Inactive()));
            }
        }
    }

    protected override void OnStep()
    {
        foreach (var (good, tick) in lines)
        {
            tick.Active = !good.Collider.Enabled;
        }
    }
}
