namespace Gloop.Game;

/// <summary>Runs the step in which the Halloween, mermaid or chocolate ingredients are stirred into the base slime.</summary>
public sealed class Halomixing : Component
{
    /// <summary>Where the two items land.</summary>
    public required Vector2[] MoveStp { get; init; }

    public required Node[] Items { get; init; }

    public void Next() => Load(11);

    public void NextMermaid() => Exits.NextInOrder();

    /// <summary>The way on for the chocolate slime, which has no toppings.</summary>
    public void NextMerMaid()
    {
        GameManager.Instance.ChoclateSlime = true;
        Load(9);
    }

    protected override void OnStart()
    {
        Items[0].JumpTo(MoveStp[0], 2, 0.5f, delay: 0.2f);
        Items[1].JumpTo(MoveStp[1], 2, 0.5f, delay: 0.6f);
    }

    protected override void OnStep() => Exits.OnBackKey();
}
