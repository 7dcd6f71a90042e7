namespace Gloop.Platform;

public static class Log
{
    /// <summary>The debug log.</summary>
    public static event Action<string>? Written;

    /// <summary>Single clear lines for whoever started the program.</summary>
    public static event Action<string>? Noticed;

    /// <summary>An exception that ended a handler or a routine.</summary>
    public static event Action<string>? Faulted;

    public static void Write(string line) => Written?.Invoke(line);

    public static void Write<T>(T value) => Written?.Invoke($"{value}");

    public static void Notice(string line) => Noticed?.Invoke(line);

    internal static void Fault(Node? node, string method, Exception fault) =>
        Faulted?.Invoke($"fault in scene \"{Scene.Name}\", object \"{node?.Name}\", {method}: {fault}");

    internal static void Guard(Node? node, Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception fault)
        {
            Fault(node, action!.Method.Name, fault);
        }
    }
}
