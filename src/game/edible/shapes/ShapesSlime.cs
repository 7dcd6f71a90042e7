namespace Gloop.Game;

/// <summary>Pick a mould, press it into the slime, add glitter, and play with the shape.</summary>
public sealed class ShapesSlime : Component
{
    private const int Closed = 5;

    /// <summary>The moulds.</summary>
    public required Sprite[] Shapesss { get; init; }

    public required Sprite[] Withoutglitter { get; init; }

    public required Sprite[] Withglitter { get; init; }

    public Node Panelsss { get; set; } = null!;

    /// <summary>The finished shapes.</summary>
    public required Node[] AllPlayersss { get; init; }

    /// <summary>What makes way for the finished shape.</summary>
    public Node[] SceneClose { get; set; } = [];

    /// <summary>The chosen shape.</summary>
    public int A { get; private set; }

    public void Shape(int Select)
    {
        vornel.click();
        A = Select;
        Cooking.Show("hand");
        var mould = Find("Imag");
        (mould.Picture.Sprite, mould.Picture.Enabled, mould.Button.Enabled) = (Shapesss[Select], true, true);
        (Find("Imag1").Picture.Sprite, Find("Imag2").Picture.Sprite) = (Withoutglitter[Select], Withglitter[Select]);
        mould.Scaled(1, 1);
        Panelsss.Active = false;
    }

    public Routine ImagCut()
    {
        var (mould, shape) = (Find("Imag"), Find("Imag1"));

        // Off before the wait, or a double tap would send the glitter in twice and pull it from the hand.
        mould.Button.Enabled = false;
        yield return Wait.Seconds(0.5f);
        Cooking.Hide("hand");
        vornel.hit(mould);
        shape.Picture.Enabled = true;
        Cooking.Hide("Imagdown");
        vornel.good_job();
        foreach (var part in (Node[])[mould, shape])
        {
            part.PunchScale(0.2f, 0.5f, 1, 0.5f, Ease.Linear);
            part.ScaleTo(1, 1, 0, delay: 0.4f);
        }

        Find("Gli").HopTo(3.85f, 1.1f, delay: 1);
    }

    public Routine Next()
    {
        yield return Wait.Seconds(0.3f);
        Array.ForEach(SceneClose[..Closed], part => part.Active = false);
        vornel.nice();
        vornel.particles_2();
        AllPlayersss[A].Active = true;
    }

    /// <summary>1 plays again and 0 leaves.</summary>
    public void bTNS(int a)
    {
        if (a == 1)
        {
            Reload();
        }
        else if (a == 0)
        {
            Load(Exits.Hub);
        }
    }

    protected override void OnStart()
    {
        VornelAds.Hide_Banner();
        After(0.5f, () => Log.Write("L"));
        Run(Pickers.AutoScroll(Find("P").Get<ScrollView>(), 1, 0, 2));
    }
}
