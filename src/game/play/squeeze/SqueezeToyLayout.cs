/*
 * Assembles the squeeze toy's scene and hands its nodes to SquishyToy, which runs the play. The
 * player first picks from the panel, then holds the toy, whose press and release call Down and Up.
 * The end buttons wait above until the toy is done. The sprite lists follow the order of Toys, so
 * one index serves for both looks of a toy.
 */
namespace Gloop.Game;

public sealed class SqueezeToyLayout : Layout
{
    private const float ButtonsY = -1.3f;

    private static readonly string[] Toys = ["frog", "pig", "cat", "cow", "dog", "sheep"];

    public override string Name => "SqueezeToy";

    public override void Build(Node scene)
    {
        scene.SetTable("kit/playroom.mint");
        // Lies far below, where Toycollider destroys the dropped slime and toy that land on it.
        scene.Add("Floor").At(0, -7).With(new Box(new Vector3(20, 1, 4)), new Toycollider());
        Sprite[] toys = [.. Toys.Select(toy => (Sprite)$"squeeze/{toy}")];
        // Stays inactive until SlectToys shows it, so nothing can be squeezed before a toy is
        // picked.
        var toy = scene.Add("Toy", toys[0]).At(0, 0.1f).Inactive().Touchable(3.4f, 3.2f, 0, 0.6f).With(new Button { Gives = false });
        toy.AddHand("hand").At(0.9f, 0.2f);
        var bar = scene.AddBar("BlackBar").At(-0.7f, 2.7f).Off<Picture>();
        var counter = scene.Add("Counter", "kit/pill.violet", Orders.Button).At(3.3f, 2.66f);
        // Buttons1 is parked at y 6, and ToyDone slides it to 0, which brings the buttons to
        // ButtonsY.
        var (panel, buttons) = (scene.Add("PanelToys"), scene.Add("Buttons1").At(0, 6));
        var squishy = scene.Add("SquishyToy").Attach(new SquishyToy
        {
            BeforeQuish = toys,
            afterQuish = [.. Toys.Select(name => (Sprite)$"squeeze/{name}-squeezed")],
            MouthSprites = [.. "pink green violet aqua yellow".Split(' ').Select(palette => (Sprite)$"squeeze/ooze.{palette}")],
            slime = new Node("Templates").Add("slime", "squeeze/ooze.pink", 1).At(0, 0.26f).Scaled(1, 0)
                .With(new Box { TakesPointer = false }, new Wobble { Strength = 0.03f }),
            CoinPrefab = counter.Add("Coin", "kit/coin").At(-1.15f, 0.03f).Animated(new(0.6f, (coin, t) => coin.Scaled(float.CosPi(2 * t), 1), Loops: true)),
            CoinText = counter.AddLabel("CoinText", $"{SquishyToy.ToyInt}", 0.3f, width: 1.6f).At(0.2f, 0.04f).Label,
            BarImage = bar.Child(0).Picture,
            BlackBar = bar,
            PanelToysss = panel,
            Toysscne = toy,
            Toy = toy,
            SlimeSound = scene.AddSound("SlimeSound", "kit/stretch"),
            Coins = scene.Add("Coins").With(new Speaker("kit/coin") { Loops = true, Volume = 0.35f }),
            Buttons1 = buttons,
            Soundsss = scene.Child("Praise/Sounds"),
        });
        // SquishyToy later takes Up off this event and puts Up2 in its place, so the release
        // handler must be that very method.
        toy.Button.WentDown += squishy.Down;
        toy.Button.WentUp += squishy.Up;
        panel.AddLabel("Title", "Pick a toy!", 0.42f, "#ff8fcb").At(0, 1.75f);
        // SquishyToy looks up the name "P" on start to scroll the picker.
        panel.AddPicker("P", "toy", toys, squishy.SlectToys, length: 5.2f, across: true).At(0, -0.3f).Scaled(1.6f);
        // Without a store address the rate star would open nothing, so the other two close up.
        var rates = Browser.HasStorePage;
        buttons.AddButton("leave", "kit/button-home", () => squishy.Btn(1)).At(rates ? -1.7f : -1, ButtonsY).Scaled(1.2f);
        buttons.AddButton("again", "kit/button-again", () => squishy.Btn(2)).At(rates ? 0 : 0.85f, ButtonsY).Scaled(1.5f);
        buttons.AddButton("rate", "kit/button-rate", () => squishy.Btn(3)).At(1.7f, ButtonsY).Scaled(1.2f).Active = rates;
    }
}
