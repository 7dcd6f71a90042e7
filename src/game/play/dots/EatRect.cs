namespace Gloop.Game;

/// <summary>Makes the dots, and counts them up to the continue button.</summary>
public sealed class EatRect : Component
{
    /// <summary>Stamps of the hand, or Halloween dots, that bring the way on.</summary>
    public const int Enough = 10;
    private const float HandHeight = 1.5f;

    private readonly Pile dots = new();

    /// <summary>The x of the last stamp.</summary>
    public float xay { get; set; }

    /// <summary>The y of the last stamp.</summary>
    public float yay { get; set; }

    /// <summary>Dots that the hand has stamped.</summary>
    public int AAA { get; private set; }

    /// <summary>Halloween dots placed.</summary>
    public int B { get; private set; }

    private static Node Dot => DotsPlay.instance!.dots[GameManager.Instance.ColorVal];

    private Vector3 Spot => new(xay, yay, 0);

    public void AddMask(float x, float y)
    {
        (xay, yay) = (x, y);
        Find("squeez").Speaker.Play();
        HandleInput();
    }

    /// <summary>A dot on the last stamp's spot for every finger that is on something.</summary>
    public void HandleInput()
    {
        if (Input.Touches.Length > 0)
        {
            Log.Write(Input.Touches.Length);
        }

        foreach (var touch in Input.Touches)
        {
            Log.Write(touch.Position);
            if (Physics.Cast(touch.Position) is not null)
            {
                dots.Add(Dot.Copy(Spot));
            }
        }
    }

    public void DONEhAND()
    {
        AAA++;
        dots.Add(Dot.Copy(Spot)).PutUnder(Find("ContainerA"));
        DotsPlay.instance!.Hand.MoveY(HandHeight, 0.1f);
        if (AAA == Enough)
        {
            Find("next").Reveal();
            StagedTween.Play(Find("home"), "1");
            vornel.particles_1();
        }
    }

    public void handhalo()
    {
        Log.Write(++B);
        Find("Cap").Speaker.Play();
        var dot = dots.Add(Find<Toppinghallowen>().HalooDot[0].Copy(Spot));
        dot.PutUnder(Find("Dots"));
        dot.Picture.Order = ++GameManager.Instance.topint;
        Find("hand").MoveY(HandHeight, 0.1f);
        if (B == Enough)
        {
            Find("next1").MoveX(3, 1, Ease.InOutBack);
        }
    }
}
