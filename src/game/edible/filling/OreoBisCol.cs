/*
 * Accepts a piece that belongs on this bottom, shows the matching hidden layer and destroys the
 * dragged one. The three bottoms share BiscutFitting's count, and the third piece from a tray ends
 * the stage: cream brings the tops, tops finish the scene.
 */
namespace Gloop.Game;

/// <summary>A bottom biscuit, which takes its own cream and then its own top.</summary>
public sealed class OreoBisCol : Component
{
    private const int PiecesOnTray = 3;

    public void OnDoneHand() => Cooking.Show("hand");

    protected override void OnTriggerEnter(Collider other)
    {
        var isCream = other.Node.Tag == Node.Name;
        // A "Bis1" top fits "Oreo2" and no other; a piece on the wrong bottom is left as it is.
        var isTop = (other.Node.Tag, Node.Name) is ("Bis0", "Oreo1") or ("Bis1", "Oreo2") or ("Bis2", "Oreo3");
        if (!isCream && !isTop)
        {
            return;
        }

        var fitting = Find<BiscutFitting>();
        fitting.A++;
        vornel.hit(Node);
        Cooking.Play("click-3");
        Node.Animation.Enabled = true;
        Node.Child(isCream ? 0 : 1).Picture.Enabled = true;
        Node.PunchScale(0.1f, 0.5f, 1, 0.5f, Ease.Linear);
        // Reset to 0 so the tops are counted afresh. The piece that completes the count tells
        // which tray it was.
        if (fitting.A == PiecesOnTray)
        {
            fitting.A = 0;
            Action endStage = isCream ? BringTheTops : Finish;
            endStage();
        }

        other.Node.Destroy();
    }

    private static void Finish()
    {
        Find("tray1").MoveX(10, 1, Ease.InBack);
        vornel.splendid();
        vornel.particles_2();
        Cooking.BringNext();
        Cooking.Hide("hand");
    }

    private void BringTheTops()
    {
        // Waits the second that the cream tray takes to leave, and brings the hand back once the
        // tops have arrived.
        Find("tray1").MoveX(1.7f, 1, Ease.OutBack, delay: 1).Then(OnDoneHand);
        Find("tray").MoveX(10, 1, Ease.InBack);
        Cooking.Hide("hand");
        vornel.amazing_u();
        vornel.particles_1();
    }
}
