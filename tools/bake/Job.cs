using System.Security.Cryptography;
using System.Text;

namespace Gloop.Bake;

/// <summary>One file the game loads.</summary>
/// <param name="File">Its path under the assets folder, with forward slashes.</param>
/// <param name="Fingerprint">Changes whenever the file would come out differently.</param>
/// <param name="Make">Writes the file to the given path and returns its lines of the index.</param>
internal sealed record Job(string File, string Fingerprint, Func<string, string> Make)
{
    public static string Hash(params IEnumerable<string> texts) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', texts))), 0, 10);

    /// <summary>A fingerprint of a baker's own code, so that changing it bakes everything again.</summary>
    public static string HashOfCode(string folder) =>
        Hash(Directory.GetFiles(folder, "*.cs").Order(StringComparer.Ordinal).Select(System.IO.File.ReadAllText));
}

/// <summary>A mistake in a drawing or a recipe, told to its author in one line.</summary>
internal sealed class BakeException(string message) : Exception(message);
