/*
 * Builds the painting side: the tray of toys, the paints and their shades, the corner buttons and
 * the hint hands. Nearly all of it starts inactive, and MainScript shows it by position in its
 * arrays, so the order in which those arrays are filled is part of the contract. AddPaintable is
 * used earlier, while the toys are made; AddPaintingSide needs the list to exist, since it appends
 * to the list's objects. A press on a swatch goes to ColorGet, and a press on a part then takes
 * the paint from there.
 */
namespace Gloop.Game;

public sealed partial class MakingSquishyLayout
{
    /// <summary>
    /// Expects one material for each part, in the order of the parts. They are the finished toy's
    /// own, so painting a part here colours that toy too.
    /// </summary>
    private static Node AddPaintable(Node holder, Design design, Material[] materials)
    {
        var toy = holder.Add($"{design.Name} to paint").Scaled(ToySize).Inactive();
        var stand = Shapes.Cushion(0.85f, 0.05f, 0.6f, plan: 2);
        // The stand has to be the first child, because AddToys takes Child(0) as the base that is
        // hidden when painting is done.
        toy.AddSolid("Base", stand, new Material("#fff6fb")).At(0, design.Model.Mesh.Bounds.Min.Y - 0.05f);
        foreach (var (index, part) in design.Model.Parts.Index())
        {
            var node = toy.AddSolid($"{design.Name} part {index}", part.Mesh, materials[index]);
            // Details get no collider and no handler, so a press cannot paint them.
            if (!part.IsDetail)
            {
                var paintable = node.With(new MeshCollider(part.Mesh)).Attach(new OnClickCube());
                // OnPress only raises anEvent, so without this line a press on the part would do
                // nothing.
                paintable.anEvent += paintable.EventClick;
            }
        }

        return toy;
    }

    private static void AddPaintingSide(Node scene, MainScript main, ToyShelf shelf)
    {
        var side = scene.AddWidgets("Painting");
        var toys = AddToysToPaint(side, main, shelf.Portraits);
        var paints = AddPaints(side, "Paints", color => color, Orders.Button).With(new CubeSwipe { cube = main.DeformObjMain });
        // The position of a shade here is also that of its panel and its tab, and is what
        // ColorClick receives. In the last one white is mixed by 0.85 and the other paints by
        // 0.35.
        Func<Color, Color>[] shades =
            [color => color, color => Color.Mix(color, Color.White, 0.55f), color => Color.Mix(color, "#35204a", color == Color.White ? 0.85f : 0.35f)];
        var panels = main.Node.Attach(new CheckColor
        {
            ColorPanels = [.. shades.Select((shade, index) => AddPaints(side, $"Shade{index}-", shade, Orders.Button + 1))],
        });
        var tabs = side.AddPlate("Tabs", 1.4f, 3.2f).At(-4.05f, 0.3f).Inactive();
        foreach (var (index, shade) in shades.Index())
        {
            var tab = tabs.Add($"Tab{index}", "kit/card.white").At(0, 0.92f - (index * 0.9f)).Scaled(0.64f).OnClick(() => panels.ColorClick(index));
            foreach (var dot in (int[])[0, 1, 2, 3])
            {
                // The four dots sample paints 0, 2, 4 and 6, so there must be at least seven
                // paints. Dot 3 lands at (0.24, -0.22).
                tab.Add("Dot", "squishy/swatch").At((dot % 2 * 0.48f) - 0.24f, 0.26f - (dot / 2 * 0.48f)).Scaled(0.7f).Tinted(shade(Showroom.Paints[dot * 2]));
            }
        }

        tabs.Add("Brush", "squishy/brush").At(0.1f, -2.45f);
        var done = AddCornerButton(side, "done", "kit/button-tick", main.NextDelay).At(NextPlace);
        // Besides NextDelay, the click has the shelf repaint the toy that SelectforColor put in
        // SaveObj.
        done.Button.Clicked += () => shelf.Repaint(main.SaveObj);
        // NextBtn hides the second of these and shows the other two.
        main.Panel = [tabs, toys, paints];
        // The tray must land at index 6, right after the six objects from AddList, as ColorOpenBtn
        // shows that index.
        main.colorEanb = [.. main.colorEanb, toys];
        // These are buttons 0 and 1; AddSquishingSide appends 2 and 3.
        main.Btns = [AddCornerButton(side, "next", "kit/button-next", main.NextBtn).At(NextPlace), done];
        main.Hands =
        [
            AddHand(side, "Hand0", new(-3.85f, 1.3f), 50), AddHand(side, "Hand1", NextPlace + new Vector2(-0.3f, 0.2f), 235),
            AddHand(side, "Hand2", new(3.4f, 1.85f), -50), AddHand(side, "Hand3", new(0.75f, -0.35f), 30),
        ];
    }

