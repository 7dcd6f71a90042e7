namespace Gloop.Game;

/// <summary>The drag tool of the make-up, the scrapers and the hand that rubs it all in. What it holds is shown at full size.</summary>
public sealed class DragCosmetic : DragTool
{
    public static readonly string[] ScraperTags = ["U5", "U6", "U7", "U8"];

    private Vector3 dft1;

    /// <summary>The tip of each scraper.</summary>
    public Node[] Toolobj { get; init; } = [];

    /// <summary>The slime that the hand rubs.</summary>
    public Node? Fani { get; init; }

    public Speaker? MixingSound { get; init; }

    public Speaker? ScratchSound { get; init; }

    /// <summary>What lies on the slime until the rub begins.</summary>
    public new Node[] Allobjs { get; init; } = [];

    protected override ToolRow? RowFor(string name)
    {
        if (name == "HandCosmetic")
        {
            return new() { Box = Rect.Spanning(-0.3f, 1.5f, 1.24f, 3.02f), Moving = Rub, Stop = Rest };
        }

        var scraper = Array.IndexOf(ScraperTags, Node.Tag);
        return scraper < 0 ? null : new()
        {
            Press = () => Toolobj[scraper].Active = true,
            Release = () =>
            {
                Toolobj[scraper].Active = false;
                ScratchSound!.Pause();
            },
        };
    }

    protected override void OnPress()
    {
        Input.CursorVisible = true;
        base.OnPress();
        (dft1, Node.LocalScale) = (Node.LocalScale, Vector3.One);
    }

    protected override void PutBack()
    {
        base.PutBack();
        Node.LocalScale = dft1;
    }

    private void Rub()
    {
        if (!GameManager.Instance.Anim)
        {
            Fani!.Picture.Alpha = 1;
            Array.ForEach(Allobjs, thing => thing.Destroy());
        }

        MixingSound!.PlayIfSilent();
        Fani!.Picture.Enabled = true;
        Fani.Churn(true);
        Swirl(Fani, 3);
        Node.Animation.Enabled = true;
    }

    private void Rest()
    {
        Fani!.StopMixture();
        MixingSound!.Pause();
        Node.Animation.Enabled = false;
    }
}
