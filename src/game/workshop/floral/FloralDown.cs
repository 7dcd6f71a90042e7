/*
 * Plucks the pieces one after another. Each press throws one petal, and the third removes the
 * piece and gives the next one, named by the script's C, a FloralDown and a Box of its own. After
 * piece 5 the machine and the bowl are moved instead, and hand2 is shown.
 */
namespace Gloop.Game;

/// <summary>The piece being plucked: each press throws a petal into the bowl, and the third hands over to the next piece.</summary>
public sealed class FloralDown : Component
{
    private const int LastPiece = 5;

    /// <summary>Presses on this piece.</summary>
    private int A;

    /// <summary>Its petals that have settled.</summary>
    private int New;

    protected override void OnPress()
    {
        var script = Find<FloralSlimeScript>();
        A++;
        Find("hand1").Picture.Enabled = false;
        Find("ClickNew").Speaker.Play();
        // Thrown before C can go up, since the petal's starting x is looked up by C.
        Run(ThrowAPetal(script));
        if (A < 3)
        {
            return;
        }

        Node.Destroy();
        script.New = 0;
        if (script.C < LastPiece)
        {
            // A new component starts with A at 0, so the next piece also takes three presses.
            Find($"{++script.C}").With(new FloralDown(), new Box());
            return;
        }

        Log.Write(script.C);
        var (bowl, hand) = (Find("bowl2"), Find("hand2"));
        Find("Machine").JumpTo(1.75f, -0.52f, 0.5f, 0.5f, delay: 2);
        bowl.Collider.Enabled = true;
        bowl.MoveTo(-2.56f, 0, 0.5f, Ease.InOutBack, delay: 1);
        // Thrown petals hang under the bowl; its first two children are left as they are.
        foreach (var petal in bowl.Children.Skip(2))
        {
            petal.Picture.Masking = Masking.Inside;
        }

        (hand.Picture.Enabled, hand.Animation.Enabled) = (true, true);
    }

    private Routine ThrowAPetal(FloralSlimeScript script)
    {
        var petal = script.Parts[New].Copy(new(Find<KnifeCollide>().PSTS1[script.C], 0), Quaternion.Identity, Find("bowl2"));
        petal.JumpTo(Dice.Between(2.414f, 3.58f), Dice.Between(-1.6f, -0.72f), 1, 1);
        petal.Picture.Order = 23;
        yield return Wait.Seconds(0.5f);

        petal.Picture.Masking = Masking.Inside;
        New++;
    }
}
