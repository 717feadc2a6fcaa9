/*
 * Runs each request as a routine on one shared behaviour: Get and Post start the transport's task
 * at once and hand it to Await, which polls it frame by frame and then calls one of the two
 * callbacks.
 */
using Inkgrid.Framework.Storage;

namespace Tools;

/// <summary>Sends requests and reports their answers on a later frame. Without a transport every request fails.</summary>
public sealed class HttpTool : Behaviour
{
    private static HttpTool? g_Instance;

    public IHttpTransport? Transport { get; set; }

    /// <summary>
    /// A newly added component has a null Transport, so its requests fail until one is set.
    /// </summary>
    public static HttpTool GetInstance() =>
        g_Instance.Exists() ? g_Instance : g_Instance = GameRoot.Inst.RootObject.Add<HttpTool>();

    public void Get(string url, Action<HttpAnswer>? onSuceess, Action<string>? onFail) =>
        StartRoutine(Await(Transport?.Send(url, null, null), onSuceess, onFail));

    public void Post(
        string url,
        byte[] data,
        Action<HttpAnswer>? onSuceess,
        Action<string>? onFail,
        IReadOnlyDictionary<string, string>? headers = null) =>
        StartRoutine(Await(Transport?.Send(url, data, headers), onSuceess, onFail));

    private static IEnumerable<Wait> Await(Task<HttpAnswer>? request, Action<HttpAnswer>? onSuceess, Action<string>? onFail)
    {
        // The wait comes before the test, so even a null or already finished request calls back
        // only after a frame's wait.
        do
        {
            yield return Wait.NextFrame;
        }
        while (request is { IsCompleted: false });

        // A null, faulted or cancelled request fails here; a cancelled one has no Exception, so it
        // gets the fallback text too. Past this test, reading Result neither blocks nor throws.
        if (request is not { IsCompletedSuccessfully: true })
        {
            onFail?.Invoke(request?.Exception?.GetBaseException().Message ?? "The request was not sent.");
        }
        else if (request.Result.Error.Length > 0)
        {
            onFail?.Invoke(request.Result.Error);
        }
        else
        {
            onSuceess?.Invoke(request.Result);
        }
    }
}
