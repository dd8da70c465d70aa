namespace Stalwen.Services.Consent;

/// <summary>A consent operation's failure.</summary>
public sealed record ConsentError(int Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
