namespace Gloop.Game;

/// <summary>Waits until both shapes are cut out of the paper.</summary>
public sealed class ConeCutting : Component
{
    private Node Cutter = null!, paper = null!, Shape2 = null!, Shape1 = null!, next = null!;

    /// <summary>Pieces of the first outline that are cut.</summary>
    public int A { get; set; }

    /// <summary>Pieces of the second outline that are cut.</summary>
    public int B { get; set; }

    /// <summary>The first shape is finished.</summary>
    public bool NewA { get; set; }

    /// <summary>The second shape is finished.</summary>
    public bool NewB { get; set; }

    public Routine CameraPst()
    {
        yield return Wait.Seconds(0.1f);
        (Cutter, paper, Shape2, Shape1, next) = (Find("Cutter"), Find("paper"), Find("Shape2"), Find("Shape1"), Find("next"));
    }

    public void Next() => Exits.NextInOrder();

    protected override void OnStart() => Run(CameraPst());

    protected override void OnStep()
    {
        if (NewA && NewB)
        {
            Finish();
        }

        Exits.OnBackKey(SecondMenu.SceneName);
    }

    private void Finish()
    {
        Cutter.Destroy();
        vornel.fantastic();
        vornel.particles_2();
        paper.Destroy();
        Shape2.Picture.Order = 4;
        Shape2.HopTo(0.59f, -0.54f);
        Shape1.LocalScale = new(1.057f, 1.098f, 0);
        (NewA, NewB) = (false, false);
        next.MoveX(3.1f, 1, Ease.InOutBack);
    }
}
