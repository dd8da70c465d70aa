using Npgsql;

namespace Stalwen.Server.Tests;

/// <summary>
/// The throw-away PostgreSQL that .ci/run starts, named by STALWEN_TEST_POSTGRES. Each store gets a
/// schema of its own, dropped afterwards, so tests never see each other's rows.
/// </summary>
public static class PostgresDatabase
{
    public const string Variable = "STALWEN_TEST_POSTGRES";

    public const string SkipReason = "No PostgreSQL given: set " + Variable + " to a connection string (.ci/run starts a throw-away server and sets it).";

    public static string? ConnectionString => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } value ? value : null;

    /// <summary>A fresh schema and a connection string that works inside it.</summary>
    public static (string ConnectionString, Action Drop) NewSchema()
    {
        var baseString = ConnectionString ?? throw new InvalidOperationException(SkipReason);
        var schema = "t_" + Guid.NewGuid().ToString("N");
        Run(baseString, $"CREATE SCHEMA {schema}");
        var scoped = new NpgsqlConnectionStringBuilder(baseString) { SearchPath = schema, Pooling = false }.ToString();
        return (scoped, () => Run(baseString, $"DROP SCHEMA IF EXISTS {schema} CASCADE"));
    }

    private static void Run(string connectionString, string sql)
    {
        using var connection = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(connectionString) { Pooling = false }.ToString());
        connection.Open();
        using var command = new NpgsqlCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
