/*
 * Fetches settings through JsonRemoteConfig from a file and from a small HTTP server on the
 * loopback address. Serve sends a prepared answer word for word, which lets the tests produce
 * errors, broken content, oversized bodies and answers that never end. xUnit makes a new instance
 * for each case, so folder and listener are not shared.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using SweetShift.Desktop.Services;

namespace SweetShift.Tests.Desktop.Services;

public sealed class JsonRemoteConfigTests : IDisposable
{
    /// <summary>
    /// No length is given, so the body lasts until the server ends its sending side.
    /// </summary>
    private const string Ok = "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n";
    private const string Parameters = """{ "text": "{\"a\": 1}", "object": { "b": 2 } }""";

    private readonly ScratchFolder _folder = new();
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public void Dispose()
    {
        _folder.Dispose();
        _server.Dispose();
    }

    [Fact]
    public async Task Values_come_from_a_file_or_an_address_as_texts()
    {
        await File.WriteAllTextAsync(_folder["remote.json"], Parameters);
        foreach (var source in (string[])[_folder["remote.json"], Serve(Ok + Parameters)])
        {
            var config = new JsonRemoteConfig(source);

            await config.FetchAndActivateAsync(Eventually.Patience);

            // A text comes back as it stands, space included; an object comes back as compact
            // JSON, and an absent name as an empty text.
            Assert.Equal(["""{"a": 1}""", """{"b":2}""", ""], ((string[])["text", "object", "absent"]).Select(config.GetString));
        }
    }

    [Theory]
    [InlineData("HTTP/1.1 404 Not Found\r\n\r\n", 0, typeof(HttpRequestException))]
    [InlineData(Ok + "<html>", 0, typeof(InvalidDataException))]
    [InlineData(Ok + Parameters, 2_000_000, typeof(InvalidDataException))]
    public async Task A_bad_answer_fails_the_fetch(string answer, int padding, Type failure)
    {
        // Spaces after the closing brace leave the JSON valid, so the two million of the third
        // case test the size alone.
        var config = new JsonRemoteConfig(Serve(answer + new string(' ', padding)));

        await Assert.ThrowsAsync(failure, () => config.FetchAndActivateAsync(Eventually.Patience));

        Assert.Equal("", config.GetString("text"));
    }

    [Fact]
    public Task An_answer_that_never_ends_times_out() => Assert.ThrowsAsync<TimeoutException>(
        () => new JsonRemoteConfig(Serve(Ok + "{", hangsUp: false)).FetchAndActivateAsync(TimeSpan.FromSeconds(0.5)));

    /// <summary>Answers one request, and returns the address to ask.</summary>
    private string Serve(string answer, bool hangsUp = true)
    {
        _server.Start();
        _ = Task.Run(async () =>
        {
            using var socket = await _server.AcceptSocketAsync();
            await using var stream = new NetworkStream(socket);
            await stream.WriteAsync(Encoding.UTF8.GetBytes(answer));
            if (hangsUp)
            {
                socket.Shutdown(SocketShutdown.Send);
            }

            // Reads until the client closes. Without this the socket would be disposed right after
            // the answer, and the one meant never to end would end.
            await stream.CopyToAsync(Stream.Null);
        });
        // Port 0 asked the system for a free port, which is known only after Start.
        return $"http://{_server.LocalEndpoint}/";
    }
}
