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

    /// <summary>Hints at a field until it is edited, and then offers a button for those who do not know the Enter key.</summary>
    public static void AddDoneButton(this InputField field, Label hint, Func<bool>? wanted = null)
    {
        field.Node.HintTap(() => field.Enabled && !field.IsEditing && (wanted?.Invoke() ?? true));
        var done = field.Node.AddButton("done", "kit/button-tick", field.EndEditing, Desks.ScreenOrder + 2).At(1.3f, 0).Scaled(0.68f);
        done.HintTap(() => field.Text == hint.Text).Inactive();
        field.Node.With(new ShownWhile(done, () => field.IsEditing));
    }
}
