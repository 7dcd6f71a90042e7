namespace Gloop.Game;

/// <summary>The end of the marshmallow slime, and the candy game of the Halloween slime.</summary>
public sealed class CandyToppingsLayout : PlateLayout
{
    public override string Name => "CandyToppings";

    protected override Palette Slime => GameManager.Instance.CheckHalo ? "halloween" : "pink";
}
