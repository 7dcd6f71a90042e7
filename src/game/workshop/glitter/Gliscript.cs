namespace Gloop.Game;

/// <summary>Runs the bowl in which the glitter slime is mixed.</summary>
public sealed class Gliscript : Component
{
    /// <summary>What the colour bottle holds for each of its four pours.</summary>
    public required Sprite[] Bottles { get; init; }

    /// <summary>Entry 0 is where the bottle and the jug wait to be poured.</summary>
    public required Vector2[] PSTS { get; init; }

    public void Next()
    {
        (GameManager.Instance.CheckGli, GameManager.Instance.CheckHalo) = (true, false);
        Load("PlayingAll");
    }

    /// <summary>Ends the first stir and brings on the second glue.</summary>
    public void FirstStirDone()
    {
        Find("SpoonA").Destroy();
        Find("Mix").StopMixture();
        Find("Mix").Animation.Play("second");
        Find("MixingSound").Speaker.Pause();
        Find("SecondGlue").HopTo(1.69f, 0);
    }

    protected override void OnStart()
    {
        (GameManager.Instance.CheckGli, GameManager.Instance.FlavColor) = (false, 0);
        Find("bowl").JumpTo(-2.7f, -0.36f, 0.5f, 0.5f);
        Find("GreenBottle").JumpTo(3.3f, 0, 0.5f, 0.5f, delay: 0.5f);
    }

    protected override void OnStep() => Exits.OnBackKey();
}
