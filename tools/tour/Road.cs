namespace Gloop.Tour;

/// <summary>One way through the game from the start scene, written as what a child would be told.</summary>
public abstract class Road
{
    public static IReadOnlyList<Road> All { get; } =
    [
        .. typeof(Road).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Road)) && !type.IsAbstract)
            .Select(type => (Road)Activator.CreateInstance(type)!).OrderBy(road => road.Name, StringComparer.Ordinal),
    ];

    public abstract string Name { get; }

    public abstract void Play(Player player);
}

public sealed class RoadException(string reason) : Exception($"in scene \"{Scene.Name}\": {reason}");
