/*
 * Starts compiling ahead on a background thread, runs the game loop to its end and returns 0; a
 * DisplayException or DirectoryNotFoundException is told to the player and returns 1, while other
 * exceptions pass through.
 */
using SDL;
using static SDL.SDL3;

namespace Gloop.Desktop;

internal static unsafe class Program
{
    private static int Main()
    {
        // Subscribed before the debug log is made, because its constructor gives a notice when the
        // file cannot be opened.
        Log.Noticed += Tell;
        using var log = Environment.GetEnvironmentVariable("GLOOP_LOG") == "1" ? new DebugLog(GameLoop.DataFolder()) : null;

        try
        {
            Precompiler.Start();
            GameLoop.Run();
            return 0;
        }
        catch (Exception problem) when (problem is DisplayException or DirectoryNotFoundException)
        {
            var message = $"The game cannot start: {problem.Message}.";
            Log.Notice(message);

            // A Windows program with a window has no console to print to.
            if (OperatingSystem.IsWindows())
            {
                SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Gloop", message, null);
            }

            return 1;
        }
    }

    private static void Tell(string line) => Console.Error.WriteLine($"gloop: {line}");
}
