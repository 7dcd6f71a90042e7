namespace Gloop.Game;

/// <summary>The ready-made slimes of the jar shelf.</summary>
public static class Jars
{
    /// <summary>The jar whose slime burns.</summary>
    public const int Burning = 3;

    /// <summary>By <see cref="GameManager.HandActivityNumber"/>.</summary>
    public static Palette[] Slimes => ["glitter", "mermaid", "unicorn", "red", "frozen", "chocolate", "floral", "green", "magnet"];

    public static Sprite NameOf(Palette slime) => $"jars/name-{slime}";

    /// <summary>A jar 2.8 high. Its children are its slime, the glass in front of that, and its cap.</summary>
    public static Node AddJar(this Node parent, string name, Palette slime, string contents = "Contents", string cap = "Lid")
    {
        var jar = parent.Add(name, "jars/jar");
        jar.Add(contents, $"jars/contents.{slime}");
        jar.Add("Glass", "jars/glass");
        jar.Add(cap, "jars/cap").At(0, 1.28f);
        return jar;
    }
}
