/*
 * Clears the glue layer during the stir, then ends it: StopGummy removes the hand, stops the
 * mixture and brings the chocolate bowl.
 */
namespace Gloop.Game;

public sealed partial class MixingStop
{
    public void GliVanish() => Find<WateremlonMixcol>().Layers[2].FadeTo(0, 1);

    public void StopGummy()
    {
        Praise.RandomVoice();
        vornel.particles_2();
        Find("HAND1").Destroy();
        var mixture = Find("mix-1");
        mixture.StopMixture();
        mixture.TurnTo(0, 3);
        Find("MixingSound").Speaker.Pause();
        Find<WateremlonMixcol>().Items[1].HopTo(3.19f, -0.42f);
    }
}
