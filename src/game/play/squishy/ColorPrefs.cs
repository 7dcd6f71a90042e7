using System.Globalization;

namespace Gloop.Game;

/// <summary>Colours in the store, as four numbers under one key.</summary>
public static class ColorPrefs
{
    public static void Set(string key, Color color) =>
        Store.Set(key, string.Create(CultureInfo.InvariantCulture, $"{color.R} {color.G} {color.B} {color.A}"));

    /// <summary>One that is missing or garbled is transparent black.</summary>
    public static Color Get(string key)
    {
        var channels = Array.ConvertAll(Store.Text(key).Split(' '), text => float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : -1);
        return channels.Length == 4 && channels.All(channel => channel is >= 0 and <= 1) ? Color.From(new(channels)) : default;
    }
}
