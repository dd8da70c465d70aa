namespace Stalwen.Services.Backend;

/// <summary>The answer of a backend call: a value on success, an error otherwise. Never both.</summary>
public readonly record struct BackendResult<T>
{
    private BackendResult(T? value, BackendError? error)
    {
        Value = value;
        Error = error;
    }

    public T? Value { get; }

    public BackendError? Error { get; }

    public bool IsSuccess => Error is null;

    public static BackendResult<T> Success(T value) => new(value, null);

    public static BackendResult<T> Failure(BackendError error) => new(default, error);

    public static implicit operator BackendResult<T>(BackendError error) => Failure(error);
}
