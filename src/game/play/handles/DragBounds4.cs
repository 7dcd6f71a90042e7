namespace Gloop.Game;

/// <summary>A magnet that pulls at the slime whether or not it has touched it.</summary>
public sealed class DragBounds4 : LiftHandle
{
    protected override bool HoldsSlime => true;

    protected override Node Strand => Find("SlimeLong");

    public override void inDrag()
    {
        Log.Write("INDRAG");
        base.inDrag();
    }
}
