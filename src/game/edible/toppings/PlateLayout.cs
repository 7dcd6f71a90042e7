/*
 * Builds the plate scene; a subclass supplies the name, the slime's colour and, if wanted, places
 * for biscuits. ToppingNuetella gets the pictures, menus and buttons, while EatScript5 on the
 * slime takes the taps. A card in the Kinds panel passes its index to PanelEnable, and a pick in a
 * tray goes to the method for that kind. EatScript5 finds ToppingParent, slime-1, Round, EatText
 * and the sounds by name, so a renamed node has to be renamed there too.
 */
namespace Gloop.Game;

/// <summary>A slime on a plate, with the menus of toppings beside it. Bites are masks, and all food shows only outside them.</summary>
public abstract class PlateLayout : Layout
{
    private const int Choices = 8;
    private const float MenuX = 3.87f;
    private const float ButtonsWaitX = 3 * Table.Wings;
    private static readonly Vector2 PlatePlace = new(-0.85f, -0.25f);
    /// <summary>
    /// The order ties each kind to a set: Sprinkles(2) draws sprinkle-stars in four colours and
    /// becomes Sp3. Each name needs its drawings in those colours.
    /// </summary>
    private static readonly string[] SprinkleKinds = ["sticks", "pearls", "stars", "hearts", "flowers", "moons", "gems", "drops"];

    protected abstract Palette Slime { get; }

    /// <summary>From the middle of the plate.</summary>
    protected virtual Vector2[] BiscuitPlaces => [];

    public override void Build(Node scene)
    {
        scene.SetTable("edible/table.mint");
        scene.Add("Plate", "edible/plate", Orders.Cloth).At(PlatePlace).Scaled(0.97f);
        scene.Add("ToppingParent");
        scene.AddSound("EatingSound", "kit/bite");
        scene.AddSound("Rub", "kit/sparkle");
        var slime = AddSlime(scene);
        // Holds the biscuits and the face, and at play time the stamped toppings and sprinkles. It
        // stands on the plate's middle, which makes that the origin for its children.
        var food = scene.Add("slime-1").At(PlatePlace);
        scene.AddCue("Round").At(PlatePlace);
        scene.Add("EatText", "edible/eat-me").At(3.45f, 1.5f).Scaled(0);

        Palette[] sprinkleColours = ["pink", "yellow", "sky", "green"];
        Sprite[] Sprinkles(int set) => sprinkleColours.Drawn($"edible/sprinkle-{SprinkleKinds[set]}");
        var toppings = scene.Add("Toppings").Attach(new ToppingNuetella
        {
            CandiesSp = Series("candy"),
            FruitsSp = Series("fruit"),
            EmojiSp = Series("face"),
            MainSLime = slime,
            Smiley = Edible(food.Add("Smiley", "edible/face-0", 2)).Scaled(0),
            Sp1 = Sprinkles(0),
            Sp2 = Sprinkles(1),
            Sp3 = Sprinkles(2),
            Sp4 = Sprinkles(3),
            Sp5 = Sprinkles(4),
            Sp6 = Sprinkles(5),
            Sp7 = Sprinkles(6),
            Sp8 = Sprinkles(7),
            MainPanel = scene.Add("Kinds").At(3.52f, 0.9f).With(new Overlay()),
            AllBiscuits = [.. BiscuitPlaces.Select(place => Edible(food.Add("Biscuit", "edible/sandwich.white", 1)).Wide(1.25f).At(place))],
            AllBisuitSp = Cooking.Colours.Drawn("edible/sandwich"),
            MainSlime = food,
        });
        // Set after the object is made, because the button needs its EatAgain method. It stays at
        // scale 0 with its button off until EatScript5 counts the last bite of a meal.
        toppings.EatAgainBtn = AddEatAgain(scene, toppings);
        // Both wait far off, so that their one-second slide spends only its last moment crossing the edge.
        scene.AddNext("next", toppings.Next, y: -2.5f).At(ButtonsWaitX, -2.5f);
        AddMenus(scene, toppings);
        scene.AddButton("Next1", "kit/button-tick", toppings.Next11).At(ButtonsWaitX, -2.5f).Scaled(1.1f);
    }

    // Big enough to be seen as soon as the meal is eaten.
    private static Node AddEatAgain(Node scene, ToppingNuetella toppings) =>
        scene.AddButton("EatAgain", "kit/button-again", toppings.EatAgain).Wide(1.45f).At(MenuX, 0.1f).Scaled(0).Off<Button>();

