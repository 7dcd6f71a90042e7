namespace Gloop.Tour;

/// <summary>The pictures of one road. They are saved on other threads while the road goes on.</summary>
internal sealed class Album
{
    private const int SheetPictures = 12;
    private const int SheetPictureWidth = 500;
    private const int SheetAcross = 3;
    private const int OverviewPictureWidth = 250;
    private const int OverviewAcross = 8;
    private const int MostBeingSaved = 3;

    private readonly string folder;
    private readonly List<Entry> entries = [];
    private byte[] previous = [];

    public Album(string folder)
    {
        this.folder = folder;
        Directory.CreateDirectory(folder);

        // Pictures left by an earlier run would pass for this one's. Files of any other name are not ours to delete.
        foreach (var file in Directory.GetFiles(folder, "*-*.png"))
        {
            var prefix = Path.GetFileName(file).Split('-')[0];
            if (prefix == "sheet" || int.TryParse(prefix, out _))
            {
                File.Delete(file);
            }
        }
    }

    public int Count => entries.Count;

    /// <summary>Adds a picture as OpenGL reads it back, unless it is the same as the one before.</summary>
    public void Add(byte[] rgba, string scene, string action)
    {
        if (rgba.AsSpan().SequenceEqual(previous))
        {
            return;
        }

        previous = rgba;
        if (entries.Count >= MostBeingSaved)
        {
            entries[^MostBeingSaved].Small.GetAwaiter().GetResult();
        }

        var number = $"{entries.Count + 1:00}";
        var path = Path.Combine(folder, $"{number}-{scene}.png");
        entries.Add(new(scene, $"{number} {action}", Task.Run(() => SaveAndShrink(rgba, path))));
    }

    /// <summary>Saves the sheets of each scene, and one of the whole road beside the folder.</summary>
    public void SaveSheets()
    {
        foreach (var scene in entries.GroupBy(entry => entry.Scene))
        {
            foreach (var (index, page) in scene.Chunk(SheetPictures).Index())
            {
                var name = index == 0 ? $"sheet-{scene.Key}.png" : $"sheet-{scene.Key}-{index + 1}.png";
                ContactSheet.Save([.. page.Select(entry => (entry.Caption, entry.Photo))], SheetAcross, Path.Combine(folder, name));
            }
        }

        if (entries.Count > 0)
        {
            var all = entries.Select(entry => (entry.Caption, entry.Photo.Shrunk(OverviewPictureWidth)));
            ContactSheet.Save([.. all], OverviewAcross, folder + ".png");
        }
    }

    private static Photo SaveAndShrink(byte[] rgba, string path)
    {
        var photo = Photo.FromScreen(Studio.Width, Studio.Height, rgba);
        PngWriter.Save(photo, path);
        return photo.Shrunk(SheetPictureWidth);
    }

    private sealed record Entry(string Scene, string Caption, Task<Photo> Small)
    {
        public Photo Photo => Small.GetAwaiter().GetResult();
    }
}
