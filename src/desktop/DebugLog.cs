namespace Gloop.Desktop;

/// <summary>
/// The debug log, when asked for: a file beside the save, begun afresh on each start, and the terminal where there is one.
/// A program with a window has no terminal on Windows, so there the file is the only place to read it.
/// </summary>
public sealed class DebugLog : IDisposable
{
    public const string FileName = "gloop.log";

    private readonly TextWriter? file;

    public DebugLog(string dataFolder)
    {
        Path = System.IO.Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            file = TextWriter.Synchronized(new StreamWriter(Path, append: false) { AutoFlush = true });
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Notice($"the debug log cannot be written to {Path}: {problem.Message}");
        }

        Log.Written += Write;
        Log.Faulted += Write;

        // The one-line messages already reach the terminal, which on Windows is nowhere: the file must have them too.
        Log.Noticed += WriteToFile;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        Log.Faulted -= Write;
        Log.Noticed -= WriteToFile;
        file?.Dispose();
    }

    private void Write(string line)
    {
        Console.Error.WriteLine(line);
        file?.WriteLine(line);
    }

    private void WriteToFile(string line) => file?.WriteLine(line);
}
