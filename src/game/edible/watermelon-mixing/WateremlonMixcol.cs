namespace Gloop.Game;

/// <summary>The big bowl of the watermelon slime: takes the melon, the glitter glue and, after the stir, the chocolate.</summary>
public sealed class WateremlonMixcol : Component
{
    /// <summary>Melon, chocolate and glue, as they lie in the bowl.</summary>
    public required Node[] Layers { get; init; }

    /// <summary>The bowls they come in, in the same order.</summary>
    public required Node[] Items { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Node.Name)
        {
            case "BowlMelon":
                Run(Pour(other.Node, x: 0.8f, tilt: 30.3f, "Mask", Layers[0], BringTheGlue));
                break;
            case "GliBowl":
                Run(Pour(other.Node, x: 0.43f, tilt: 80, "Mask2", Layers[2], BringTheHand));
                break;
            case "ChocoBowl":
                Run(Pour(other.Node, x: 0.43f, tilt: 70, "Mask1", Layers[1], Finish));
                break;
        }
    }

    private static Routine Pour(Node bowl, float x, float tilt, string mask, Node layer, Action followUp)
    {
        vornel.hit(bowl);
        bowl.Remove<Drag>();
        bowl.Collider.Enabled = false;
        bowl.JumpTo(x, 0.81f, 0.2f, 0.5f);
        bowl.TurnTo(tilt, 0.5f, Ease.InOutBack, delay: 0.5f);
        yield return Wait.Seconds(1);
        if (bowl.Name != "BowlMelon")
        {
            bowl.Child(3).Picture.Enabled = false;
        }

        Find(mask).MoveLocalX(-2.5f, 4);
        bowl.Child(0).Pour();
        layer.FadeTo(1, 3);
        bowl.MoveX(8, 1, delay: 3);
        yield return Wait.Seconds(3);
        followUp();
    }

    private static void BringTheHand()
    {
        Find("HAND1").MoveY(2.04f, 1, Ease.Linear);
        Praise.RandomVoice();
    }

    private static void Finish()
    {
        Find("next").MoveX(3.87f, 1, Ease.InOutBack);
        Praise.RandomVoice();
        vornel.particles_1();
    }

    private void BringTheGlue()
    {
        Praise.RandomVoice();
        Items[2].HopTo(3.19f, -0.42f);
    }
}
