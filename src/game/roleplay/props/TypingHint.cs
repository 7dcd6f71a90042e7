namespace Gloop.Game;

/// <summary>The speech bubble "HintBox" that shows what is to be typed.</summary>
public static class TypingHint
{
    /// <returns>Its text.</returns>
    public static Label AddTypingHint(this Node parent, float x, float y)
    {
        var box = parent.Add("HintBox", "roleplay/speech", Desks.ScreenOrder + 2).At(x, y).Off<Picture>();
        return box.AddLabel("HintText", "", 0.42f, Color.Ink, width: 2.2f).At(0, -0.02f).Off<Label>().Label;
    }

    public static void Show(Label text, bool shown) => text.Enabled = text.Node.Parent!.Picture.Enabled = shown;
}
