/*
 * Builds popups as extension methods on nodes: AddPopup makes the panel, and the others hang
 * words, buttons and a closing cross on it.
 */
namespace Gloop.Game;

public static class Popups
{
    public const int Order = 3000;

    extension(Node parent)
    {
        /// <summary>A panel among the widgets. Its shade dims the scene and takes the presses meant for it.</summary>
        public Node AddPopup(string name, string title, bool shaded = true, int order = Order)
        {
            var popup = parent.Add(name, "shell/popup", order).With(new Overlay()).Touchable();
            if (shaded)
            {
                // A fifth larger than the view and one order below the panel, so it overlaps the
                // screen edges yet stays behind the panel.
                var size = Table.View.Size * 1.2f;
                popup.Add("Shade", "kit/white", order - 1).Tinted(Color.Ink.WithAlpha(0.5f)).Touchable(size.X, size.Y).Picture.Size = size;
            }

            popup.AddLabel("Title", title, 0.34f, width: 4.2f).At(0, 1.57f);
            return popup;
        }

        public Node AddWords(string text) => parent.AddLabel("Words", text, 0.24f, Color.Ink, width: 4.8f);

        // Takes the parent's own picture order, so buttons rise with a popup built above Order.
        // The parent needs a picture.
        public Node AddPopupButton(string name, Sprite sprite, Action action) => parent.AddButton(name, sprite, action, parent.Picture.Order);

        public Node AddCross(string name, Action close) => parent.AddPopupButton(name, "kit/button-close", close).At(2.65f, 1.85f).Scaled(0.9f);
    }
}
