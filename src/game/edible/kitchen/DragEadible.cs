/*
 * Gives a dragged node its behaviour through the row that RowFor picks. Spoons and the rolling pin
 * run a mixture, a bar, a sound and sparkles through Work while they move, and Stop halts these
 * again. Biscuits change their drawing order or wake a slot when pressed. The layout must set
 * Fani, MixingSound and Bar for a stirring or rolling tool, and Oreo for a piece tagged "OreoTag"
 * to "OreoTag2", because the callbacks use them unchecked.
 */
namespace Gloop.Game;

/// <summary>The drag tool of the food scenes: four spoons, the rolling pin, and everything that is only carried.</summary>
public sealed class DragEadible : DragTool
{
    /// <summary>
    /// Above the resting orders 3 to 5, so a held biscuit is drawn over the ones lying down.
    /// </summary>
    private const int HeldBiscuitOrder = 13;
    private static readonly Rect SpreadBox = Rect.Spanning(-0.41f, 1.67f, -0.89f, 1.36f);
    private static readonly Rect BowlBox = Rect.Spanning(-2.41f, -0.44f, -0.72f, 1.39f);
    private static readonly Rect RollingBox = Rect.Spanning(0, 0.1f, -0.98f, 1.09f);

    private Vector3 parentAtPress;

    /// <summary>The mixture that a stirring tool works on.</summary>
    public Node? Fani { get; set; }

    public Node? MixingSound { get; init; }

    public Node? Bar { get; init; }

    /// <summary>Shows where to put a whole biscuit while it is held.</summary>
    public Node? Oreo { get; init; }

    /// <summary>
    /// The name decides first, and the tag counts for names not listed. Find runs inside the chosen
    /// arm, so a scene needs just the controller that belongs to its own tool. A null row leaves
    /// the piece with no extra behaviour.
    /// </summary>
    protected override ToolRow? RowFor(string name) => name switch
    {
        "Mixer" => Stirs(SpreadBox, Find<NutellaScene>().FirstStir) with { Stop = Rest },
        "Mixer1" => Stirs(BowlBox, Find<PanScript>().FirstStir, wobbles: true) with { Stop = RestAndSettle },
        "Mixer2" => Stirs(BowlBox, Find<SugarMixScript>().FirstStir) with { Still = Rest, Release = RestAndSettle },
        "Mixer3" => Stirs(BowlBox, Find<SugarMixScript>().FirstColourStir) with { Still = Rest, Release = RestAndSettle },
        "Bottle" => Rolls(Find<ColorOreo>()),
        _ => Node.Tag switch
        {
            "OreoTag" => LiftsBiscuit(restingOrder: 3),
            "OreoTag1" => LiftsBiscuit(restingOrder: 4),
            "OreoTag2" => LiftsBiscuit(restingOrder: 5),
            "Oreo1" or "Bis0" => WakesSlot("Oreo1"),
            "Oreo2" or "Bis1" => WakesSlot("Oreo2"),
            "Oreo3" or "Bis2" => WakesSlot("Oreo3"),
            _ => null,
        },
    };

    protected override void OnPress()
    {
        // PutBack adds the parent's movement since this moment: if the tray has slid 2 to the
        // right meanwhile, the piece returns 2 to the right of its old place.
        parentAtPress = Node.Parent!.Position;
        base.OnPress();
    }

    // A piece may be taken from a tray that is still sliding in.
    protected override void PutBack() => Node.Position = is_old_position + Node.Parent!.Position - parentAtPress;

    private static ToolRow WakesSlot(string slot) => new() { Press = () => Find(slot).Animation.Enabled = true };

    /// <summary>
    /// The order to return to is passed in by tag, since the press overwrites the picture's own
    /// order.
    /// </summary>
    private ToolRow LiftsBiscuit(int restingOrder) => new()
    {
        Press = () => (Node.Picture.Order, Oreo!.Active) = (HeldBiscuitOrder, true),
        Release = () => (Node.Picture.Order, Oreo!.Active) = (restingOrder, false),
    };

    private ToolRow Stirs(Rect box, Func<bool> firstStir, bool wobbles = false) => new()
    {
        Box = box,
        Moving = () =>
        {
            // firstStir is called on each move and has an effect of its own: in StirredScene it
            // hides the loose ingredients once, then keeps returning false.
            Work(firstStir(), wobbles);
            Swirl(Fani!, 3);
        },
    };

    private ToolRow Rolls(ColorOreo dough) => new()
    {
        Box = RollingBox,
        Moving = () =>
        {
            // Ani must be read before the next line sets it, or the dough and the bar would not be
            // shown on the first move.
            Work(first: !dough.Ani, wobbles: true);
            dough.Ani = true;
        },
        Stop = () =>
        {
            // This calls the method Stop below, not the row's member of that name.
            Stop();
            Fani!.Wobble.Enabled = false;
        },
    };

    /// <summary>
    /// Called again and again during a stir, so its steps must bear repeating. The first call also
    /// makes the mixture and the bar visible; later calls just keep them running.
    /// </summary>
    private void Work(bool first, bool wobbles)
    {
        MixingSound!.Speaker.PlayIfSilent();
        Find("Tp1").Emitter.Play();
        if (first)
        {
            (Fani!.Picture.Enabled, Bar!.Active) = (true, true);
        }

        (Fani!.Animation.Enabled, Bar!.Animation.Enabled) = (true, true);
        // Or-ing leaves a running wobble alone when this tool does not wobble itself.
        Fani.Wobble.Enabled |= wobbles;
    }

    /// <summary>
    /// Halts the work without hiding anything: the mixture and the bar stay visible, and the next
    /// Work carries on from there.
    /// </summary>
    private void Stop()
    {
        (Fani!.Animation.Enabled, Bar!.Animation.Enabled) = (false, false);
        MixingSound!.Speaker.Pause();
        Find("Tp1").Emitter.Stop();
    }

    private void Rest()
    {
        Fani!.PauseTweens();
        Stop();
    }

    /// <summary>
    /// Rest leaves the wobble running; this ends that as well.
    /// </summary>
    private void RestAndSettle()
    {
        Rest();
        Fani!.Wobble.Enabled = false;
    }
}
