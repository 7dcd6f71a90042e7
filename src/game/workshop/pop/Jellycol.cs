namespace Gloop.Game;

/// <summary>Takes the jelly that reaches it and drops a fresh one.</summary>
public sealed class Jellycol : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var main = Find<JelloMain>();

        // Out of sight at once, or the eyes that are looked up next would be the old jelly's.
        main.JelloObj[0].Active = false;
        main.JelloObj[0].Destroy();
        main.JelloObj[0] = main.JelloObj[1].Copy();
        main.WearEyes();
    }
}
