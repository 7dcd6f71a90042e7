/*
 * Sets six shadows on a board and the same six animals, draggable, in a row beneath. A shadow and
 * its item share a name, by which CollectionCollision knows a match. The hand keeps showing a move
 * that is still open.
 */
namespace Gloop.Game;

public sealed class MatchingToyLayout : Layout
{
    private static readonly string[] Animals = ["cat", "frog", "cow", "rooster", "dog", "owl"];
    /// <summary>
    /// The slot in the bottom row for each animal, using 0 to 5 once each. The cat's 3 gives x (3 -
    /// 2.5) * 1.52 = 0.76, the cow's 0 gives -3.8.
    /// </summary>
    private static readonly int[] ItemOrder = [3, 5, 0, 4, 1, 2];

    public override string Name => "MatchingToy";

    public override void Build(Node scene)
    {
        scene.SetTable("kit/table.mint");
        var board = scene.Add("Board", "kit/panel").At(0.3f, 0.95f);
        (board.Picture.Size, board.Picture.Border) = (new(6.6f, 4.2f), 0.8f);
        var (items, places) = (scene.Add("Items"), scene.Add("Places"));
        foreach (var (index, animal) in Animals.Index())
        {
            var place = places.Add(animal, $"sounds/{animal}").Wide(1.7f).At(0.3f + (((index % 3) - 1) * 1.9f), 1.85f - (index / 3 * 1.7f));
            place.Tinted("#2a103a55").Trigger(0.6f, 0.6f).With(new CollectionCollision());
            items.Add(animal, $"sounds/{animal}", Orders.Tool).Wide(1.4f).At((ItemOrder[index] - 2.5f) * 1.52f, -2).Touchable().With(new Drag());
        }

        var hand = scene.Add("Hand", "kit/hand-point", Orders.Hint).Scaled(0.6f).Turned(20);
        hand.Animated(new(2, (_, t) => ShowTheWay(hand, items, places, t), Loops: true), running: true);
        scene.AddNext("next", scene.Add("ItemPlace").Attach(new ItemPlace()).Next).At(-Table.Wings, -2.3f);
    }

    private static void ShowTheWay(Node hand, Node items, Node places, float t)
    {
        hand.Picture.Alpha = Math.Min(1, 4 * Clips.Swell(t));
        // Matched items are destroyed, so child 0 is the first one left. Its shadow is found
        // through Animals, the order in which the places were added.
        if (items.Children.Count > 0)
        {
            var item = items.Child(0);
            hand.Point = Vector2.Lerp(item.Point, places.Child(Array.IndexOf(Animals, item.Name)).Point, Ease.InOutCubic.At(t));
        }
    }
}
