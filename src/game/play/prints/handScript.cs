namespace Gloop.Game;

/// <summary>Runs the hand-print scene.</summary>
public sealed class handScript : Component
{
    /// <summary>The slime's looks, by <see cref="GameManager.ColorVal"/>.</summary>
    public required Sprite[] Layers { get; init; }

    /// <summary>Print templates, by <see cref="GameManager.ColorVal"/>.</summary>
    public required Node[] handsprefab { get; init; }

    public void N() => Load(PlayScenes.Menu);

    public void Btn(int Select) => Exits.EndButton(Select);

    protected override void OnStart()
    {
        var colour = SlimeLooks.PickColorVal(PlayKind.HandPrints);
        GameManager.Instance.checkhand = true;
        Find("Flav").Picture.Sprite = Layers[colour];
        Music.Speaker.Pause();
    }

    protected override void OnStep() => Exits.OnBackKey(PlayScenes.Menu);
}
