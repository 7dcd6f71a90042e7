namespace Gloop.Game;

/// <summary>Bends a strand so that its top stays under the tool that lifts it.</summary>
public sealed class Leaning(Node tool) : Component, IWarp
{
    public bool Warps => true;

    public Vector2 Warp(Vector2 point, Vector2 share) => point with { X = point.X + ((tool.Point.X - Node.Point.X) * Ease.InOutSine.At(share.Y)) };
}
