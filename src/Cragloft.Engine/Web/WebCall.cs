using System.Net;
using System.Text;

namespace Cragloft.Engine.Web;

/// <summary>
/// A GET request that works in the background, within a time and a size limit. Its result arrives on the main thread.
/// </summary>
public sealed class WebCall : Operation
{
    public const float DefaultTimeoutSeconds = 10;
    public const int DefaultSizeLimit = 8 << 20;

    static readonly Lazy<HttpClient> Client = new(() => new HttpClient());

    Answer answer = new([], []);

    WebCall() { }

    /// <summary>The body; empty until the call has succeeded.</summary>
    public byte[] Bytes => answer.Body;

    /// <summary>The status of an answer that reported a failure.</summary>
    public HttpStatusCode? FailureStatus { get; private set; }

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The body as a picture of at most so many pixels; null when it is none or a larger one.</summary>
    public Texture? Picture(Vector2 largest) => Texture.Decode(Bytes, (int)largest.X, (int)largest.Y);

    /// <param name="timeoutSeconds">Real time for the whole exchange.</param>
    public static WebCall Get(string? address, float timeoutSeconds = DefaultTimeoutSeconds, int sizeLimit = DefaultSizeLimit)
    {
        var call = new WebCall();
        Routine.StartDetached(call.Run(address, timeoutSeconds, sizeLimit));
        return call;
    }

    /// <summary>A call that is answered in-process in the next frame.</summary>
    public static WebCall Answered(string text)
    {
        var call = new WebCall { answer = new Answer(Encoding.UTF8.GetBytes(text), []) };
        Routine.After(Wait.Frame, () => call.Finish());
        return call;
    }

    /// <summary>
    /// Blocks until the calls in flight are answered, so that a hand-stepped clock does not outrun the network.
    /// </summary>
    public static void AwaitAnswers(TimeSpan patience)
    {
        if (PerRun<Flights>.Value.Tasks is { Count: > 0 } tasks)
            Task.WaitAny([.. tasks], patience);
    }

    public string? Header(string name) => answer.Headers.GetValueOrDefault(name.ToUpperInvariant());

    IEnumerable<Wait> Run(string? address, float timeoutSeconds, int sizeLimit)
    {
        if (WebAddress.Parse(address) is not { } uri)
        {
            yield return Wait.Frame;
            Finish($"\"{address}\" is not a web address.");
            yield break;
        }

        var flights = PerRun<Flights>.Value;
        using var abort = CancellationTokenSource.CreateLinkedTokenSource(flights.RunEnded.Token);
        var token = abort.Token;
        var task = Task.Run(() => Fetch(uri, sizeLimit, token));
        flights.Tasks.Add(task);
        float deadline = Clock.RealTime + timeoutSeconds;
        do
            yield return Wait.Frame;
        while (!task.IsCompleted && Clock.RealTime < deadline);

        flights.Tasks.Remove(task);
        bool timedOut = !task.IsCompleted;
        abort.Cancel();
        if (!timedOut && task.IsCompletedSuccessfully)
        {
            answer = task.Result;
            Finish();
        }
        else
        {
            FailureStatus = (task.Exception?.InnerException as HttpRequestException)?.StatusCode;
            Finish(timedOut ? "The request timed out." : task.Exception?.InnerException?.Message ?? "The request was cancelled.");
        }
    }

    static async Task<Answer> Fetch(Uri address, int sizeLimit, CancellationToken abort)
    {
        using var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, abort);
        response.EnsureSuccessStatusCode();
        await response.Content.LoadIntoBufferAsync(sizeLimit, abort);
        var headers = response.Headers.NonValidated.ToDictionary(
            header => header.Key.ToUpperInvariant(), header => header.Value.ToString());
        return new Answer(await response.Content.ReadAsByteArrayAsync(abort), headers);
    }

    sealed record Answer(byte[] Body, Dictionary<string, string> Headers);

    sealed class Flights : IDisposable
    {
        public List<Task> Tasks { get; } = [];
        public CancellationTokenSource RunEnded { get; } = new();

        public void Dispose() => RunEnded.Cancel();
    }
}
