namespace Gloop.Game;

public static class Buttons
{
    extension(Node scene)
    {
        /// <summary>In the top left corner, among the widgets. Unless told otherwise it leads to the hub.</summary>
        public Node AddHome(Action? leave = null, string name = "home")
        {
            var home = scene.Add(name, "kit/button-home", Orders.Button).At(-4.22f, 2.64f).Scaled(0.88f).With(new Overlay());
            return leave is null ? home.Touchable().With(new Homebtn()) : home.OnClick(leave);
        }

        /// <summary>A continue button that waits off screen until a step slides it in.</summary>
        public Node AddNext(string name, Action next, float y = -2.4f) =>
            scene.AddButton(name, "kit/button-next", next).At(Table.Wings, y).Scaled(1.1f).With(new Shine());

        /// <summary>A button that makes a click, even in a scene without the praise objects.</summary>
        public Node AddButton(string name, Sprite sprite, Action action, int order = Orders.Button)
        {
            var button = scene.Add(name, sprite, order).Sounding("kit/click-2").OnClick(action);
            button.Button.WentDown += button.Speaker.Play;
            return button;
        }
    }
}
