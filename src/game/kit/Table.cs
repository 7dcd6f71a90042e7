namespace Gloop.Game;

/// <summary>Drawing orders that all scenes agree on. A scene's own things lie from 0 upward.</summary>
public static class Orders
{
    public const int Backdrop = -100;
    public const int Cloth = -50;
    public const int Stream = 19;
    public const int Tool = 20;
    public const int Bar = 900;
    public const int Button = 1000;
    public const int Sparks = 1100;
    public const int Hint = 1200;
    public const int Cover = 2000;
}

/// <summary>What every activity stands on.</summary>
public static class Table
{
    /// <summary>Where things wait for their turn, right of the picture.</summary>
    public const float Wings = 7.5f;

    public static readonly Rect View = new(-4.8f, -3.2f, 4.8f, 3.2f);

    private const float CoverFadePerStep = 0.01f;

    extension(Node scene)
    {
        /// <summary>The backdrop "bg", the praise objects and the home button.</summary>
        /// <returns>The backdrop.</returns>
        public Node SetTable(Sprite backdrop)
        {
            scene.AddPraise();
            scene.AddHome();
            return scene.AddBackdrop(backdrop);
        }

        public Node AddBackdrop(Sprite backdrop, string name = "bg") => scene.Add(name, backdrop, Orders.Backdrop);

        /// <summary>A camera that sees in depth. Its child 0 is a backdrop that hangs where it just fills the picture.</summary>
        public Node AddDeepCamera(string name, float fieldOfView, Sprite backdrop)
        {
            const float Distance = 60;
            var camera = scene.Add(name).With(new Camera { FieldOfView = fieldOfView });
            camera.AddBackdrop(backdrop, "Distance").At(0, 0, Distance).Scaled(Distance * float.TanPi(fieldOfView / 360) / (View.Top - 0.01f));
            return camera;
        }

        /// <summary>The white sheet "b_bg" that a controller fades with <see cref="FadeCover"/>.</summary>
        public Node AddCover() => scene.Add("b_bg", "kit/white", Orders.Cover).Then(cover => cover.Picture.Size = View.Size * 1.4f);
    }

    /// <returns>Whether there is more to fade.</returns>
    public static bool FadeCover(Node cover)
    {
        cover.Picture.Color = Color.White.WithAlpha(cover.Picture.Alpha - CoverFadePerStep);
        return cover.Picture.Alpha > 0;
    }
}
