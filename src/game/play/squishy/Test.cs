namespace Gloop.Game;

/// <summary>Which model each play button of the squishy maker opens.</summary>
public sealed class Test : Component
{
    /// <summary>For each play button, its model's number from 1.</summary>
    public required int[] SaveValues { get; init; }

    public Node?[] ImageHolder { get; } = new Node?[20];

    /// <summary>Shows a picture file of the temporary folder on one of the holders.</summary>
    public void RetrieveImage(string fileName, int position) => ImageHolder[position]!.Picture.Sprite =
        new() { Name = fileName, Size = new(1, 1.5f), File = Path.Combine(Path.GetTempPath(), fileName) };
}
