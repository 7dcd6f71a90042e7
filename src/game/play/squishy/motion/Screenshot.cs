namespace Gloop.Game;

/// <summary>A developer's aid. It stands in no scene, since a held key would fill the player's disk.</summary>
public sealed class Screenshot : Component
{
    private int x;

    protected override void OnStep()
    {
        if (Input.IsHeld(Key.A))
        {
            ScreenCapture.SaveAs($"SomeLevel{++x}.png");
        }
    }
}
