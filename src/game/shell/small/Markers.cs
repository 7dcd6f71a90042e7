namespace Gloop.Game;

// These may stand in a scene, and have no effect on it.
public sealed class CheckInteractibilty : Component
{
    public Button? myButton { get; private set; }

    public void CheckIntract() { }

    protected override void OnStart() => myButton = Node.TryGet<Button>();
}

public sealed class TestCompression : Component;

public sealed class Final : Component;
