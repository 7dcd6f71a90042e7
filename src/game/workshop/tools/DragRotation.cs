/*
 * Turns the crank after the pointer and raises the powder with each step until it is full, then
 * shuts the machine down and brings in the continue button. OnPress stores the angle between
 * pointer and crank, and OnDrag or the Hathi tool calls Turn, which subtracts it.
 */
namespace Gloop.Game;

/// <summary>The crank of the powder machine.</summary>
public sealed class DragRotation : Component
{
    private const float Full = 1.47f;
    private const float GainPerTurn = 0.005f;

    public float baseAngle { get; private set; }

    /// <summary>How far the powder has risen.</summary>
    public float A { get; private set; }

    public bool oncePlay { get; private set; }

    public bool mixingFrame { get; private set; }

    public float time { get; private set; }

    /// <summary>
    /// The pointer is in screen units, so the crank's position is converted before the subtraction.
    /// </summary>
    private float PointerAngle => Turns.AngleOf(Input.Position - Scene.Camera.ToScreen(Node.Position));

    public void start() => (time, oncePlay, mixingFrame) = (0, true, false);

    public void MouseUp() => mixingFrame = false;

    public Routine BlastParticles()
    {
        for (var blast = 0; blast < 3; blast++)
        {
            Find("ring3").Emitter.Play();
            yield return Wait.Seconds(0.5f);
            Log.Write("Ends Here");
        }
    }

    /// <summary>One drag step, on the crank itself or on its grip "Hathi".</summary>
    public void Turn()
    {
        Node.Angle = PointerAngle - baseAngle;
        mixingFrame = true;
        // At 0.005 a step, reaching 1.47 takes about 294 steps; the finish below comes with the
        // next one.
        if (A < Full)
        {
            A += GainPerTurn;
            Find("MachineSound").Speaker.PlayIfSilent();
            Find("Mask2").At(-0.03f, A - 0.02f);
            Find("Mask").MoveLocalY(0.31f, 3, Ease.Linear);
            return;
        }

        Find("MachineSound").Speaker.Stop();
        Find("Hathi").Remove<Drag>();
        Find("Hathi").Collider.Enabled = false;
        Find("Powder").Emitter.Stop();
        Find("Next").MoveX(3.9f, 1, Ease.InOutBack);
        vornel.good_job();
        vornel.particles_3();
    }

    /// <summary>
    /// Keeps the crank from jumping to the pointer: with the pointer at 50 and the crank at 20 the
    /// base is 30, so moving the pointer to 65 turns the crank to 35.
    /// </summary>
    protected override void OnPress() => baseAngle = PointerAngle - Turns.AngleOf(Node.Right.XY);

    protected override void OnDrag() => Turn();
}
