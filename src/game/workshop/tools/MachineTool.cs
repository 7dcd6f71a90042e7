/*
 * Supplies the press, drag and release behaviour of tools that work on shared machine and mixing
 * scenery. Allobjs looks the nodes up, RowFor matches a tool's name to a row, and the row's
 * delegates read the nodes only when they run, so Allobjs has to come before any of them. A
 * subclass decides in Churn how a mixture is set going or halted, and Stirs builds the stirring
 * rows on top of that.
 */
namespace Gloop.Game;

/// <summary>The rows that <see cref="Drag"/> and <see cref="DragBorax"/> have in common.</summary>
public abstract class MachineTool : DragTool
{
    protected Node? Powder { get; private set; }

    protected Node? handleR { get; private set; }

    protected Node? MachineSound { get; private set; }

    protected Node? MixingSound { get; private set; }

    protected Node? mix1 { get; private set; }

    protected Node? White { get; private set; }

    protected Node? Iron { get; private set; }

    protected Node? Fani { get; private set; }

    protected override void Allobjs()
    {
        (Powder, handleR, MachineSound, MixingSound) = (TryFind("Powder"), TryFind("handleR"), TryFind("MachineSound"), TryFind("MixingSound"));
        (mix1, White, Iron, Fani) = (TryFind("mix-1"), TryFind("White"), TryFind("Iron"), TryFind("Fani"));
    }

    protected override ToolRow? RowFor(string name) => name switch
    {
        "Hathi" => new() { Press = StartMachine, Release = StopMachine },
        "handle" => new() { Release = () => Powder!.Emitter.Stop() },
        "BowlWaterMelon" => new() { Press = () => SlideOvenGate(-5.41f), Release = () => SlideOvenGate(-0.45f) },
        "mixer-spoon" => Stirs(Rect.Spanning(-3.1f, -0.57f, -1.61f, 0.87f), () => Fani!, first: () => Fani!.Picture.Enabled = true),
        _ => null,
    };

    protected abstract void Churn(Node mixture, bool on);

    /// <summary>
    /// The mixture is a function so that the node is read at each call, not when the row is built.
    /// </summary>
    protected ToolRow Stirs(Rect box, Func<Node> mixture, Action first) => new()
    {
        Box = box,
        Moving = () =>
        {
            // Despite its name this runs on every Moving call, so it must bear repeating, as
            // enabling a picture does.
            first();
            MixingSound!.Speaker.PlayIfSilent();
            Churn(mixture(), true);
            Swirl(mixture(), 3);
        },
        Stop = () =>
        {
            mixture().PauseTweens();
            Churn(mixture(), false);
            MixingSound!.Speaker.Pause();
        },
    };

    protected void HideIronAndWhite() => (White!.Picture.Enabled, Iron!.Picture.Enabled) = (false, false);

    private static void SlideOvenGate(float x) => Find("OvenGate").MoveLocalX(x, 0.5f, Ease.Linear);

    private void StartMachine()
    {
        Powder!.Emitter.Play();
        Powder.Speaker.PlayIfSilent();
        Node.Picture.Enabled = false;
    }

    private void StopMachine()
    {
        (Node.Position, Node.Rotation) = (handleR!.Position, handleR.Rotation);
        Powder!.Emitter.Stop();
        MachineSound!.Speaker.Stop();
    }
}
