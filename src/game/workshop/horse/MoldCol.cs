/*
 * Fills a mould when the bowl, tagged Tag1, enters its trigger, and then opens it for rubbing.
 * Fill holds the bowl for about seven seconds: it jumps over, pours, leaves and gets its dragging
 * back. The subclasses choose only the rub area on the controller and whether there are cheers and
 * sounds.
 */
namespace Gloop.Game;

/// <summary>A mould: takes the bowl, fills, and is then ready to be rubbed.</summary>
public abstract class MouldTrigger(bool cheers = true, bool sounds = false) : Component
{
    protected abstract Node RubArea(UnicornHorseMaking making);

    protected override void OnTriggerEnter(Collider other)
    {
        // The controller runs the pour: a quick child's balloon removes this component before the bowl has its tool back.
        if (other.Node.Tag == "Tag1")
        {
            var making = Find<UnicornHorseMaking>();
            making.Run(Fill(other.Node, RubArea(making)));
        }
    }

    /// <summary>
    /// Relies on the order of children: the mould's first is the slime, the bowl's second carries
    /// the emitter and its third is moved during the pour.
    /// </summary>
    private Routine Fill(Node bowl, Node rubArea)
    {
        if (cheers)
        {
            vornel.click();
            vornel.hit(bowl);
        }

        (bowl.Collider.Enabled, Node.Collider.Enabled) = (false, false);
        // Together with the disabled colliders this keeps the bowl from being pulled away or
        // entering twice.
        bowl.Remove<Drag>();
        bowl.JumpTo(1.21f, 0.65f, 0.5f, 0.5f);
        yield return Wait.Seconds(1);

        var slime = Node.Child(0);
        bowl.Child(2).MoveLocalTo(-2.89f, -2.59f, 3, Ease.Linear);
        bowl.Child(1).Emitter.Play();
        if (sounds)
        {
            bowl.Child(1).Speaker.Play();
        }

        // The fade lasts 3 seconds, as does the wait below, so the bowl leaves only when the slime
        // is fully visible.
        slime.FadeTo(1, 3);
        yield return Wait.Seconds(3);

        if (cheers)
        {
            vornel.particles_3();
        }

        bowl.JumpTo(8, 0, 0.5f, 0.5f);
        // Returns to its starting place after the bowl has gone, ready for another mould.
        bowl.Child(2).MoveLocalTo(0, 0, 3, Ease.Linear, delay: 2);
        yield return Wait.Seconds(1);

        Find("hand").Picture.Enabled = true;
        Node.Remove<Body>();
        // Rubbing opens only now, and the slime's RaycastCheck is switched on just below, after
        // the pour is over.
        rubArea.Active = true;
        Node.Child(1).Picture.Alpha = 1;
        slime.Picture.Masking = Masking.Outside;
        (slime.Get<RaycastCheck>().Enabled, slime.Collider.Enabled) = (true, true);
        yield return Wait.Seconds(2);

        // Restores what was taken at the start, or the next mould could not be filled.
        bowl.Collider.Enabled = true;
        bowl.Attach(new Drag());
    }
}

public sealed class MoldCol() : MouldTrigger(sounds: true)
{
    protected override Node RubArea(UnicornHorseMaking making) => making.Colideeerss;
}

public sealed class MoldCol1 : MouldTrigger
{
    protected override Node RubArea(UnicornHorseMaking making) => making.Colide1;
}

public sealed class MoldCol2 : MouldTrigger
{
    protected override Node RubArea(UnicornHorseMaking making) => making.Colide2;
}

public sealed class MoldCol3() : MouldTrigger(cheers: false)
{
    protected override Node RubArea(UnicornHorseMaking making) => making.Colide3;
}
