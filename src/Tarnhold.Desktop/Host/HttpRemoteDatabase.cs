using System.Net;
using System.Text;
using System.Text.Json;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Desktop.Host;

/// <summary>
/// The remote database over HTTP(S): the value under a key is the body of a GET of the address followed by "/"
/// and the key, as plain text or as one JSON text. The request runs off the main thread with a time-out and a
/// size limit; its answer is posted to the world. An address that is not http or https is never asked.
/// </summary>
internal sealed class HttpRemoteDatabase(TimeSpan timeout, int maxBytes) : IRemoteDatabase
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(8);
    public const int DefaultMaxBytes = 4096;

    // One client for the process, as the platform advises; each request carries its own time-out.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan };

    public HttpRemoteDatabase() : this(DefaultTimeout, DefaultMaxBytes) { }

    public void Get(World world, string address, string key, Action<string?> answered)
    {
        if (!TryAddress(address, key, out var uri))
        {
            world.Post(() => answered(null));
            return;
        }
        _ = Task.Run(async () =>
        {
            var value = await Fetch(uri).ConfigureAwait(false);
            world.Post(() => answered(value));
        });
    }

    /// <summary>The request's address: the database's http(s) address, a "/", and the key escaped as one segment.</summary>
    public static bool TryAddress(string address, string key, out Uri uri)
    {
        uri = null!;
        if (!Uri.TryCreate(address.TrimEnd('/') + "/" + Uri.EscapeDataString(key), UriKind.Absolute, out var made)) return false;
        if (made.Scheme != Uri.UriSchemeHttp && made.Scheme != Uri.UriSchemeHttps) return false;
        uri = made;
        return true;
    }

    private async Task<string?> Fetch(Uri uri)
    {
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            if (response.StatusCode != HttpStatusCode.OK) return null;
            if (response.Content.Headers.ContentLength > maxBytes) return null;
            await using var body = await response.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
            var buffer = new byte[maxBytes + 1];
            var read = 0;
            while (read < buffer.Length)
            {
                var n = await body.ReadAsync(buffer.AsMemory(read), cancel.Token).ConfigureAwait(false);
                if (n == 0) break;
                read += n;
            }
            return read > maxBytes ? null : Value(Encoding.UTF8.GetString(buffer, 0, read));
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException or DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>A body "1.2.3" or "\"1.2.3\"" holds the value 1.2.3; "null" and an empty body hold none.</summary>
    public static string? Value(string body)
    {
        var text = body.Trim();
        if (text.Length == 0 || text == "null") return null;
        if (text[0] != '"') return text;
        try
        {
            using var doc = JsonDocument.Parse(text);
            return doc.RootElement.ValueKind == JsonValueKind.String ? doc.RootElement.GetString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
