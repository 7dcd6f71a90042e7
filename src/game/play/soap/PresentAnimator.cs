/*
 * Drives a box through idle, pointer-over, opening and closing phases. Pointer events, the close
 * timer and outside callers set presentState, whose setter stops the effects of the ended phases,
 * changes to the new clip, starts the new effects and calls the handler. The Open clip has to call
 * IsOpened at its end and the Close clip IsClosed, since these show the contents and lead back to
 * Idle. Each PresentPhase holds the settings of one phase and its preloaded effects.
 */
namespace Gloop.Game;

/// <summary>The present box: it stirs under the pointer, and a press opens it.</summary>
public sealed class PresentAnimator : Component
{
    /// <summary>
    /// Stays at Opening while the box stands open, until something sets Closing.
    /// </summary>
    private presentStates state;
    /// <summary>
    /// Null until the copies are made, by OnStart when preloading and otherwise by the first
    /// IsOpened; then kept for later openings.
    /// </summary>
    private Node[]? contents;

    public enum AnimNames { Idle, Breath, Jump, Open, Explode, Close }

    public enum presentStates { Idle, MouseOver, Opening, Closing }

    public Node? FXRoot { get; init; }

    public Node[] ContainedItems { get; init; } = [];

    public bool IsPreloadContainedItems { get; init; }

    public AnimNames IdleAnim { get; init; } = AnimNames.Idle;

    public Node[] IdleFX { get; init; } = [];

    public bool IsPreLoadIdleFX { get; init; }

    public float IdleFXDelay { get; init; }

    public bool IsIdleFXLoop { get; init; }

    public Action? IdleHandler { get; init; }

    public AnimNames MouseOverAnim { get; init; } = AnimNames.Jump;

    public Node[] MouseOverFX { get; init; } = [];

    public bool IsPreLoadMouseOverFX { get; init; }

    public float MouseOverFXDelay { get; init; }

    public bool IsMouseOverFXLoop { get; init; }

    public Action? MouseOverHandler { get; init; }

    public AnimNames ClickedAnim { get; init; } = AnimNames.Open;

    public Node[] ClickedFX { get; init; } = [];

    public bool IsPreLoadClickedFX { get; init; }

    public float ClickedFXDelay { get; init; }

    public bool IsClickedFXLoop { get; init; }

    public Action? OpeningHandler { get; init; }

    public Node[] CloseBackFX { get; init; } = [];

    public bool IsPreLoadCloseBackFX { get; init; }

    public float CloseBackFXDelay { get; init; }

    public bool IsCloseBackFXLoop { get; init; }

    public Action? ClosingHandler { get; init; }

    public bool EnableMouseOver { get; init; } = true;

    public float MouseOverFadeOut { get; init; } = 0.2f;

    public bool EnableClick { get; init; } = true;

    /// <summary>
    /// Needed for closing by timer and by press alike; setting presentState to Closing from outside
    /// works without it.
    /// </summary>
    public bool EnableCloseBack { get; init; }

    public bool ClickToCloseBack { get; init; }

    public bool AutoCloseBack { get; init; }

    public float CloseBackDelay { get; init; }

    public IReadOnlyList<Node> Contents => contents ?? [];

    /// <summary>
    /// Built on first use, when the init properties have been set, and then kept, because the phase
    /// owns its pool of effects.
    /// </summary>
    private PresentPhase Idle => field ??= new(IdleAnim, IdleFX, IsPreLoadIdleFX, IdleFXDelay, IsIdleFXLoop, IdleHandler);

    private PresentPhase MouseOver =>
        field ??= new(MouseOverAnim, MouseOverFX, IsPreLoadMouseOverFX, MouseOverFXDelay, IsMouseOverFXLoop, MouseOverHandler);

    private PresentPhase Clicked => field ??= new(ClickedAnim, ClickedFX, IsPreLoadClickedFX, ClickedFXDelay, IsClickedFXLoop, OpeningHandler);

    private PresentPhase CloseBack =>
        field ??= new(AnimNames.Close, CloseBackFX, IsPreLoadCloseBackFX, CloseBackFXDelay, IsCloseBackFXLoop, ClosingHandler);

