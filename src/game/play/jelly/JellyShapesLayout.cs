/*
 * Shows the six jelly shapes as cards in two rows of three, and passes the tapped one to
 * SlimeShapes, which stores it for the coin game.
 */
namespace Gloop.Game;

public sealed class JellyShapesLayout : Layout
{
    /// <summary>
    /// The position in this list is the value of GameManager.JelloSpriteInt, and JellyCoinsLayout
    /// builds its jellies from the same list, so both screens follow a change of order.
    /// </summary>
    public static Sprite[] Shapes => [.. "blob heart star cube bear drop".Split(' ').Select(shape => (Sprite)$"jelly/{shape}")];

    public override string Name => "JellyShapes";

    public override void Build(Node scene)
    {
        scene.SetTable("kit/room.yellow");
        scene.AddLabel("Title", "Pick a jelly!", 0.42f, "#ff8fcb").At(0, 2.2f);
        var shapes = scene.Add("SlimeShapes").Attach(new SlimeShapes());
        foreach (var (index, shape) in Shapes.Index())
        {
            // Index 4 falls in column 1 of row 1, which gives x 0 and y 0.6 - 2.25 = -1.65.
            var card = scene.Add($"Shape{index + 1}", "kit/card.sky").Wide(2.15f).At(((index % 3) - 1) * 2.45f, 0.6f - (index / 3 * 2.25f));
            card.Add("Jelly", shape).Wide(1.6f).With(new Wobble { Strength = 0.025f, Speed = 4 + (index * 0.4f) });
            card.OnClick(() => shapes.Btn(index + 1));
        }
    }
}
