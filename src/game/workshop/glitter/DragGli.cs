namespace Gloop.Game;

/// <summary>Carries an item of the kit to the place that is named like its tag.</summary>
public sealed class DragGli : DragTool
{
    private const int LastItem = 6;

    /// <summary>Where the item returns to.</summary>
    public Vector3 PST => is_old_position;

    protected override ToolRow RowFor(string name) => new() { Press = PickUp, Release = Drop };

    private void PickUp()
    {
        Input.CursorVisible = false;
        GameManager.Instance.Name = Node.Tag;
        Find(Node.Tag).Animation.Enabled = true;
        Turn(glue: -90, spoon: 0);
    }

    private void Drop()
    {
        if (Node.Tag == GameManager.Instance.Name)
        {
            var place = Find(Node.Tag);
            if (place.Picture.Bounds.Flat.Contains((PointerInWorld + offset).XY))
            {
                Pack(place);
            }

            (place.Animation.Enabled, place.Picture.Enabled) = (false, false);
        }

        Turn(glue: 0, spoon: 90);
    }

    private void Pack(Node place)
    {
        vornel.hit(place);
        vornel.click();
        if (++GameManager.Instance.Gliintval > LastItem)
        {
            GameManager.Instance.Gliintval = 0;
            Log.Write("Next");
            Find("next").MoveX(2.97f, 1, Ease.OutBack, delay: 1);
        }

        // Without its collider the hidden item cannot be dropped, and counted, again: extra counts would finish the box
        // early and leave the jars' count starting at the wrong jar, or past the last one.
        (Node.Picture.Enabled, Node.Collider.Enabled) = (false, false);
        place.Child(0).Picture.Enabled = true;
        place.Child(0).PunchScale(Node.Tag == "U5" ? 0.05f : 0.3f, 1, vibrato: 1, ease: Ease.OutBounce);
    }

    private void Turn(float glue, float spoon)
    {
        if (Node.Tag is "U3" or "U5")
        {
            Node.TurnTo(Node.Tag == "U3" ? glue : spoon, 0.5f, Ease.Linear);
        }
    }
}
