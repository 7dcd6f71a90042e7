namespace Gloop.Game;

/// <summary>What the two-hand stretch keeps.</summary>
public sealed class GameManager1
{
    public static GameManager1? instance;

    public bool check;
    public int ItemColorSelect;

    /// <summary>Pulls that reached full power.</summary>
    public int countMaxPower;

    public static GameManager1 Instance => instance ??= new();
}
