namespace Gloop.Game;

/// <summary>The catch zone under the soap.</summary>
public sealed class Destroyer : Component
{
    protected override void OnCollision(Hit other)
    {
        if (other.Node.TryGet<KnifeControl>() is null)
        {
            other.Node.Destroy();
        }
    }
}
