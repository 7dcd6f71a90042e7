using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gloop.Platform;

/// <summary>What outlives a run: numbers and texts in one JSON file, replaced whole and soon after each change.</summary>
public static class Store
{
    /// <summary>More than any count of the game reaches in play; a count read back stays within it, so one more cannot wrap.</summary>
    public const int MostCounted = 1_000_000_000;

    /// <summary>Far more than the game ever writes (a few kilobytes), and little enough to read and write whole.</summary>
    public const long LargestSave = 1 << 20;

    private const int StepsBeforeSaving = 30;

    private static readonly Dictionary<string, object> Values = [];
    private static string? path;
    private static long? changedAt;
    private static Task writing = Task.CompletedTask;
    private static bool complained;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int Int(string key, int otherwise = 0) => Values.GetValueOrDefault(key) is double number ? (int)number : otherwise;

    /// <summary>A count, such as coins or levels: a stored value below <paramref name="least"/>, past <see cref="MostCounted"/> or
    /// not whole is mended, with one line in the log, and the game plays on with the mended value.</summary>
    public static int Count(string key, int otherwise = 0, int least = 0)
    {
        if (Values.GetValueOrDefault(key) is not double number)
        {
            return otherwise;
        }

        var mended = Math.Clamp(Math.Round(number), least, MostCounted);
        if (mended != number)
        {
            Log.Notice($"The save held {number.ToString(System.Globalization.CultureInfo.InvariantCulture)} as \"{key}\", which cannot be; it is taken as {(int)mended}.");
            Put(key, mended);
        }

        return (int)mended;
    }

    /// <summary>Adds to a count, which stops at <see cref="MostCounted"/>.</summary>
    public static void Add(string key, int amount, int otherwise = 0) =>
        Set(key, (int)Math.Clamp((long)Count(key, otherwise) + amount, 0, MostCounted));

    public static float Float(string key, float otherwise = 0) => Values.GetValueOrDefault(key) is double number ? (float)number : otherwise;

    public static string Text(string key, string otherwise = "") => Values.GetValueOrDefault(key) as string ?? otherwise;

    public static void Set(string key, int value) => Put(key, (double)value);

    public static void Set(string key, float value) => Put(key, float.IsFinite(value) ? value : 0d);

    public static void Set(string key, string value) => Put(key, value);

    public static void Remove(string key)
    {
        if (Values.Remove(key))
        {
            changedAt ??= Clock.Steps;
        }
    }

    public static void RemoveAll()
    {
        Values.Clear();
        changedAt ??= Clock.Steps;
    }

    /// <summary>Writes any change now, off the game's thread.</summary>
    public static void Save()
    {
        if (changedAt is not null && path is { } file)
        {
            var copy = Values.ToArray();
            writing = writing.ContinueWith(_ => Write(file, copy), TaskScheduler.Default);
        }

        changedAt = null;
    }

    internal static void Open(string? folder)
    {
        Values.Clear();
        (path, changedAt, complained) = (folder is null ? null : Path.Combine(folder, "save.json"), null, false);
        try
        {
            if (!File.Exists(path))
            {
                return;
            }

            var fault = LimitedFile.TextWithin(path, LargestSave) is not { } text ? $"The save holds more than {LargestSave} bytes, far more than the game writes."
                : Read(text) ? null : "The save was damaged.";
            if (IsReadOnly(path))
            {
                // The player has chosen to keep this save as it is: whatever it holds, it is never moved or replaced.
                ComplainOnce(fault is null ? ReadOnlyNotice(path) : $"{fault} It is read-only, so it is left as it is, and this run starts afresh and will not be kept.");
                path = null;
            }
            else if (fault is not null)
            {
                SetAside(path, fault);
            }
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // What could not be read must not be overwritten.
            Values.Clear();
            Log.Notice($"The save {path} cannot be used, so this run's progress will not be kept: {problem.Message}");
            path = null;
        }
    }

    internal static void Step()
    {
        if (Clock.Steps - changedAt >= StepsBeforeSaving)
        {
            Save();
        }
    }

    internal static void Close()
    {
        Save();
        writing.Wait();
        path = null;
    }

    private static void Put(string key, object value)
    {
        if (!value.Equals(Values.GetValueOrDefault(key)))
        {
            Values[key] = value;
            changedAt ??= Clock.Steps;
        }
    }

    /// <summary>Whether the save could be read; what a damaged one held is not kept.</summary>
    private static bool Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                Values[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()!
                    : member.Value.GetDouble() is var number && double.IsFinite(number) ? number : throw new FormatException();
            }

            return true;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or FormatException)
        {
            Values.Clear();
            return false;
        }
    }

    private static void SetAside(string file, string why)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(file, aside);
        Log.Notice($"{why} It is kept as {aside}, and the game starts afresh.");
    }

    private static bool IsReadOnly(string file) => OperatingSystem.IsWindows()
        ? File.GetAttributes(file).HasFlag(FileAttributes.ReadOnly)
        : (File.GetUnixFileMode(file) & UnixFileMode.UserWrite) == 0;

    private static string ReadOnlyNotice(string file) => $"The save {file} is read-only, so this run's progress will not be kept.";

    private static void ComplainOnce(string line)
    {
        if (!complained)
        {
            complained = true;
            Log.Notice(line);
        }
    }

    private static void Write(string file, KeyValuePair<string, object>[] values)
    {
        var json = new JsonObject();
        foreach (var (key, value) in values)
        {
            json[key] = value is double number ? number : (string)value;
        }

        try
        {
            // Made read-only while the game ran: moving the new file over it would undo that.
            if (File.Exists(file) && IsReadOnly(file))
            {
                ComplainOnce(ReadOnlyNotice(file));
                return;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (var stream = new FileStream(file + ".new", FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(System.Text.Encoding.UTF8.GetBytes(json.ToJsonString()));
                stream.Flush(flushToDisk: true);
            }

            File.Move(file + ".new", file, overwrite: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            ComplainOnce($"Progress cannot be saved to {file}: {problem.Message}");
        }
    }
}
