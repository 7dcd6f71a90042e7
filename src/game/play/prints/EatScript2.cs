namespace Gloop.Game;

/// <summary>A tap brings the hand down on the slime, one print at a time.</summary>
public sealed class EatScript2 : StampTarget
{
    public const int Enough = 7;

    /// <summary>The x of the last tap.</summary>
    public float xay { get; private set; }

    /// <summary>The y of the last tap.</summary>
    public float yay { get; private set; }

    /// <summary>The print in the scenes that have an activity panel.</summary>
    public required Node HandsPrefab { get; init; }

    /// <summary>Taps so far.</summary>
    public int B { get; private set; }

    public required Node hand { get; init; }

    public required Node squeez { get; init; }

    /// <summary>The slime.</summary>
    public required Node Flav { get; init; }

    public Node? next { get; set; }

    public Node? home { get; set; }

    public required Node Container { get; init; }

    public void AddMask(float x, float y)
    {
        (xay, yay) = (x, y);
        hand.MoveTo(new Vector3(x, y, 0), 0.5f).Then(Donehand);
        Node.Collider.Enabled = false;
        B++;
    }

    public void Donehand()
    {
        squeez.Speaker.Play();
        hand.PunchScale(0.1f, 0.5f, 1, 0.5f);
        Flav.PunchScale(0.1f, 0.5f, 1, 0.5f);

        var onPanel = Scene.Name is PlayScenes.Marshmallow or PlayScenes.All;
        var template = onPanel ? HandsPrefab : Find<handScript>().handsprefab[GameManager.Instance.ColorVal];
        var print = template.Copy(new(xay, yay, 0), Quaternion.Identity, Container);
        print.FadeTo(0, 3, Ease.Linear, delay: 1);
        print.Destroy(4);
        hand.MoveY(1.32f, 0.5f, Ease.InOutBack, delay: 0.5f).Then(ColEnab);
        if (!onPanel && B == Enough)
        {
            next!.MoveX(3.56f, 1, Ease.InOutBack);
            vornel.particles_1();
            vornel.amazing();
            StagedTween.Play(home!, "1");
        }
    }

    public void ColEnab() => Node.Collider.Enabled = true;

    protected override void Stamp(float x, float y) => AddMask(x, y);
}
