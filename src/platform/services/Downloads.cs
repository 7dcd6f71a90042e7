using System.Net.NetworkInformation;

namespace Gloop.Platform;

/// <summary>Something on its way from the web.</summary>
public sealed class Download<T>(Task<T?> task) where T : class
{
    public bool IsDone => task.IsCompleted;

    /// <summary>Null until it is done, and for good when it has failed.</summary>
    public T? Result => task.IsCompletedSuccessfully ? task.Result : null;
}

/// <summary>Fetches and reads off the game's thread, from http and https addresses only, within limits of size and time.</summary>
public static class Downloads
{
    private const int LargestPicture = 4 * 1024 * 1024;

    public static TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>Whether the device has a network, or needs none for this address.</summary>
    public static bool CanReach(string? address) => Browser.WebAddress(address) is { IsLoopback: true } || NetworkInterface.GetIsNetworkAvailable();

    public static Download<Pixels> FetchPicture(string? address) => Fetch(address, LargestPicture, Png.Decode);

    /// <param name="read">Runs on another thread, and gives null for bytes it cannot use.</param>
    public static Download<T> Fetch<T>(string? address, int mostBytes, Func<byte[], T?> read) where T : class =>
        new(Browser.WebAddress(address) is { } uri ? Task.Run(() => Get(uri, mostBytes, read)) : Task.FromResult<T?>(null));

    private static async Task<T?> Get<T>(Uri uri, int mostBytes, Func<byte[], T?> read) where T : class
    {
        try
        {
            using var client = new HttpClient { Timeout = TimeLimit, MaxResponseContentBufferSize = mostBytes };
            using var response = await client.GetAsync(uri);
            return response.IsSuccessStatusCode ? read(await response.Content.ReadAsByteArrayAsync()) : null;
        }
        catch (Exception problem) when (problem is HttpRequestException or OperationCanceledException or IOException)
        {
            return null;
        }
    }
}
