namespace Gloop.Game;

/// <summary>The coloured dough: rolled out, then cut into three discs.</summary>
public sealed class ColorOreo : Component
{
    public static readonly Vector3 RolledOut = new(1.698452f, 1.577825f, 0);

    private Action? nextCut;

    /// <summary>The rolling pin has moved.</summary>
    public bool Ani { get; set; }

    /// <summary>The dough in each colour.</summary>
    public required Node[] AllAni { get; init; }

    public required Node CutterObj { get; init; }

    /// <summary>A disc in each colour.</summary>
    public required Sprite[] Cut { get; init; }

    /// <summary>The three discs.</summary>
    public required Node[] CuttingObj { get; init; }

    /// <summary>The cutter's button: makes whichever cut is due.</summary>
    public void PressCutter() => (nextCut ?? cutter)();

    public void cutter()
    {
        CutDisc(0, then: Cutter1);
        CutterObj.JumpTo(0.8f, 0.42f, 0.5f, 0.5f, Ease.OutQuad, delay: 2).Then(EnabCutter);
    }

    public void Cutter1()
    {
        CutDisc(1, then: Cutter2);
        CutterObj.JumpTo(-0.08f, -0.79f, 0.5f, 0.5f, Ease.OutQuad, delay: 2).Then(EnabCutter);
    }

    public void Cutter2()
    {
        CutDisc(2, then: Cutter2);
        CutterObj.MoveX(10, 1, delay: 2);
        Run(RemoveBase());
    }

    public void EnabCutter() => CutterObj.Button.Enabled = true;

    public Routine RemoveBase()
    {
        yield return Wait.Seconds(2);
        AllAni.OfChosenColour().Active = false;
        foreach (var disc in CuttingObj)
        {
            disc.Bounce();
            yield return Wait.Seconds(0.5f);
        }

        vornel.particles_1();
        vornel.splendid();
        Cooking.BringNext();
    }

    public void Next() => Exits.NextInOrder();

    protected override void OnStart()
    {
        AllAni.OfChosenColour().Active = true;
        Find("Bottle").Get<DragEadible>().Fani = AllAni.OfChosenColour();
        Array.ForEach(CuttingObj, disc => disc.Picture.Sprite = Cut.OfChosenColour());
    }

    protected override void OnStep() => Exits.OnBackKey();

    private void CutDisc(int disc, Action then)
    {
        vornel.hit(CutterObj);
        CutterObj.Button.Enabled = false;
        CutterObj.Twist(10);
        CuttingObj[disc].Picture.Enabled = true;

        // A cutter tapped on its way in still cuts the dough, not the table beside it.
        CuttingObj[disc].Position = CutterObj.Destination();
        nextCut = then;
    }
}
