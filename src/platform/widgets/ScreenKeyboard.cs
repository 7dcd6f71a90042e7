namespace Gloop.Platform;

/// <summary>
/// Keys on the screen, for a player with a finger or a mouse and no keyboard. While a field that uses it is edited, it rises with the
/// keys which that field takes, and it sinks when the editing ends. Its node, an overlay on the scene's root, stands on the middle of
/// its lower edge.
/// </summary>
public sealed class ScreenKeyboard : Component
{
    public const char Delete = '\b';
    public const char Done = '\n';

    private const string Letters = "abcdefghijklmnopqrstuvwxyz";
    private const string Digits = "1234567890";
    private const string DateSigns = Digits + ".";
    private const int DigitColumns = 5;
    private const float Seconds = 0.25f;
    private const float ScreenBottom = -3.2f;

    private readonly Dictionary<char, Label> captions = [];
    private float upY;
    private FieldContent? shown;
    private bool capitals;

    /// <summary>Every key that it may show, by what it types, <see cref="Delete"/> and <see cref="Done"/> among them. Each has a button, and a
    /// letter's may have a label on a child, which shows the letter, in capitals for a field whose words start with one.</summary>
    public required IReadOnlyDictionary<char, Node> Keys { get; init; }

    /// <summary>Drawn behind the keys that are shown, and sized to them, with its box if it has one: a press between keys is then a
    /// press on the keyboard.</summary>
    public required Picture Tray { get; init; }

    /// <summary>From the middle of one key to the next. A key's collider should be as wide.</summary>
    public float Pitch { get; init; } = 0.68f;

    /// <summary>Of the tray around the keys.</summary>
    public float Margin { get; init; } = 0.14f;

    /// <summary>Letters in a row; digits come five in a row.</summary>
    public int Columns { get; init; } = 7;

    /// <summary>The field that it types into, while it is edited.</summary>
    public InputField? Field { get; private set; }

    public bool IsUp => Field is { IsEditing: true };

    /// <summary>Whether a press on the node is a press on this keyboard.</summary>
    public bool Holds(Node? node) => node?.TryGetAbove<ScreenKeyboard>() == this;

    internal void Open(InputField field)
    {
        var wasDown = shown is null;
        Field = field;
        Arrange(field);
        if (wasDown)
        {
            Node.LocalPosition = Node.LocalPosition with { Y = DownY };
        }

        Node.MoveLocalY(upY, Seconds, Ease.OutBack);
    }

    protected internal override void OnCreate()
    {
        upY = Node.LocalPosition.Y;
        foreach (var (sign, key) in Keys)
        {
            key.Get<Button>().Clicked += () => Press(sign);
            if (char.IsAsciiLetter(sign) && key.Children.Select(child => child.TryGet<Label>()).FirstOrDefault(label => label is not null) is { } caption)
            {
                captions[sign] = caption;
            }
        }

        Sink();
    }

    protected internal override void OnLateStep()
    {
        if (Field is null)
        {
            return;
        }

        if (!Field.IsEditing)
        {
            Field = null;
            Node.MoveLocalY(DownY, Seconds, Ease.InQuad).Then(Sink);
        }
        else if (Field.Content != shown || Field.StartsWithCapital != capitals)
        {
            Arrange(Field);
        }
    }

    private float DownY => ScreenBottom - (Tray.Size?.Y ?? 0) - 0.3f;

    private void Press(char sign)
    {
        if (Field is not { IsEditing: true } field)
        {
            return;
        }

        switch (sign)
        {
            case Delete:
                field.DeleteLast();
                break;
            case Done:
                field.Submit();
                break;
            default:
                field.Type(sign);
                break;
        }
    }

    private void Arrange(InputField field)
    {
        var (signs, columns) = field.Content switch
        {
            FieldContent.Integer => (Digits, DigitColumns),
            FieldContent.Date => (DateSigns, DigitColumns),
            _ => (Letters, Columns),
        };
        // Capitals on the keys for a field of names, as on a keyboard's caps: they do not change in the middle of a word.
        (shown, capitals) = (field.Content, field.StartsWithCapital);
        foreach (var key in Keys.Values)
        {
            key.Active = false;
        }

        var count = signs.Length + 2;
        var rows = (count + columns - 1) / columns;
        for (var i = 0; i < count; i++)
        {
            var (row, column) = (i / columns, i % columns);
            var inRow = Math.Min(columns, count - (row * columns));
            var key = Keys[i < signs.Length ? signs[i] : i == signs.Length ? Delete : Done];
            key.LocalPosition = new((column - ((inRow - 1) / 2f)) * Pitch, Margin + ((rows - row - 0.5f) * Pitch), key.LocalPosition.Z);
            key.Active = true;
        }

        foreach (var (sign, caption) in captions)
        {
            caption.Text = $"{(capitals ? char.ToUpperInvariant(sign) : sign)}";
        }

        var size = new Vector2((columns * Pitch) + (2 * Margin), (rows * Pitch) + (2 * Margin));
        Tray.Size = size;
        Tray.Node.LocalPosition = new(0, size.Y / 2, Tray.Node.LocalPosition.Z);
        Tray.Node.Active = true;
        if (Tray.Node.TryGet<Box>() is { } box)
        {
            box.Size = new(size, 0);
        }
    }

    // Another field may have opened it again on the way down.
    private void Sink()
    {
        if (Field is not null)
        {
            return;
        }

        foreach (var key in Keys.Values)
        {
            key.Active = false;
        }

        Tray.Node.Active = false;
        shown = null;
    }
}
