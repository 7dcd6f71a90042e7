/*
 * Holds the three passport fields and the lists of right answers, one item per traveller in the
 * same order, for the components derived from it.
 */
namespace Gloop.Game;

/// <summary>The three fields that are copied from a passport, and what each traveller's says.</summary>
public abstract class PassportEntries : Component
{
    public required InputField PNumber { get; init; }

    public required InputField ChName { get; init; }

    public required InputField Date { get; init; }

    public string[] Pnumbers { get; init; } = Traveller.Each(it => it.Passport);

    public string[] ChNames { get; init; } = Traveller.Each(it => it.Name);

    public string[] Dates { get; init; } = Traveller.Each(it => it.Born);

    public void OkCheck()
    {
        // Places 2, 2, 2 log "I Found it", 2, 2, 0 come from different travellers and log "Inner
        // Not Found", and a single -1 logs "Not Found".
        int[] places = [Array.IndexOf(Pnumbers, PNumber.Text), Array.IndexOf(ChNames, ChName.Text), Array.IndexOf(Dates, Date.Text)];
        Log.Write(places.Contains(-1) ? "Not Found" : places.Distinct().Count() == 1 ? "I Found it" : "Inner Not Found");
    }
}
