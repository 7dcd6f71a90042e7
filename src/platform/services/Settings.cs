using System.Text.Json;

namespace Gloop.Platform;

/// <summary>The addresses in the settings file. As shipped there are none, and nothing leaves the machine.</summary>
public static class Settings
{
    /// <summary>Far more than a few addresses take, and little enough to read whole.</summary>
    public const long LargestSettings = 1 << 16;

    private static readonly Dictionary<string, string> Values = [];

    /// <summary>Empty when it is not set.</summary>
    public static string Text(string name) => Values.GetValueOrDefault(name, "");

    internal static void Open(string? folder)
    {
        Values.Clear();
        var file = Path.Combine(folder ?? "", "settings.json");
        if (folder is null || !File.Exists(file))
        {
            return;
        }

        try
        {
            if (LimitedFile.TextWithin(file, LargestSettings) is not { } text)
            {
                Log.Notice($"The settings in {file} are ignored: they hold more than {LargestSettings} bytes, far more than a few addresses take.");
                return;
            }

            using var document = JsonDocument.Parse(text);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                Values[member.Name] = member.Value.GetString() ?? "";
            }
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Values.Clear();
            Log.Notice($"The settings in {file} are ignored: they must be a readable JSON object of texts.");
        }
    }
}
