namespace Gloop.Tour;

// Points are in the world unless they are called screen points.
public sealed partial class Player
{
    private const float Moment = 0.35f;

    private Vector2 pointer;
    private bool down;

    /// <summary>From the held thing's origin to the pointer, on the screen.</summary>
    private Vector2 grip;

    /// <summary>When set, stray taps and dropped drags are mixed in before each move.</summary>
    public Random? Clumsy { get; set; }

    /// <summary>When set, the child has a finger or a mouse and nothing else: a key or typed text fails the road.</summary>
    public bool PointerOnly { get; set; }

    public void Tap(string name) => Tap(() => Scene.TryFind(name), name);

    public void Tap(Node node) => Tap(() => node, node.Name);

    public void TapAt(float x, float y)
    {
        PressScreen(ScreenOf(new Vector2(x, y)));
        Finish($"tap at {x} {y}");
    }

    /// <summary>Carries it until its collider's centre is on the other's.</summary>
    public void Drag(string name, string onto) => Drag(Aim(() => Scene.TryFind(name), name).Node, Scene.Find(onto));

    public void Drag(Node node, Node onto)
    {
        Press(node);
        Expect(Rect.Screen.Contains(ScreenOf(onto)), $"\"{onto.Name}\" is out of the picture");
        MoveScreen(ScreenOf(onto) + pointer - ScreenOf(node));
        Finish($"drag {node.Name}");
    }

    /// <summary>Carries it until its origin is on the point.</summary>
    public void Drag(string name, float x, float y)
    {
        Press(name);
        MoveTo(x, y);
        Finish($"drag {name}");
    }

    /// <summary>Stirs until the tool is taken away or, if one is named, until a thing can be touched.</summary>
    public void Stir(string name, float x, float y, string? until = null, float radius = 0.45f)
    {
        var tool = Press(name);
        Circle(x, y, () => until is null ? !tool.Exists || tool.TryGet<PointerTarget>() is null : CanTouch(until), $"the end of stirring with \"{name}\"", radius);
        Finish($"stirred with {name}");
    }

    /// <summary>Goes round and round a point with whatever is held.</summary>
    public void Circle(float x, float y, Func<bool> until, string what, float radius = 0.45f)
    {
        MoveTo(x + radius, y);
        var steps = 0;
        Until(until, what, seconds: 40, meanwhile: () =>
        {
            Controls.Move(0, pointer = ScreenOf(new Vector2(x, y) + (Turns.Direction(++steps * 9) * radius)) + grip);
            if (steps == 130)
            {
                Shot("on the way");
            }
        });
    }

    public void Hold(string name, float seconds)
    {
        Press(name);
        Wait(seconds);
        Shot($"hold {name}");
        Release();
    }

    public Node Press(string name) => Press(() => Scene.TryFind(name), name);

    public Node Press(Node node) => Press(() => node, node.Name);

    public void PressAt(float x, float y) => PressScreen(ScreenOf(new Vector2(x, y)));

    public void PressScreen(Vector2 screenPoint)
    {
        Expect(Rect.Screen.Contains(screenPoint), $"{screenPoint} is off the screen");
        (pointer, down, grip) = (screenPoint, true, default);
        Controls.Press(0, pointer);
        Step();
    }

    /// <summary>Brings the held thing's origin, or the bare pointer, to a point.</summary>
    public void MoveTo(float x, float y, float seconds = 0.4f) => MoveScreen(ScreenOf(new Vector2(x, y)) + grip, seconds);

    public void MoveScreen(Vector2 screenPoint, float seconds = 0.4f)
    {
        var (from, steps) = (pointer, Math.Max(1, (int)(seconds / Clock.StepLength)));
        for (var step = 1; step <= steps; step++)
        {
            Controls.Move(0, pointer = Rect.Screen.Clamp(Vector2.Lerp(from, screenPoint, (float)step / steps)));
            Step();
        }
    }

    public void Release()
    {
        Step();
        Controls.Release(0, pointer);
        Step();
        down = false;
    }

    /// <summary>Taps one key after the other, as a child who knows the word does, and takes a picture at the end.</summary>
    public void TapKeys(IEnumerable<string> names, string caption)
    {
        foreach (var name in names)
        {
            PressScreen(Aim(() => Scene.TryFind(name), name).Spot);
            Release();
            Wait(0.1f);
        }

        Shot(caption);
    }

    public void Key(Key key, float seconds = 0)
    {
        Expect(!PointerOnly, $"the key {key} was needed");
        Controls.Key(key, true);
        Step();
        Wait(seconds);
        Controls.Key(key, false);
        Step();
    }

    public void Back() => Key(Platform.Key.Back);

    public void Type(string text)
    {
        Expect(!PointerOnly, $"\"{text}\" had to be typed on keys");
        foreach (var letter in text)
        {
            Controls.Type($"{letter}");
            Wait(0.1f);
        }

        Shot($"type {text}");
    }

    private void Tap(Func<Node?> find, string name)
    {
        Press(find, name);
        Finish($"tap {name}");
    }

    private Node Press(Func<Node?> find, string name)
    {
        var (node, spot) = Aim(find, name);
        if (Clumsy is not null)
        {
            Fumble(Clumsy, node, spot);
            (node, spot) = Aim(find, name);
        }

        var origin = Camera.ToScreen(node, node.Position);
        PressScreen(spot);
        grip = spot - origin;
        return node;
    }

    // A tap on nothing, and a thing picked up and dropped before it gets anywhere.
    private void Fumble(Random chance, Node node, Vector2 spot)
    {
        var nowhere = Rect.Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle());
        if (Pointer.Pick(nowhere) is null && Rect.Screen.Contains(nowhere))
        {
            PressScreen(nowhere);
            Release();
        }

        if (node.TryGet<DragTool>() is not null && Pointer.Pick(spot)?.Node == node)
        {
            PressScreen(spot);
            MoveScreen(spot + (Turns.Direction(chance.Next(360)) * 12), seconds: 0.1f);
            Release();
        }
    }

    private void Finish(string caption)
    {
        var visit = Scene.Visit;
        Release();
        if (visit == Scene.Visit)
        {
            Wait(Moment);
            Shot(caption);
        }
    }
}
