using System.Text.Json;
using SweetShift.Desktop.Storage;

namespace SweetShift.Desktop.Services;

/// <summary>
/// Parameters from a JSON object in a file or at an http(s) address. A value that is no string stands for its own text.
/// With no source there are no parameters, and no error.
/// </summary>
public sealed class JsonRemoteConfig(string? source) : IRemoteConfig
{
    private const int MostBytes = 1 << 20;

    private volatile Dictionary<string, string> _values = [];

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public async Task FetchAndActivateAsync(TimeSpan timeout)
    {
        if (source is null)
        {
            return;
        }

        // Opening a file can block beyond any cancelling, so the wait has a time-out of its own.
        using var abandon = new CancellationTokenSource();
        var token = abandon.Token;
        try
        {
            _values = await Task.Run(() => FetchAsync(source, token)).WaitAsync(timeout).ConfigureAwait(false);
        }
        finally
        {
            await abandon.CancelAsync().ConfigureAwait(false);
        }
    }

    public string GetString(string key) => _values.GetValueOrDefault(key, "");

    private static async Task<Dictionary<string, string>> FetchAsync(string source, CancellationToken token)
    {
        var isAddress = Uri.TryCreate(source, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        using var client = isAddress ? new HttpClient() : null;
        await using var stream = client is null ? File.OpenRead(source) : await client.GetStreamAsync(address, token);
        var json = new byte[MostBytes + 1];
        var length = await stream.ReadAtLeastAsync(json, json.Length, throwOnEndOfStream: false, token);
        if (length > MostBytes || !KeyValueStore.TryParse(Utf8.WithoutMark(json.AsSpan(0, length)), out var values))
        {
            throw new InvalidDataException($"{source} is not a JSON object of at most {MostBytes} bytes.");
        }

        return values.ToDictionary(
            pair => pair.Key,
            pair => pair.Value?.GetValueKind() == JsonValueKind.String ? pair.Value.GetValue<string>() : pair.Value?.ToJsonString() ?? "");
    }
}
