namespace Gloop.Game;

/// <summary>The controller of a scene that begins with a bag of marshmallows to cut open and a bottle of oil.</summary>
public abstract class MarshmallowCook : StirredScene
{
    public Node Scissor { get; private set; } = null!;

    /// <summary>The bag.</summary>
    public Node MarshMellow { get; private set; } = null!;

    /// <summary>The marshmallows in the bowl.</summary>
    public required Node MarshmellowIn { get; init; }

    public required Node MainBowl { get; init; }

    public Node oil { get; private set; } = null!;

    /// <summary>The scissors, shut.</summary>
    public Sprite KainchiSp { get; } = "edible/scissors-shut";

    /// <summary>The bag, open.</summary>
    public Sprite MarshSp { get; } = "edible/marshmallow-bag-open";

    /// <summary>For the layout: adds the bag, the scissors and the oil.</summary>
    public void SetOut(Node scene, DragTool oilTool)
    {
        scene.AddSound("CutSound", "kit/cut");
        Sprite[] pieces = ["edible/marshmallow.white", "edible/marshmallow.pink"];
        // Tall enough that, held up over the bowl to be cut, it stands on the counter rather than hangs on the wall.
        MarshMellow = scene.AddBag("Marshmallow", "edible/marshmallow-bag", MainBowl, pieces, 0.42f, "kit/pour-pieces").At(2.76f, -0.3f).Scaled(1.15f);
        MarshMellow.With(new DragEadible());
        Scissor = scene.AddScissors(2.02f, () => Run(Kainchi())).Turned(12);
        oil = scene.Add("Oil", "edible/oil", Orders.Tool).At(Table.Wings, -0.2f).Touchable(1.6f, 2.5f).With(oilTool);
        oil.AddStream("Stream", "#ffd53d", MainBowl.Child("Landing"), "kit/pour-thick", 0.15f).At(0, 1.02f);
        oil.Add("Cap", "edible/oil-cap").At(0, 1.05f);
    }

    /// <summary>Cuts the bag open and empties it.</summary>
    public Routine Kainchi()
    {
        Scissor.Collider.Enabled = false;
        (Scissor.Picture.Sprite, MarshMellow.Picture.Sprite) = (KainchiSp, MarshSp);
        Cooking.Play("CutSound");
        vornel.hit(Scissor);
        yield return Wait.Seconds(0.5f);
        Scissor.MoveX(-8, 1, Ease.InBack);
        MarshMellow.TurnTo(MarshmallowTaker.Tilt, 1, Ease.InOutBack, delay: 0.5f);
        yield return Wait.Seconds(0.5f);
        MarshMellow.Child(0).Pour();
        MarshmellowIn.FadeTo(1, 3, delay: 1);
        yield return Wait.Seconds(3);
        BagIsEmpty();
        MarshMellow.MoveX(10, 1, Ease.InBack);
        MainBowl.Bounce();
        oil.MoveX(2.76f, 1, Ease.OutBack, delay: 1);
    }

    public void Next() => Exits.NextInOrder();

    protected abstract void BagIsEmpty();
}
