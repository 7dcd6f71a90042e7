/*
 * Serves slime of the chosen colour with three biscuits, placed from the middle of the plate.
 */
namespace Gloop.Game;

public sealed class BiscuitToppingsLayout : PlateLayout
{
    public override string Name => ToppingNuetella.BiscuitScene;

    protected override Palette Slime => Cooking.ChosenColour;

    protected override Vector2[] BiscuitPlaces => [new(-1.75f, 1.15f), new(1.8f, 1.1f), new(1.7f, -1.15f)];
}
