/*
 * Checks that PostgresBackendStore.Tuned adds its settings only where the connection string is
 * silent.
 */
using Npgsql;
using Stalwen.Server.Storage;

namespace Stalwen.Server.Tests;

public sealed class PostgresTuningTests
{
    /// <summary>
    /// A given "Max Auto Prepare=0" counts as a choice and stays 0; only a missing one becomes 64.
    /// </summary>
    [Theory]
    [InlineData("Host=db;Username=u", 64, true)]
    [InlineData("Host=db;Username=u;Max Auto Prepare=0", 0, true)]
    [InlineData("Host=db;Username=u;No Reset On Close=false", 64, false)]
    public void The_store_keeps_statements_prepared_unless_the_operator_said_otherwise(string setting, int prepared, bool noReset)
    {
        var tuned = new NpgsqlConnectionStringBuilder(PostgresBackendStore.Tuned(setting));

        Assert.Equal((prepared, noReset, "db", "u"), (tuned.MaxAutoPrepare, tuned.NoResetOnClose, tuned.Host, tuned.Username));
    }
}
