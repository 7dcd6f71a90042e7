namespace Gloop.Game;

/// <summary>A tap stamps a dot of the slime's colour, which stays.</summary>
public sealed class EatScript : StampTarget
{
    /// <summary>Its own stamp maker, which is on no object.</summary>
    public EatRect fsScript { get; } = new();

    protected override void Stamp(float x, float y)
    {
        Log.Write("EatScript Here");
        fsScript.AddMask(x, y);
    }
}
