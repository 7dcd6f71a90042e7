using Gloop.Desktop;

namespace Gloop.Tests;

public sealed class TextureCacheTests
{
    /// <summary>
    /// Backdrops that no scene loaded ahead, shown one after another: past about three of them, the one out of sight longest is let
    /// go of, and one shown again since it first came stays.
    /// </summary>
    [Fact]
    public void PicturesNotLoadedAheadAreLetGoOfLongestUnshownFirst()
    {
        using var window = Window.OpenUnseen();
        using var canvas = new Canvas(window.Gl, 120, 80);
        var renderer = new Renderer(window.Gl);
        var (meadow, room, beach, night, seabed) = (
            Assets.Sprite("horse/meadow"), Assets.Sprite("kit/room.pink"), Assets.Sprite("sounds/beach"), Assets.Sprite("jelly/night"),
            Assets.Sprite("jelly/seabed"));

        int Loads(Sprite backdrop)
        {
            renderer.Draw(ScreenFrame.Covering(backdrop, Shading.Opaque), canvas);
            return renderer.PicturesLoaded;
        }

        Assert.Equal([1, 1, 0, 1, 1], [Loads(meadow), Loads(room), Loads(meadow), Loads(beach), Loads(night)]);

        // The night made room by letting go of the room, which had been out of sight longest.
        Assert.Equal(0, Loads(meadow));
        Assert.Equal(1, Loads(room));

        // Never more than about three are held: the seabed lets go of the night, and the room stays.
        Assert.Equal(1, Loads(seabed));
        Assert.Equal(0, Loads(room));
        Assert.Equal(1, Loads(night));
    }
}
