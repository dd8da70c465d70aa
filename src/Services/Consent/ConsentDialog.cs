namespace Stalwen.Services.Consent;

/// <summary>The consent form as an in-game dialog: the game's UI draws it and passes on the player's answer.</summary>
public sealed class ConsentDialog
{
    private readonly TaskCompletionSource<bool> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal Task<bool> Answer => _answer.Task;

    public bool IsAnswered => _answer.Task.IsCompleted;

    /// <summary>The player agrees to personalised ads.</summary>
    public void Accept() => _answer.TrySetResult(true);

    /// <summary>The player refuses personalisation; non-personalised ads stay allowed.</summary>
    public void Decline() => _answer.TrySetResult(false);
}
