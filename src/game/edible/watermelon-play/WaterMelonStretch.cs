/*
 * Zooms the camera in as the scene starts, by 5 steps of 0.1 over half a second, while it slides
 * to its new height in one second; the button and back key lead to the menu.
 */
namespace Gloop.Game;

/// <summary>Moves in close on the watermelon slime.</summary>
public sealed class WaterMelonStretch : Component
{
    private const int ZoomSteps = 5;

    public required Node Camera1 { get; init; }

    public Routine Camerazoom()
    {
        Camera1.MoveY(-1.02f, 1, Ease.Linear);
        for (var step = 0; step < ZoomSteps; step++)
        {
            Camera1.Get<Camera>().Zoom += 0.1f;
            yield return Wait.Seconds(0.1f);
        }
    }

    public void Next() => Load(PlayScenes.Menu);

    protected override void OnStart() => Run(Camerazoom());

    protected override void OnStep() => Exits.OnBackKey(PlayScenes.Menu);
}
