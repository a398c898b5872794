using Undervault.Engine.Web;

namespace Undervault.EngineHarness;

/// <summary>Answers the requests of a test's nodes. What no rule answers really goes out, but to this machine only.</summary>
public sealed class TestWeb
{
    private readonly List<(string UrlPart, Func<WebRequest, Task<WebReply>> Answer)> rules = [];

    // A test thread waits for each real reply, and on a machine with few cores the pool adds the threads that carry and
    // serve it about one a second, long enough for the request to outlast its time limit. So it starts with enough.
    static TestWeb()
    {
        var threads = Math.Max(64, Environment.ProcessorCount);
        ThreadPool.SetMinThreads(threads, threads);
    }

    public List<WebRequest> Requests { get; } = [];

    /// <summary>Answers every address that contains a text. The newest rule that fits holds.</summary>
    public void Answer(string urlPart, Func<WebRequest, WebReply> answer) =>
        rules.Add((urlPart, request => Task.FromResult(answer(request))));

    public void Answer(string urlPart, string text, int status = 200) => Answer(urlPart, _ => new(status, text));

    public void NeverAnswer(string urlPart = "") => rules.Add((urlPart, _ => new TaskCompletionSource<WebReply>().Task));

    internal Task<WebReply> Send(WebRequest request, CancellationToken cancel)
    {
        Requests.Add(request);
        if (rules.FindLast(rule => request.Url.Contains(rule.UrlPart)).Answer is { } answer)
            return answer(request);
        if (!new Uri(request.Url).IsLoopback)
            return Task.FromException<WebReply>(new HttpRequestException("Cannot resolve destination host"));

        // The virtual clock would reach the time limit long before a real reply, so it stands still meanwhile.
        var reply = Http.Send(request, cancel);
        Task.WaitAny(reply);
        return reply;
    }
}
