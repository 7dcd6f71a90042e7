namespace Gloop.Platform;

/// <summary>The first is the default. The rest come in threes: in, out, and in and out.</summary>
public enum Ease
{
    OutQuad, InQuad, InOutQuad, Linear,
    InSine, OutSine, InOutSine,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>How far along a motion is when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
        {
            return Math.Clamp(t, 0, 1);
        }

        var form = ease switch { Ease.OutQuad => 1, Ease.InQuad => 0, Ease.InOutQuad => 2, _ => (ease - Ease.InSine) % 3 };
        var family = ease < Ease.Linear ? Ease.InQuad : ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBack => t * t * ((2.7f * t) - 1.7f),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) * 2 / 0.3f),
        Ease.InBounce => 1 - Fall((1 - t) * 2.75f),
        _ => t * t,
    };

    // A drop and three ever smaller hops, each a parabola.
    private static float Fall(float t)
    {
        var (top, height) = t < 1 ? (0, 0) : t < 2 ? (1.5f, 0.75f) : t < 2.5f ? (2.25f, 0.9375f) : (2.625f, 0.984375f);
        return ((t - top) * (t - top)) + height;
    }
}
