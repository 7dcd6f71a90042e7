/*
 * Builds the pen shop: the pens and their stand, the colour wheel, the list of cards and the
 * buttons. ChangeColor decides what is on show and PenShop decides what is owned; both sit on one
 * node, and the click handlers made here join them. The build order follows the needs of the
 * parts: the wheel before the pens that take its colour, the controls before the list whose cards
 * switch them on. Pens, prices and cards share one index.
 */
namespace Gloop.Game;

/// <summary>Fat pens with the squishy toys on top: a list to buy them from, and a stand to admire and colour them on.</summary>
public sealed class PenShopLayout : Layout
{
    private const float UnwrappingSeconds = 0.8f;

    /// <summary>
    /// One card is made for each price, so there must be at least this many pens.
    /// </summary>
    private static readonly int[] Prices = [5, 10, 15, 20, 30, 40, 50, 60, 80, 100, 120, 150];
    /// <summary>
    /// The scale comes first in the product, so the lift of 1.15 is not shrunk by it.
    /// </summary>
    private static readonly Matrix4x4 TopperPlace = Matrix4x4.CreateScale(0.8f) * Matrix4x4.CreateTranslation(0, 1.15f, 0);

    public override string Name => "PenShop";

    public override void Build(Node scene)
    {
        Scene.Camera.FieldOfView = Showroom.FieldOfView;
        scene.AddBackdrop("squishy/studio");
        foreach (var (index, sound) in ((string[])["unlock", "click-2", "plop", "click-5"]).Index())
        {
            // Numbered from 1, because ChangeColor finds these by name: "unlock" becomes Click1
            // and "click-5" becomes Click4.
            scene.AddSound($"Click{index + 1}", $"kit/{sound}");
        }

        var display = scene.Add("Display");
        var wheel = scene.AddWidgets("ColorPanel").Inactive();
        var picker = AddWheel(wheel);
        var barrel = Shapes.Spun([(0, -1.25f), (0.26f, -1.2f), (0.32f, -0.95f), (0.27f, -0.5f), (0.33f, 0.2f), (0.28f, 0.55f), (0, 0.6f)]);
        // Turned over first and then moved down, which puts it at the barrel's lower end, 1.25
        // below the middle.
        var nib = Sculpture.Cone(0.22f, 0.42f).Placed(Matrix4x4.CreateRotationZ(MathF.PI) * Matrix4x4.CreateTranslation(0, -1.25f, 0));
        var panel = scene.Add("Panel").Attach(new ChangeColor
        {
            AllObjs = [.. ToyDesigns.All.Select((toy, index) => AddPen(display, toy, Showroom.Paints[index % 8], barrel, nib, picker))],
            ObjPanel = scene.AddWidgets("ObjPanel"),
            ColorPanel = wheel,
            ColorObj = AddStand(display),
            LoadingSceneActive = [AddWrapping(scene)],
        });
        var shop = panel.Node.Attach(new PenShop { money = scene.AddCoinCounter("Coins").Child(1).Label });
        var controls = AddControls(scene, panel, shop);
        AddList(panel, shop, controls);
        wheel.Add("picked", "kit/button-tick", Orders.Button + 1).At(-4, -1).OnClick(panel.ColorPanelMehod);
        scene.AddHome(panel.Home);
    }

    private static Node AddPen(Node display, Design toy, Color color, Mesh barrel, Mesh nib, ColorPicker picker)
    {
        var pen = display.Add($"{toy.Name} pen").At(0, 0.25f).Scaled(1.15f).Inactive().With(new Rotate { rotate = true, speed = 30 });
        // The barrel must be added first, since ChangeColor reaches it as the pen's first child.
        // Its colour taker starts disabled, which matches a closed wheel.
        pen.AddSolid("Barrel", barrel, new Material(color)).Touchable().With(new PickedColorTaker(picker) { Enabled = false }, new JellyClickReceiver());
        pen.AddSolid("Nib", nib, new Material("#ffd98a"));
        var topper = toy.Model.Mesh.Placed(TopperPlace);
        pen.AddSolid("Topper", topper, toy.Model.NewMaterials()).Touchable().With(new JellyClickReceiver());
        return pen;
    }

    private static Node AddStand(Node display)
    {
        var mesh = Shapes.Cushion(1.3f, 0.28f, 1.1f, plan: 2, profile: 3, steps: 48).WrappedFromFront();
        return display.AddSolid("Stand", mesh, new Material("#d4c0ff") { Texture = "pens/stripes" }).At(0, -1.8f)
            .With(new UVScroller_C { MainoffsetX = 0.04f });
    }

    private static ColorPicker AddWheel(Node panel)
    {
        var wheel = panel.AddPlate("Plate", 2.8f, 2.8f).At(-3.25f, 0.75f).Add("Wheel", null).With(new Ball(1.15f));
        return wheel.Attach(new ColorPicker { Radius = 1.1f, Marker = wheel.Add("Marker", "kit/ring-hint").Scaled(0.2f) });
    }

