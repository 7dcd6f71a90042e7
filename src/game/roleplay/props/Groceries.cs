namespace Gloop.Game;

public static class Groceries
{
    /// <summary>The ten on the supermarket's shelves. Their names are typed at the checkout, so they are short.</summary>
    public static string[] OnShelves => ["apple", "milk", "bread", "egg", "cheese", "fish", "cake", "corn", "jam", "pear"];

    public static string[] OnBelt =>
        [.. OnShelves, "banana", "carrot", "grapes", "juice", "donut", "ice-cream", "pizza", "melon", "cookie", "lollipop"];
}
