/*
 * Runs the bowl stage as a chain in which the end of each pour brings on the next item. Water,
 * glue, foam and toothpaste lead to the spoon; after its stir MixingStopBorax sends in the borax
 * cup, whose pour readies the bowl for the hand. An item is known by its node name, and anything
 * else that touches the bowl is ignored.
 */
namespace Gloop.Game;

/// <summary>The bowl of the base slime: each ingredient pours, leaves a layer and brings on the next.</summary>
public sealed class SlimeBowlCol : Component
{
    private static readonly Vector2 PouringPoint = new(-1.07f, 0.82f);

    /// <summary>The water, the borax cup, the glue, the foam and the toothpaste.</summary>
    public required Node[] Items { get; init; }

    /// <summary>The layer that each of the items leaves.</summary>
    public required Node[] VisibleItems { get; init; }

    public required Sprite ToothSp { get; init; }

    public required Sprite ShaverSp { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        var item = other.Node;
        var routine = item.Name switch
        {
            "WaterJug2" => Pour(item, PouringPoint, 69.88f, layer: 0, open: null, then: () => BringOn(2)),
            "Glue" => Pour(item, PouringPoint, 112.94f, layer: 2, open: () => item.Child(1).Picture.Enabled = false, then: () =>
            {
                item.Child(0).Speaker.Pause();
                BringOn(3);
            }),
            "Shaver" => Pour(item, new(0.01f, 0.82f), 61.04f, layer: 3, open: () => item.Picture.Sprite = ShaverSp, then: () => BringOn(4)),
            "Toothpaste" => Pour(item, PouringPoint, 13.762f, layer: 4, open: () => Squeeze(item), then: () => Find("spoon-mix").HopTo(2.39f, -0.28f)),
            "CupBorax" => Pour(item, PouringPoint, 69.88f, layer: 1, open: EmptyTheCup, then: ReadyForKneading),
            _ => null,
        };
        if (routine is not null)
        {
            Run(routine);
        }
    }

    /// <summary>
    /// Takes four seconds: one to tilt and three to pour while the layer grows. The open action
    /// runs between the two, so a cap comes off just before the stream starts, and then runs once
    /// the item is leaving.
    /// </summary>
    private Routine Pour(Node item, Vector2 point, float tilt, int layer, Action? open, Action then)
    {
        Ingredient.TakeOver<DragBorax>(item);
        item.JumpTo(point, 0.5f, 0.5f);
        item.TurnTo(tilt, 1, Ease.InOutBack);
        yield return Wait.Seconds(1);

        open?.Invoke();
        item.Child(0).Pour();
        VisibleItems[layer].ScaleTo(1, 1, 3, Ease.Linear);
        yield return Wait.Seconds(3);

        item.Leave();
        then();
        Praise.RandomVoice();
    }

    private void BringOn(int item) => Items[item].HopTo(2.36f, -0.09f);

    private void Squeeze(Node tube)
    {
        tube.Picture.Sprite = ToothSp;
        tube.MoveTo(-0.74f, 0.97f, 2, Ease.Linear);
    }

    private void EmptyTheCup()
    {
        // Lowers the mask over the same three seconds as the pour, so the cup drains while its
        // stream runs.
        Find("Mask").MoveLocalY(-2.33f, 3, Ease.Linear);
        VisibleItems[1].Picture.Enabled = true;
    }

    private void ReadyForKneading()
    {
        Node.MoveX(0, 1, Ease.InOutBack);
        Node.PunchScale(0.3f, 1, vibrato: 1, ease: Ease.InOutBack);
        // The delay of one second lets the bowl reach the middle before the hand comes down.
        Find("HandSlime").MoveY(1.01f, 1, Ease.Linear, delay: 1);
        Find("Cloth").MoveX(-0.12f, 1, Ease.InOutBack);
        Node.Remove<Box>();
        Node.Remove<Body>();
    }
}
