namespace Stalwen.Services.Backend.Http;

/// <summary>One waiting write of the backend outbox: the request as it was first sent.</summary>
public sealed record OutboxEntry(long Id, string Path, string Body, string RequestKey);
