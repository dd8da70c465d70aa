using System.Runtime.CompilerServices;

namespace Tarnwick.Framework.Utils;

/// <summary>
/// Lets asynchronous code await a <see cref="WebRequest"/> directly: the code goes on, on the main
/// thread, once the request is done. The result is read off the request itself.
/// </summary>
public sealed class WebRequestAwaiter : INotifyCompletion
{
    private readonly WebRequest ao;
    private Action? continuation;

    public WebRequestAwaiter(WebRequest ao)
    {
        this.ao = ao ?? throw new ArgumentNullException(nameof(ao));
        ao.completed += OnRequestCompleted;
    }

    public bool IsCompleted => ao.isDone;

    public void OnCompleted(Action continuation) => this.continuation = continuation;

    public void GetResult()
    {
    }

    private void OnRequestCompleted(WebRequest request) => continuation?.Invoke();
}
