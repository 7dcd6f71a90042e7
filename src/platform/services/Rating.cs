namespace Gloop.Platform;

public enum RatingAnswer
{
    Rate,
    Later,
    Never,
}

/// <summary>When to ask for a rating: rarely, only with a store page to go to, and never after a refusal. The game's shell draws the popup.</summary>
public static class Rating
{
    private const string Sessions = "NrOfSessions";
    private const string Events = "NrOfEvents";
    private const string Settled = "FirstShow";
    private const int SessionsNeeded = 5;
    private const int EventsNeeded = 20;

    public static bool IsShowing { get; private set; }

    public static void CountEvent() => Store.Add(Events, 1);

    public static void ShowIfDue() => IsShowing |= Store.Int(Settled) == 0 && Store.Count(Sessions) >= SessionsNeeded
        && Store.Count(Events) >= EventsNeeded && Browser.HasStorePage;

    public static void Answer(RatingAnswer answer)
    {
        IsShowing = false;
        Store.Set(Sessions, 0);
        Store.Set(Events, 0);
        Store.Set(Settled, answer == RatingAnswer.Later ? 0 : 1);
        if (answer == RatingAnswer.Rate)
        {
            Browser.OpenStorePage();
        }
    }

    internal static void Open()
    {
        IsShowing = false;
        Store.Add(Sessions, 1);
    }
}
