namespace Gloop.Game;

/// <summary>The shelf of super-slime bowls, which leads to the playground.</summary>
public sealed class SuperSlimeSelection : Component
{
    public const int FreeBowls = 2;

    /// <summary>What "LevelNumber1" has to reach for each of the further bowls.</summary>
    private static readonly int[] Thresholds = [1000, 1400, 2000, 2500, 3200, 4000, 5000, 10000, 15000, 20000];

    /// <summary>The bowls.</summary>
    public required Node[] Items { get; init; }

    /// <summary>From bowl 2 on.</summary>
    public required Node[] Locks { get; init; }

    public void Btn(int n)
    {
        GameManager.Instance.SuperSlimeInt = n;
        vornel.click();
        vornel.hit(Find($"Bowl{n}"));
        After(1, () => Load(26));
    }

    public void H() => Load(Exits.Hub);

    protected override void OnStart()
    {
        GameManager.Instance.SuperSlimeInt = 0;
        var level = Store.Count("LevelNumber1");
        for (var i = 0; i < Thresholds.Length && level >= Thresholds[i]; i++)
        {
            (Items[i + FreeBowls].Button.Enabled, Locks[i].Active) = (true, false);
        }

        VornelAds.Hide_Banner();
    }

    protected override void OnStep() => Exits.OnBackKey(14);
}
