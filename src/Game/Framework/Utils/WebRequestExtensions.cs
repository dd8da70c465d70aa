namespace Tarnwick.Framework.Utils;

/// <summary>Makes a web request awaitable: <c>await request;</c> goes on once it is done.</summary>
public static class WebRequestExtensions
{
    public static WebRequestAwaiter GetAwaiter(this WebRequest asyncOp) => new(asyncOp);
}
