using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Gloop.Desktop;

/// <summary>
/// The textures of the scene that is showing. What a scene may show is decoded on other threads as it begins and sent to OpenGL a
/// few at a time between frames, so that a picture's first appearance costs its frame nothing; one that a frame needs sooner is
/// loaded then.
/// </summary>
internal sealed class TextureCache(GL gl)
{
    /// <summary>
    /// Six backdrops, beside those of a scene's first picture, as in a panel that shows every place to play in. The largest go
    /// first, as they take longest to load when they show; a scene with more holds the rest only while it shows them.
    /// </summary>
    private const int MostTexelsAhead = 8_500_000;

    /// <summary>
    /// About three backdrops. A scene that has gone through more pictures that it was not loaded ahead lets go of those that have
    /// been out of sight longest.
    /// </summary>
    private const int MostTexelsUnexpected = 4_000_000;

    /// <summary>Each reads its picture again, so that a panel of backdrops drawn small does not hold them all twice at once.</summary>
    private const int MostShrinkingAtOnce = 2;

    /// <summary>Pictures are baked at this many pixels to a unit of the world.</summary>
    private const float TexelsPerUnit = 150;

    /// <summary>How long a frame may spend sending pictures that it does not show yet, so that it stays well within a display's beat.</summary>
    private static readonly TimeSpan AheadBudget = TimeSpan.FromMilliseconds(3);

    private readonly Dictionary<Sprite, Texture> textures = [];
    private readonly Dictionary<Sprite, Task<PictureFile?>> decoding = [];
    private readonly Dictionary<Sprite, Task<SmallCopies?>> shrinking = [];
    private readonly Queue<Sprite> toShrink = [];
    private readonly List<Sprite> unread = [];
    private IReadOnlySet<Sprite> expected = new HashSet<Sprite>();
    private long frames;

    public Texture this[Sprite sprite] => textures[sprite];

    /// <summary>How many pictures the last <see cref="Prepare"/> read from their files or filled anew.</summary>
    public int LastLoaded { get; private set; }

    /// <summary>
    /// Starts decoding the pictures that are not loaded yet, those of the frame first, and forgets those asked for before that
    /// are not among them.
    /// </summary>
    public void Expect(Frame frame, IReadOnlySet<Sprite> pictures)
    {
        foreach (var (sprite, task) in decoding)
        {
            if (!pictures.Contains(sprite))
            {
                decoding.Remove(sprite);
                _ = task.ContinueWith(static done => done.Result?.Dispose(), TaskScheduler.Default);
            }
        }

        var held = new HashSet<Sprite>(textures.Keys.Where(pictures.Contains));
        foreach (ref readonly var batch in frame.Batches)
        {
            DecodeIfMissing(batch.Style.Sprite);
        }

        // Beyond the cache's limit, the rest are loaded when they show, and may be let go of, as in a scene with many big pictures.
        var ahead = 0f;
        foreach (var sprite in pictures.Where(sprite => !textures.ContainsKey(sprite) && !decoding.ContainsKey(sprite)).OrderByDescending(Texels))
        {
            ahead += Texels(sprite);
            if (ahead > MostTexelsAhead)
            {
                break;
            }

            DecodeIfMissing(sprite);
            held.Add(sprite);
        }

        expected = held;
    }

    /// <summary>Makes sure that every picture of the frame is loaded and up to date, then sends on what has been decoded ahead.</summary>
    public void Prepare(Frame frame)
    {
        var start = Stopwatch.GetTimestamp();
        LastLoaded = 0;
        frames++;
        foreach (ref readonly var batch in frame.Batches)
        {
            var sprite = batch.Style.Sprite;
            var isNew = !textures.TryGetValue(sprite, out var texture);
            texture ??= textures[sprite] = new(gl);
            texture.LastShown = frames;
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
            LetGoOfLongestUnshown();
            ReadFiles();
        }

        SendAhead(start);
        SendSmallCopies(start);
    }

    /// <summary>
    /// Binds a picture to draw. One from a file that is drawn much smaller for the first time is drawn as it is for the frame or two
    /// that its small copies take to be made on another thread.
    /// </summary>
    public void Bind(Sprite sprite, bool shrunk)
    {
        var texture = textures[sprite];
        if (shrunk && !texture.SmallCopies.Has && sprite.Pixels is null && sprite.File is not null)
        {
            if (!shrinking.ContainsKey(sprite) && !toShrink.Contains(sprite))
            {
                toShrink.Enqueue(sprite);
            }

            shrunk = false;
        }

        texture.Bind(shrunk);
    }

