/*
 * Each step runs DragDrop first and then, while the game is in play, casts a ray from each touch
 * and presses the jelly it meets. The press settings and the two speakers' sounds come from
 * SlimeManager.SetSlime, so they change whenever a slime is picked. playingSound carries the state
 * of the loop from one step to the next.
 */
namespace Gloop.Game;

/// <summary>Turns fingers into presses on jellies, with their sounds, and drags the jellies that can be dragged.</summary>
public sealed class Raycaster : Component
{
    public float pressure, targetElevation, followFactor, maxFollow, aoe, sum;

    /// <summary>
    /// True from the first press that meets a jelly until the touches end or play stops, so a
    /// second finger does not start the loop again.
    /// </summary>
    private bool playingSound;
    private Node? target;
    /// <summary>
    /// From the finger to the jelly when it was grabbed; without it the jelly would jump to the
    /// finger.
    /// </summary>
    private Vector2 offset;

    /// <summary>The loop while pressing, and the sound of letting go.</summary>
    public required Speaker[] loopReleaseSounds { get; init; }

    public required Slider slimeSoundSlider { get; init; }

    public bool isMouseDrag { get; private set; }

    public void ChangeSlimeVolume() => Array.ForEach(loopReleaseSounds, sound => sound.Volume = slimeSoundSlider.Value);

    public Node? ReturnClickedObject(out Hit? hit) => (hit = Physics.Cast(Input.Position, float.MaxValue))?.Node;

    public void DragDrop()
    {
        // A press replaces target even when it hits nothing or something that cannot be dragged,
        // so target counts only while isMouseDrag is true.
        if (Input.Pressed && Pointer.Pressed is not { OnOverlay: true } && (target = ReturnClickedObject(out _))?.TryGet<Jellyfier>() is { controllable: true })
        {
            Log.Write($"target position :{target.Position}");
            (isMouseDrag, offset) = (true, target.Point - Input.Point);
        }

        isMouseDrag &= Input.Held;
        if (isMouseDrag)
        {
            target!.Point = Table.View.Clamp(Input.Point + offset);
        }
    }

    protected override void OnStart() => slimeSoundSlider.Changed += ChangeSlimeVolume;

    protected override void OnStep()
    {
        DragDrop();
        var playing = GameController.gameState == GameController.GameState.GAME;
        // Leaving GAME with fingers still down goes to the other branch too: the loop stops, but
        // no release sound plays.
        if (playing && Input.Touches.Length > 0)
        {
            foreach (var touch in Input.Touches)
            {
                Press(touch.Position);
            }
        }
        else if (playingSound)
        {
            playingSound = false;
            loopReleaseSounds[0].Stop();
            (playing ? loopReleaseSounds[1] : null)?.Play();
        }
    }

    private void Press(Vector2 screenPoint)
    {
        if (Physics.Cast(screenPoint, float.MaxValue) is { } hit && hit.Node.TryGet<Jellyfier>() is { } jelly)
        {
            jelly.ApplyPressureToPoint(hit.Point, pressure, targetElevation, followFactor, maxFollow, aoe, sum);
            (playingSound ? null : loopReleaseSounds[0])?.Play();
            playingSound = true;
        }
    }
}
