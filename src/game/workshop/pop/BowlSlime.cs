/*
 * Lets the player drag the big bowl onto the small ones, which must be filled in the order of
 * PopColors.A. A matching contact starts Pour, which takes control from the player, plays the
 * five-second pour and then gives the bowl back and raises A. After the fourth pour the bowl
 * leaves and the colour bottles drop in.
 */
namespace Gloop.Game;

/// <summary>The big bowl of plain slime, which pours into the four small ones in turn.</summary>
public sealed class BowlSlime : Component
{
    /// <summary>Where it stands for each pour.</summary>
    public required Vector2[] PStsBowl { get; init; }

    /// <summary>Where its mask has sunk to after each pour.</summary>
    public required Vector2[] PStsMask { get; init; }

    /// <summary>The colour bottles.</summary>
    public required Node[] Items { get; init; }

    /// <summary>
    /// Saved at the start, as the place to which the bowl returns after a pour.
    /// </summary>
    public Vector3 OriPST { get; private set; }

    protected override void OnStart() => OriPST = Node.Position;

    protected override void OnTriggerEnter(Collider other)
    {
        var pop = Find<PopColors>();
        // With A at 2 just bowl2 counts; contact with another bowl is ignored.
        if (other.Node.Name == $"bowl{pop.A}")
        {
            Run(Pour(other.Node, pop));
        }
    }

    private Routine Pour(Node bowl, PopColors pop)
    {
        vornel.hit(bowl);
        vornel.click();
        // Dragging and both colliders are off during the pour, so the jump cannot set off a second
        // one.
        Node.Remove<DragNew1>();
        (Node.Collider.Enabled, bowl.Collider.Enabled) = (false, false);
        Node.JumpTo(PStsBowl[pop.A], 1, 0.5f);
        Node.TurnTo(80, 1, Ease.InOutBack);
        yield return Wait.Seconds(1);

        Find("SlimeSound").Speaker.PlayIfSilent();
        Find("Layer").Picture.Enabled = true;
        bowl.Child(0).ScaleTo(0.5f, 0.5f, 3, Ease.Linear);
        Find("Mask").MoveLocalTo(PStsMask[pop.A].X, PStsMask[pop.A].Y, 3, Ease.Linear);
        yield return Wait.Seconds(3);

        Find("Layer").Picture.Enabled = false;
        Node.TurnTo(0, 1, Ease.InOutBack);
        Node.JumpTo(OriPST.XY, 0.5f, 0.5f);
        bowl.PunchScale(0.1f, 1, vibrato: 1, ease: Ease.Linear);
        Praise.RandomVoice();
        yield return Wait.Seconds(1);

        // A runs from 0 to 3, so PStsBowl and PStsMask need four entries.
        if (pop.A < 3)
        {
            Node.Attach(new DragNew1());
            Node.Collider.Enabled = true;
            pop.A++;
            yield break;
        }

        Log.Write("A");
        Node.MoveX(7, 1, Ease.InOutBack);
        PopColors.OpenTheBowls();
        foreach (var item in Items)
        {
            yield return Wait.Seconds(0.5f);
            item.MoveY(0.53f, 1, Ease.OutBounce);
        }
    }
}
