/*
 * Handles the jar's half of the scooping: bowl and jar jump in, NutellaOpen throws off the lid and
 * brings the knife, and KnifeClick loads it. KnifeClick also switches the knife's button off, and
 * NutellaBowlCollision switches it on again after a delivery, so the two classes take turns until
 * the third scoop.
 */
namespace Gloop.Game;

/// <summary>Opens the jar of chocolate spread and loads the knife from it.</summary>
public sealed class NutellaScene : StirredScene
{
    private const int ColourMixEntry = 32;

    public required Node NutellaBottle { get; init; }

    public required Node knife { get; init; }

    /// <summary>Scoops taken from the jar.</summary>
    public int A { get; private set; }

    /// <summary>What is left in the jar after each scoop.</summary>
    public required Sprite[] NutellaSp { get; init; }

    public required Node[] StartObjs { get; init; }

    public void NutellaOpen()
    {
        Cooking.Hide("hand");
        NutellaBottle.Button.Enabled = false;
        NutellaBottle.Child(1).JumpTo(10, 0, 2, 1);
        knife.JumpTo(3.03f, 1.47f, 2, 0.5f, delay: 1);
    }

    public Routine KnifeClick()
    {
        vornel.hit(knife.Child(0));
        Cooking.Hide("hand1");
        Cooking.Show("hand2");
        knife.Button.Enabled = false;
        knife.PunchTurn(new(37, 0, 0), 1, 2, 1, Ease.Linear);
        yield return Wait.Seconds(0.5f);
        knife.Child(0).Picture.Enabled = true;
        // Given anew with each load, since the bowl takes the drag over at each delivery.
        knife.With(new DragEadible());
        // The first scoop shows entry 0 and the third entry 2, so three scoops need three
        // drawings.
        NutellaBottle.Child(2).Picture.Sprite = NutellaSp[A++];
    }

    public void Next() => Exits.Route(ColourMixEntry);

    protected override void OnStart()
    {
        StartObjs[0].JumpTo(-2.14f, 0, 1, 1, Ease.OutBack);
        StartObjs[1].JumpTo(2.39f, 0, 1, 1, Ease.OutBack, delay: 1);
    }

    protected override void OnStep() => Exits.OnBackKey();
}
