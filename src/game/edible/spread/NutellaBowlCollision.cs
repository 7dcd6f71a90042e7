/*
 * Takes the loaded knife each time it enters the bowl and plays out the delivery in timed steps.
 * TakeScoop counts in A: after the first two scoops the knife goes back and can be tapped for
 * another load through NutellaScene.KnifeClick. After the third, BringTheSpoon removes the knife,
 * sends the jar away and brings the mixer.
 */
namespace Gloop.Game;

/// <summary>The bowl that takes three scoops of spread from the knife.</summary>
public sealed class NutellaBowlCollision : Component
{
    private const int Scoops = 3;

    /// <summary>Where the knife goes back to.</summary>
    public required Vector2 PreviousPosition { get; init; }

    /// <summary>The scoops in the bowl.</summary>
    public required Node[] Nuetellain { get; init; }

    /// <summary>Scoops delivered.</summary>
    public int A { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "Knife")
        {
            Run(TakeScoop(other.Node));
        }
    }

    private Routine TakeScoop(Node knife)
    {
        Cooking.Hide("hand2");
        // The drag is taken over first, so that the finger and the tweens below don't both move
        // the knife.
        Ingredient.TakeOver<DragEadible>(knife);
        knife.HopTo(-0.84f, 1.2f);
        yield return Wait.Seconds(1);
        knife.TurnTo(65, 0.5f, Ease.InOutBack);
        Cooking.Play("Drop");
        yield return Wait.Seconds(0.5f);
        knife.Child(0).Picture.Enabled = false;
        // A is used as the index before it rises: the third scoop shows entry 2 and leaves A at 3,
        // so the array needs an entry for each scoop.
        Nuetellain[A++].Picture.Enabled = true;
        Node.Bounce();
        yield return Wait.Seconds(1);
        knife.JumpTo(PreviousPosition, 1, 0.5f);
        knife.TurnTo(70, 1, Ease.Linear);
        yield return Wait.Seconds(1);
        if (A >= Scoops)
        {
            BringTheSpoon(knife);
        }
        else
        {
            Cooking.Show("hand1");
            (knife.Button.Enabled, knife.Collider.Enabled) = (true, true);
        }
    }

    private void BringTheSpoon(Node knife)
    {
        Node.MoveX(0, 1, Ease.InBack);
        knife.Destroy();
        Find("Nutella").MoveX(10, 1, Ease.InBack);
        Praise.RandomVoice();
        vornel.particles_1();
        Find("Mixer").MoveX(0.78f, 1, Ease.OutBack);
        Node.Remove<Box>();
        Node.Remove<Body>();
    }
}
