/*
 * Builds two aisles side by side and a walker node that carries camera, cart, shopper and shopping
 * list from one to the other. ShoppingManager draws the list, tags the listed products and moves
 * the walker; ShopDetection on the cart fills the slots and shows the next button. Nodes such as
 * cart, char-8, Forward and Back are found by name, and the cart's slots by their position among
 * its children.
 */
namespace Gloop.Game;

public sealed class SupermarketLayout : Layout
{
    private static readonly Vector2[] ShelfPlaces = [new(-3, 1.2f), new(0, 1.2f), new(3, 1.2f), new(-1.35f, -0.2f), new(1.35f, -0.2f)];

    public override string Name => "Supermarket";

    public override void Build(Node scene)
    {
        // Set last, after the products and the list it needs; the lambdas read the variable when
        // they are called.
        ShoppingManager shop = null!;
        scene.SetTable("supermarket/aisle.mint");
        scene.AddBackdrop("supermarket/aisle.sky", "Far aisle").At(ShoppingManager.FarAisle - 0.01f, 0);
        var shelves = scene.Add("Shelves");
        var walker = scene.Add("MoveCamera");
        // Under the walker, the camera follows each walk.
        Scene.Camera.Node.PutUnder(walker);

        var (cart, shopper) = AddCart(walker, () => shop.stopMovement());
        Node[] products = [.. Groceries.OnShelves.Select((name, index) => AddProduct(shelves, name, index, cart))];

        var widgets = scene.Add("Widgets").With(new Overlay());
        widgets.AddButton("Forward", "kit/button-next", () => shop.MoveForward()).At(4.2f, -0.9f);
        widgets.AddButton("Back", "kit/button-back", () => shop.MoveBack()).At(-4.2f, -0.9f)
            .Off<Button>().Tinted(Color.White.WithAlpha(0.5f));
        var next = widgets.AddButton("next", "kit/button-tick", () => shop.NextClick()).At(4.05f, -2.4f).Scaled(1.1f).Inactive();
        var done = walker.Add("WorkDone").With(Desks.Sparks(onStart: true)).Inactive();
        cart.With(new ShopDetection { NextBt = next, WorkDonePt = done });

        shop = scene.Add("ShopManager").Attach(new ShoppingManager
        {
            ShoppingItems = products,
            GridItems = AddList(walker),
            Charcters = [shopper],
            MoveCamera = walker,
        });
    }


    private static Node AddProduct(Node shelves, string name, int index, Node cart)
    {
        // Five places an aisle: index 7 gives place 2, one aisle to the right, so x = 3 + 10.4 =
        // 13.4.
        var place = ShelfPlaces[index % ShelfPlaces.Length] + new Vector2(index / ShelfPlaces.Length * ShoppingManager.FarAisle, 0);
        var product = shelves.Add(name, $"roleplay/{name}", 2).At(place).Carried(1.2f);
        return product;
    }

    private static Node[] AddList(Node walker)
    {
        var list = walker.Add("List", "supermarket/list", 1).At(2.25f, 2.6f);
        return [.. Enumerable.Range(0, ShoppingManager.ListLength).Select(place =>
        {
            // Shows once ShopDetection has switched the entry off.
            var tick = list.Add("Tick", "kit/tick").At(-0.78f + (place * 0.88f), 0).Scaled(0.6f);
            // ShoppingManager.OnCreate replaces the apple with the drawn product's picture.
            var entry = list.Add($"Entry{place}", "roleplay/apple").At(tick.LocalPosition.XY).Scaled(0.7f);
            list.With(new ShownWhile(tick, () => !entry.Active));
            return entry;
        })];
    }

    // The first box goes off with the first product; the trigger is the second.
    private static (Node Cart, Node Shopper) AddCart(Node walker, Action stop)
    {
        var cart = walker.Add("cart", "roleplay/trolley", 6).At(0, -1.98f).Touchable(2, 1).Trigger(2.2f, 1.5f, y: 0.1f);
        // The slots come first because ShopDetection reaches them by Child(place); a child added
        // before them would shift the places.
        Node[] slots = [.. Enumerable.Range(0, ShoppingManager.ListLength).Select(place =>
            cart.Add($"Slot{place}", "roleplay/apple", 5).At(-0.52f + (place * 0.46f), 0.68f).Scaled(0.68f).Turned(10 - (place * 7)).Inactive())];
        cart.With(new ReadsForward(slots));

        cart.Add("starParticles").At(0, 0.6f).With(Desks.Sparks());
        var wheels = cart.Add("char-8");
        wheels.Add("Back wheel", "roleplay/wheel").At(-0.5f, -0.7f);
        wheels.Add("Front wheel", "roleplay/wheel").At(0.75f, -0.7f);
        // When a turn of the wheels ends with the walker at rest, the walking animations stop,
        // wheels and shopper alike.
        wheels.Animated(new Clip(0.15f, Roll, Loops: true).AtEnd(() =>
        {
            if (!walker.IsTweening())
            {
                stop();
            }
        }));

        var shopper = Traveller.All[0].AddTo(cart).At(-1.72f, 0.28f).Scaled(-0.35f, 0.35f);
        // Child 1 is the free arm; the pushing arm takes its place.
        shopper.Child(1).Picture.Enabled = false;
        shopper.Add("Pushing arm", Traveller.All[0].Own("roleplay/arm"), 7).At(-0.88f, 0.64f).Scaled(2, 1.3f).Turned(-85);
        // Orders rise by 3, so the legs go from 0 to 3, below the cart's 6, and the pushing arm
        // from 7 to 10, above it.
        foreach (var part in shopper.Family())
        {
            part.TryGet<Picture>()?.Order += 3;
        }

        return (cart, shopper);

        static void Roll(Node wheels, float t)
        {
            wheels.Child(0).Turned(-90 * t);
            wheels.Child(1).Turned(-90 * t);
        }
    }
}
