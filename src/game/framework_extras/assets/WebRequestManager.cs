namespace Orvel.Assets;

/// <summary>Lists the web requests in flight so that all can be cancelled at once.</summary>
public sealed class WebRequestManager
{
    private readonly List<WebFetch> outstandingRequests = [];

    public WebRequestManager() => Service.Set(this);

    public static void Add(WebFetch request) => Service.Find<WebRequestManager>()?.outstandingRequests.Add(request);

    /// <summary>False when the request was cancelled, or when there is no registry: its result is then not to be read.</summary>
    public static bool Remove(WebFetch request) =>
        Service.Find<WebRequestManager>()?.outstandingRequests.Remove(request) ?? false;

    public void CancelAll()
    {
        outstandingRequests.ForEach(request => request.Dispose());
        outstandingRequests.Clear();
    }
}