    /// <summary>Setting it runs the phase.</summary>
    public presentStates presentState
    {
        get => state;
        set
        {
            (PresentPhase Phase, PresentPhase[] Ended) change = (state = value) switch
            {
                presentStates.Idle => (Idle, [MouseOver, CloseBack]),
                presentStates.MouseOver => (MouseOver, [Idle, CloseBack]),
                presentStates.Opening => (Clicked, [Idle, MouseOver]),
                _ => (CloseBack, [Clicked]),
            };
            // Reaches preloaded effects alone, since copies made at the moment of playing are not
            // kept in the pool.
            Array.ForEach(change.Ended, phase => phase.StopFX());
            // The clip is found by the name of the enum member, so the node's Animation needs
            // clips of the same names. Only the way back to Idle is faded.
            Node.Animation.CrossFade($"{change.Phase.Anim}", value == presentStates.Idle ? MouseOverFadeOut : 0);
            Run(change.Phase.PlayFX(FXRoot ?? Node, sounds: value == presentStates.Opening));
            change.Phase.Handler?.Invoke();
        }
    }

    public void IsOpened()
    {
        Array.ForEach(contents ??= MakeContents(), item => item.Active = true);
        if (EnableCloseBack && AutoCloseBack)
        {
            After(CloseBackDelay, () => presentState = presentStates.Closing);
        }
    }

    public void IsClosed() => presentState = presentStates.Idle;

    protected override void OnStart()
    {
        // Has to come before Idle is set, because PlayFX makes new copies when it finds the pool
        // empty.
        Array.ForEach([Idle, MouseOver, Clicked, CloseBack], phase => phase.PreloadFX(FXRoot ?? Node));
        contents = IsPreloadContainedItems ? MakeContents() : null;
        presentState = presentStates.Idle;
    }

    protected override void OnPointerOver() => ChangeIf(EnableMouseOver && state == presentStates.Idle, presentStates.MouseOver);

    /// <summary>
    /// Tests for MouseOver, so that a pointer leaving a box that is opening does not send it back
    /// to Idle.
    /// </summary>
    protected override void OnPointerExit() => ChangeIf(EnableMouseOver && state == presentStates.MouseOver, presentStates.Idle);

    /// <summary>
    /// A press on an open box closes it if both close-back switches are on, and is ignored
    /// otherwise. In the other phases, Closing included, a press opens the box.
    /// </summary>
    protected override void OnPress() => ChangeIf(
        EnableClick && (state != presentStates.Opening || (EnableCloseBack && ClickToCloseBack)),
        state == presentStates.Opening ? presentStates.Closing : presentStates.Opening);

    private Node[] MakeContents() => [.. ContainedItems.Select(item => item.Copy(Vector3.Zero, Quaternion.Identity, Node).Inactive())];

    private void ChangeIf(bool due, presentStates next)
    {
        if (due)
        {
            presentState = next;
        }
    }
}

/// <summary>What the present does in one of its phases.</summary>
/// <param name="FX">Templates of particle effects.</param>
internal sealed record PresentPhase(PresentAnimator.AnimNames Anim, Node[] FX, bool IsPreLoadFX, float FXDelay, bool IsFXLoop, Action? Handler)
{
    private Node[] pool = [];

    public void PreloadFX(Node parent) => pool = IsPreLoadFX ? Make(parent) : [];

    public void StopFX() => Array.ForEach(pool, effect => effect.Emitter.Stop());

    public Routine PlayFX(Node parent, bool sounds)
    {
        // With an empty pool each play makes fresh copies, and makes them before the delay.
        var effects = pool.Length > 0 ? pool : Make(parent);
        if (FXDelay > 0)
        {
            yield return Wait.Seconds(FXDelay);
        }

        // The sound is started once for each effect, so an opening without effects is silent.
        foreach (var effect in effects)
        {
            effect.Emitter.Play();
            (sounds && SoundsButton.state ? Find("Present Explode") : null)?.Speaker.Play();
        }
    }

    private Node[] Make(Node parent) => [.. FX.Select(template => template.Copy(parent.Position, parent.Rotation, parent).Then(it => it.Emitter.Loops = IsFXLoop))];
}
