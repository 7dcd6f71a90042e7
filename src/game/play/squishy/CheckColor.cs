/*
 * Plays a click and leaves only the colour panel at the chosen index active.
 */
namespace Gloop.Game;

public sealed class CheckColor : Component
{
    public required Node[] ColorPanels { get; init; }

    public void ColorClick(int Select)
    {
        Find("ClickNext").Speaker.Play();
        Array.ForEach(ColorPanels, panel => panel.Active = panel == ColorPanels[Select]);
    }
}
