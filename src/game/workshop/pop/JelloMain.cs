namespace Gloop.Game;

/// <summary>Runs the scene in which the finished pop jelly is thrown about.</summary>
public sealed class JelloMain : Component
{
    /// <summary>The jelly in play, and the template of a fresh one.</summary>
    public required Node[] JelloObj { get; init; }

    public required Sprite[] Eyes { get; init; }

    public void Btn(int Select) => Exits.EndButton(Select == 4 ? 3 : Select);

    public void WearEyes() => Find("JelloEye").Picture.Sprite = Eyes[GameManager.Instance.JelloEye];

    protected override void OnStart()
    {
        WearEyes();
        Music.Speaker.Volume = 0.1f;
    }
}
