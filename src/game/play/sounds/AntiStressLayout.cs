/*
 * Lays out ten animal pictures on coloured cards, with home, rate and next buttons around them.
 * The clicks go to the AntiStressScene on the board, which has the sounds in the order of Animals
 * and finds the pictures by the same index, so both must follow that array.
 */
namespace Gloop.Game;

public sealed class AntiStressLayout : Layout
{
    private static readonly string[] Animals = ["cow", "sheep", "cat", "dog", "duck", "rooster", "pig", "frog", "owl", "horse"];
    private static readonly string[] Cards = ["pink", "sky", "yellow", "green", "violet"];

    public override string Name => "0.AntiStress";

    public override void Build(Node scene)
    {
        scene.AddBackdrop("horse/meadow");
        scene.AddSound(AntiStressScene.ClickName, "kit/click-4");
        scene.AddLabel("Title", "Who says what?", 0.4f, "#ffd84a").At(0, 2.55f);
        var (cards, pictures) = (scene.Add("Cards"), scene.Add("MainObj"));
        var board = scene.Add("Board").With(new Speaker()).Attach(new AntiStressScene
        {
            AnimalSounds = [.. Animals.Select(animal => (Sound)$"sounds/{animal}")],
            MainObj = pictures,
        });
        foreach (var (index, animal) in Animals.Index())
        {
            // Five to a row: index 7 is column 2 of the second row, so x is 0 and y is -0.95.
            var place = new Vector2(((index % 5) - 2) * 1.82f, 0.95f - (index / 5 * 1.9f));
            // The second row's colours shift by two, so yellow lies under pink and no card matches
            // the one above.
            cards.Add($"Card{index}", $"kit/card.{Cards[(index + (index / 5 * 2)) % Cards.Length]}").Wide(1.78f).At(place);
            pictures.Add(animal, $"sounds/{animal}").Wide(1.45f).At(place).Touchable(1.7f, 1.7f).OnClick(() => board.SoundBtns(index));
        }

        scene.AddHome(board.home);
        scene.AddButton("rate", "kit/button-rate", board.Rate).At(4.22f, 2.64f).Scaled(0.88f).Active = Browser.HasStorePage;
        scene.AddButton("next", "kit/button-next", board.Next).At(4.1f, -2.55f);
    }
}
