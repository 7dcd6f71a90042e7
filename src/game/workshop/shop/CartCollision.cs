namespace Gloop.Game;

/// <summary>The shopping cart: four things in it bring the continue button.</summary>
public sealed class CartCollision : Component
{
    public const int Needed = 4;

    /// <summary>Things taken since the cart was last complete.</summary>
    public int A { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        var item = other.Node;
        if (item.Tag != "Shop1")
        {
            return;
        }

        A++;
        Ingredient.TakeOver<DragNew1>(item);
        item.Remove<Animation>();
        item.Remove<Shine>();
        item.HopTo(Dice.Between(-3.46f, -2.23f), -1.24f);
        if (A == Needed)
        {
            Find("next").MoveX(4.07f, 1, Ease.Linear);
            A = 0;
            Find("hand").Picture.Enabled = false;
        }
    }
}
