/*
 * Passes each call straight on to the member of the same name on Scene. Nothing is kept here, so
 * Root is read anew at each use. The TryFind forms can return null, which callers must handle.
 */
namespace Gloop.Game;

/// <summary>What components ask of the scene most often, usable everywhere without a prefix.</summary>
public static class Shorthand
{
    public static Node Root => Scene.Root;

    public static Node Find(string name) => Scene.Find(name);

    public static Node? TryFind(string name) => Scene.TryFind(name);

    public static T Find<T>() where T : Component => Scene.Find<T>();

    public static T? TryFind<T>() where T : Component => Scene.TryFind<T>();

    public static Node[] FindAllTagged(string tag) => Scene.FindAllTagged(tag);

    public static void Load(string scene) => Scene.Load(scene);

    public static void Load(int index) => Scene.Load(index);

    public static void Reload() => Scene.Reload();
}
