namespace Gloop.Platform;

/// <summary>The words layouts are written in. Each returns the node, and places are relative to its parent.</summary>
public static class Arranging
{
    extension(Node node)
    {
        /// <summary>Adds a child with a picture. Without an order it takes that of the nearest thing drawn above it in the tree.</summary>
        public Node Add(string name, Sprite? sprite, int? order = null) =>
            node.Add(name).With(new Picture { Sprite = sprite, Order = order ?? node.TryGetAbove<Visual>()?.Order ?? 0 });

        /// <summary>Adds a child with a line of lettering whose capitals are <paramref name="size"/> high.</summary>
        public Node AddLabel(string name, string text, float size, Color? color = null, float width = 9, int? order = null) =>
            node.Add(name).With(new Label
            {
                Text = text,
                Size = size,
                Color = color ?? Color.White,
                Width = width,
                Order = order ?? node.TryGetAbove<Visual>()?.Order ?? 0,
            });

        public Node AddSound(string name, Sound sound) => node.Add(name).Sounding(sound);

        public Node Sounding(Sound sound) => node.With(new Speaker(sound));

        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                node.Attach(component);
            }

            return node;
        }

        public Node At(float x, float y, float z = 0)
        {
            node.LocalPosition = new(x, y, z);
            return node;
        }

        public Node At(Vector2 point) => node.At(point.X, point.Y);

        public Node Scaled(float scale)
        {
            node.LocalScale = new(scale);
            return node;
        }

        public Node Scaled(float x, float y)
        {
            node.LocalScale = new(x, y, 1);
            return node;
        }

        public Node Turned(float degrees)
        {
            node.LocalAngles = new(0, 0, degrees);
            return node;
        }

        public Node Tagged(string tag) => node.Then(it => it.Tag = tag);

        public Node Tinted(Color color) => node.Then(it => it.Get<Visual>().Color = color);

        /// <summary>Its picture is there, with alpha 0.</summary>
        public Node Transparent() => node.Then(it => it.Get<Visual>().Alpha = 0);

        public Node Inactive() => node.Then(it => it.Active = false);

        /// <summary>Disables one of its components, as in <c>.Off&lt;Picture&gt;()</c>.</summary>
        public Node Off<T>() where T : Component => node.Then(it => it.Get<T>().Enabled = false);

        /// <summary>A box that fits its picture.</summary>
        public Node Touchable() => node.With(new Box());

        public Node Touchable(float width, float height, float x = 0, float y = 0) => node.With(new Box(width, height, x, y));

        /// <summary>A trigger with a body, so that it notices any collider that enters.</summary>
        public Node Trigger(float width, float height, float x = 0, float y = 0) =>
            node.With(new Box(width, height, x, y) { IsTrigger = true }, new Body());

        /// <summary>A button, with a box that fits its picture unless it has a collider already.</summary>
        public Node OnClick(Action action) => (node.TryGet<Collider>() is null ? node.Touchable() : node).With(new Button(action));

        public Node Animated(Clip clip, bool running = false) => node.With(new Animation(clip) { Enabled = running });

        public Node Then(Action<Node> arrange)
        {
            arrange(node);
            return node;
        }
    }
}
