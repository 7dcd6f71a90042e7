/*
 * Pours whichever of the two ingredients touches the cup, told apart by node name. Each pour takes
 * the item from its drag tool, tilts it for a second, runs its stream for three and then brings on
 * the next thing: the jug calls the borax, and the borax calls the spoon.
 */
namespace Gloop.Game;

/// <summary>The cup of the borax solution: takes the jug, then the bottle.</summary>
public sealed class CupCol : Component
{
    private const float Tilt = 69.88f;

    private static readonly Vector2 PouringPoint = new(-1.02f, 1.38f);

    public required Sprite JugSp { get; init; }

    public required Sprite BoraxSp { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name is "WaterJug" or "Borax")
        {
            Run(Pour(other.Node, isWater: other.Node.Name == "WaterJug"));
        }
    }

    private Routine Pour(Node item, bool isWater)
    {
        Ingredient.TakeOver<DragBorax>(item);
        _ = isWater ? item.MoveTo(PouringPoint, 1, Ease.Linear) : item.JumpTo(PouringPoint, 1, 0.5f);
        item.TurnTo(Tilt, 1, Ease.InOutBack);
        yield return Wait.Seconds(1);

        item.Picture.Sprite = isWater ? JugSp : BoraxSp;
        item.Child(0).Pour();
        if (isWater)
        {
            // Raises the mask from the -2.2 set by the layout, so the water climbs for as long as
            // the jug pours.
            Find("MaskN").MoveLocalY(0, 3, Ease.Linear);
        }

        yield return Wait.Seconds(3);

        Praise.RandomVoice();
        item.Leave();
        Find(isWater ? "Borax" : "spoon").HopTo(2.38f, -0.29f);
    }
}
