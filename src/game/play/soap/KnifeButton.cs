namespace Gloop.Game;

public sealed class KnifeButton : Component
{
    public required Picture knifeImage { get; init; }

    /// <summary>The frame that marks the chosen knife.</summary>
    public required Picture contour { get; init; }

    /// <summary>Fades out downward over the button's own picture.</summary>
    public required Picture gradient { get; init; }

    public void Lock() => Node.Button.Enabled = false;

    public void Unlock() => Node.Button.Enabled = true;

    public void Configure(Sprite knife) => knifeImage.Sprite = knife;

    public void SetSelected(bool selected) => contour.Color = Color.White.WithAlpha(selected ? 1 : 0.15f);

    public void SetGradient(Color topColor, Color botColor) => (gradient.Color, Node.Picture.Color) = (topColor, botColor);
}
