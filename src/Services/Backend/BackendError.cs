namespace Stalwen.Services.Backend;

/// <summary>A failed backend call: its numeric code and a message for the log.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message)
{
    /// <summary>The code as the number the backend sends.</summary>
    public int NumericCode => (int)Code;

    /// <summary>The code's name, which the client logs.</summary>
    public string CodeName => Code.ToString();
}
