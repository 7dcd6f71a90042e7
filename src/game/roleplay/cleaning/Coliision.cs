namespace Gloop.Game;

/// <summary>The bin: swallows ten pieces of rubbish, then makes way for the duster.</summary>
public sealed class Coliision : Component
{
    /// <summary>The bin's mouth, as the rubbish's parent sees it.</summary>
    public static readonly Vector2 Mouth = new(4.38f, 3.12f);

    private const int Pieces = 10;

    /// <summary>The piece that came last.</summary>
    public Collider? A { get; private set; }

    /// <summary>Pieces received.</summary>
    public int Coll { get; private set; }

    /// <summary>Whether the bin has been sent away.</summary>
    public bool Deduct { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        // A piece on its way to the mouth can leave the trigger and enter it again; it counts once.
        if (other.Node.Tag != "Dust" || other.Node.TryGet<DragNew>() is null)
        {
            return;
        }

        A = other;
        vornel.click();
        Find("Hit").Emitter.Play();
        Coll++;
        other.Node.Remove<DragNew>();
        other.Node.Remove<Animation>();
        Find("hand").Picture.Enabled = false;
        other.Node.MoveLocalTo(Mouth.X, Mouth.Y, 0.5f);
        Run(Drop(other.Node));
    }

    protected override void OnStep()
    {
        if (Coll == Pieces && !Deduct)
        {
            Node.MoveX(8, 1, delay: 2);
            Find("Cleaner").MoveX(3, 1, delay: 2);
            Find("hand").Picture.Enabled = false;
            Deduct = true;
        }
    }

    private Routine Drop(Node item)
    {
        yield return Wait.Seconds(0.2f);
        item.Picture.Order = 4;
        Body.Drop(item);
        item.ScaleTo(Vector3.Zero, 1, delay: 0.3f);
        item.Destroy(0.5f);
        item.Remove<Box>();
    }
}
