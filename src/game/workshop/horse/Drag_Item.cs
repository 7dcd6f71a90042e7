namespace Gloop.Game;

/// <summary>An item of the decoration list: a swipe out of the list becomes a dragged copy of its template.</summary>
public sealed class Drag_Item : Component
{
    private static readonly Vector2 Quarter = Rect.Screen.Size / 4;

    private Vector2 firstPressPos;
    private Vector2 currentSwip;
    private bool objGen;
    private bool objDrag;

    /// <summary>Whether this press has made its copy.</summary>
    private bool inst = true;

    public required ScrollView srct { get; init; }

    /// <summary>Its tag names the spot it belongs on.</summary>
    public required Node Template { get; init; }

    public bool up { get; init; }

    public bool down { get; init; }

    public bool left { get; init; }

    public bool right { get; init; }

    /// <summary>The copy in the hand.</summary>
    public Node? move { get; private set; }

    protected override void OnPress()
    {
        (firstPressPos, objGen, objDrag, inst) = (Input.Position, true, false, false);
        vornel.click();
        GameManager.Instance.Name = Template.Tag;
    }

    protected override void OnRelease() => srct.Enabled = true;

    protected override void OnStep()
    {
        if (Input.Held)
        {
            Swipe();
            Drags();
        }
        else if (Input.Released)
        {
            LetGo();
            (srct.Enabled, move, objGen) = (true, null, false);
        }
    }

    private void Swipe()
    {
        currentSwip = Input.Position - firstPressPos;
        if (!objGen || objDrag || inst || currentSwip == Vector2.Zero)
        {
            return;
        }

        if (Heads(down && currentSwip.Y < -Quarter.Y * 0.5f) is { Y: < 0, X: > -0.5f and < 0.5f })
        {
            PullOut("down swipe", 0.6f);
        }
        else if (Heads(up && currentSwip.Y < Quarter.Y) is { Y: > 0, X: > -0.5f and < 0.5f })
        {
            PullOut("up swipe", 0.6f);
        }
        else if (Heads(left && currentSwip.Y < Quarter.X) is { X: < 0, Y: > -0.5f and < 0.5f })
        {
            objDrag = true;
            PullOut("left swipe", 0.6f);
        }
        // A pull to the right must start more across than up or down; a drag that is mostly up or
        // down scrolls the list, however little it drifts.
        else if (Heads(right && currentSwip.Y < Quarter.X) is { X: > 0 } way && MathF.Abs(way.Y) < way.X)
        {
            PullOut(null, 1);
        }

        // A drag that the list has taken over and that has not pulled is a scroll to its end.
        if (!inst && srct.IsFollowing)
        {
            objGen = false;
        }
    }

    private Vector2? Heads(bool longEnough) => longEnough ? currentSwip = Vector2.Normalize(currentSwip) : null;

    private void PullOut(string? line, float scale)
    {
        if (line is not null)
        {
            Log.Write(line);
        }

        (inst, objGen) = (true, false);
        move = Template.Copy(Vector3.Zero, Quaternion.Identity, Find("Parent")).Scaled(scale, scale);
    }

    private void Drags()
    {
        if (move is { Exists: true })
        {
            srct.Enabled = false;
            horsecomplete.Carry(move, Input.Point);
        }
    }

    private void LetGo()
    {
        if (!inst || move is not { Exists: true, Tag: "Items" or "Items2" })
        {
            return;
        }

        var zone = move.Tag == "Items" ? Rect.Spanning(-2.62f, 2.51f, -2.66f, -0.09f) : Rect.Spanning(-2.62f, 2.51f, -0.59f, 1.09f);
        if (zone.Contains(move.Point))
        {
            inst = false;
            move.At(0.03f, 3.46f).Scaled(1, 1).Destroy();
            return;
        }

        Body.Drop(move).Velocity = -Node.Forward * 10 * Clock.StepLength;
        move.Scaled(0.5f, 0.5f).TurnBy(new(0, 0, 360), 0.5f, Ease.Linear);
        Find("Falling_S").Speaker.Play();
        move.Destroy(1.5f);
    }
}
