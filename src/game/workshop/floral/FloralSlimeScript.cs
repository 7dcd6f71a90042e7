namespace Gloop.Game;

/// <summary>Runs the floral slime's scene: cut, pluck, grind, pour and stir.</summary>
public sealed class FloralSlimeScript : Component
{
    /// <summary>The piece that is being plucked.</summary>
    public int C { get; set; }

    public int New { get; set; }

    /// <summary>The petal templates.</summary>
    public required Node[] Parts { get; init; }

    /// <summary>The backdrop after the grinding.</summary>
    public required Sprite Bgss { get; init; }

    public Routine next()
    {
        var (bowl, button) = (Find("Bowl1"), Find("Next"));
        button.Button.Enabled = false;
        bowl.Attach(new Drag());
        yield return Wait.Seconds(0.5f);

        Find("bg").Picture.Sprite = Bgss;
        Find("SlimePan").HopTo(-1.4f, 0);
        bowl.HopTo(3.21f, 0);
        button.Destroy();
        Find("Machine").Destroy();
        yield return Wait.Seconds(1);

        Find("Mask2").Position = bowl.Position;
        Find("Floral-powder").Picture.Masking = Masking.Inside;
    }

    public void Next1() => Load(9);

    protected override void OnStep() => Exits.OnBackKey(14);
}
