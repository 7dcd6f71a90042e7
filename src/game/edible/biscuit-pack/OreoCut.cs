/*
 * Runs the two timed steps that clicks start, opening the pack and twisting off a top, and holds
 * the state the other components of the scene look up. OreoNumber picks the present biscuit from
 * the arrays; OreoUoerCol raises it when a bottom has landed. Kainchi must finish before a biscuit
 * can be touched, and OreoBtn then runs once for each.
 */
namespace Gloop.Game;

/// <summary>Opens the pack, then keeps count as its biscuits are taken apart.</summary>
public sealed class OreoCut : Component
{
    /// <summary>
    /// Set by the layout after construction, and needed before Kainchi runs.
    /// </summary>
    public Node Scissor { get; set; } = null!;

    /// <summary>The pack.</summary>
    public required Node Orea { get; init; }

    public required Node MainBowl { get; init; }

    /// <summary>The bowl for the bare halves.</summary>
    public required Node MainBowl1 { get; init; }

    /// <summary>The scissors, shut.</summary>
    public required Sprite KainchiSp { get; init; }

    /// <summary>The pack, open.</summary>
    public required Sprite MarshSp { get; init; }

    public required Node[] OreaIn { get; init; }

    public required Node[] OreoUperLayer { get; init; }

    public required Node[] OreoBowl { get; init; }

    public required Node[] OreoSurface { get; init; }

    /// <summary>Which biscuit is being taken apart.</summary>
    public int OreoNumber { get; set; }

    /// <summary>
    /// Biscuits already put on the board have been destroyed, so they are skipped here before their
    /// colliders are reached.
    /// </summary>
    public static void SetTouchable(Node[] biscuits, bool touchable)
    {
        foreach (var biscuit in biscuits.Where(biscuit => biscuit.Exists))
        {
            biscuit.Collider.Enabled = touchable;
        }
    }

    /// <summary>Cuts the pack open.</summary>
    public Routine Kainchi()
    {
        // Off at once, so that a second click cannot start a second cut.
        Scissor.Collider.Enabled = false;
        (Scissor.Picture.Sprite, Orea.Picture.Sprite) = (KainchiSp, MarshSp);
        Cooking.Play("ScisorSound");
        vornel.hit(Scissor);
        yield return Wait.Seconds(0.5f);
        Scissor.MoveX(-8, 1, Ease.InBack);
        // The turn starts after 0.5 seconds, along with the crumbs, and lasts one. The biscuits
        // start 0.5 + 1.3 = 1.8 seconds from here, just after it ends at 1.5.
        Orea.TurnTo(8.202001f, 1, Ease.InOutBack, delay: 0.5f);
        yield return Wait.Seconds(0.5f);
        Orea.Child(0).Emitter.Play();
        yield return Wait.Seconds(1.3f);
        foreach (var biscuit in OreaIn)
        {
            biscuit.Picture.Enabled = true;
            biscuit.Twist(10);
            vornel.hit(biscuit);
            Cooking.Play("OreaHit");
            yield return Wait.Seconds(0.5f);
        }

        vornel.splendid();
        Orea.MoveX(10, 1, Ease.InBack);
        MainBowl.Bounce();
        yield return Wait.Seconds(1);
        // The bowl's box and body have done their work once the pack is in, and go before the
        // biscuits inside become touchable.
        MainBowl.Remove<Box>();
        MainBowl.Remove<Body>();
        Cooking.Show("Hand1");
        SetTouchable(OreoBowl, true);
    }

    /// <summary>Twists the top off.</summary>
    public Routine OreoBtn()
    {
        var top = OreoUperLayer[OreoNumber];
        Cooking.Hide("Hand2");
        // One twist for each top: a further click during the turn would start the routine again.
        top.Button.Enabled = false;
        top.PunchTurn(new(0, 0, 360), 2, 1, 1, Ease.Linear);
        yield return Wait.Seconds(2);
        Cooking.Show("Hand3");
        MainBowl1.MoveX(2.55f, 1, Ease.OutBack);
        // Added after the two-second twist, so a top cannot be dragged off while it spins.
        top.With(new DragEadible());
    }

    public void Next() => Exits.NextInOrder();

    protected override void OnStart() => VornelAds.Hide_Banner();

    protected override void OnStep() => Exits.OnBackKey();
}
