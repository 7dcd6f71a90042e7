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
        player.Press("pick glasses");
        player.MoveTo(-2.5f, -2.6f);
        player.Release();
        player.Drag("loose glasses (copy)", 4.07f, -2.9f);
        string[] chosen = ["flowers", "necklace", "saddle", "bow", "wing", "boots"];
        foreach (var item in chosen)
        {
            player.Drag($"pick {item}", onto: item);
        }

        player.Tap("next");
        player.Tap("fly");

        player.Reach("UnicornFly");
        player.Expect(chosen.All(Player.Sees) && !Player.Sees("glasses"), "the unicorn that flies is not the one that was decorated");
        var unicorn = player.Press("Unicorn");
        player.MoveTo(unicorn.Point.X + 0.8f, unicorn.Point.Y + 0.3f);
        player.MoveTo(unicorn.Point.X - 0.6f, unicorn.Point.Y - 0.2f);
        player.Shot("a sparkling stroke");
        player.Expect(Scene.Find("TargetRaycstParent").Children.Count > 10, "stroking the unicorn leaves no sparkles");
        player.Release();
        player.Tap("home");
        player.Reach("1.Selection");
    }

    private static void MakePiece(Player player, int index)
    {
        var mould = player.Aim(() => Scene.Find($"Mould{index}"), "the mould").Node;
        player.Drag("bowl", onto: mould.Name);
        player.See("hand");
        player.Shot("ready to rub");
        player.PressAt(mould.Point.X - 1.1f, mould.Point.Y + 1.1f);
        player.Expect(Scene.Find("ToppingParent").Children.Any(mark => mark.Name.StartsWith("SlimeLong1", StringComparison.Ordinal)), "a press leaves no drop of slime");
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
