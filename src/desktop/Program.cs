namespace Gloop.Desktop;

internal static class Program
{
    private static int Main()
    {
        Log.Noticed += Tell;
        if (Environment.GetEnvironmentVariable("GLOOP_LOG") == "1")
        {
            Log.Written += Console.Error.WriteLine;
            Log.Faulted += Console.Error.WriteLine;
        }

        try
        {
            Precompiler.Start();
            GameLoop.Run();
            return 0;
        }
        catch (Exception problem) when (problem is DisplayException or DirectoryNotFoundException)
        {
            Tell($"The game cannot start: {problem.Message}.");
            return 1;
        }
    }

    private static void Tell(string line) => Console.Error.WriteLine($"gloop: {line}");
}
