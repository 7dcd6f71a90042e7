/*
 * Builds soft bodies and the closed pen that holds them. A jelly joins a flat ball, a body and a
 * soft body on one node. The pen is four thick boxes just outside the visible area.
 */
namespace Gloop.Game;

public static class Jellies
{
    private const float WallThickness = 6;

    extension(Node parent)
    {
        /// <summary>A soft body that can be grabbed and thrown.</summary>
        public Node AddJelly(string name, Sprite sprite, float width)
        {
            var jelly = parent.Add(name, sprite, Orders.Tool).Wide(width).With(new Ball(width * 0.42f) { IsFlat = true }, new Body());
            // Needs the picture size that Wide has set.
            return jelly.With(new SoftBody(jelly.Picture.Size!.Value * 0.9f));
        }

        /// <summary>A floor, and walls and a ceiling at the edges of the picture.</summary>
        public Node AddJellyPen(float floor)
        {
            var pen = parent.Add("Pen");
            Vector2 side = new(WallThickness, 20), slab = new(22, WallThickness);
            // Each wall is shifted by half its thickness so that its inner face lies on the edge:
            // floor -2 gives a box from -8 to -2.
            pen.AddWall(Rect.Around(new(0, floor - (WallThickness / 2)), slab));
            pen.AddWall(Rect.Around(new(0, Table.View.Top + (WallThickness / 2)), slab));
            pen.AddWall(Rect.Around(new(Table.View.Left - (WallThickness / 2), 0), side));
            pen.AddWall(Rect.Around(new(Table.View.Right + (WallThickness / 2), 0), side));
            return pen;
        }

        public Node AddWall(Rect area) => parent.Add("Wall").At(area.Centre).With(new Box(area.Size.X, area.Size.Y) { IsFlat = true, TakesPointer = false });
    }
}
