/*
 * Holds the paint last picked, which the parts of a toy read through Instance when they are
 * pressed. MainScript clears colorCheck when painting is done, while Col keeps its value.
 */
namespace Gloop.Game;

/// <summary>The paint on the brush.</summary>
public sealed class ColorGet : Component
{
    public static ColorGet Instance { get; private set; } = null!;

    public Color Col { get; private set; }

    /// <summary>Whether a paint has been picked.</summary>
    public bool colorCheck { get; set; }

    /// <summary>
    /// Pointer.Selected must be the swatch just clicked, since the paint is read from its picture.
    /// </summary>
    public void CheckColor()
    {
        (colorCheck, Col) = (true, Pointer.Selected!.Picture.Color);
        Find("ClickColor").Speaker.Play();
        if (MainScript.IsFirstTime("Hand4"))
        {
            (MainScript.Instacne.Hands[2].Active, MainScript.Instacne.Hands[3].Active) = (false, true);
        }
    }

    protected override void OnStart() => Instance = this;
}
