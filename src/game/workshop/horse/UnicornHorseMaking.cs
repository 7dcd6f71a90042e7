namespace Gloop.Game;

/// <summary>Runs the scene in which a unicorn's pieces are made in four moulds.</summary>
public sealed class UnicornHorseMaking : Component
{
    /// <summary>The rub area of the first mould; the next three follow.</summary>
    public required Node Colideeerss { get; init; }

    public required Node Colide1 { get; init; }

    public required Node Colide2 { get; init; }

    public required Node Colide3 { get; init; }

    public static void Voice() => Praise.RandomVoice(8);

    public static void ClearTheMarks()
    {
        foreach (var mark in Find("ToppingParent").Children)
        {
            mark.Destroy();
        }
    }

    /// <summary>The next mould comes to the middle of the table, and the bowl with it.</summary>
    public static void BringOn(string mould, float x, float delay = 0)
    {
        Find(mould).JumpTo(x, -0.69f, 1, 1, delay: delay);
        Find("bowl").JumpTo(3.51f, -0.15f, 1, 1, delay: delay);
    }

    public void Next() => Exits.NextInOrder();

    protected override void OnStart() => GameManager.Instance.CountRay = 0;

    protected override void OnStep() => Exits.OnBackKey(14);
}