    /// <summary>The loading panel of some pens, which is over almost at once.</summary>
    private static Node AddWrapping(Node scene)
    {
        var sheet = scene.Add("Loading", "squishy/shop", Orders.Cover).With(new Overlay()).Touchable().Inactive();
        sheet.Add("Gift", "squishy/gift-box.pink").Animated(Clips.Rock(8, 0.4f), running: true);
        // The clip's end hides the sheet 0.8 seconds in. It loops, so that the end comes round
        // again when the sheet is shown for a later pen.
        return sheet.Animated(new Clip(UnwrappingSeconds, Loops: true).AtEnd(() => sheet.Active = false), running: true);
    }

    private static Node AddControls(Node scene, ChangeColor panel, PenShop shop)
    {
        // Hidden until a card finds that its pen is owned.
        var controls = scene.AddWidgets("Controls").Inactive();
        controls.Add("colour", "squishy/button-paint", Orders.Button).At(-4, -1).OnClick(panel.Objcolor).With(new Shine());
        controls.AddButton("back", "kit/button-back", Reload).At(-4, -2.2f);
        controls.Add("menu", "kit/button-menu", Orders.Button).At(4, -2.2f).OnClick(panel.EnablePanel);
        var tray = controls.AddPlate("StandColors", 1.95f, 3.5f).At(3.78f, 0.3f);
        // Two swatches to a row: index 5 has column 1 and row 2, and so stands at x 0.38 and y
        // -0.36.
        foreach (var (index, color) in Showroom.Paints[..8].Index())
        {
            tray.AddSwatch($"Stand{index}", color, () =>
            {
                panel.colorswitch(index);
                shop.ChangeBG($"Stand{index}");
            }).At((index % 2 * 0.76f) - 0.38f, 1.16f - (index / 2 * 0.76f));
        }

        return controls;
    }

    private static void AddList(ChangeColor panel, PenShop shop, Node controls)
    {
        var list = panel.ObjPanel;
        list.AddTitle("Pen Shop");
        list.AddPlate("Plate", 9.3f, 4.3f).At(0, -0.02f);
        list.AddButton("squish", "kit/button-back", () => Load("MakingSquishy")).At(-4, -2.55f).Scaled(0.85f);
        shop.price = Prices;
        // Each portrait is painted from the pen with the same index, so picture, price and pen
        // stay in step.
        shop.lookedPens = [.. Showroom.MakeAtOnce(Prices.Length, pen => PortraitOf(panel.AllObjs[pen])).Select((picture, index) =>
        {
            // Six cards to a row: index 7 has column 1 and row 1, and so stands at x -2.19 and y
            // -0.97.
            var card = list.Add("Card", "kit/card.violet", Orders.Button).At(((index % 6) - 2.5f) * 1.46f, 0.95f - (index / 6 * 1.92f));
            (card.Picture.Size, card.Picture.Border) = (new(1.46f, 1.92f), 0.45f);
            var pen = card.Add($"Pen{index}", picture).Tinted("#ffffffb0").Touchable(1.4f, 1.85f);
            // This must be the pen's first child, because PenShop hides that child after a sale.
            // The padlock and the price hang under it and go with it.
            var tag = pen.Add("Lock", "kit/pill.yellow").At(0, -0.66f).Scaled(0.46f);
            tag.Add("Padlock", "kit/lock").At(-0.85f, 0.15f);
            tag.AddLabel("Price", $"{Prices[index]}", 0.5f, width: 1.4f).At(0.35f, 0.03f);
            return pen.OnClick(() =>
            {
                // The choice must be set first, since the next two calls show ChracterNumber. With
                // 12 coins, pen 1 at 10 is sold and 2 are left; with 8 coins nothing is sold or
                // shown, and the controls stay off. An owned pen is not charged again, only shown.
                shop.ChangeChrac(index);
                shop.UnlookPen(index);
                shop.CheckChracter();
                controls.Active = shop.IsBought(index);
                if (controls.Active)
                {
                    shop.ChangePen(picture.Name);
                }
            });
        })];
    }

    private static Sprite PortraitOf(Node pen)
    {
        var views = pen.Children.Select(part => part.Get<MeshView>()).ToArray();
        // The parts become one mesh, leaning by 0.3 radians, about 17 degrees. The materials below
        // are gathered in the same order as the meshes, so each part keeps its own.
        var mesh = Mesh.Join(views.Select(view => view.Mesh!)).Placed(Matrix4x4.CreateRotationZ(-0.3f));
        return new Portrait(pen.Name, mesh, 1.6f).Paint([.. views.SelectMany(view => view.Materials)]).Sprite;
    }
}
