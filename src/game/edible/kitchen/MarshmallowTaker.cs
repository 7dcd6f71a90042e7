/*
 * Reacts to what is dragged into the vessel. The bag is moved to the pouring place and the
 * scissors are sent in; their click runs MarshmallowCook.Kainchi, which empties the bag and brings
 * the oil. The oil is then poured by PourOil, which ends in OilIsIn, where a subclass starts its
 * next step.
 */
namespace Gloop.Game;

/// <summary>A bowl or a pan that takes the bag of marshmallows and the oil.</summary>
public abstract class MarshmallowTaker(float pouringX, float scissorsX, int oilLayer) : Component
{
    /// <summary>
    /// Shared with MarshmallowCook, so that the bag and the oil lean at the same angle.
    /// </summary>
    public const float Tilt = 63.51f;
    private const float PouringY = 1.57f;

    /// <summary>The scissors.</summary>
    public required Node Kainchi { get; init; }

    protected abstract void OilIsIn();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node is { Name: "Marshmallow" } bag)
        {
            Ingredient.TakeOver<DragTool>(bag);
            bag.JumpTo(pouringX, PouringY, 0.5f, 0.5f);
            Kainchi.MoveTo(scissorsX, 2.02f, 1, Ease.OutBack, delay: 1);
            // The scissors start after 1 second and travel for 1, so they become clickable on
            // arrival.
            After(2, () => Kainchi.Button.Enabled = true);
        }
        else if (other.Node.Name == "Oil")
        {
            Run(PourOil(other.Node));
        }
    }

    private Routine PourOil(Node oil)
    {
        Ingredient.TakeOver<DragTool>(oil);
        oil.JumpTo(pouringX, PouringY, 1, 0.5f);
        oil.TurnTo(Tilt, 1, Ease.InOutBack);
        yield return Wait.Seconds(1);
        // Child 1 is the cap and child 0 the stream, in the order in which MarshmallowCook.SetOut
        // adds them.
        oil.Child(1).Picture.Enabled = false;
        // oilLayer is the puddle's index among this node's children, so it depends on the order in
        // which the layout adds them.
        Node.Child(oilLayer).Spread();
        oil.Child(0).Pour();
        yield return Wait.Seconds(3);
        oil.Child(0).Speaker.Pause();
        Praise.RandomVoice();
        oil.Leave();
        OilIsIn();
    }
}
