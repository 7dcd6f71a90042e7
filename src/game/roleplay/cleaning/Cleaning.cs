namespace Gloop.Game;

/// <summary>Runs the room that is tidied before the unicorn slime is made.</summary>
public sealed class Cleaning : Component
{
    private Node? Textk;

    public required Node b_bg { get; init; }

    /// <summary>Whether the cover is fading.</summary>
    public bool ch { get; private set; }

    public void Next() => Exits.NextInOrder();

    protected override void OnStart()
    {
        Adverts.HideBanner();
        Run(Introduce());
    }

    protected override void OnPhysicsStep()
    {
        Exits.OnBackKey();
        if (ch)
        {
            Textk!.Label.Color = Color.White.WithAlpha(Textk.Label.Alpha - 0.01f);
            ch = Table.FadeCover(b_bg);
        }
    }

    private Routine Introduce()
    {
        yield return Wait.Seconds(0.01f);
        Textk = Find("TextK");
        yield return Wait.Seconds(0.5f);
        ch = true;
    }
}
