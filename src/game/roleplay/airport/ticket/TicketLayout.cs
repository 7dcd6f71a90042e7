/*
 * Builds the ticket scene: screen with prompt and mark, keyboard and field, the ticket to copy,
 * and a printer with a flat copy that grows later. The nodes are handed to a TicketDataManager,
 * which fills in the traveller's and the country's pictures and drives the entries. The end of
 * editing is wired to EnterTicketData last, once the manager exists.
 */
namespace Gloop.Game;

public sealed class TicketLayout : Layout
{
    private const float Shrunk = 0.63f;

    private static readonly Vector2 CountryPlace = new(-1.12f, -0.6f);

    /// <summary>Right of the screen and the ticket, below the speech bubble.</summary>
    public static readonly Vector2 KeyboardPlace = new(2.33f, -2.9f);

    /// <summary>The smallest that suits a child's finger, so that the keys stay below the traveller's face.</summary>
    public const float KeyPitch = 0.6f;
    /// <summary>
    /// In the order of TicketDataManager's entries, because its TextCounter indexes the sprites
    /// made from them.
    /// </summary>
    private static readonly string[] Prompts = ["seat", "name", "city", "travel", "amount"];

    public override string Name => "AirportTicket";

    public override void Build(Node scene)
    {
        // Captured by the action of the way on, which therefore sees the manager assigned further
        // down.
        TicketDataManager desk = null!;
        scene.SetTable("airport/hall.mint");
        scene.AddCounter("wood");
        var hint = scene.AddTypingHint(3.25f, 0.9f);

        var screen = scene.Add("LCD", "roleplay/screen.violet", Desks.ScreenOrder).At(-2.45f, 0.5f);
        // Prompt and mark must be the first two children added to the screen, since the manager
        // takes them as Child(0) and Child(1).
        var prompt = screen.Add("Prompt", "airport/prompt-seat").At(0, 0.75f);
        var mark = screen.AddMark("Mark").At(1.29f, -0.5f).Scaled(0.8f);
        var keyboard = scene.AddKeyboard(KeyboardPlace.X, KeyboardPlace.Y, pitch: KeyPitch);
        var field = screen.AddField("entry", keyboard, capital: true);
        field.Node.At(-0.4f, -0.5f).Scaled(1.3f);

        // While the traveller walks up, the screen greets her.
        var hello = screen.Add("Hello", "airport/screen-hello").At(0, 0.05f);
        screen.With(new ShownWhile(hello, () => !prompt.Active));

        // The pictures here and on the printed ticket only fill the place until OnCreate sets
        // those of the traveller and the country.
        var ticket = scene.Add("Ticket", "airport/ticket-mia", Desks.ScreenOrder).At(-2.45f, -2.08f).Inactive();
        ticket.Add("Country", "airport/name-france").At(CountryPlace);

        const float Scale = TicketDataManager.PrintedScale;
        var printer = scene.Add("Printer", "roleplay/printer", Desks.CounterOrder).At(1.58f, -2.55f).Scaled(2.1f, 1);
        var printed = scene.Add("Printed ticket", "airport/ticket-mia", Desks.ScreenOrder).DrawnForScale(Scale / Shrunk).Scaled(Scale, 0);
        // The parent is scaled to 0.26, so the country is enlarged by 0.63 / 0.26, about 2.42, to
        // end up at 0.63. Its offset is stretched alike: x becomes about -2.71, which the parent
        // brings back to about -0.71, or -1.12 times 0.63.
        printed.Add("Country", "airport/name-france").At(CountryPlace * Shrunk / Scale).Scaled(Shrunk / Scale);

        // Its lower edge stays in the printer's slit as it grows.
        printed.Animated(new(1, (it, _) => it.At(printer.Point.X, -2.42f + (0.58f * it.LocalScale.Y / Scale)), Loops: true), running: true);

        var (ring, next) = scene.AddWayOn(() => desk.NextClick(83));
        // The manager is not built yet, so the traveller comes from the static property; the name
        // prompt has a picture of its own for each traveller.
        var traveller = Traveller.All[TicketDataManager.TravellerOfTheTrip];
        desk = scene.Add("TicketDataManager").With(new BackToMenu()).Attach(new TicketDataManager
        {
            Charcters = Traveller.AddAll(scene, 5.7f, -0.6f, 0.48f),
            EnterTextSps = [.. Prompts.Select(prompt => prompt == "name" ? traveller.Own("airport/prompt-name") : (Sprite)$"airport/prompt-{prompt}")],
            TicketEntry = field,
            Ticket = ticket,
            TicketRecipte = printed,
            LcdItemsP = screen,
            HintText = hint,
            Indicator = ring,
            NextBt = next,
        });
        field.EditingEnded += desk.EnterTicketData;
    }
}
