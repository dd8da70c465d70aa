namespace Stalwen.Content.Validation;

/// <summary>A content table is broken; the message lists every fault found.</summary>
public sealed class ContentException(string message) : Exception(message);
