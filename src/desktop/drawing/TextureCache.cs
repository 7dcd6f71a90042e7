using Silk.NET.OpenGL;

namespace Gloop.Desktop;

/// <summary>The textures of the scene that is showing, each loaded when it is first drawn.</summary>
internal sealed class TextureCache(GL gl)
{
    /// <summary>About five backdrops. A scene that has gone through more lets go of what it no longer shows.</summary>
    private const int MostTexelsKept = 7_000_000;

    private readonly Dictionary<Sprite, Texture> textures = [];
    private readonly List<Sprite> unread = [];

    public Texture this[Sprite sprite] => textures[sprite];

    /// <summary>How many pictures the last <see cref="Prepare"/> read from their files or filled anew.</summary>
    public int LastLoaded { get; private set; }

    /// <summary>Makes sure that every picture of the frame is loaded and up to date.</summary>
    public void Prepare(Frame frame)
    {
        LastLoaded = 0;
        foreach (ref readonly var batch in frame.Batches)
        {
            var sprite = batch.Style.Sprite;
            var isNew = !textures.TryGetValue(sprite, out var texture);
            texture ??= textures[sprite] = new(gl);
            if (sprite.Pixels is { } pixels && (isNew || texture.Version != pixels.Version))
            {
                texture.Fill(pixels.Width, pixels.Height, pixels.Bytes);
                texture.Version = pixels.Version;
                LastLoaded++;
            }
            else if (isNew)
            {
                unread.Add(sprite);
            }
        }

        if (unread.Count > 0)
        {
            if (textures.Values.Sum(texture => texture.Size.X * texture.Size.Y) > MostTexelsKept)
            {
                KeepOnlyThoseOf(frame);
            }

            LastLoaded += unread.Count;
            ReadFiles();
        }
    }

    public void KeepOnlyThoseOf(Frame frame)
    {
        var used = new HashSet<Sprite>();
        foreach (ref readonly var batch in frame.Batches)
        {
            used.Add(batch.Style.Sprite);
        }

        foreach (var (sprite, texture) in textures)
        {
            if (!used.Contains(sprite))
            {
                texture.Dispose();
                textures.Remove(sprite);
            }
        }
    }

    // Decoding is most of a scene's loading time, so it is spread over the cores.
    private void ReadFiles()
    {
        var decoding = unread.ConvertAll(sprite => Task.Run(() => PictureFile.Load(sprite.File!)));
        for (var index = 0; index < unread.Count; index++)
        {
            using var picture = decoding[index].Result;
            if (picture is null)
            {
                Log.Notice($"The picture {unread[index].File} cannot be read and is left out.");
                textures[unread[index]].Fill(1, 1, new byte[4]);
            }
            else
            {
                textures[unread[index]].Fill(picture.Width, picture.Height, picture.Bytes);
            }
        }

        unread.Clear();
    }
}
