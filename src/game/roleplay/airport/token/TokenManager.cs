namespace Gloop.Game;

/// <summary>The token machine: a country is chosen, and its token is handed to the traveller.</summary>
public sealed class TokenManager : Component
{
    /// <summary>This traveller holds things higher and stands nearer than the others.</summary>
    public const int OddTraveller = 4;

    /// <summary>Stays readable after the scene has gone.</summary>
    public static TokenManager? instance;

    public required Node[] Charcters { get; init; }

    /// <summary>Its children are the six keys and the token.</summary>
    public required Node Machine { get; init; }

    public required Node Indicator { get; init; }

    public required Node NextBt { get; init; }

    public int PrevSelectedChar { get; private set; }

    /// <summary>From 1.</summary>
    public int CountryIndex { get; private set; } = 1;

    private Node Token => Machine.Child(6);

    public void CountrySelected(int a)
    {
        CountryIndex = a;
        Token.ScaleY(2, 2, Ease.Linear).Then(TokenDragActive);
        OfferKeys(false);
    }

    public void NextOn() => Indicator.Active = NextBt.Active = true;

    public void NextClick(int a) => Load(a);

    protected override void OnCreate()
    {
        instance = this;
        PrevSelectedChar = EntranceManager.instance?.CharRandIndex ?? 0;
        Charcters[PrevSelectedChar].Active = true;
    }

    protected override void OnStart() => Charcters[PrevSelectedChar].WalkTo(1.89f, -0.93f, 0.55f, AnimatorStop);

    private void AnimatorStop()
    {
        Charcters[PrevSelectedChar].Animation.Enabled = false;
        OfferKeys(true);
    }

    private void OfferKeys(bool offered)
    {
        foreach (var key in Machine.Children.SkipLast(1))
        {
            key.Button.Enabled = offered;
        }

        Find("TokenPressIndi").Child(0).Active = offered;
    }

    private void TokenDragActive()
    {
        Token.Attach(new Drag());
        Find("TokenIndicator").Picture.Enabled = true;
    }
}
