namespace Gloop.Platform;

public enum FieldContent
{
    Standard,
    Integer,

    /// <summary>Digits and the dots between day, month and year.</summary>
    Date,
}

/// <summary>
/// A line to type in. A press on its collider begins editing; Enter, the keyboard's tick or a press elsewhere ends it. Keys and the
/// keyboard on the screen both type into it.
/// </summary>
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

    /// <summary>Rises while it is edited.</summary>
    public ScreenKeyboard? Keyboard { get; set; }

    public bool IsEditing
    {
        get => field && IsRunning;
        private set;
    }

    /// <summary>Whether the last editing was ended by Enter or the tick, rather than by a press elsewhere.</summary>
    public bool WasSubmitted { get; private set; }

    /// <summary>Whether the next letter becomes a capital.</summary>
    public bool CapitalisesNext => StartsWithCapital && Text == "";

    public void EndEditing() => End(submitted: false);

    /// <summary>Ends the editing as Enter does.</summary>
    public void Submit() => End(submitted: true);

    /// <summary>Types a letter as a key would, if the field takes it.</summary>
    public void Type(char letter)
    {
        var allowed = Content switch
        {
            FieldContent.Integer => char.IsAsciiDigit(letter),
            FieldContent.Date => char.IsAsciiDigit(letter) || letter == '.',
            _ => letter is >= ' ' and <= '~',
        };
        if (allowed && Text.Length < LengthLimit)
        {
            Text += CapitalisesNext ? char.ToUpperInvariant(letter) : letter;
        }
    }

    public void DeleteLast()
    {
        if (Text != "")
        {
            Text = Text[..^1];
        }
    }

    protected internal override void OnCreate() => Caret.Active = false;

    protected internal override void OnPress()
    {
        if (!IsEditing)
        {
            IsEditing = true;
            Keyboard?.Open(this);
            EditingBegan?.Invoke();
        }
    }

    protected internal override void OnStep()
    {
        if (!IsEditing)
        {
            return;
        }

        if (Input.WasPressed(Key.Backspace))
        {
            DeleteLast();
        }

        foreach (var letter in Input.Typed)
        {
            Type(letter);
        }

        Caret.Active = Clock.RealTime % BlinkSeconds < 0.6f * BlinkSeconds;
        Caret.LocalPosition = Caret.LocalPosition with { X = Label.Node.LocalPosition.X + Label.LocalBounds.Max.X + CaretGap };
        if (Input.WasPressed(Key.Enter))
        {
            Submit();
        }
        else if (Input.Pressed && Pointer.Pressed != Node && Keyboard?.Holds(Pointer.Pressed) != true)
        {
            EndEditing();
        }
    }

    private void End(bool submitted)
    {
        if (IsEditing)
        {
            (IsEditing, Caret.Active, WasSubmitted) = (false, false, submitted);
            EditingEnded?.Invoke();
        }
    }
}