    /// <summary>
    /// Numbers the drawings from 0, so "fruit" gives fruit-0 to fruit-7; a series needs all eight.
    /// </summary>
    private static Sprite[] Series(string drawing) => [.. Enumerable.Range(0, Choices).Select(index => (Sprite)$"edible/{drawing}-{index}")];

    /// <summary>
    /// Needed on each piece of food, templates included, or it would go on showing where a bite has
    /// been taken.
    /// </summary>
    private static Node Edible(Node food) => food.Then(it => it.Picture.Masking = Masking.Outside);

    /// <summary>
    /// Makes a template without adding it to the scene, since EatScript5 puts copies of it on the
    /// plate.
    /// </summary>
    private static Node Topping(string name) => Edible(new Node(name).With(new Picture { Sprite = "edible/candy-0" }));

    /// <summary>
    /// Makes a card and a tray for each kind. The sprinkle tray shows one picture per set and steps
    /// through the colours with the remainder: with four pictures to a set, set 5 shows picture 1.
    /// </summary>
    private static void AddMenus(Node scene, ToppingNuetella toppings)
    {
        (string Name, Sprite[] Pictures, Action<int> Pick, string Frame)[] kinds =
        [
            ("Candy", toppings.CandiesSp, toppings.CandyMethod, "pink"),
            ("Fruit", toppings.FruitsSp, toppings.FruitsMethod, "green"),
            ("Face", toppings.EmojiSp, toppings.EmojiMethod, "yellow"),
            ("Sprinkle", [.. toppings.SprinkleSets.Select((set, index) => set[index % set.Length])], toppings.SprinklesMethod, "violet"),
        ];
        foreach (var (index, (name, pictures, pick, frame)) in kinds.Index())
        {
            // Two cards to a row, 1.2 apart: index 0 lands at (-0.6, 0.6) and index 3 at (0.6,
            // -0.6). The whole-number division index / 2 picks the row.
            var card = toppings.MainPanel.Add(name, $"kit/card.{frame}", Orders.Button).Wide(1.2f)
                .At(((index % 2) - 0.5f) * 1.2f, (0.5f - (index / 2)) * 1.2f).OnClick(() => toppings.PanelEnable(index));
            card.Add("Picture", pictures[0]).Wide(0.9f);

            // The way back belongs to the tray, so that it is gone once the eating begins.
            var tray = scene.AddPicker("P", name, pictures, pick, length: 3.4f, palette: frame).At(MenuX, 1.2f).Inactive();
            tray.Add("Icon", "kit/button-menu").At(0, -2.45f).Scaled(0.9f).OnClick(toppings.ClickIcon);
            // Appended in the order of the cards, so that a tray has the same index as the number
            // its card gives to PanelEnable.
            toppings.AllPanels = [.. toppings.AllPanels, tray];
        }
    }

    private Node AddSlime(Node scene)
    {
        var slime = Edible(scene.Add("Slime", $"edible/treat.{Slime}")).At(PlatePlace).Touchable(4.6f, 3.4f).Off<Box>();
        var stop = slime.Attach(new MixingStop());
        // The width swings 2 per cent either way in each 0.35-second loop, and the end calls
        // StopSlime. EatScript5 starts the clip when a tap adds a topping or sprinkles.
        slime.Animated(new Clip(0.35f, (it, t) => it.Scaled(1 + (0.02f * float.SinPi(2 * t)), 1), Loops: true).AtEnd(stop.StopSlime));

        // A sprinkle falls for up to 2.2 units after it meets this.
        scene.Add("SprinkleStop").At(PlatePlace.X, PlatePlace.Y + 0.9f).With(new Box(5, 0.2f) { IsTrigger = true, TakesPointer = false }, new SprinkleCol());
        // The mask cuts the hole in the food. The crumbs have to be its first child, because
        // EatScript5 plays Child(0) of each copy.
        var bite = new Node("Bite").With(new Mask { Sprite = "edible/bite" });
        bite.AddBurst("Crumbs", "kit/dot", [Slime.Main, Slime.Light], gravity: 7);
        return slime.With(new EatScript5
        {
            squeez = scene.AddSound("squeez", "kit/squeeze"),
            MainPrefab = Topping("Topping").Wide(0.85f),
            SpPrefab = [.. Enumerable.Range(0, 4).Select(_ => Topping("Sprinkles").With(new Box(0.5f, 0.5f) { TakesPointer = false }, new Body()))],
            DPM = bite,
        });
    }
}
