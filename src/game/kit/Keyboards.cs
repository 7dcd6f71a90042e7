namespace Gloop.Game;

/// <summary>The keyboard on the screen that all the fields of a scene share, and the hints that spell out a word on it.</summary>
public static class Keyboards
{
    public const int Order = Orders.Button + 40;

    private const string Signs = "abcdefghijklmnopqrstuvwxyz1234567890.";
    private const float TrayBorder = 0.3f;
    private const float TrayMargin = 0.12f;

    /// <summary>A key is drawn this much smaller than the pitch, which its box keeps.</summary>
    private const float Gap = 0.05f;

    extension(Node scene)
    {
        /// <summary>Stands on the middle of its lower edge. The keys are named "type a", "type 1", "delete" and "done".</summary>
        /// <param name="columns">Letters in a row.</param>
        /// <param name="pitch">From key to key; 0.6 or more, for a child's finger.</param>
        public ScreenKeyboard AddKeyboard(float x, float bottom, int columns = 7, float pitch = 0.66f)
        {
            var board = scene.Add("Keyboard").At(x, bottom).With(new Overlay());
            var tray = board.Add("Keyboard tray", "kit/keyboard", Order).Touchable(1, 1);
            tray.Picture.Border = TrayBorder;
            Dictionary<char, Node> keys = [];
            foreach (var sign in Signs)
            {
                var key = AddKey(board, $"type {sign}", "kit/key.sky", pitch);
                // A dot would be hard to see at the size of a letter.
                key.AddLabel("Caption", $"{sign}", sign == '.' ? 0.55f : 0.3f, width: pitch * 0.7f).At(0, sign == '.' ? 0.24f : 0.03f);
                keys[sign] = key;
            }

            keys[ScreenKeyboard.Delete] = AddKey(board, "delete", "kit/key-delete", pitch);
            keys[ScreenKeyboard.Done] = AddKey(board, "done", "kit/key-done", pitch);
            return board.Attach(new ScreenKeyboard { Keys = keys, Tray = tray.Picture, Columns = columns, Pitch = pitch, Margin = TrayMargin });
        }
    }

    /// <summary>The key that brings a text nearer to the wanted one.</summary>
    public static char NextKey(string typed, string wanted) =>
        typed == wanted ? ScreenKeyboard.Done
        : typed.Length < wanted.Length && wanted.StartsWith(typed, StringComparison.Ordinal) ? char.ToLowerInvariant(wanted[typed.Length])
        : ScreenKeyboard.Delete;

    private static Node AddKey(Node board, string name, Sprite sprite, float pitch)
    {
        var key = board.Add(name, sprite, Order + 1).Touchable(pitch, pitch).Sounding("kit/click-3").With(new Button());
        key.Picture.Size = new(pitch - Gap);
        key.Button.WentDown += key.Speaker.Play;
        return key.Inactive();
    }
}
