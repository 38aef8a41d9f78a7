using Engine.Web;

namespace Tessaloom.ExtendedWebRequests;

/// <summary>A web request with a completion callback, and a blackboard of values for that callback to read.</summary>
public abstract class ExtendedWebRequest(WebRequest request, Action<ExtendedWebRequest>? callback)
{
    private readonly WebRequest m_WebRequest = request;
    private readonly Dictionary<string, object?> m_Blackboard = [];
    private readonly Action<ExtendedWebRequest>? m_Callback = callback;
    private Task? m_AsyncOperation;

    public WebRequest WebRequest => m_WebRequest;

    /// <summary>None until the request has been sent.</summary>
    public Task? AsyncOperation => m_AsyncOperation;

    public Download DownloadHandler => m_WebRequest.Download;

    public bool IsDone => m_WebRequest.IsDone;

    public void SetRequestHeader(string key, string value) => m_WebRequest.SetHeader(key, value);

    public void SendWebRequest() => m_AsyncOperation = m_WebRequest.Send();

    /// <exception cref="ArgumentException">The key is there already.</exception>
    public void SetBlackboard(string dataKey, object? dataValue) => m_Blackboard.Add(dataKey, dataValue);

    /// <exception cref="InvalidCastException">The value is not a text.</exception>
    public string? GetBlackboard(string dataKey) => (string?)m_Blackboard[dataKey];

    /// <summary>Call it on every frame until it answers true, which is when it has run the callback.</summary>
    public bool Update()
    {
        if (!IsDone)
            return false;

        if (m_WebRequest.Result != WebResult.Success)
        {
            Debug.LogErrorCat(
                "[WebRequest] ", "Error while processing web request for ", m_WebRequest.Url, ": ", m_WebRequest.Error);
        }

        m_Callback?.Invoke(this);
        return true;
    }
}

/// <summary>An HTTP GET.</summary>
public class ExtendedGetWebRequest(string url, Action<ExtendedWebRequest>? callback)
    : ExtendedWebRequest(WebRequest.Get(url), callback);

/// <summary>An HTTP POST of a form-encoded body.</summary>
public class ExtendedPostWebRequest(string url, string postData, Action<ExtendedWebRequest>? callback)
    : ExtendedWebRequest(WebRequest.Post(url, postData), callback);