    private static Node AddToysToPaint(Node side, MainScript main, Portrait[] portraits)
    {
        // Four whole cards show, so that the list rests with none cut in half at either end.
        const float Pitch = 1.25f;
        const int CardsInView = 4;
        var tray = side.AddPlate("ToysToPaint", 1.7f, (CardsInView * Pitch) + 0.3f).At(-3.9f, -0.45f).Inactive();
        var view = tray.AddScrollView("ToyList", new(1.3f, CardsInView * Pitch), new(1.3f, portraits.Length * Pitch));
        foreach (var (toy, portrait) in portraits.Index())
        {
            // Cards hang down from the content's top, half a pitch in: toy 0 at -0.625, toy 1 at
            // -1.875.
            var card = view.Content.Add("Card", $"kit/card.{CardColors[toy % CardColors.Length]}").At(0.65f, -(toy + 0.5f) * Pitch).Scaled(0.88f);
            var button = card.Add(ToyShelf.PaintButtonOf(toy), portrait.Sprite).Touchable(1.35f, 1.35f).OnClick(() => main.SelectforColor(toy));
            // The video icon is what marks a toy as locked: SelectforColor opens only a button
            // without children, so no other child may be added to it.
            if (toy >= ToyShelf.FreeToys)
            {
                button.With(new Vornel_Rewarded_CanvasSquishy { videoIcon = button.Add("Video", "kit/button-video").At(0.38f, -0.36f).Scaled(0.55f) });
            }

            main.AllBtns = [.. main.AllBtns, button];
        }

        return tray;
    }

    private static Node AddPaints(Node side, string name, Func<Color, Color> shade, int order)
    {
        var tray = side.AddPlate(name, 1.95f, 4.3f, order).At(3.78f, 0.65f).Inactive();
        foreach (var (index, color) in Showroom.Paints.Index())
        {
            // Two columns: index 5 goes to x 0.38, y 0.02. The lambda looks up ColorGet.Instance
            // at the click, as it is not set until that component starts.
            tray.AddSwatch($"{name}{index}", shade(color), () => ColorGet.Instance.CheckColor()).At((index % 2 * 0.76f) - 0.38f, 1.54f - (index / 2 * 0.76f));
        }

        return tray;
    }

    private static Node AddCornerButton(Node side, string name, Sprite sprite, Action action) =>
        side.Add(name, sprite, Orders.Button).OnClick(action).With(new Shine()).Inactive();

    private static Node AddHand(Node side, string name, Vector2 place, float angle)
    {
        var hand = side.Add(name).At(place).Turned(angle).Inactive();
        // The bob plays on the child, which leaves the hand's own place and turn alone.
        hand.Add("Finger", "kit/hand-point", Orders.Hint).Scaled(0.62f).Animated(Clips.Bob(-0.1f, 0.1f, 1), running: true);
        return hand;
    }

    /// <summary>
    /// Keeps a toy to paint out of the picture while its finished toy stands in the same place, as it does for the short
    /// look at it when the toy is chosen: the two are one toy, and drawn together they show two heads.
    /// </summary>
    internal sealed class GivesWayTo(Node finished) : Component
    {
        protected override void OnLateStep()
        {
            // Read anew on each late step, so the parts return once the finished toy is hidden.
            // Only drawing is switched; Active stays with MainScript.
            var drawn = !finished.IsLive;
            foreach (var part in Node.Children)
            {
                part.Get<MeshView>().Enabled = drawn;
            }
        }
    }
}
