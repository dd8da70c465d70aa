/*
 * Forwards a single-value query to Scalar with a null transaction, keeping its null handling.
 */
namespace Stalwen.Services.Storage;

/// <summary>Reads without a transaction.</summary>
internal static class SqliteReadExtensions
{
    public static object? ScalarOf(this SqliteConnection connection, string sql, params (string Name, object? Value)[] parameters) =>
        connection.Scalar(sql, null, parameters);
}
