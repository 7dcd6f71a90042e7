/*
 * Closes two jobs of the glitter workshop: shaking a jar and stirring the bowl. StopShake1
 * silences the shake, sends the jar away and then either sets out the next jar and packet or
 * brings in the next button. GliSpoon removes the spoon, stops the stirring and brings in its own
 * button.
 */
namespace Gloop.Game;

public sealed partial class MixingStop
{
    public void StopShake1()
    {
        var (main, game) = (Find<GliMain>(), GameManager.Instance);
        Find("ShakeSound").Speaker.Stop();
        main.ShowIcons(false);
        vornel.particles_2();
        Praise.RandomVoice();
        main.GliDownCheck = false;
        Find("ShakeDeduction").Get<ShakeDeduction>().Enabled = false;
        main.CurrentJar.Child(GliCol.ShakeChild).Animation.Enabled = false;
        main.CurrentJar.MoveX(-10, 1, Ease.InBack);
        Run(CamPosition(main.Cam));
        // Gliintval is the index of the jar just shaken, so 0 to 2 bring another and 3 ends the
        // round.
        if (game.Gliintval > 2)
        {
            Find("next1").MoveX(3.6f, 1, Ease.OutBack);
            return;
        }

        game.Gliintval++;
        main.CurrentJar.JumpTo(-2.24f, -0.78f, 1, 1, delay: 2);
        var packet = Find("blue").With(new DragNew());
        packet.JumpTo(2.49f, -0.64f, 1, 1, delay: 2);
        packet.Collider.Enabled = true;
        // Read after the increment: finishing jar 0 shows packet 1.
        packet.Picture.Sprite = main.NoCuttSp[game.Gliintval];
    }

    public void GliSpoon()
    {
        Find("Spoon").Destroy();
        Find("Mixing").Speaker.Stop();
        Node.Churn(false);
        Find("bowl").MoveX(0, 1);
        Find("bowl").PunchScale(0.1f, 1, vibrato: 1, elasticity: 2, Ease.Linear);
        Find("next").MoveX(4, 1, Ease.InOutBack);
        vornel.particles_1();
        vornel.amazing();
    }

    private static Routine CamPosition(Node camera)
    {
        camera.MoveY(0, 0.5f, Ease.Linear);
        // Eight steps of 0.05 seconds take 0.8 off the zoom in all.
        for (var step = 0; step < 8; step++)
        {
            yield return Wait.Seconds(0.05f);
            camera.Get<Camera>().Zoom -= 0.1f;
        }
    }
}
