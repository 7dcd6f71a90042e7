/*
 * Runs the ticket desk, where seat, name, city, country and fare are typed one after the other.
 * OnStart walks the traveller in, and AnimatorStop then shows the ticket, the prompt and the
 * field. While the field is edited, OnStep shows the right answer as a hint; when editing ends,
 * EnterTicketData judges the text. TextCounter is the shared state: it selects the list, the
 * expected index and the prompt, and a right answer raises it. After the last entry
 * NextEntryInvoke prints the ticket, and NextActive shows the way on.
 */
namespace Gloop.Game;

/// <summary>The ticket desk: five entries are copied from the ticket, one after the other.</summary>
public sealed class TicketDataManager : Component
{
    public const int Entries = 5;
    public const float PrintedScale = 0.26f;

    /// <summary>Stays readable after the scene has gone.</summary>
    public static TicketDataManager? instance;

    public string[] SeatNumbers { get; init; } = Traveller.Each(it => it.Seat);

    public string[] Names { get; init; } = Traveller.Each(it => it.Name);

    public string[] CityNames { get; init; } = Traveller.Each(it => it.City);

    public string[] Amount { get; init; } = Traveller.Each(it => it.Fare);

    public required Node[] Charcters { get; init; }

    public Sprite[] TicketsData { get; init; } = Traveller.Each(it => it.Own("airport/ticket"));

    public string[] Travelto { get; init; } = Traveller.Countries;

    public Sprite[] CountryNames { get; init; } = Traveller.OfEachCountry("airport/name");

    /// <summary>The prompt of each entry.</summary>
    public required Sprite[] EnterTextSps { get; init; }

    public Sprite[] TickCrossShow { get; init; } = Desks.TickAndCross;

    public required InputField TicketEntry { get; init; }

    public required Node Ticket { get; init; }

    /// <summary>The printed ticket.</summary>
    public required Node TicketRecipte { get; init; }

    /// <summary>Child 0 is the prompt and child 1 the mark.</summary>
    public required Node LcdItemsP { get; init; }

    public required Label HintText { get; init; }

    public required Node Indicator { get; init; }

    public required Node NextBt { get; init; }

    public int PrevSelectedChar { get; private set; }

    public int TraveltoSelected { get; private set; }

    /// <summary>The entry being typed.</summary>
    public int TextCounter { get; private set; }

    private Node Prompt => LcdItemsP.Child(0);

    private Node Mark => LcdItemsP.Child(1);

    /// <summary>
    /// Gives the list to search, the index that counts as right and the kind of text the field
    /// takes. The country alone is looked up by TraveltoSelected; the other entries belong to the
    /// traveller.
    /// </summary>
    private (string[] List, int Expected, FieldContent Content) Row => TextCounter switch
    {
        0 => (SeatNumbers, PrevSelectedChar, FieldContent.Integer),
        1 => (Names, PrevSelectedChar, FieldContent.Standard),
        2 => (CityNames, PrevSelectedChar, FieldContent.Standard),
        3 => (Travelto, TraveltoSelected, FieldContent.Standard),
        _ => (Amount, PrevSelectedChar, FieldContent.Integer),
    };

    /// <summary>
    /// Called when editing of the field ends; an empty text only hides the hint and leaves mark and
    /// counter alone.
    /// </summary>
    public void EnterTicketData()
    {
        TypingHint.Show(HintText, false);
        if (TicketEntry.Text == "")
        {
            return;
        }

        Mark.Picture.Enabled = true;
        // Once the fifth answer is right the counter equals Entries, and later calls must not
        // judge the text against the fallback row or print the ticket again.
        if (TextCounter >= Entries)
        {
            return;
        }

        // The text must match exactly; an unknown one gives -1, which equals no expected index.
        // IndexOf returns the first match, so the values within a list need to be distinct.
        var right = Array.IndexOf(Row.List, TicketEntry.Text) == Row.Expected;
        Mark.SetVerdict(TickCrossShow, right);
        if (right)
        {
            TextCounter++;
            // The delay leaves the tick in view before NextEntryInvoke empties the field.
            After(1, NextEntryInvoke);
        }
    }

    /// <summary>The one who came through the entrance, the token machine and the visa desk.</summary>
    public static int TravellerOfTheTrip => TokenManager.instance?.PrevSelectedChar ?? 0;

    public void NextClick(int a) => Load(a);

    protected override void OnCreate()
    {
        // Set here so that later desks can read the traveller and the amounts through it.
        instance = this;
        PrevSelectedChar = TravellerOfTheTrip;
        // CountryIndex counts from 1 and the country arrays from 0, so country 3 becomes index 2;
        // without a token desk the result is 0.
        TraveltoSelected = (TokenManager.instance?.CountryIndex ?? 1) - 1;
        Charcters[PrevSelectedChar].Active = true;
        // Ticket and printed copy get the same sprite, so that what comes out of the printer
        // matches what was copied.
        Ticket.Picture.Sprite = TicketRecipte.Picture.Sprite = TicketsData[PrevSelectedChar];
        Ticket.Child(0).Picture.Sprite = TicketRecipte.Child(0).Picture.Sprite = CountryNames[TraveltoSelected];
        Prompt.Picture.Sprite = EnterTextSps[0];
        // Typing has to wait for the walk; AnimatorStop switches both on again.
        TicketEntry.Node.Active = Prompt.Active = false;
    }

    protected override void OnStart() => Charcters[PrevSelectedChar].WalkTo(0.89f, -0.92f, 0.55f, AnimatorStop);

    protected override void OnStep()
    {
        if (!TicketEntry.IsEditing)
        {
            return;
        }

        // Typing again withdraws the last verdict, so a cross does not stay beside a text that is
        // being changed.
        Mark.Picture.Enabled = false;
        TypingHint.Show(HintText, true);
        // No hint is set after the last entry, when the counter stands past the final prompt.
        if (TextCounter < Entries)
        {
            (TicketEntry.Content, HintText.Text) = (Row.Content, Row.List[Row.Expected]);
        }
    }

    private void AnimatorStop()
    {
        Charcters[PrevSelectedChar].Animation.Enabled = false;
        TicketEntry.Enabled = TicketEntry.Node.Active = Ticket.Active = Prompt.Active = true;
    }

    private void NextEntryInvoke()
    {
        // The counter was raised in EnterTicketData and already names the next entry: after the
        // seat it is 1, which selects the name prompt.
        if (TextCounter < Entries)
        {
            (TicketEntry.Text, Prompt.Picture.Sprite, Mark.Picture.Enabled) = ("", EnterTextSps[TextCounter], false);
            return;
        }

        Log.Write("Next Scene Came");
        TicketEntry.EndEditing();
        TicketEntry.Enabled = Ticket.Active = false;
        // The layout starts the printed ticket at height 0, so growing to PrintedScale makes it
        // come out of the printer; the way on waits until it is full size.
        TicketRecipte.ScaleY(PrintedScale, 2, Ease.Linear).Then(NextActive);
    }

    private void NextActive() => Indicator.Active = NextBt.Active = true;
}
