/*
 * Plays the unicorn-horse tile from the second menu through to the 1.Selection scene: slime is
 * mixed, rubbed into four moulds, and the finished unicorn is dressed, fed and stroked in flight.
 * Play sets the order of the scenes and hands the repeated work to MakePiece and FeedTheUnicorn,
 * which look nodes up by name and judge success by what the scene then holds. The six chosen items
 * link two scenes, since what is dragged on while decorating is looked for again on the flying
 * unicorn.
 */
namespace Gloop.Tour;

public sealed class HorseRoad : Road
{
    public override string Name => "horse";

    public override void Play(Player player)
    {
        player.PickOnSecondMenu("unicorn-horse");
        player.BuyIngredients("Horn");
        player.MakeBaseSlime();

        player.Reach("UnicornHorseMaking");
        MakePiece(player, 0);
        player.Tap("Ballon");
        MakePiece(player, 1);
        MakePiece(player, 2);
        MakePiece(player, 3);
        player.Tap("Ballon1");
        player.Tap("Ballon2");
        player.Tap("next");

        player.Reach("UnicornDecorating", look: 3);
        // Glasses pulled out, let go beside the list and put in the basket.
        var glasses = player.Press("pick glasses");
        player.MoveTo(-2.3f, glasses.Point.Y - 0.4f);
        player.MoveTo(-2.2f, glasses.Point.Y - 0.6f);
        player.Release();
        player.Shot("glasses let go beside the list");
        // The name is that of the loose copy, not of the card in the list, so this moves the pair
        // already let go and does not pull out a second one.
        player.Drag("loose glasses (copy)", 4.07f, -2.9f);
        string[] chosen = ["flowers", "necklace", "saddle", "bow", "wing", "boots"];
        foreach (var item in chosen)
        {
            player.Drag($"pick {item}", onto: item);
        }

        FeedTheUnicorn(player);
        player.Tap("next");
        player.Tap("fly");

        player.Reach("UnicornFly");
        // The six items must have carried over and the glasses must not, because they ended in the
        // basket.
        player.Expect(chosen.All(Player.Sees) && !Player.Sees("glasses"), "the unicorn that flies is not the one that was decorated");
        var unicorn = player.Press("Unicorn");
        player.MoveTo(unicorn.Point.X + 0.8f, unicorn.Point.Y + 0.3f);
        player.MoveTo(unicorn.Point.X - 0.6f, unicorn.Point.Y - 0.2f);
        player.Shot("a sparkling stroke");
        // Counted while the finger is still down, after two strokes across the unicorn.
        player.Expect(Scene.Find("TargetRaycstParent").Children.Count > 10, "stroking the unicorn leaves no sparkles");
        player.Release();
        player.Tap("home");
        player.Reach("1.Selection");
    }

    /// <summary>A carrot pulled across to its mouth, an apple pulled up and put in the grass, and a carrot pulled down and let fall.</summary>
    private static void FeedTheUnicorn(Player player)
    {
        static bool Holds(string item) => Scene.Find("Parent").Children.Any(node => node.Name == $"loose {item} (copy)");
        // The first leg, way, is an offset from the card; to is a fixed point in the scene. The
        // check between them proves that a loose copy exists before it is carried on.
        void Pull(string item, Vector2 way, Vector2 to)
        {
            var card = player.Press($"pick {item}");
            player.MoveTo(card.Point.X + way.X, card.Point.Y + way.Y, 0.3f);
            player.Expect(Holds(item), $"no {item} comes out of the strip");
            player.MoveTo(to.X, to.Y);
            player.Release();
        }

        Pull("carrot", new(-1, 0), new(1.5f, 0.3f));
        // Being gone from Parent is not enough, as a dropped carrot vanishes too; the silent
        // Falling_S tells the two apart.
        player.Expect(!Holds("carrot") && !Scene.Find("Falling_S").Speaker.IsPlaying, "the unicorn does not take the carrot");
        Pull("apple", new(0, 0.4f), new(-0.5f, -1.6f));
        player.Expect(!Holds("apple"), "the unicorn does not take the apple");
        Pull("carrot", new(0, -1.2f), new(-2, 1.6f));
        player.Shot("a carrot falls");
        // This carrot has to fall first, so its end is waited for, not expected at once.
        player.Until(() => !Holds("carrot"), "the dropped carrot to fall away");
    }

    private static void MakePiece(Player player, int index)
    {
        var mould = player.Aim(() => Scene.Find($"Mould{index}"), "the mould").Node;
        player.Drag("bowl", onto: mould.Name);
        player.See("hand");
        player.Shot("ready to rub");
        player.PressAt(mould.Point.X - 1.1f, mould.Point.Y + 1.1f);
        player.Expect(Scene.Find("ToppingParent").Children.Any(mark => mark.Name.StartsWith("SlimeLong1", StringComparison.Ordinal)), "a press leaves no drop of slime");
        // Zigzags down from the upper left corner: even rows end at the right, odd ones at the
        // left, each 0.2 lower. Row 0 runs at +1.1 and row 11 at 1.1 - 2.2 = -1.1, so twelve rows
        // span the mould. The loop ends early once the mould's picture is switched off.
        for (var row = 0; row < 12 && mould.Picture.Enabled; row++)
        {
            player.MoveTo(mould.Point.X + (row % 2 == 0 ? 1.1f : -1.1f), mould.Point.Y + 1.1f - (row * 0.2f));
            if (row == 4)
            {
                player.Shot("rub");
            }
        }

        player.Release();
        player.Expect(!mould.Picture.Enabled, $"rubbing all over did not finish \"{mould.Name}\"");
    }
}
