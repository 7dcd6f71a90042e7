/*
 * Lays out the room for Cleaning and Coliision, which find many of its nodes by name or tag, so
 * names such as TextK, Cleaner, hand and Hit must stay as they are. Cleaning fades the cover and
 * TextK together. The rubbish is dragged to the bin, and after ten pieces Coliision moves the bin
 * out and Cleaner in.
 */
namespace Gloop.Game;

/// <summary>An untidy playroom: rubbish first, then dust and cobwebs, then puddles.</summary>
public sealed class CleaningLayout : Layout
{
    private static readonly Vector2 BinPlace = new(3.7f, -1.85f);

    /// <summary>
    /// Ten pieces, because Coliision sends the bin away when its count is ten. Positions are the
    /// scene's, and the two papers get distinct node names from their index.
    /// </summary>
    private static readonly (string Name, float X, float Y, float Angle)[] Rubbish =
    [
        ("banana", 1.3f, -1.25f, 0), ("apple", -0.2f, -1.05f, -15), ("can", -1.7f, -1.15f, 70), ("paper", -3.9f, -2.5f, 0),
        ("bottle", -2.5f, -2.55f, -65), ("wrapper", -0.9f, -2.5f, 15), ("fish", 1.6f, -2.55f, -10), ("carton", -3.3f, -1.1f, 12),
        ("cup", 0.35f, -2.35f, -25), ("paper", 1.2f, 1.28f, 40),
    ];

    public override string Name => "Cleaning";

    public override void Build(Node scene)
    {
        scene.SetTable("cleaning/room");
        var cleaning = scene.Add("Cleaning").Attach(new Cleaning { b_bg = scene.AddCover() });
        // Drawn above the cover, so that it can be read while the cover fades.
        scene.AddLabel("TextK", "Let's tidy up!", 0.6f, order: Orders.Cover + 1);
        SetOutTheRubbish(scene);

        var dust = AddPatch(scene, "dust", "cleaning/dust", "hand1", -1.6f, -1.85f);
        var web1 = AddPatch(scene, "web1", "cleaning/web", "hand2", -1.95f, 1.6f);
        var web2 = AddPatch(scene, "web2", "cleaning/web", "hand3", 3.95f, 2.35f).Then(web => web.Picture.FlipX = true);
        var puddle1 = AddPatch(scene, "wdust1", "cleaning/puddle.brown", "hand4", 1.5f, -1.95f);
        var puddle2 = AddPatch(scene, "wdust2", "cleaning/puddle.lime", "hand5", -3.7f, -1.75f).Scaled(0.85f);

        var duster = new DragNew();
        scene.Add("Cleaner", "cleaning/duster", Orders.Tool).At(Table.Wings, -0.4f).Touchable().With(duster);
        var towel = new DragNew();
        scene.Add("towel", "cleaning/towel", Orders.Tool).At(Table.Wings, -1.3f).Touchable().With(towel);

        scene.AddSound("TS", "kit/rub");
        scene.AddSound("P", "kit/fanfare");
        scene.Add("PS").With(Twinkles.Over(Table.View.Size, rate: 40, seconds: 3));
        scene.AddHiddenNext("next", cleaning.Next);
    }

    private static void SetOutTheRubbish(Node scene)
    {
        var mouth = BinPlace + new Vector2(0, 1.15f);
        var bin = scene.Add("Bin", "cleaning/bin-back", 3).At(BinPlace).Trigger(1.1f, 2, 0, 0.5f).With(new Coliision());
        // Coliision draws a falling piece at order 4, between the bin's back at 3 and this front
        // at 5, so it seems to drop inside.
        bin.Add("Front", "cleaning/bin", 5);
        scene.Add("Hit").At(mouth).With(Twinkles.Over(new(1, 0.5f), rate: 50, seconds: 0.25f));
        scene.AddHand("hand").At(mouth);

        // Pieces move to Coliision.Mouth in this node's space, so the node is set back by that
        // much: (3.7, -0.7) less (4.38, 3.12) gives (-0.68, -3.82).
        var heap = scene.Add("Rubbish").At(mouth - Coliision.Mouth);
        foreach (var (index, (name, x, y, angle)) in Rubbish.Index())
        {
            var tool = new DragNew();
            // The heap's own position is taken off, so that each piece lands where the table puts
            // it in the scene.
            heap.Add($"Rubbish{index}", $"cleaning/{name}", 10).At(new Vector2(x, y) - heap.Point).Turned(angle).Tagged("Dust")
                .Touchable(1.1f, 1.1f).With(tool).Animated(Clips.Pulse(), running: true);
        }
    }

    private static Node AddPatch(Node scene, string name, Sprite sprite, string hand, float x, float y)
    {
        // It bobs rather than pulses, because a clean patch scales its hand to nothing.
        scene.AddHand(hand).At(x, y).Scaled(0.58f).Animation.Play(Clips.Bob(y, seconds: 0.9f));
        return scene.Add(name, sprite).At(x, y);
    }
}
