/*
 * Finishes a kneaded colour: PopOut shows its pop, hops it to its place and stills the mixture,
 * and the caller then sets that colour's flag.
 */
namespace Gloop.Game;

public sealed partial class MixingStop
{
    public void PopColors0() => PopOut(0, 3.13f).NewA = true;

    public void PopColors1() => PopOut(1, 0.87f).NewB = true;

    public void PopColors2() => PopOut(2, -1.4f).NewC = true;

    public void PopColors3() => PopOut(3, -3.67f).NewD = true;

    /// <summary>
    /// Index and place belong together: bowl 0 goes to 3.13, bowl 3 to -3.67. PopColors is returned
    /// so that the caller can set its own flag.
    /// </summary>
    private static PopColors PopOut(int bowl, float x)
    {
        var colours = Find<PopColors>();
        var (mixture, pop) = (Find($"{PopColors.Colours[bowl]}Ani"), colours.PopJump[bowl]);
        vornel.hit(mixture);
        pop.Active = true;
        pop.HopTo(x, 0.62f);
        pop.PunchTurn(new(0, 0, 360), 1, vibrato: 3, ease: Ease.Linear);
        pop.Destroy(1);
        Praise.RandomVoice();
        Find($"bowl{bowl}").Collider.Enabled = false;
        mixture.Churn(false);
        TryFind<HandCol>()?.Finished(PopColors.Colours[bowl]);
        return colours;
    }
}
