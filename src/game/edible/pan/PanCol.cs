namespace Gloop.Game;

/// <summary>The pan, which is stirred once the oil is in.</summary>
public sealed class PanCol() : MarshmallowTaker(pouringX: -0.65f, scissorsX: -1.56f, oilLayer: 1)
{
    protected override void OilIsIn()
    {
        Find("Mixer1").MoveX(2.5f, 1, Ease.OutBack);
        Find("Smoke").Emitter.Play();
    }
}
