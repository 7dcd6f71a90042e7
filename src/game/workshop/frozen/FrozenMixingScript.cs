namespace Gloop.Game;

/// <summary>Runs the frozen slime's scene.</summary>
public sealed class FrozenMixingScript : Component
{
    /// <summary>The closed kit; the second carries its button.</summary>
    public required Node[] CloseBorax { get; init; }

    /// <summary>What comes out of the kit.</summary>
    public required Node[] StartNext { get; init; }

    /// <summary>Whether the present knead has hidden the layers in the bowl.</summary>
    public bool CheckAni { get; set; }

    public bool checkup { get; set; }

    public Routine Next()
    {
        CloseBorax[1].Button.Enabled = false;
        yield return Wait.Seconds(0.1f);

        Array.ForEach(CloseBorax, part => part.Active = false);
        Array.ForEach(StartNext, thing => StagedTween.Play(thing, "1"));
    }

    public void Next1() => Load(9);

    protected override void OnStep() => Exits.OnBackKey(14);
}
