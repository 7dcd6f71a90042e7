namespace Gloop.Game;

/// <summary>Runs the matching toy.</summary>
public sealed class ItemPlace : Component
{
    /// <summary>Matches so far.</summary>
    public int A { get; set; }

    public void Next() => Exits.NextInOrder();

    protected override void OnStep() => Exits.OnBackKey();
}
