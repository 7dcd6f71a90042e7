namespace Gloop.Game;

public static class Pickers
{
    private const float Pitch = 1.2f;

    extension(Node parent)
    {
        /// <summary>An empty scroll view. Add things to its content, whose origin is the top left corner.</summary>
        public ScrollView AddScrollView(string name, Vector2 size, Vector2 contentSize)
        {
            var node = parent.Add(name).Touchable(size.X, size.Y);
            return node.Attach(new ScrollView { Size = size, ContentSize = contentSize, Content = node.Add("Content") });
        }

        /// <summary>
        /// A tray of picture cards among the widgets, upright unless <paramref name="across"/>, whose scroll view is named <paramref name="name"/>.
        /// The cards are named "<paramref name="card"/>0" and on.
        /// </summary>
        /// <returns>The tray.</returns>
        public Node AddPicker(string name, string card, Sprite[] pictures, Action<int> pick, float length = 4.2f, bool across = false, string palette = "pink")
        {
            Vector2 Lengthwise(float along, float wide) => across ? new(along, wide) : new(wide, along);
            var tray = parent.Add($"{name} tray", "kit/tray", Orders.Button).With(new Overlay());
            (tray.Picture.Size, tray.Picture.Border) = (Lengthwise(length + 0.44f, 1.7f), 0.5f);
            var view = tray.AddScrollView(name, Lengthwise(length, 1.3f), Lengthwise(pictures.Length * Pitch, 1.3f));
            foreach (var (index, picture) in pictures.Index())
            {
                var place = Lengthwise((index + 0.5f) * Pitch, 0.65f);
                var button = view.Content.Add($"{card}{index}", $"kit/card.{palette}").Wide(1.14f).At(place.X, -place.Y).OnClick(() => pick(index));
                button.Add("Picture", picture).Scaled(0.86f / Math.Max(picture.Size.X, picture.Size.Y));
            }

            return tray;
        }
    }

    /// <summary>Shows a view's whole length once. With <paramref name="opposite"/> the vertical position runs from end to start.</summary>
    public static Routine AutoScroll(ScrollView view, float start, float end, float duration, bool opposite = false)
    {
        yield return Wait.Seconds(0.5f);
        for (var t = 0f; t < 1;)
        {
            t += Clock.Delta / duration;
            view.Horizontal = float.Lerp(start, end, Math.Min(t, 1));
            view.Vertical = opposite ? float.Lerp(end, start, Math.Min(t, 1)) : float.Lerp(start, end, Math.Min(t, 1));
            yield return Wait.Step;
        }
    }
}
