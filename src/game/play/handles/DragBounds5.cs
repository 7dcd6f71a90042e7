namespace Gloop.Game;

/// <summary>A magnet that has the slime from the press on, and goes wherever the pointer does.</summary>
public sealed class DragBounds5 : LiftHandle
{
    protected override bool Tilts => Scene.Name == PlayScenes.MagnetTable;

    protected override bool HidesCarriedSlime => Scene.Name != PlayScenes.MagnetTable;

    protected override Vector3 Limit(Vector3 target) => target;

    protected override void OnPress()
    {
        base.OnPress();
        GameManager.Instance.MagnetRect = true;
        Log.Write("Down");
    }
}
