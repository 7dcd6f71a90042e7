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
        var answer = scene.Add("Answer", "sounds/calling").Off<Picture>().Animated(Clips.Pulse(), running: true);
        var (cards, pictures) = (scene.Add("Cards"), scene.Add("MainObj"));
        var board = scene.Add("Board").With(new Speaker()).Attach(new AntiStressScene
        {
            AnimalSounds = [.. Animals.Select(animal => (Sound)$"sounds/{animal}")],
            MainObj = pictures,
        });
        foreach (var (index, animal) in Animals.Index())
        {
            var place = new Vector2(((index % 5) - 2) * 1.82f, 0.95f - (index / 5 * 1.9f));
            cards.Add($"Card{index}", $"kit/card.{Cards[(index + (index / 5 * 2)) % Cards.Length]}").Wide(1.78f).At(place);
            pictures.Add(animal, $"sounds/{animal}").Wide(1.45f).At(place).Touchable(1.7f, 1.7f).OnClick(() => board.SoundBtns(index))
                .HintTap(when: () => board.Node.Speaker.Sound is null);
        }

        var notes = scene.Add("Notes", "sounds/notes").Off<Picture>().Animated(Clips.Pulse(1.5f, 0.12f, 0.5f), running: true);
        board.Node.With(new Answering(answer, notes, pictures));

        scene.AddHome(board.home);
        scene.AddButton("rate", "kit/button-rate", board.Rate).At(4.22f, 2.64f).Scaled(0.88f).Active = Browser.HasStorePage;
        scene.AddButton("next", "kit/button-next", board.Next).At(4.1f, -2.55f);
    }

    /// <summary>
    /// While an animal's call sounds, its tile glows, notes dance on its corner and its picture sways, so that the dimmed picture
    /// reads as the one that is speaking and not as one that is switched off.
    /// </summary>
    private sealed class Answering(Node answer, Node notes, Node pictures) : Component
    {
        private const float SwayDegrees = 7;
        private const float SwaysPerSecond = 2.2f;

        /// <summary>Where the notes stand, from the middle of the tile: on its top right corner.</summary>
        private static readonly Vector2 NotesPlace = new(0.68f, 0.8f);

        private Node? speaking;

        protected override void OnLateStep()
        {
            var call = Node.Speaker;
            var animal = call.IsPlaying && call.Sound is { } sound ? Array.IndexOf(Node.Get<AntiStressScene>().AnimalSounds, sound) : -1;
            var now = animal >= 0 ? pictures.Child(animal) : null;
            if (speaking is not null && speaking != now)
            {
                speaking.Angle = 0;
            }

            speaking = now;
            (answer.Picture.Enabled, notes.Picture.Enabled) = (now is not null, now is not null);
            if (now is not null)
            {
                (answer.Point, notes.Point) = (now.Point, now.Point + NotesPlace);
                now.Angle = SwayDegrees * MathF.Sin(Clock.Time * SwaysPerSecond * MathF.Tau);
            }
        }
    }
}
