namespace Gloop.Game;

/// <summary>The cutting board: what is brought to it makes five cuts, and the flowers part into six pieces.</summary>
public sealed class KnifeCollide : Component
{
    /// <summary>Where each cut begins.</summary>
    public required Vector2[] PSTS { get; init; }

    /// <summary>Where each piece slides to.</summary>
    public required Vector2[] PSTS1 { get; init; }

    /// <summary>The cutter's drawing order at each cut, and after the last.</summary>
    public required int[] Orders { get; init; }

    /// <summary>Cuts done.</summary>
    public int B { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == "Hit")
        {
            Run(Cut(other.Node));
        }
    }

    private Routine Cut(Node cutter)
    {
        Find("hand").Picture.Enabled = false;
        cutter.Remove<Drag>();
        cutter.Collider.Enabled = false;
        for (var i = 0; i < 5; i++)
        {
            cutter.Picture.Order = Orders[B];
            cutter.JumpTo(PSTS[i], 2, 0.5f);
            yield return Wait.Seconds(0.5f);

            cutter.MoveY(-2.32f, 1, Ease.Linear);
            yield return Wait.Seconds(1);

            Find($"{i}").MoveTo(PSTS1[i], 0.2f, Ease.Linear);
            Find("CuttingS").Speaker.Play();
            B++;
        }

        Find("5").MoveTo(PSTS1[5], 0.2f, Ease.Linear);
        cutter.Picture.Order = Orders[5];
        vornel.amazing();
        vornel.particles_2();
        cutter.JumpTo(3.09f, -1.32f, 1, 1);
        cutter.Destroy(1);
        yield return Wait.Seconds(1);

        Find("bowl2").JumpTo(2.97f, -1.17f, 1, 1);
        Node.Remove<Box>();
        (Find("0").Collider.Enabled, Find("hand1").Picture.Enabled) = (true, true);
    }
}
