namespace Stalwen.Bench.ServerLoad;

/// <summary>What the load counts as a failure of the server.</summary>
public enum LoadFault
{
    /// <summary>An answer of 500 or above.</summary>
    ServerError,

    /// <summary>No answer within the request's time-out, or a connection dropped without one.</summary>
    NoAnswer,

    /// <summary>A value the game could not produce was taken: answered 2xx, or found afterwards in what the server keeps.</summary>
    BadValueAccepted,

    /// <summary>A move the game makes was refused or answered with something other than what it wrote.</summary>
    GoodRefused,
}
