namespace Gloop.Game;

/// <summary>On the slime in the bowl: each tap stamps the chosen topping above the earlier ones.</summary>
public sealed class EatScript1 : StampTarget
{
    private readonly Pile stamps = new();

    /// <summary>The x of the last stamp.</summary>
    public float xay { get; private set; }

    /// <summary>The y of the last stamp.</summary>
    public float yay { get; private set; }

    /// <summary>The drawing order of the last stamp.</summary>
    public int A { get; private set; } = 3;

    /// <summary>Stamps so far.</summary>
    public int B { get; private set; }

    public required Node squeez { get; init; }

    public void AddMask(float x, float y)
    {
        GameManager.Instance.topint = ++A;
        B++;
        (xay, yay) = (x, y);
        var stamp = stamps.Add(Find<Toppinghallowen>().Chrac[GameManager.Instance.Topval].Copy(new(x, y, 0)));
        squeez.Speaker.Play();
        stamp.PutUnder(Find("mix-6"));
        stamp.PunchScale(0.5f, 1, 1, 0.5f);
        stamp.PunchTurn(new(0, 0, 180), 1, 1, 0.5f);
        stamp.Picture.Order = A;
    }

    protected override void Stamp(float x, float y) => AddMask(x, y);
}
