namespace Gloop.Game;

/// <summary>For trying out the passport lists; it only writes to the debug log.</summary>
public sealed class StringTesting : PassportEntries
{
    private const string TestNumber = "4321";

    protected override void OnStart() => Log.Write(Array.IndexOf(Pnumbers, TestNumber));
}
