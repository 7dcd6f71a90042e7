namespace Gloop.Game;

/// <summary>Lets the child choose the colour that the rest of the biscuit chain is played in.</summary>
public sealed class SugarMixScript : StirredScene
{
    private const int SugarTableEntry = 33;

    /// <summary>The colour has had its first stir.</summary>
    public bool Ani1 { get; private set; }

    public required Sprite[] AllBottles { get; init; }

    public required Sprite[] AllBottlesCap { get; init; }

    public required Node MainBottle { get; init; }

    public required Node Panel { get; init; }

    /// <summary>The colours of the bottle's stream.</summary>
    public required Color[] Part { get; init; }

    /// <summary>What the first stir of the colour hides.</summary>
    public required Node[] Colorobjs { get; init; }

    /// <summary>The coloured mixtures.</summary>
    public required Node[] colorsani { get; init; }

    public required Sprite[] BowlColors { get; init; }

    /// <summary>As <see cref="StirredScene.FirstStir"/>, for the second spoon.</summary>
    public bool FirstColourStir()
    {
        if (Ani1)
        {
            return false;
        }

        Array.ForEach(Colorobjs, ingredient => ingredient.Active = false);
        Ani1 = true;
        return true;
    }

    public void clickBottle(int Select)
    {
        vornel.click();
        GameManager.Instance.Eadblecolor = Select;
        Find("ColorIn").Picture.Sprite = BowlColors[Select];
        Panel.Active = false;
        (MainBottle.Picture.Sprite, MainBottle.Child(0).Picture.Sprite) = (AllBottles[Select], AllBottlesCap[Select]);
        MainBottle.MoveX(1.621f, 1, Ease.OutBack);
        foreach (var part in MainBottle.Child(1).Family())
        {
            part.Emitter.Colors = [Part[Select]];
        }

        Find("Mixer3").Get<DragEadible>().Fani = colorsani[Select];
    }

    public void Next() => Exits.Route(SugarTableEntry);

    protected override void OnStart() => GameManager.Instance.Eadblecolor = 0;

    protected override void OnStep() => Exits.OnBackKey();
}
