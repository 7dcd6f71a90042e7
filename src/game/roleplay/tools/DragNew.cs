namespace Gloop.Game;

/// <summary>Carries a thing and puts it back on release. In the cleaning scene it also holds the rules of the duster and the towel.</summary>
public sealed class DragNew : DragTool
{
    private const float WipePerStep = 0.005f;

    private Node? hand, hand1, hand2, hand3, hand4, hand5;
    private Node? dust, web1, web2, wdust1, wdust2;
    private Node? TS, towel, Cleaner, PS;

    /// <summary>The duster has cleared the dust, or the towel the first puddle.</summary>
    public new bool A { get; private set; }

    /// <summary>The duster has cleared the first cobweb, or the towel the second puddle.</summary>
    public bool B { get; private set; }

    /// <summary>The duster has cleared the second cobweb.</summary>
    public bool C { get; private set; }

    /// <summary>Where the object returns to.</summary>
    public Vector3 Dft => is_old_position;

    protected override void Allobjs()
    {
        (hand, hand1, hand2) = (TryFind("hand"), TryFind("hand1"), TryFind("hand2"));
        (hand3, hand4, hand5) = (TryFind("hand3"), TryFind("hand4"), TryFind("hand5"));
        (dust, web1, web2, wdust1, wdust2) = (TryFind("dust"), TryFind("web1"), TryFind("web2"), TryFind("wdust1"), TryFind("wdust2"));
        (TS, towel, Cleaner, PS) = (TryFind("TS"), TryFind("towel"), TryFind("Cleaner"), TryFind("PS"));
    }

    protected override ToolRow? RowFor(string name) => name switch
    {
        "Cleaner" => Wipes(Sweep, hand1!, hand2!, hand3!),
        "towel" => Wipes(Dry, hand4!, hand5!),
        _ when Node.Tag == "Dust" => new() { Press = () => Show(true, hand!), Release = () => Show(false, hand!) },
        _ => null,
    };

    private static void Show(bool shown, params Node[] hints) => Array.ForEach(hints, hint => hint.Picture.Enabled = shown);

    private ToolRow Wipes(Action wipe, params Node[] hints) => new()
    {
        Press = () => Show(true, hints),
        Moving = wipe,
        Still = wipe,
        Release = () =>
        {
            TS!.Speaker.Pause();
            Show(false, hints);
        },
    };

    /// <summary>Wipes a patch if the tool is over it.</summary>
    /// <returns>Whether the tool is over it and found it clean.</returns>
    private bool FindsClean(Node patch, float wipe, Node hint)
    {
        if (!patch.Picture.Bounds.Flat.Contains(Node.Point))
        {
            return false;
        }

        if (patch.Picture.Alpha > 0)
        {
            TS!.Speaker.PlayIfSilent();
            patch.Picture.Color = Color.White.WithAlpha(patch.Picture.Alpha - wipe);
            return false;
        }

        hint.Scaled(0);
        TS!.Speaker.Pause();
        return true;
    }

    private void Sweep()
    {
        A |= FindsClean(dust!, WipePerStep, hand1!);
        if (FindsClean(web1!, 1, hand2!))
        {
            Cleaner!.Angles = new(0, 180, -50);
            B = true;
        }

        C |= FindsClean(web2!, 1, hand3!);
        if (A && B && C)
        {
            Leave();
            towel!.MoveX(3.76f, 1);
        }
    }

    private void Dry()
    {
        A |= FindsClean(wdust1!, WipePerStep, hand4!);
        B |= FindsClean(wdust2!, WipePerStep, hand5!);
        if (A && B)
        {
            Leave();
            Find("next").Reveal();
            Find("Outstanding").Speaker.Play();
            PS!.Emitter.Play();
            Find("P").Speaker.Play();
        }
    }

    private void Leave()
    {
        Destroy();
        Node.MoveX(8, 1);
        (A, B) = (false, false);
    }
}
