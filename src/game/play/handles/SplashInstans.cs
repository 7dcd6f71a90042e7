namespace Gloop.Game;

/// <summary>Throws a splash when the slime snaps back from the racket.</summary>
public sealed class SplashInstans : Component
{
    public required Node Splash { get; init; }

    /// <summary>A pale splash, to be tinted.</summary>
    public required Node Splash1 { get; init; }

    /// <summary>By <see cref="GameManager.Eadblecolor"/>.</summary>
    public Color[] Alcolors { get; init; } = [];

    public void SplashGenerate() => Throw(Splash);

    public void SplashGenerate1() => Throw(Splash1).Tinted(Alcolors[GameManager.Instance.Eadblecolor]);

    private static Node Throw(Node template)
    {
        var splash = template.Copy(new(Dice.Between(-2.25f, 3.15f), Dice.Between(-1.08f, 1.61f), 0));
        splash.ScaleTo(new Vector3(1, 1, 0), 0.4f);
        splash.TurnTo(180, 0.4f);
        splash.FadeTo(0, 0.5f, delay: 0.5f);
        splash.Destroy(1);
        return splash;
    }
}
