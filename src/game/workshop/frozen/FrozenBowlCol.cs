/*
 * Answers each ingredient that enters the bowl with the same timed Pour, and passes it the action
 * that brings on the next step. Water calls the glue and glue lowers the hand; after that knead
 * MixingStop sends the glitter, which calls the borax cup, which lowers the hand again. Initems
 * and Outitems are read by fixed index, here and in MixingStop, so their order matters.
 */
namespace Gloop.Game;

/// <summary>The frozen slime's bowl: each ingredient pours, and brings on the next thing or a kneading hand.</summary>
public sealed class FrozenBowlCol : Component
{
    private static readonly Vector2 FirstPoint = new(-1.02f, 1.38f);
    private static readonly Vector2 SecondPoint = new(1.31f, 1.38f);

    public required Sprite JugSp { get; init; }

    /// <summary>The layers: water, glue, glitter, borax and ice.</summary>
    public required Node[] Initems { get; init; }

    /// <summary>The glue, the first hand, the glitter and the borax cup.</summary>
    public required Node[] Outitems { get; init; }

    public required Node Bar { get; init; }

    /// <summary>
    /// FrozenStop2 calls this after the second knead; two seconds later the other hand, HandSlime1,
    /// is lowered for the third.
    /// </summary>
    public void BarAdd() => After(2, BarCalling);

    protected override void OnTriggerEnter(Collider other)
    {
        var item = other.Node;
        // A node with another name, such as a kneading hand, gives null and starts nothing.
        var routine = item.Name switch
        {
            "WaterJug2" => Pour(item, FirstPoint, 69.88f, layer: 0, () => item.Picture.Sprite = JugSp, then: () => Outitems[0].HopTo(2.38f, -0.29f)),
            "Glue" => Pour(item, FirstPoint, 120.704f, layer: 1, () => Uncap(item, "Mask", -1.61f), then: () =>
            {
                Node.MoveX(0, 1, Ease.InBack, delay: 1);
                Lower(Outitems[1]);
            }),
            "Gli" => Pour(item, SecondPoint, 120.704f, layer: 2, () => Uncap(item, "Mask1", -1.61f), then: ArmTheHandAgain),
            "CupBorax" => Pour(item, SecondPoint, 76.25f, layer: 3, () => Uncap(item, "Mask3", -2.2f), then: () => Lower(Outitems[1])),
            _ => null,
        };
        if (routine is not null)
        {
            Run(routine);
        }
    }

    private static void Lower(Node hand) => hand.MoveY(1.26f, 1, Ease.InBack, delay: 1.5f);

    private static void BarCalling() => Lower(Find("HandSlime1"));

    /// <summary>
    /// Child 1 has to be the cap, which holds because the layout adds the stream first. Lowering
    /// the mask over three seconds makes the contents sink for as long as the pour lasts.
    /// </summary>
    private static void Uncap(Node item, string mask, float y)
    {
        item.Child(1).Active = false;
        Find(mask).MoveLocalY(y, 3, Ease.Linear);
    }

    private Routine Pour(Node item, Vector2 point, float tilt, int layer, Action open, Action then)
    {
        Ingredient.TakeOver<DragFrozen>(item);
        // The jug slides to its point, while the other vessels arc over to theirs.
        _ = layer == 0 ? item.MoveTo(point, 1, Ease.Linear) : item.JumpTo(point, 1, 0.5f);
        item.TurnTo(tilt, 1, Ease.InOutBack);
        yield return Wait.Seconds(1);

        open();
        item.Child(0).Pour();
        Initems[layer].Picture.Enabled = true;
        Initems[layer].ScaleTo(1, 1, 3, Ease.Linear);
        yield return Wait.Seconds(3);

        Praise.RandomVoice();
        item.Leave();
        // The next step waits until here, four seconds after the item was taken, so that two
        // ingredients do not pour at once.
        then();
    }

    private void ArmTheHandAgain()
    {
        // EndFrozenKnead removed the hand's DragFrozen after the first knead, so the second needs
        // a new one.
        Outitems[1].Attach(new DragFrozen { Bar = Bar });
        Find<FrozenMixingScript>().CheckAni = false;
        Outitems[3].HopTo(3.83f, -0.29f);
    }
}
