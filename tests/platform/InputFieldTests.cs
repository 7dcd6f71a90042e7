namespace Gloop.Tests;

public sealed class InputFieldTests
{
    [Theory]
    [InlineData(FieldContent.Standard, false, "a1é b", "a1 b")]
    [InlineData(FieldContent.Standard, true, "mia", "Mia")]
    [InlineData(FieldContent.Integer, false, "1a-2.3", "123")]
    [InlineData(FieldContent.Integer, false, "123456789012", "1234567890")]
    public void KeepsOnlyWhatItsContentAndLimitAllow(FieldContent content, bool capital, string typed, string kept)
    {
        using var player = new Player();
        var field = Scene.Root.AddField("field", capital, content);
        player.Tap("field");
        player.Type(typed);
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void EditsBetweenAPressOnItAndEnterOrAPressElsewhere()
    {
        using var player = new Player();
        var field = Scene.Root.AddField("field");
        List<string> ended = [];
        field.EditingEnded += () => ended.Add(field.Text);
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
        Assert.Equal(["ab", "abd"], ended);
    }
}
