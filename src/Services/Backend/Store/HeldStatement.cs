namespace Stalwen.Services.Backend.Store;

/// <summary>A write held back to go to the database with the next statement of its transaction.</summary>
public sealed record HeldStatement(string Sql, (string Name, object? Value)[] Parameters);
