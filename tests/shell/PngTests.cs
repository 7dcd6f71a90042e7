/*
 * Holds Png.Decode to one result for four encodings of the same picture, then feeds it damaged
 * versions of each. The first encoding also serves as the picture that the web server in FeedTests
 * sends, so its width of 5 is relied on there.
 */
namespace Gloop.Tests;

public sealed class PngTests
{
    /// <summary>One picture of 5 by 3 pixels: in 8 bits, interlaced, in 16 bits and with a palette.</summary>
    private static readonly string[] Encodings =
    [
        "iVBORw0KGgoAAAANSUhEUgAAAAUAAAADCAYAAABbNsX4AAAAB3RJTUUH6gwaDwkf1sk5PwAAACVJREFUCNdj/M/A8J8BAhgZoGwmBgYGBkaIME"
            + "ySgRFJJVT5fwYAEUEIAPVaQC0AAAAASUVORK5CYII=",
        "iVBORw0KGgoAAAANSUhEUgAAAAUAAAADCAYAAAEsMfVuAAAAB3RJTUUH6gwaDwkf1sk5PwAAACRJREFUCNdFxzEOwCAQwDBf///nMFAgg6WIHE"
            + "wEozefv4k2bgtEDg372bFSxgAAAABJRU5ErkJggg==",
        "iVBORw0KGgoAAAANSUhEUgAAAAUAAAADEAYAAAALphm7AAAAB3RJTUUH6gwaDwkf1sk5PwAAACtJREFUCNdj/P+fgYGBAUIiACMjhEaIMyGkkB"
            + "Wja2RgYMRuIqrZ//8zMAAAKzoP+04gEC4AAAAASUVORK5CYII=",
        "iVBORw0KGgoAAAANSUhEUgAAAAUAAAADAgMAAAAmWC1rAAAADFBMVEX/AAD/AAAA/wAAAP+t2WK5AAAAAXRSTlMAQObYZgAAABFJREFUCNdjCH"
            + "RgSHVgCD0AAAi0Aky8mv7xAAAAAElFTkSuQmCC",
    ];

    internal static byte[] Sample => Convert.FromBase64String(Encodings[0]);

    [Fact]
    public void EveryEncodingGivesTheSamePremultipliedPixels()
    {
        byte[] red = [255, 0, 0, 255], green = [0, 255, 0, 255], blue = [0, 0, 255, 255], clear = [0, 0, 0, 0];
        // Fifteen pixels, row by row with five to a row, each as red, green, blue and alpha. The
        // clear pixel is all zeros because premultiplying by an alpha of 0 wipes its colour.
        byte[][] expected = [red, red, clear, red, red, red, green, red, red, red, red, red, red, red, blue];
        foreach (var encoding in Encodings)
        {
            var pixels = Png.Decode(Convert.FromBase64String(encoding))!;
            Assert.Equal((5, 3), (pixels.Width, pixels.Height));
            Assert.Equal(expected.SelectMany(pixel => pixel), pixels.Bytes);
        }
    }

    [Fact]
    public void DamagedFilesAreRefusedOrReadButNeverThrow()
    {
        foreach (var file in Encodings.Select(Convert.FromBase64String))
        {
            for (var i = 0; i < file.Length; i++)
            {
                // Every shorter length is tried, from the empty file to one that lacks only its
                // last byte.
                Assert.Null(Png.Decode(file[..i]));
                // Flips all eight bits of one byte. The result may be a picture or null; only an
                // exception fails the test.
                Png.Decode([.. file[..i], (byte)~file[i], .. file[(i + 1)..]]);
            }
        }
    }
}
