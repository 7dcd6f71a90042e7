/*
 * Starts the pour when the node named "Bowl1" enters the pan's trigger, then sends the bowl off
 * and brings in the spoon.
 */
namespace Gloop.Game;

/// <summary>The pan of slime, which takes the flower powder.</summary>
public sealed class SlimeCollide : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "Bowl1")
        {
            Run(Pour(other.Node));
        }
    }

    private static Routine Pour(Node bowl)
    {
        Ingredient.TakeOver<Drag>(bowl);
        bowl.JumpTo(-0.36f, 1.31f, 0.5f, 1);
        bowl.TurnTo(39.47f, 1, Ease.InOutBack);
        yield return Wait.Seconds(1);

        Find("BP").Pour();
        Find("Fani").ScaleTo(Vector3.One, 3, Ease.Linear);
        // The powder now shows only inside Mask2, so sliding the mask off makes the bowl look
        // emptied.
        Find("Mask2").MoveLocalTo(-2.06f, -0.29f, 2, Ease.Linear);
        yield return Wait.Seconds(3);

        bowl.MoveX(8, 1, Ease.Linear);
        // The one-second delay lets the bowl finish leaving first.
        Find("mixer-spoon").JumpTo(2.08f, -1, 1, 1, delay: 1);
    }
}
