/*
 * Turns a press on the slime into one of three acts. OnPress passes the pointer's place to
 * AddMask, which keeps it in xay and yay and then bites if checkEat is set, sprinkles if
 * CheckSprinkles is set, and stamps otherwise. Each act copies a template into a pile and puts the
 * copy under a node found by name. The 26th bite sets the count back to zero and brings the
 * eat-again button.
 */
namespace Gloop.Game;

/// <summary>A tap on the slime stamps a topping, lets sprinkles fall, or takes a bite.</summary>
public sealed class EatScript5 : PointerTarget
{
    public const int BitesInMeal = 26;

    private readonly Pile toppings = new(), bites = new();

    public float xay { get; private set; }

    public float yay { get; private set; }

    /// <summary>Bites of this meal.</summary>
    public int A { get; private set; }

    /// <summary>The drawing order of the latest topping.</summary>
    public int B { get; private set; } = 3;

    public required Node squeez { get; init; }

    /// <summary>The template of a stamped topping.</summary>
    public required Node MainPrefab { get; init; }

    /// <summary>The templates of the sprinkles of one tap.</summary>
    public required Node[] SpPrefab { get; init; }

    public bool CheckSprinkles { get; set; }

    public bool checkEat { get; set; }

    /// <summary>The template of a bite.</summary>
    public required Node DPM { get; init; }

    public void AddMask(float x, float y)
    {
        // Written before this tap counts, so during the tenth bite of a meal it holds 9.
        GameManager.Instance.topint = A;
        (xay, yay) = (x, y);
        // Rises with each tap, so that a newer topping is drawn above the older ones; a topping
        // from the first tap gets 4.
        B++;
        Cooking.Hide("Round");
        if (checkEat)
        {
            Bite();
            return;
        }

        Node.Animation.Enabled = true;
        if (CheckSprinkles)
        {
            Run(CallSprinkles());
        }
        else
        {
            Stamp();
        }
    }

    /// <summary>
    /// Drops one copy of each template from above at the tapped x, 0.2 seconds apart. Place and
    /// order are read again for each piece, so a tap in between also steers the pieces still to
    /// come.
    /// </summary>
    public Routine CallSprinkles()
    {
        Find("Rub").Speaker.PlayIfSilent();
        foreach (var template in SpPrefab)
        {
            var piece = toppings.Add(template.Copy(new(xay, 3.57f, 0)));
            piece.Picture.Order = B;
            piece.PunchTurn(new(0, 0, 90), 1, 3, 1);
            piece.MoveY(-3.62f, 1, Ease.Linear);
            piece.PutUnder(Find("slime-1"));
            yield return Wait.Seconds(0.2f);
        }
    }

    protected override void OnPress()
    {
        offset = PointerInWorld;
        AddMask(offset.X, offset.Y);
        Input.CursorVisible = true;
        RaiseDown();
    }

    private void Stamp()
    {
        var topping = toppings.Add(MainPrefab.Copy(new(xay, yay, 0)));
        squeez.Speaker.Play();
        topping.PutUnder(Find("slime-1"));
        topping.PunchScale(0.5f, 1, 1, 0.5f);
        topping.PunchTurn(new(0, 0, 180), 1, 1, 0.5f);
        topping.Picture.Order = B;
    }

    private void Bite()
    {
        var bite = bites.Add(DPM.Copy(new(xay, yay, 0)));
        bite.PutUnder(Find("ToppingParent"));
        // Child 0 is the burst of crumbs that PlateLayout adds to the bite.
        bite.Child(0).Emitter.Play();
        Find("EatingSound").Speaker.PlayIfSilent();
        Cooking.Hide("EatText");
        if (++A == BitesInMeal)
        {
            A = 0;
            // The layout leaves this button at scale 0 and switched off, so both have to be undone
            // here.
            var again = Find<ToppingNuetella>().EatAgainBtn;
            again.ScaleTo(new Vector3(1, 1, 0), 1, Ease.Linear);
            again.Button.Enabled = true;
        }
    }
}
