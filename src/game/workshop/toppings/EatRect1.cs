namespace Gloop.Game;

/// <summary>A stamp maker with templates of its own, whose stamps gather under "ContainerA".</summary>
public sealed class EatRect1 : Component
{
    /// <summary>The x of the last stamp.</summary>
    public float xay { get; private set; }

    /// <summary>The y of the last stamp.</summary>
    public float yay { get; private set; }

    /// <summary>Calls of <see cref="DONEhAND"/>.</summary>
    public int AAA { get; private set; }

    /// <summary>Stamp templates, by <see cref="GameManager.Topval"/>.</summary>
    public required Node[] Chrac { get; init; }

    public void AddMask(float x, float y)
    {
        Log.Write("Addmask");
        Log.Write(x);
        Log.Write(y);
        (xay, yay) = (x, y);
        var stamp = Chrac[GameManager.Instance.Topval].Copy(new(x, y, 0));
        stamp.PutUnder(Find("ContainerA"));
        stamp.Picture.Order++;
    }

    public void DONEhAND() => AAA++;
}
