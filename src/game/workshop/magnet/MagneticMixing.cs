namespace Gloop.Game;

/// <summary>Runs the scene in which iron is kneaded into the slime.</summary>
public sealed class MagneticMixing : Component
{
    public required Node[] Items { get; init; }

    /// <summary>Where each of the items lands.</summary>
    public required Vector2[] PSTS { get; init; }

    public void Next() => Load("MagnetScene");

    protected override void OnStart() => Run(ItemJump());

    protected override void OnStep() => Exits.OnBackKey();

    private Routine ItemJump()
    {
        for (var i = 0; i < 2; i++)
        {
            yield return Wait.Seconds(0.5f);
            Items[i].HopTo(PSTS[i].X, PSTS[i].Y);
        }
    }
}
