namespace Gloop.Game;

/// <summary>The moves that containers make with what is dropped on them.</summary>
public static class Ingredient
{
    /// <summary>Takes it out of the player's hand, with sparks and a click.</summary>
    public static void TakeOver<TTool>(Node item) where TTool : Component
    {
        vornel.hit(item);
        vornel.click();
        Retire<TTool>(item);
    }

    /// <summary>Takes it out of the player's hand without a sound: it can no longer be touched or dragged.</summary>
    public static void Retire<TTool>(Node item) where TTool : Component
    {
        item.Collider.Enabled = false;
        item.Remove<TTool>();
    }

    public static Tween Leave(this Node item) => item.MoveX(8, 1, Ease.InOutBack);

    /// <summary>The usual short hop on to the table.</summary>
    public static Tween HopTo(this Node item, float x, float y, float delay = 0) => item.JumpTo(x, y, 1, 0.5f, Ease.Linear, delay);

    /// <summary>Switches on the picture and the collider of something that waited unseen in its place.</summary>
    public static void Reveal(this Node item) => (item.Picture.Enabled, item.Collider.Enabled) = (true, true);
}
