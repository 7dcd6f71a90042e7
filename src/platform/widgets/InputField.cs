namespace Gloop.Platform;

public enum FieldContent
{
    Standard,
    Integer,
}

/// <summary>A line to type in. A press on its collider begins editing; Enter or a press elsewhere ends it.</summary>
public sealed class InputField : Component
{
    private const float BlinkSeconds = 1;
    private const float CaretGap = 0.07f;

    public event Action? EditingBegan;

    public event Action? EditingEnded;

    public required Label Label { get; init; }

    /// <summary>A sibling of the label's node, kept at the end of the text.</summary>
    public required Node Caret { get; init; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public FieldContent Content { get; set; }

    public int LengthLimit { get; init; } = 10;

    /// <summary>Makes the first letter a capital, so that a name needs no shift key.</summary>
    public bool StartsWithCapital { get; init; }

    public bool IsEditing
    {
        get => field && IsRunning;
        private set;
    }

    public void EndEditing()
    {
        if (IsEditing)
        {
            (IsEditing, Caret.Active) = (false, false);
            EditingEnded?.Invoke();
        }
    }

    protected internal override void OnCreate() => Caret.Active = false;

    protected internal override void OnPress()
    {
        if (!IsEditing)
        {
            IsEditing = true;
            EditingBegan?.Invoke();
        }
    }

    protected internal override void OnStep()
    {
        if (!IsEditing)
        {
            return;
        }

        if (Input.WasPressed(Key.Backspace) && Text != "")
        {
            Text = Text[..^1];
        }

        foreach (var letter in Input.Typed)
        {
            Append(letter);
        }

        Caret.Active = Clock.RealTime % BlinkSeconds < 0.6f * BlinkSeconds;
        Caret.LocalPosition = Caret.LocalPosition with { X = Label.Node.LocalPosition.X + Label.LocalBounds.Max.X + CaretGap };
        if (Input.WasPressed(Key.Enter) || (Input.Pressed && Pointer.Pressed != Node))
        {
            EndEditing();
        }
    }

    private void Append(char letter)
    {
        var allowed = Content == FieldContent.Integer ? char.IsAsciiDigit(letter) : letter is >= ' ' and <= '~';
        if (allowed && Text.Length < LengthLimit)
        {
            Text += StartsWithCapital && Text == "" ? char.ToUpperInvariant(letter) : letter;
        }
    }
}
