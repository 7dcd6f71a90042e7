/*
 * Empties the coloured bowls into their bags, one after another. PipingFill.A names the bowl whose
 * turn it is; a contact with that bowl runs Fill, which pours, clears bowl and bag away and brings
 * in the next pair. After the fourth, the nozzle and the pieces P0 to P3 arrive, followed by the
 * band that PipingFill.Rubber uses.
 */
namespace Gloop.Game;

/// <summary>The place where each coloured slime is poured into its bag.</summary>
public sealed class PipingCol : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var piping = Find<PipingFill>();
        if (other.Node.Name == $"SlimeBowl{piping.A}")
        {
            Run(Fill(other.Node, piping));
        }
    }

    private static Routine Fill(Node bowl, PipingFill piping)
    {
        Ingredient.TakeOver<Drag>(bowl);
        bowl.JumpTo(-1.27f, 2.02f, 0.2f, 0.5f);
        bowl.TurnTo(38.17f, 0.5f, Ease.InOutBack, delay: 0.5f);
        yield return Wait.Seconds(1);

        Find("LiquidSound").Speaker.Play();
        bowl.Child(2).Picture.Enabled = true;
        Find($"MaskNew{piping.A}").MoveLocalY(2.45f, 2, Ease.Linear, delay: 0.5f);
        bowl.Child(1).ScaleTo(0, 0, 3, delay: 0.5f);
        yield return Wait.Seconds(3);

        bowl.Child(2).Picture.Enabled = false;
        bowl.MoveX(10, 1, Ease.InBack);
        Find($"PipingNew{piping.A}").MoveX(-10, 1, Ease.InBack);
        yield return Wait.Seconds(1);

        // A is raised before the names are built, so after bowl 0 this fetches SlimeBowl1 and
        // PipingNew1. At 3 it stays put and the closing steps follow.
        if (piping.A < 3)
        {
            Praise.RandomVoice();
            piping.A++;
            Find($"SlimeBowl{piping.A}").MoveTo(PipingFill.BowlPlace, 1, Ease.Linear);
            Find($"PipingNew{piping.A}").MoveX(PipingFill.BagX, 1, Ease.Linear);
            yield break;
        }

        vornel.particles_3();
        Find("Nozzle").MoveY(-1.4f, 1, Ease.InOutBack);
        for (var i = 0; i < 4; i++)
        {
            yield return Wait.Seconds(0.5f);
            Find($"P{i}").MoveY(0.05f, 1, Ease.InBounce);
            Find($"PipingNew{i}").Destroy();
        }

        Find("plastic-rubber").JumpTo(2.421f, -0.7f, 1, 1);
    }
}
