namespace Gloop.Platform;

/// <summary>A component that bends the picture on its node.</summary>
public interface IWarp
{
    bool Warps { get; }

    /// <summary>Where a point of the picture goes. <paramref name="share"/> runs from 0 to 1 from its bottom left.</summary>
    Vector2 Warp(Vector2 point, Vector2 share);
}

/// <summary>The jelly effect: the picture ripples while this is enabled, and settles when it is not.</summary>
public sealed class Wobble : Component, IWarp
{
    private const float SettleSeconds = 0.35f;

    private float energy;
    private float lastStirred;

    /// <summary>In world units.</summary>
    public float Strength { get; init; } = 0.06f;

    public float Speed { get; init; } = 9;

    public bool Warps => Energy > 0;

    private float Energy => Math.Max(0, energy - ((Clock.Time - lastStirred) / SettleSeconds));

    public Vector2 Warp(Vector2 point, Vector2 share)
    {
        var phase = Clock.Time * Speed;
        return point + (Strength * Energy * new Vector2(MathF.Sin(phase + (share.Y * 7)), MathF.Cos((phase * 0.83f) + (share.X * 7))));
    }

    protected internal override void OnLateStep() => (energy, lastStirred) = (Math.Min(1, Energy + (Clock.Delta * 9)), Clock.Time);
}

/// <summary>A band of light that sweeps over the picture again and again while this is enabled.</summary>
public sealed class Shine : Component
{
    public float Seconds { get; init; } = 1.8f;

    public float Strength { get; init; } = 0.5f;

    internal Vector2 At(Vector2 share) => new((share.X - (share.Y * 0.6f) - float.Lerp(-1, 2, Clock.Time / Seconds % 1)) * 6, Strength);
}
