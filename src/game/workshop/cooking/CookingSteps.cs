namespace Gloop.Game;

/// <summary>The pan of the cooking set. It joins the steps that the pan's drag tool leaves open: corn, salt, cheese and serving.</summary>
public sealed class CookingSteps : Component
{
    public const int SecondMenu = 14;

    public required Node Soup { get; init; }

    /// <summary>Sends a spoon away and brings on what is added next.</summary>
    public static void Fried(Node spoon, string next)
    {
        spoon.Remove<FryingSpoon>();
        spoon.Collider.Enabled = false;
        spoon.MoveX(8, 0.5f);
        Find(next).MoveX(-1.59f, 0.5f, delay: 0.5f);
    }

    /// <summary>Swaps the pan on the hob for one that can be carried, and sets out the bowl.</summary>
    public void SoupDone()
    {
        Soup.Churn(false);
        Find("SpoonB").Remove<Dragmix2>();
        Find("SpoonB").MoveX(8, 0.5f);
        Find("SpoonSound").Speaker.Stop();

        var pan = Find("pan");
        pan.Point = Node.Point;
        Node.Active = false;
        pan.ScaleTo(0.66f, 0.66f, 0.8f);
        pan.JumpTo(3, 0.9f, 0.5f, 0.8f).Then(() => pan.Collider.Enabled = true);
        Find("Hob").MoveY(8, 0.8f, Ease.InBack);
        Find("bowl").HopTo(-0.8f, 0, delay: 0.6f);

        // The stream that poured the oil now pours the soup.
        var stream = Find("M");
        stream.PutUnder(pan, keepPlace: false);
        stream.At(-1.35f, 0.95f);
        (stream.Emitter.Colors, stream.Emitter.Target, stream.Emitter.Size) = (["#ffb84d"], Find("bowl"), (0.36f, 0.36f));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var item = other.Node;
        switch (item.Name)
        {
            case "CornBowl":
                Tip(item, -0.05f, 3.13f, 100).Then(Dragmix2.CornTask);
                break;
            case "salt":
                Tip(item, 0, 2.9f, 160).Then(() => Season(item));
                break;
            case "CheeseBowl":
                Tip(item, 0.6f, 2.5f, 70).Then(Dragmix2.CheeseTask);
                break;
        }
    }

    private static Tween Tip(Node item, float x, float y, float angle)
    {
        Ingredient.Retire<Drag>(item);
        item.MoveTo(x, y, 0.5f);
        return item.TurnTo(angle, 0.5f);
    }

    private static void Season(Node salt)
    {
        salt.Child(0).Pour();
        salt.MoveY(2.65f, 0.25f).Loop(8, Repeat.Yoyo);
        Find("waterlayer").ScaleTo(1, 1, 2);
        salt.MoveX(8, 0.5f, delay: 2.2f).Then(salt.Child(0).Speaker.Stop);
        Find("CheeseBowl").MoveX(-1.59f, 0.5f, delay: 2.5f);
    }
}
