namespace Gloop.Game;

/// <summary>The play buttons of the toys that are unlocked, with pictures in the colours that they were painted.</summary>
public sealed class ToyShelf : Component
{
    public const int FreeToys = 8;

    public static readonly Vector2 Cell = new(1.92f, 1.8f);

    public required Node[] Cards { get; init; }

    public required Portrait[] Portraits { get; init; }

    public static string PaintButtonOf(int toy) => $"Paint{ToyDesigns.All[toy].Name}";

    /// <summary>Over the next steps, while the shelf is out of sight: painting it at once would hold up the finished toy's picture.</summary>
    public void Repaint(int toy) => MainScript.Instacne.Run(Portraits[toy].PaintOverSteps(MainScript.Instacne.DeformObj[toy].Get<AddMaterial>().Almat));

    public void Arrange()
    {
        var shown = 0;
        foreach (var (toy, card) in Cards.Index())
        {
            card.Active = toy < FreeToys || Store.Int(PaintButtonOf(toy)) == 1;
            card.At(((shown / 2) + 0.5f) * Cell.X, -((shown % 2) + 0.5f) * Cell.Y);
            shown += card.Active ? 1 : 0;
        }

        Node.Get<ScrollView>().ContentSize = new Vector2((shown + 1) / 2, 2) * Cell;
    }

    protected override void OnCreate() => Arrange();
}
