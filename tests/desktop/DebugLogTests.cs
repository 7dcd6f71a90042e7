/*
 * Runs DebugLog twice on one data folder, writes to it through the static Log, and reads the file
 * back once the second log is disposed.
 */
using Gloop.Desktop;

namespace Gloop.Tests;

public sealed class DebugLogTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloop-log");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheLogIsWrittenBesideTheSaveWithTheOneLineMessagesAndBegunAfreshOnEachStart()
    {
        // Nothing creates this folder beforehand, so the log has to.
        var data = Path.Combine(folder.FullName, "not yet made");
        using (new DebugLog(data))
        {
            Log.Write("an earlier run");
        }

        string path;
        using (var log = new DebugLog(data))
        {
            path = log.Path;
            Log.Write("scene 1.Selection");
            Log.Notice("The save is read-only, so this run's progress will not be kept.");
        }

        // The exact two-line comparison below fails if this line, or the earlier run's, is in the
        // file.
        Log.Write("after the end");
        Assert.Equal(Path.Combine(data, DebugLog.FileName), path);
        Assert.Equal(["scene 1.Selection", "The save is read-only, so this run's progress will not be kept."], File.ReadAllLines(path));
    }
}
