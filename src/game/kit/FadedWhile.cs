namespace Gloop.Game;

/// <summary>Fades other nodes out while something holds, and back in when it stops.</summary>
public sealed class FadedWhile(Func<bool> holds, params Node[] faded) : Component
{
    private const float FadePerStep = 0.12f;

    protected override void OnLateStep()
    {
        var step = holds() ? -FadePerStep : FadePerStep;
        foreach (var node in faded)
        {
            node.Opacity = Math.Clamp(node.Opacity + step, 0, 1);
        }
    }
}
