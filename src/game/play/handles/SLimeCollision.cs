namespace Gloop.Game;

/// <summary>On "slime-on-table": sticks to the racket or magnet that touches it, until the handle lets go.</summary>
public sealed class SLimeCollision : Component
{
    /// <summary>The racket with slime on it, and bare.</summary>
    public Sprite[] RacketSps { get; init; } = [];

    /// <summary>The racket with biscuit slime on it, by <see cref="GameManager.Eadblecolor"/>.</summary>
    public Sprite[] RacketOreoSps { get; init; } = [];

    protected override void OnTriggerEnter(Collider other)
    {
        Find("stretch").Speaker.Play();
        var tool = other.Node;
        if (tool.Tag is not ("Magnet1" or "Magnet2"))
        {
            return;
        }

        GameManager.Instance.MagnetRect = true;
        Node.Collider.Enabled = false;
        if (tool.Tag == "Magnet1" && PlayScenes.IsEdible)
        {
            Find("slime-on-table").ScaleTo(new Vector3(1, 1, 0), 0);
            tool.Picture.Sprite = Scene.Name == PlayScenes.Biscuit ? RacketOreoSps[GameManager.Instance.Eadblecolor] : RacketSps[0];
        }
        else if (tool.Tag == "Magnet1")
        {
            Find<MagnetSlime>().ShowCarried(0);
        }
        else if (Scene.Name != PlayScenes.MagnetTable)
        {
            Find<MagnetSlime>().ShowCarried(1);
        }
    }
}
