namespace Gloop.Game;

/// <summary>The basket, which takes away decorations that are not wanted.</summary>
public sealed class HorseCol : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var item = other.Node;
        Log.Write("Col");
        Ingredient.TakeOver<DragHorse>(item);
        item.MoveTo(4.07f, -1.68f, 0.5f);
        item.MoveY(-4.68f, 0.3f, Ease.Linear, delay: 0.5f);
        item.ScaleTo(0, 0, 0.3f, delay: 0.5f);
        item.Destroy(2);
    }
}
