namespace Gloop.Game;

/// <summary>Does something once, as soon as a thing is so: how a layout joins steps that no component joins.</summary>
public sealed class Cue(Func<bool> when, Action act) : Component
{
    protected override void OnStart() => Run(Watch());

    private Routine Watch()
    {
        yield return Wait.Until(when);
        act();
    }
}
