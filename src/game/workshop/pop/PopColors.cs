namespace Gloop.Game;

/// <summary>Runs the pop slime's first scene: share the slime out, colour each bowl, knead each bowl.</summary>
public sealed class PopColors : Component
{
    /// <summary>The colour of each small bowl, from "bowl0" on the right.</summary>
    public static readonly IReadOnlyList<string> Colours = ["Yellow", "Red", "Green", "Blue"];

    /// <summary>The small bowl that is to get plain slime next.</summary>
    public int A;

    /// <summary>The colour is in "bowl3", "bowl2", "bowl1" and "bowl0".</summary>
    public bool AA, B, C, D;

    /// <summary>"bowl0" to "bowl3" are kneaded.</summary>
    public bool NewA, NewB, NewC, NewD;

    private Node? HandSlime;
    private Node? next;
    private Node? MixSound;

    public required Node[] PopJump { get; init; }

    public static void OpenTheBowls()
    {
        for (var bowl = 0; bowl < Colours.Count; bowl++)
        {
            Find($"bowl{bowl}").Collider.Enabled = true;
        }
    }

    public void Next() => Exits.NextInOrder();

    protected override void OnStart() => After(0.1f, () => (HandSlime, next, MixSound) = (Find("HandSlime"), Find("next"), Find("MixSound")));

    protected override void OnStep()
    {
        if (AA && B && C && D)
        {
            Log.Write("HandSlime");
            HandSlime!.MoveY(1.36f, 1, Ease.Linear, delay: 3);
            OpenTheBowls();
            AA = B = C = D = false;
            Scene.Camera.Node.MoveX(-0.4f, 1, Ease.Linear, delay: 3);
            Run(ZoomIn());
        }

        if (NewA && NewB && NewC && NewD)
        {
            Log.Write("HandSlime");
            MixSound!.Speaker.Pause();
            HandSlime!.Destroy();
            vornel.particles_1();
            vornel.fantastic();
            next!.MoveX(3.6f, 1, Ease.InOutBack);
            NewA = NewB = NewC = NewD = false;
        }

        Exits.OnBackKey(14);
    }

    private static Routine ZoomIn()
    {
        yield return Wait.Seconds(2.5f);
        for (var i = 0; i < 7; i++)
        {
            yield return Wait.Seconds(0.1f);
            Scene.Camera.Zoom += 0.01f;
        }
    }
}
