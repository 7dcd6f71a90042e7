namespace Gloop.Game;

/// <summary>The controller of a scene in which loose ingredients become one mixture at the first stir.</summary>
public abstract class StirredScene : Component
{
    /// <summary>The first stir has happened.</summary>
    public bool Ani { get; private set; }

    /// <summary>The loose ingredients.</summary>
    public Node[] Allobjs { get; init; } = [];

    /// <summary>Called for every move of the spoon.</summary>
    /// <returns>Whether it was the first.</returns>
    public bool FirstStir()
    {
        if (Ani)
        {
            return false;
        }

        Array.ForEach(Allobjs, ingredient => ingredient.Active = false);
        Ani = true;
        return true;
    }
}
