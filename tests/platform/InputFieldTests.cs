/*
 * Checks text fields and the on-screen keyboard that serves them, typing both with real keys and
 * by tapping the drawn ones. A field takes input only between a press on it and Enter, "done" or a
 * press elsewhere, and EditingEnded then tells whether the text was submitted. Several fields can
 * share one keyboard, which shows the keys that suit the field being edited.
 */
namespace Gloop.Tests;

public sealed class InputFieldTests
{
    /// <summary>
    /// Standard content drops the é but keeps the space. Integer content drops the minus and the
    /// point, while Date content keeps the point. The last case loses its final two digits to a
    /// limit of ten characters.
    /// </summary>
    [Theory]
    [InlineData(FieldContent.Standard, false, "a1é b", "a1 b")]
    [InlineData(FieldContent.Standard, true, "mia", "Mia")]
    [InlineData(FieldContent.Integer, false, "1a-2.3", "123")]
    [InlineData(FieldContent.Date, false, "1a.2-3", "1.23")]
    [InlineData(FieldContent.Integer, false, "123456789012", "1234567890")]
    public void KeepsOnlyWhatItsContentAndLimitAllow(FieldContent content, bool capital, string typed, string kept)
    {
        using var player = new Player();
        var field = Scene.Root.AddField("field", Scene.Root.AddKeyboard(2, -3), capital, content);
        player.Tap("field");
        player.Type(typed);
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void EditsBetweenAPressOnItAndEnterOrAPressElsewhere()
    {
        using var player = new Player();
        var field = Scene.Root.AddField("field", Scene.Root.AddKeyboard(2, -3));
        List<(string, bool)> ended = [];
        field.EditingEnded += () => ended.Add((field.Text, field.WasSubmitted));
        // Typing before the press is ignored, and so is Backspace on an empty field. "abc" less
        // one letter is submitted as "ab", and the "x" after Enter is lost. The next press keeps
        // the text, so "d" makes "abd", and the second press elsewhere raises no further event.
        player.Type("x");
        player.Tap("field");
        player.Key(Key.Backspace);
        player.Type("abc");
        player.Key(Key.Backspace);
        player.Key(Key.Enter);
        player.Type("x");
        player.Tap("field");
        player.Type("d");
        player.TapAt(-3, 2);
        player.TapAt(-3, 2);
        Assert.Equal([("ab", true), ("abd", false)], ended);
    }

    [Fact]
    public void KeyboardRisesWithTheKeysOfTheFieldBeingEditedAndTypesBesideTheKeys()
    {
        using var player = new Player();
        var keyboard = Scene.Root.AddKeyboard(2, -3);
        var name = Scene.Root.AddField("name", keyboard, capital: true);
        var number = Scene.Root.AddField("number", keyboard, content: FieldContent.Integer);
        name.Node.At(-2, 2);
        number.Node.At(-2, 0);
        List<(string, bool)> ended = [];
        name.EditingEnded += () => ended.Add((name.Text, name.WasSubmitted));
        Assert.False(Player.CanTouch("type a"));

        player.Tap("name");
        Assert.Equal("M", Scene.Find("type m").Child(0).Label.Text);
        player.TapKeys(["type m", "type i", "type x", "delete", "type a"], "Mia");
        // The key still shows a capital M, though only the first letter of the text was made one.
        Assert.Equal(("Mia", "M"), (name.Text, Scene.Find("type m").Child(0).Label.Text));
        player.Type("s");
        player.Tap("done");
        Assert.Equal([("Mias", true)], ended);
        // The keyboard needs a moment to sink out of reach after "done".
        player.Wait(0.5f);
        Assert.False(Player.CanTouch("done"));

        // Another field takes it over, with its own keys, and a press between them is no press elsewhere.
        player.Tap("name");
        player.Tap("number");
        Assert.Equal((false, true, true), (Player.CanTouch("type a"), Player.CanTouch("type 7"), number.IsEditing));
        player.TapKeys(["type 4", "type 2"], "42");
        var tray = Scene.Find("Keyboard tray");
        // This point is just inside the left edge of the tray, beside the keys. A near miss there
        // must not count as a press elsewhere, or the 7 that follows would be lost.
        player.TapAt(tray.Point.X - (tray.Picture.Size!.Value.X / 2) + 0.05f, tray.Point.Y);
        player.Tap("type 7");
        Assert.Equal(("427", true), (number.Text, number.IsEditing));
        player.TapAt(-3, 2);
        // Moving to the number field ended the name a second time, without submitting it.
        Assert.Equal([("Mias", true), ("Mias", false)], ended);
        Assert.False(number.IsEditing);
    }
}
