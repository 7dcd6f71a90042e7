/*
 * Builds the luggage scene: the traveller with scales and suitcase, a price screen, a keypad and
 * the way on. The keys call into a LuggageEntryManager that is attached last, since it needs the
 * finished labels and nodes. It reads the chosen traveller from the ticket desk's static instance,
 * or takes the first one.
 */
namespace Gloop.Game;

public sealed class LuggageLayout : Layout
{
    private const float KeyPitch = 0.9f;
    private const float KeyScale = 1.15f;

    public override string Name => "AirportLuggage";

    public override void Build(Node scene)
    {
        // The key actions capture this variable, not its value, so they reach the manager assigned
        // at the end; none may run before that.
        LuggageEntryManager desk = null!;
        scene.SetTable("airport/hall.violet");
        scene.AddCounter("mint");
        var traveller = Traveller.All[TicketDataManager.instance?.PrevSelectedChar ?? 0];
        traveller.AddTo(scene).At(3.95f, -0.4f).Scaled(0.46f);
        scene.Add("Scales", "airport/scales", Desks.CounterOrder).At(-2.45f, -2.5f);
        scene.Add("Suitcase", $"airport/suitcase.{traveller.Colour}", Desks.CounterOrder).At(-2.45f, -1.64f).Scaled(0.9f);

        var screen = scene.Add("LCD", "roleplay/screen.aqua", Desks.ScreenOrder).At(-2.45f, 0.5f);
        screen.Add("Rows", "airport/prices");
        var prices = screen.Add("Prices");
        // LuggageEntryManager finds these labels by position: the first three are the prices and
        // the fourth is the confirmed total.
        foreach (var y in (float[])[1.08f, 0.42f, -0.24f, -1.05f])
        {
            prices.AddLabel("Price", "", 0.34f, Color.Ink, width: 0.85f).At(1.7f, y).Label.Align = Align.Right;
        }

        var keypad = scene.Add("Keypad", "airport/keypad", Desks.ScreenOrder).At(1.4f, -0.35f);
        var keys = keypad.Add("Keys");
        void AddKey(char sign, string palette, int column, int row, Action press) =>
            keys.AddKey($"key{sign}", $"{sign}", palette, press).At((column - 1) * KeyPitch, 0.85f - (row * KeyPitch)).Scaled(KeyScale);

        foreach (var digit in Enumerable.Range(0, 10))
        {
            // Digits 1 to 9 fill three rows from the top left, and 0 goes below them. Digit 5 gets
            // cell 4, the middle of the second row; digit 0 gets cell 9, the left of the fourth
            // row, beside plus and equals.
            var cell = digit == 0 ? 9 : digit - 1;
            // CalculatorBts expects the digit plus one, so that 0 arrives as 1 and 9 as 10.
            AddKey((char)('0' + digit), "sky", cell % 3, cell / 3, () => desk.CalculatorBts(digit + 1));
        }

        AddKey('+', "orange", 1, 3, () => desk.CalculatorBts(LuggageEntryManager.PlusKey));
        AddKey('=', "green", 2, 3, () => desk.TotalBtClick());

        var (ring, next) = scene.AddWayOn(() => desk.NextClick(Desks.Menu));
        desk = scene.Add("LuggageEntryManager").With(new BackToMenu()).Attach(new LuggageEntryManager
        {
            CalculatorTxt = keypad.AddLabel("Display", "", 0.36f, "#b8ffdf", width: 2.4f).At(0, 1.84f).Label,
            TextParent = prices,
            Tick = screen.AddMark("Tick").At(-1.44f, -1.03f).Scaled(0.65f),
            CalculatorBase = keys,
            Indicator = ring,
            NextBt = next,
        });
    }
}
