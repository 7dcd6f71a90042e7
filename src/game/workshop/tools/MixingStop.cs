namespace Gloop.Game;

/// <summary>The hooks that animations call at the end of a step. Those of one scene are in a piece of this class beside that scene.</summary>
public sealed partial class MixingStop : Component
{
    /// <summary>Counts the calls of the hooks that act on every second one.</summary>
    public int A { get; set; }

    public void StopSign()
    {
        if (IsSecondCall())
        {
            Node.Animation.Enabled = false;
            Node.Picture.Enabled = false;
        }
    }

    public void Theeepa() => StopSign();

    public void RedGli() => Node.Destroy();

    public void StopSlime()
    {
        Node.Animation.Enabled = false;
        Node.LocalScale = new(1, 1, 0);
    }

    public void StopSugar()
    {
        Node.Destroy();
        vornel.particles_2();
        vornel.amazing();
        Find("slime-1").MoveY(0, 1, Ease.OutBack);
    }

    private bool IsSecondCall()
    {
        A = (A + 1) % 2;
        return A == 0;
    }
}
