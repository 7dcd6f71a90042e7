namespace Gloop.Game;

/// <summary>The finished slime in its bowl, and a tray of toppings to stamp on it.</summary>
public abstract class ToppingsLayout(string recipe, string bowlColour, string toppingNames) : Layout
{
    private const float StampWidth = 0.85f;
    private const float TrayLength = 5.4f;

    /// <summary>How many toppings the tray shows at its lower end, where it comes to rest.</summary>
    protected virtual int ShownAtRest => 4;

    /// <summary>The tray's length and the height of its middle.</summary>
    protected virtual (float Length, float Y) Tray => (TrayLength, 0);

    public override void Build(Node scene)
    {
        scene.SetTable($"toppings/{recipe}-table");
        Sprite[] toppings = [.. toppingNames.Split(' ').Select(name => (Sprite)$"toppings/{name}")];
        var bowl = scene.AddBowl("bowl", bowlColour, RecipeBowlLayout.BowlWidth);
        var stamps = new EatScript1 { squeez = scene.AddSound("squeez", "kit/plop") };
        var slime = bowl.Add("mix-6", $"kit/slime.{recipe}").Wide(RecipeBowlLayout.SlimeWidth).With(new Ball(1.6f) { Enabled = false }, stamps);
        slime.With(new Wobble { Strength = 0.015f, Speed = 3 });
        AddSign(bowl);

        Toppinghallowen controller = null!;
        Action picked = () => { };
        var tray = scene.AddPicker("P", "Topping", toppings, length: Tray.Length, palette: bowlColour, pick: topping =>
        {
            picked();
            controller.Topping(topping);
        });
        controller = scene.Add("Toppings").Attach(new Toppinghallowen
        {
            Chrac = [.. toppings.Select(topping => new Node("Stamp").With(new Picture { Sprite = topping }).Wide(StampWidth))],
            HalooDot = DotTemplates,
            pANEL = tray.At(3.86f, Tray.Y).Inactive(),
        });
        picked = AddMore(scene);

        scene.AddNext("next", WayOn(controller));
    }

    protected abstract Action WayOn(Toppinghallowen toppings);

    protected virtual Node[] DotTemplates => [];

    /// <summary>Whatever else the scene's recipe brings to the table.</summary>
    /// <returns>What a pick from the tray also does.</returns>
    protected virtual Action AddMore(Node scene) => () => { };

    /// <summary>A ring that swells twice on the slime after each pick.</summary>
    private static void AddSign(Node bowl)
    {
        var stop = new MixingStop();
        var swell = new Clip(0.6f, Loops: true, Pose: (ring, t) =>
            (ring.Picture.Enabled, ring.Picture.Alpha, ring.LocalScale) = (true, Clips.Swell(t), new(0.5f + t)));
        bowl.Add("Sign", "toppings/sign", Orders.Bar).Off<Picture>().With(stop).Animated(swell.AtEnd(stop.StopSign));
    }
}

public sealed class HalloweenToppingsLayout() : ToppingsLayout("halloween", "purple", "pumpkin ghost bat spider witch-hat candy-corn moon cat")
{
    public override string Name => "HalloweenToppings";

    // The tray is shorter, to leave the top right corner to the pumpkin that the tenth dot brings.
    protected override int ShownAtRest => 3;

    protected override (float Length, float Y) Tray => (3.6f, -0.85f);

    protected override Node[] DotTemplates => [new Node("Dot").With(new Picture { Sprite = "toppings/print" }).Wide(0.62f)];

    protected override Action WayOn(Toppinghallowen toppings) => toppings.Next;

    protected override Action AddMore(Node scene) => HalloweenDots.SetOut(scene);
}

public sealed class MermaidToppingsLayout() : ToppingsLayout("mermaid", "pink", "shell starfish tail fish pearl octopus crab whale")
{
    public override string Name => "MermaidToppings";

    protected override Action WayOn(Toppinghallowen toppings) => toppings.NextMermaid;
}
