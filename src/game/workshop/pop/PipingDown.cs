namespace Gloop.Game;

/// <summary>A piping bag: while the finger is down it runs along its path and the cell under it fills.</summary>
public sealed class PipingDown : Component
{
    public required Mask NewMask { get; init; }

    protected override void OnStep()
    {
        if (Input.Held)
        {
            Node.Get<StagedTween>().Play();
            NewMask.Cutoff -= 0.001f;
            Find("CreamSound").Speaker.PlayIfSilent();
        }

        if (Input.Released)
        {
            Node.Get<StagedTween>().Pause();
            Find("CreamSound").Speaker.Pause();
        }
    }
}
