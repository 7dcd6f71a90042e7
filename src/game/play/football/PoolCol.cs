namespace Gloop.Game;

/// <summary>A piece of the net: a ball that reaches it is a goal.</summary>
public sealed class PoolCol : Component
{
    protected override void OnCollision(Hit other)
    {
        if (other.Node.Tag != "Tag1")
        {
            return;
        }

        if (Find("Crowd") is { Speaker.IsPlaying: false } crowd)
        {
            crowd.Pour();
        }

        FootballScene.FootballInt++;
        Find<FootballScene>().EndKick(other.Node, ballStays: 0.5f);
    }
}
