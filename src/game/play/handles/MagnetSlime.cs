namespace Gloop.Game;

/// <summary>Runs a scene in which magnets lift the slime.</summary>
public sealed class MagnetSlime : Component
{
    /// <summary>The slime as the tools tagged "Magnet1" and "Magnet2" carry it.</summary>
    public required Node[] Slimesss { get; init; }

    public void Btn(int Select) => Exits.EndButton(Select, home: PlayScenes.All);

    /// <summary>Shows one of the two carried slimes, or neither.</summary>
    public void ShowCarried(int? which) => (Slimesss[0].Active, Slimesss[1].Active) = (which == 0, which == 1);

    protected override void OnStart() => (GameManager.Instance.Magnetrotate, GameManager.Instance.MagnetRect) = (false, false);

    protected override void OnStep() => Exits.OnBackKey();
}
