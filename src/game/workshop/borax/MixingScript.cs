namespace Gloop.Game;

/// <summary>Runs a scene in which a base slime is mixed, and sends the slime on to its recipe.</summary>
public sealed partial class MixingScript : Component
{
    public static MixingScript? Instance { get; private set; }

    public required Node b_bg { get; init; }

    /// <summary>Whether the cover is still fading.</summary>
    public bool ch { get; private set; } = true;

    /// <summary>The backdrops of the bowl, by <see cref="GameManager.Background"/>.</summary>
    public Sprite[] BgArray { get; init; } = [];

    public Node? Toiletthings { get; init; }

    public void NextNew()
    {
        var game = GameManager.Instance;
        if (game is { PopSlime: false, MagnetMain: true })
        {
            Load("0.MagnericSlime");
            return;
        }

        Exits.Route(game switch
        {
            { PopSlime: true } => 19,
            { CosmeticSLime: true } => 15,
            { Mixbottles: true } => 12,
            { CheckHalo: true } => 9,
            { MermaidSlime: true } => 13,
            { ChoclateSlime: true } => 14,
            { HorseBool: true } => 11,
            _ => 5,
        });
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (GameManager.Instance.ToiletBool)
        {
            Toiletthings?.Active = true;
            Find("bg").Picture.Enabled = false;
        }
    }

    protected override void OnStep()
    {
        Exits.OnBackKey();
        ch = ch && Table.FadeCover(b_bg);
    }
}
