namespace Gloop.Game;

/// <summary>Turns toward the pointer while a magnet is held, as far as its window of angles allows.</summary>
public abstract class PointerAim(float least, float most) : Component
{
    protected virtual void Aim(float angle) => Node.Angle = angle;

    protected override void OnStep()
    {
        var way = Input.Point - Node.Point;
        var angle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - 90;
        if (GameManager.Instance.Magnetrotate && angle > least && angle < most)
        {
            Aim(angle);
        }
    }
}

/// <summary>Turns "Magnet2" along with itself.</summary>
public sealed class LookAt2D() : PointerAim(-61.38f, 40)
{
    protected override void Aim(float angle) => Node.Angle = Find("Magnet2").Angle = angle;
}

public sealed class LookAt2D1() : PointerAim(-23.13f, 49.31f);