    /// <summary>Lets go of every picture that the frame does not show and the scene does not hold.</summary>
    public void KeepOnlyThoseOf(Frame frame, IReadOnlySet<Sprite> expected)
    {
        var used = Used(frame);
        foreach (var (sprite, texture) in textures)
        {
            if (!used.Contains(sprite) && !expected.Contains(sprite))
            {
                texture.Dispose();
                textures.Remove(sprite);
            }
        }
    }

    private static HashSet<Sprite> Used(Frame frame)
    {
        var used = new HashSet<Sprite>();
        foreach (ref readonly var batch in frame.Batches)
        {
            used.Add(batch.Style.Sprite);
        }

        return used;
    }

    // What the scene holds stays: it may show again. Of the rest, those that have been out of sight longest go first.
    private void LetGoOfLongestUnshown()
    {
        var unexpected = textures.Where(pair => !expected.Contains(pair.Key)).OrderBy(pair => pair.Value.LastShown).ToList();
        var texels = unexpected.Sum(pair => (long)(pair.Value.Size.X * pair.Value.Size.Y));
        foreach (var (sprite, texture) in unexpected)
        {
            if (texels <= MostTexelsUnexpected || texture.LastShown == frames)
            {
                return;
            }

            texels -= (long)(texture.Size.X * texture.Size.Y);
            texture.Dispose();
            textures.Remove(sprite);
        }
    }

    private static float Texels(Sprite sprite) => sprite.Size.X * sprite.Size.Y * TexelsPerUnit * TexelsPerUnit;

    // Decoding is most of a scene's loading time, so it is spread over the cores.
    private void Decode(Sprite sprite)
    {
        var file = sprite.File!;
        decoding[sprite] = Task.Run(() => PictureFile.Load(file));
    }

    private void DecodeIfMissing(Sprite sprite)
    {
        if (sprite.File is not null && !textures.ContainsKey(sprite) && !decoding.ContainsKey(sprite))
        {
            Decode(sprite);
        }
    }

    private void ReadFiles()
    {
        foreach (var sprite in unread)
        {
            if (!decoding.ContainsKey(sprite))
            {
                Decode(sprite);
            }
        }

        foreach (var sprite in unread)
        {
            Fill(sprite, textures[sprite]);
            LastLoaded++;
        }

        unread.Clear();
    }

    private void SendAhead(long start)
    {
        foreach (var (sprite, task) in decoding)
        {
            if (Stopwatch.GetElapsedTime(start) > AheadBudget)
            {
                return;
            }

            if (task.IsCompleted)
            {
                Fill(sprite, textures[sprite] = new(gl));
                LastLoaded++;
            }
        }
    }

    private void SendSmallCopies(long start)
    {
        foreach (var (sprite, task) in shrinking)
        {
            if (Stopwatch.GetElapsedTime(start) > AheadBudget)
            {
                break;
            }

            if (task.IsCompleted)
            {
                shrinking.Remove(sprite);
                using var copies = task.Result;
                if (copies is not null && textures.TryGetValue(sprite, out var texture))
                {
                    texture.FillSmallCopies(copies);
                }
            }
        }

        while (shrinking.Count < MostShrinkingAtOnce && toShrink.TryDequeue(out var next))
        {
            var file = next.File!;
            shrinking[next] = Task.Run(() => SmallCopies.OfFile(file));
        }
    }

    private void Fill(Sprite sprite, Texture texture)
    {
        var task = decoding[sprite];
        decoding.Remove(sprite);

        // One still queued behind others is decoded here instead, as the frame cannot wait for the rest.
        var queued = task.Status is TaskStatus.WaitingToRun or TaskStatus.WaitingForActivation or TaskStatus.Created;
        if (queued)
        {
            _ = task.ContinueWith(static done => done.Result?.Dispose(), TaskScheduler.Default);
        }

        using var picture = queued ? PictureFile.Load(sprite.File!) : task.Result;
        if (picture is null)
        {
            Log.Notice($"The picture {sprite.File} cannot be read and is left out.");
            texture.Fill(1, 1, new byte[4]);
        }
        else
        {
            texture.Fill(picture.Width, picture.Height, picture.Bytes);
        }
    }
}
