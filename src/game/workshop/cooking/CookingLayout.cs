/*
 * Sets out the soup scene, with nearly everything waiting at the sides until its step comes.
 * CookingSteps on the hob's pan takes the corn, salt and cheese by node name, while the oil, onion
 * and potato are left to their Dragmix2 tool. Each frying spoon brings on the next bowl when its
 * clip ends. The end of the soup's mixing calls SoupDone, which swaps the hob's pan for the one
 * that serves.
 */
namespace Gloop.Game;

/// <summary>A vegetable soup, fried, stirred and served.</summary>
public sealed class CookingLayout : Layout
{
    /// <summary>The bowls are tipped high above the origin, so the camera looks up to them.</summary>
    private const float CameraY = 1;
    /// <summary>
    /// The height at which the bowls and the salt wait. They are brought on by a move in x alone,
    /// so they also stand at this height when they arrive.
    /// </summary>
    private const float Worktop = -1.25f;

    /// <summary>
    /// The hob, the pan, the praise effect and the frying area all follow this point. The tipping
    /// positions in CookingSteps are fixed numbers and would have to be moved by hand.
    /// </summary>
    private static readonly Vector2 PanPlace = new(-0.2f, 1.35f);

    public override string Name => "BootSwingScene";

    public override void Build(Node scene)
    {
        Scene.Camera.Node.At(0, CameraY, -10);
        scene.AddPraise();
        scene.Child("Praise/Hit_03").At(PanPlace);
        scene.AddHome(Leave).With(new BackKey());
        scene.AddBackdrop("cooking/kitchen").At(0, CameraY);
        scene.Add("Hob", "cooking/hob", Orders.Cloth).At(PanPlace);
        scene.AddSound("SpoonSound", "kit/stir-water");
        scene.AddSound("Dip", "kit/plop");

        var pan = scene.Add("frypan", "pan/frypan.red").Wide(4.3f).At(PanPlace).Trigger(2.4f, 2.2f);
        pan.AddLayer("oillayer", "kit/pool.yellow", 2.4f).Tinted("#ffffffb0");
        pan.AddLayer("waterlayer", "kit/pool.orange", 2.9f).Tinted("#ffffffb0");
        // Groups the fried pieces so that the spoon can turn them together, while the oil and
        // water layers lie still.
        var food = pan.Add("Food");
        food.AddLayer("OnionLayerFryPan", "cooking/onions", 2.4f);
        food.AddLayer("PotatolayerFry", "cooking/potatoes", 2.4f);
        food.AddLayer("CornLayer", "cooking/kernels", 2.4f);
        food.AddLayer("CheeseB", "cooking/grated", 1.5f);
        // The component is looked up only when the mixing ends, because it is attached on the next
        // line and needs this soup first.
        var soup = pan.AddPanMixture("lastAnimation", "cooking/soup", () => pan.Get<CookingSteps>().SoupDone(), 3);
        pan.With(new CookingSteps { Soup = soup });

        SetOutTheIngredients(scene, pan);
        AddFryingSpoon(scene, "Spoon", food, next: "bowlPotato");
        AddFryingSpoon(scene, "SpoonA", food, next: "CornBowl");
        scene.AddSpoon("SpoonB", "mint").At(Table.Wings, -0.5f).With(new Dragmix2());
        SetOutTheServing(scene);
    }

    private static void Leave() => Load(CookingSteps.SecondMenu);

    private static void SetOutTheIngredients(Node scene, Node pan)
    {
        var oil = scene.Add("OilBottle", "cooking/oil", Orders.Tool).At(3, 0.6f).Touchable().With(new Dragmix2());
        oil.AddStream("M", "#ffd53d", pan.Add("Landing").At(-0.45f, -0.6f), seconds: 2.5f).At(0, 1.1f);
        AddDish(scene, "bowlOnion", "sky", "onion", "OnionPart", "Mask", 0, pan).With(new Dragmix2());
        AddDish(scene, "bowlPotato", "pink", "potato", "potatoPart", "MaskA", 1, pan).With(new Dragmix2());
        // Carries Drag, like the salt and the cheese, because CookingSteps.Tip retires that tool
        // when it takes an item over.
        AddDish(scene, "CornBowl", "mint", "corn", "CornPart", "MaskB", 2, pan).With(new Drag());

        var salt = scene.Add("salt", "pan/salt", Orders.Tool).At(-Table.Wings, Worktop).Touchable().With(new Drag());
        // Must stay the salt's first child: CookingSteps.Season pours Child(0) and stops its
        // speaker.
        salt.AddSprinkle("Grains", [Color.White], pan, "kit/shake", size: 0.09f, seconds: 2).At(0, 0.75f);
        var cheese = scene.Add("CheeseBowl", "cooking/dish.violet", Orders.Tool).At(-Table.Wings, Worktop).Touchable(1.9f, 1.5f);
        cheese.With(new Drag()).Add("Cheese", "cooking/cheese", Orders.Tool - 1).At(0, 0.35f);
    }

    private static Node AddDish(Node scene, string name, string palette, string food, string stream, string mask, int maskGroup, Node pan)
    {
        var dish = scene.Add(name, $"cooking/dish.{palette}", Orders.Tool).At(-Table.Wings, Worktop).Touchable(1.9f, 1.5f);
        // Each dish has a mask group of its own, 0 to 2, which ties its heap to its own mask.
        dish.Add("Heap", $"cooking/heap-{food}", Orders.Tool - 1).MaskedBy(maskGroup);
        dish.AddBoxMask(mask, 2, 2, maskGroup);
        dish.AddSprinkle(stream, [Color.White], pan, "kit/pour-pieces", [$"cooking/{food}"], size: 0.3f).At(-0.6f, 0.4f);
        return dish;
    }

    private static void AddFryingSpoon(Node scene, string name, Node food, string next)
    {
        var spoon = scene.AddSpoon(name, "brown").At(Table.Wings, -0.5f).With(new FryingSpoon { Pan = Rect.Around(PanPlace, new(1.8f)) });
        // Turns the food twice round in the clip's four seconds: a quarter of the way through it
        // stands at 180 degrees.
        spoon.Animated(new Clip(4, (_, t) => food.Turned(t * 720)).AtEnd(() => CookingSteps.Fried(spoon, next)));
    }

    private static void SetOutTheServing(Node scene)
    {
        var bowl = scene.AddBowl("bowl", "sky", 4).At(-Table.Wings, 0);
        bowl.AddLayer("BowlSoup", "cooking/soup", 2.9f);
        // Its collider is off so that it can't be picked up early. SoupDone places it over the
        // hob's pan and turns the collider on once it has jumped aside.
        var pan = scene.Add("pan", "pan/frypan.red", 5).Wide(4.3f).At(Table.Wings + 2, 0).Touchable(3.6f, 3.6f).Off<Collider>().With(new Dragmix2());
        pan.Picture.FlipX = true;
        pan.Add("PanSoup", "cooking/soup").Wide(3);
        scene.Add("TP").At(-0.8f, 0).Sounding("kit/voice-yummy").With(Twinkles.Over(new(3.5f), rate: 20, seconds: 4));
        scene.AddNext("Next", Leave, y: -1.2f);
    }

    private sealed class BackKey : Component
    {
        protected override void OnStep() => Exits.OnBackKey(CookingSteps.SecondMenu);
    }
}
