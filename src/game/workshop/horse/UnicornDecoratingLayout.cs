/*
 * Lays out the meadow where the unicorn is dressed and fed. Decorations come from a scrolling list
 * on the left, treats from a strip on the right, and a Drag_Item on each card copies a template
 * when swiped. The tag of a template links it to its spot or feeding zone, and HorseCol on the
 * basket takes decorations away. The horsecomplete node runs the ending and its buttons.
 */
namespace Gloop.Game;

public sealed class UnicornDecoratingLayout : Layout
{
    /// <summary>
    /// Height of one list row; four rows make 4.6, which fits the tray's 5.05.
    /// </summary>
    private const float Pitch = 1.15f;

    private static readonly Vector2 Stand = new(0.55f, -0.35f);
    private static readonly Vector2 TreatsPlace = new(3.95f, -0.15f);
    private static readonly Vector2 ListPlace = new(-4, -0.5f);
    private static readonly Vector2 ListSize = new(1.55f, 5.05f);
    private static readonly Vector2 StripSize = new(1.25f, 2.45f);

    /// <summary>The list shows four whole items, so that it stands with none cut in half at either end of its scroll.</summary>
    private const int ItemsInView = 4;

    /// <summary>
    /// Must stay below the places and sizes, since static fields are set in written order and would
    /// still be zero here otherwise.
    /// </summary>
    private static readonly Rect[] Lists = [Rect.Around(ListPlace, ListSize), Rect.Around(TreatsPlace, StripSize)];

    public override string Name => "UnicornDecorating";

    public override void Build(Node scene)
    {
        scene.SetTable("horse/meadow");
        scene.AddSound("HorseSound", "sounds/horse");
        scene.AddSound("Falling_S", "kit/woosh");
        var spots = scene.AddUnicorn("reff").At(Stand).Add("Spots");
        var finished = scene.AddDressedUnicorn("horseANIII").At(Stand).Inactive().Animated(Clips.Bob(Stand.Y + 0.12f, 0.12f, 0.7f), running: true);
        var horse = scene.Add("horsecomplete").Attach(new horsecomplete { horseANIII = finished });
        // Drag_Item looks this node up by name to hold the copies it pulls out.
        scene.Add("Parent");
        AddList(scene, spots);
        // Comes after AddList, which creates both the canvas and the scroll view fetched here.
        AddTreats(scene, scene.Child("Canvas"), scene.Child("Canvas/P").Get<ScrollView>());
        // Drawn one above the tools, so that a discarded decoration drops behind the basket's
        // front.
        scene.Add("basket-front", "horse/basket", Orders.Tool + 1).At(4.07f, -2.35f).Trigger(0.8f, 0.8f).With(new HorseCol());
        scene.Add("Snow").At(0, 3.4f).With(Sparkles(new(9.6f, 0), (260, 280)));
        scene.AddNext("next", () => horse.Run(horse.Next())).At(4.1f, 2.5f);

        var buttons = scene.Add("next1").At(Table.Wings, 0);
        buttons.AddButton("fly", "horse/button-fly", horse.UnicornFlyBtn).At(0, 1.9f).Scaled(1.3f);
        buttons.AddButton("title", "kit/button-home", () => horse.Btnss(1)).At(0, 0.4f);
        buttons.AddButton("menu", "kit/button-menu", () => horse.Btnss(2)).At(0, -0.8f);
        // The rating button shows only where the browser has a store page to open.
        buttons.AddButton("rate", "kit/button-rate", () => horse.Btnss(3)).At(0, -2).Active = Browser.HasStorePage;
    }

    /// <summary>
    /// Makes a new emitter on each call. An area of height 0, as for the snow, spreads the sparks
    /// along a line.
    /// </summary>
    public static Emitter Sparkles(Vector2 area, (float, float) direction) => new()
    {
        Sprites = ["kit/spark", "kit/star-white", "kit/heart-white"],
        Colors = [Color.White, "#fff3a8", "#ffb3dc", "#b0f8f4"],
        Rate = 16,
        Loops = true,
        Area = area,
        Direction = direction,
        Life = (3, 5),
        Spin = 90,
    };

    /// <summary>
    /// Makes three things per decoration: a hidden picture at its spot on the unicorn, a loose
    /// template and a card. The spot's name and the template's tag are the same word, which is how
    /// the two are matched.
    /// </summary>
    private static void AddList(Node scene, Node spots)
    {
        var tray = scene.Add("Canvas", "kit/tray", Orders.Button).At(ListPlace).With(new Overlay());
        (tray.Picture.Size, tray.Picture.Border) = (ListSize, 0.5f);
        var view = tray.AddScrollView("P", new(1.2f, ItemsInView * Pitch), new(1.2f, UnicornFigure.Finery.Count * Pitch));
        foreach (var (index, (item, place)) in UnicornFigure.Finery.Index())
        {
            Sprite sprite = $"horse/{item}";
            var spot = spots.Add(item, sprite).At(place).Off<Picture>();
            // The parent is a fresh node outside the scene, so the template itself stays unseen
            // and only its copies appear.
            var template = new Node("Templates").Add($"loose {item}", sprite, Orders.Tool).Tagged(item).Touchable().With(new DragHorse(), new AboveTheLists(Lists));
            // Rows run downward from the top, centred in their pitch: the first at -0.575, the
            // second at -1.725.
            var card = view.Content.Add($"pick {item}", "kit/card.violet").Wide(1.1f).At(0.6f, -(index + 0.5f) * Pitch).Touchable();
            // Only a pull to the right, toward the unicorn, takes an item out; up and down remain
            // for scrolling.
            card.With(new Button { Gives = false }, new Drag_Item { srct = view, Template = template, right = true });
            // Scaled by the longer side, so wide and tall pictures alike fit within 0.85.
            card.Add("Picture", sprite).Scaled(0.85f / Math.Max(sprite.Size.X, sprite.Size.Y));
        }
    }

    /// <summary>A carrot for the unicorn's mouth and an apple for the grass at its feet, pulled out of a strip of their own.</summary>
    private static void AddTreats(Node scene, Node list, ScrollView view)
    {
        // The strip is a child of the list, so the list's position is subtracted: (3.95, -0.15)
        // becomes (7.95, 0.35).
        var strip = list.Add("Treats", "kit/tray", Orders.Button).At(TreatsPlace - list.Point);
        (strip.Picture.Size, strip.Picture.Border) = (StripSize, 0.45f);

        // Both treats come out with a pull across towards the unicorn; the carrot also with one down, the apple also up or down.
        (string Item, string Tag, float X, bool Up)[] treats = [("carrot", "Items2", 0.58f, false), ("apple", "Items", -0.58f, true)];
        // The third value serves as the height on the strip, so the carrot sits above the apple.
        foreach (var (item, tag, y, up) in treats)
        {
            Sprite sprite = $"roleplay/{item}";
            // The tag picks the feeding zone in Drag_Item.LetGo. There is no DragHorse, because a
            // released treat is either taken or falls away.
            var template = new Node("Templates").Add($"loose {item}", sprite, Orders.Tool).Wide(0.9f).Tagged(tag).With(new AboveTheLists(Lists));
            var card = strip.Add($"pick {item}", "kit/card.violet").Wide(1.05f).At(0, y).Touchable();
            // The strip does not scroll, so it borrows the decoration list's view, which Drag_Item
            // needs to switch off during a drag.
            card.With(new Drag_Item { srct = view, Template = template, down = true, up = up, left = true });
            card.Add("Picture", sprite).Wide(0.8f);
        }
    }
}
