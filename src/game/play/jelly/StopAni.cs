namespace Gloop.Game;

/// <summary>Ends the coin's and the swipe's animations after a few passes.</summary>
public sealed class StopAni : Component
{
    private int A;
    private int B;

    public void Stopcoin()
    {
        Find("CoinSound").Speaker.Play();
        if (++A == 2)
        {
            (A, Node.Animation.Enabled, Node.Picture.Enabled) = (0, false, false);
        }
    }

    public void StopSwipe()
    {
        if (++B == 3)
        {
            Node.Picture.Enabled = false;
        }
    }
}
