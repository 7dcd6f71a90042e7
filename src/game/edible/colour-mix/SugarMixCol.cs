/*
 * Tells by its name what has been dragged to the bowl and runs the matching pour. Each pour ends
 * by bringing in the next tool, which is what keeps the steps in order: sugar, corn flour, first
 * mixer, and later the colour and second mixer.
 */
namespace Gloop.Game;

/// <summary>The bowl that takes the sugar, the corn flour and the colour.</summary>
public sealed class SugarMixCol : Component
{
    private static readonly Vector2 BagPoint = new(-0.65f, 1.86f);
    private const float BagTilt = 63.51f;

    /// <summary>The sugar bag, open.</summary>
    public required Sprite SugarSp { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        var item = other.Node;
        switch (item.Name)
        {
            case "sugar":
                Run(Pour(item, BagPoint, BagTilt, layer: 1, stream: 0, "Corn", 2, () => item.Picture.Sprite = SugarSp));
                break;
            case "Corn":
                Run(Pour(item, BagPoint, BagTilt, layer: 2, stream: 0, "Mixer2", 2.5f));
                break;
            case "ColoBottle":
                // The bottle's cap is its child 0, so its stream is 1, where the bags have theirs
                // at 0.
                Run(Pour(item, new(-1.6f, 1.35f), 100, layer: 4, stream: 1, "Mixer3", 2.5f, () => item.Child(0).Picture.Enabled = false));
                break;
        }
    }

    /// <summary>
    /// Layer is a child index of the bowl, and stream one of the item. Tipping takes one second and
    /// pouring three.
    /// </summary>
    private Routine Pour(Node item, Vector2 point, float tilt, int layer, int stream, string next, float nextX, Action? open = null)
    {
        Ingredient.TakeOver<DragEadible>(item);
        item.HopTo(point.X, point.Y);
        item.TurnTo(tilt, 1, Ease.InOutBack);
        yield return Wait.Seconds(1);
        // Runs after the tilt, so a bag opens or a cap vanishes just as the stream begins.
        open?.Invoke();
        Node.Child(layer).Spread();
        item.Child(stream).Pour();
        yield return Wait.Seconds(3);
        Praise.RandomVoice();
        item.Leave();
        Find(next).MoveX(nextX, 1, Ease.InOutBack);
    }
}
