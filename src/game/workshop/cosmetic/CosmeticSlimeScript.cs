namespace Gloop.Game;

/// <summary>Runs the slime made of make-up. Every array of four is by colour: purple, red, yellow, blue.</summary>
public sealed class CosmeticSlimeScript : Component
{
    public const int Cuts = 5;

    public required Node[] AllPanels { get; init; }

    public required Node[] SelectionBtns { get; init; }

    public required Node popUp { get; init; }

    /// <summary>The lipsticks, whose first five children are what is cut off.</summary>
    public required Node[] LipsParts { get; init; }

    /// <summary>The slices as they lie on the slime.</summary>
    public required Node[] LipsObjs { get; init; }

    /// <summary>Where on the lipstick each cut begins.</summary>
    public required Vector2[] PstKnife { get; init; }

    /// <summary>The x at which each cut ends.</summary>
    public required float[] XPst { get; init; }

    public required Speaker[] KnifeSound { get; init; }

    public required Node[] Hands { get; init; }

    public required Node[] Layers { get; init; }

    public required Node[] KitLayers { get; init; }

    public required Node[] kits { get; init; }

    public required Node HandSlime { get; init; }

    /// <summary>Crumbs scraped from each of the four kits.</summary>
    public int A, B, C, D;

    /// <summary>Which lipsticks are done.</summary>
    public bool AA, BB, CC, DD;

    /// <summary>Which kits are done.</summary>
    public bool EE, FF, GG, HH;

    /// <summary>Which nail polishes are done: red, purple, yellow, blue.</summary>
    public bool II, JJ, KK, LL;

    /// <param name="Select">From 1 to 3.</param>
    public void Btns(int Select)
    {
        Array.ForEach(AllPanels, panel => panel.Active = false);
        AllPanels[Select - 1].Active = true;
    }

    public Routine Knife1() => Slice(0, done: () => AA = true);

    public Routine Knife2() => Slice(1, done: () => BB = true);

    public Routine Knife3() => Slice(2, done: () => CC = true);

    public Routine Knife4() => Slice(3, done: () => Log.Write(DD = true));

    public void Next() => Load("PlayingAll");

    // The unicorn scenes share the count of dots; left above 18 it would never end the tracing.
    protected override void OnStart() => (GameManager.Instance.Anim, GameManager.Instance.CountRay) = (false, 0);

    protected override void OnStep()
    {
        Exits.OnBackKey();
        if (AA && BB && CC && DD && EE && FF && GG && HH && II && JJ && KK && LL)
        {
            Praise.RandomVoice();
            Log.Write("AllTrue");
            Array.ForEach([.. SelectionBtns, .. AllPanels], thing => thing.Destroy());
            HandSlime.MoveY(2.04f, 1, Ease.Linear);
            AA = BB = CC = DD = EE = FF = GG = HH = II = JJ = KK = LL = false;
        }
    }

    private Routine Slice(int colour, Action done)
    {
        var knife = Find<CosmeticCol>().Knifesss[colour];
        knife.Button.Enabled = false;
        Hands[colour].Active = false;
        for (var cut = 0; cut < Cuts; cut++)
        {
            knife.MoveLocalTo(PstKnife[cut].X, PstKnife[cut].Y, 0.2f, Ease.Linear);
            yield return Wait.Seconds(0.5f);

            KnifeSound[colour].PlayIfSilent();
            knife.MoveLocalX(XPst[cut], 0.2f, Ease.InBack);
            yield return Wait.Seconds(0.5f);

            LipsParts[colour].Child(cut).Active = false;
            LipsObjs[colour].Child(cut).Picture.Enabled = true;
        }

        yield return Wait.Seconds(0.5f);
        LipsParts[colour].Destroy();
        Layers[colour].FadeTo(0.3f, 2);
        foreach (var slice in LipsObjs[colour].Children)
        {
            slice.FadeTo(0.5f, 2);
        }

        done();
        Praise.RandomVoice();
    }
}
