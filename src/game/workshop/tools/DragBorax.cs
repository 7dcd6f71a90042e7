/*
 * Chooses by node name what a dragged tool does when pressed, moved, held still and released;
 * names without a case fall back to MachineTool. Stirring and resting come in pairs, so that a
 * resting tool halts the bar, the sound and the animation its moves started. SlimeMixing's flag
 * CheckAni is shared by the tools of a scene, so only the first slime stir hides ingredient
 * layers.
 */
namespace Gloop.Game;

/// <summary>The drag tool of the base slime. Its stirs run the scene's bar, whose animation ends them.</summary>
public class DragBorax : MachineTool
{
    protected static readonly Rect KneadingBox = Rect.Spanning(-0.96f, 0.94f, 1.33f, 2.36f);

    /// <summary>
    /// The first stir with the spoon looks up each of these with Find, so its scene needs all five
    /// nodes.
    /// </summary>
    private static readonly string[] IngredientLayers = ["water", "BoraxMix", "ShavingLayer", "ToothPasteL", "Gluee"];

    private Node? mix3;
    private Node? Part;
    private Node? Part1;
    private Node? MixingSound1;
    private Node? WaterJug;

    /// <summary>The mixing spoon while held, and while resting.</summary>
    public Sprite[] Spoons { get; init; } = [];

    /// <summary>
    /// Optional: stirring and resting skip the bar when this is null.
    /// </summary>
    public Node? Bar { get; set; }

    /// <summary>
    /// Allobjs looks this name up, so an override makes StirSlime and RestSlime work on another
    /// node.
    /// </summary>
    protected virtual string MixtureName => "mix-3";

    protected virtual Ease SwirlEase => default;

    /// <summary>
    /// TryFind leaves a field null where the scene has no such node, so a row may only be used in a
    /// scene that has the nodes it touches.
    /// </summary>
    protected override void Allobjs()
    {
        base.Allobjs();
        (mix3, Part, Part1) = (TryFind(MixtureName), TryFind("Part"), TryFind("Part1"));
        (MixingSound1, WaterJug) = (TryFind("MixingSound1"), TryFind("WaterJug1"));
    }

    protected override ToolRow? RowFor(string name) => name switch
    {
        "spoon-mix" => new()
        {
            Box = Rect.Spanning(-2.45f, -0.51f, -0.91f, 0.77f),
            Press = () => Node.Picture.Sprite = Spoons[0],
            Moving = () => StirSlime(() => HideOnFirstStir(IngredientLayers)),
            Still = RestSlime,
            Release = RestSlime + (() => Node.Picture.Sprite = Spoons[1]),
        },
        "HandSlime" => new()
        {
            Box = KneadingBox,
            Press = () => Node.Animation.Enabled = true,
            Moving = () => StirSlime(() => HideOnFirstStir("BoraxMix")),
            Still = RestSlime,
            Release = RestSlime + (() => Node.Animation.Enabled = false),
        },
        "spoon" => new()
        {
            Box = Rect.Spanning(-2.89f, -2.04f, -0.18f, 0.59f),
            Moving = StirSolution,
            Still = RestSolution,
            Release = RestSolution + (() => Part!.Emitter.Pause()),
        },
        "HAND1" => Stirs(Rect.Spanning(-1.53f, -0.52f, -3.36f, -1.95f), () => mix1!, first: () => mix1!.FadeTo(1, 1)),
        "HAND" => new()
        {
            Box = Rect.Spanning(-3.1f, -0.57f, -3.84f, -0.82f),
            Moving = () =>
            {
                HideIronAndWhite();
                MixingSound!.Speaker.PlayIfSilent();
                A++;
            },
            Stop = () => MixingSound!.Speaker.Pause(),
        },
        _ => base.RowFor(name),
    };

    protected override void Churn(Node mixture, bool on) => mixture.Animation.Enabled = on;

    /// <summary>
    /// The action reads the fields when it runs, not when the row is built. Release joins a second
    /// action to it with +, and that one runs after this.
    /// </summary>
    protected Action RestSlime => () =>
    {
        mix3!.PauseTweens();
        mix3!.Animation.Enabled = false;
        Part1!.Emitter.Stop();
        Bar?.Animation.Enabled = false;
        MixingSound!.Speaker.Pause();
    };

    /// <summary>
    /// Part keeps emitting while the spoon is held still; the release action pauses it.
    /// </summary>
    private Action RestSolution => () =>
    {
        WaterJug!.Animation.Enabled = false;
        MixingSound1!.Speaker.Stop();
        Bar?.Animation.Enabled = false;
    };

    protected void StirSlime(Action hideIngredients)
    {
        RunBar();
        MixingSound!.Speaker.PlayIfSilent();
        hideIngredients();
        Part1!.Emitter.Play();
        // Quick at first, so that the bowl is never seen empty between the layers and the mixture.
        mix3!.FadeTo(1, 1, Ease.OutExpo);
        mix3!.Animation.Enabled = true;
        // A rises by one per drag step, so the target angle moves on with each (1, 2, 3 from A =
        // 0), and a tool held still gets no new target.
        mix3.TurnTo(++A, 1, SwirlEase);
    }

    private static void HideOnFirstStir(params ReadOnlySpan<string> layers)
    {
        var mixing = Find<SlimeMixing>();
        // Called at every drag step; the flag limits the lookups and the hiding to the first.
        if (!mixing.CheckAni)
        {
            foreach (var layer in layers)
            {
                Find(layer).Picture.Enabled = false;
            }

            mixing.CheckAni = true;
        }
    }

    /// <summary>
    /// Resting switches off the animation alone, so the bar stays active between strokes.
    /// </summary>
    private void RunBar()
    {
        Bar?.Active = true;
        Bar?.Animation.Enabled = true;
    }

    private void StirSolution()
    {
        RunBar();
        MixingSound1!.Speaker.PlayIfSilent();
        Part!.Emitter.Play();
        (WaterJug!.Picture.Enabled, WaterJug.Animation.Enabled) = (true, true);
    }
}
