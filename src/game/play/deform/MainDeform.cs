/*
 * Skins the ball with the texture chosen in DeformSelection, pauses the music on arrival, and
 * returns to the choice by button or back key.
 */
namespace Gloop.Game;

public sealed class MainDeform : Component
{
    private const int ChoiceScene = 44;

    public required Sprite[] Deform { get; init; }

    public required Node DeformObj { get; init; }

    public void Next()
    {
        // Undoes the pause made in OnStart.
        Music.Speaker.PlayIfSilent();
        Load(ChoiceScene);
    }

    protected override void OnStart()
    {
        Music.Speaker.Pause();
        DeformObj.Get<MeshView>().OwnMaterial.Texture = Deform[GameManager.Instance.DefornInt];
    }

    protected override void OnStep()
    {
        if (Input.Back)
        {
            Next();
        }
    }
}
