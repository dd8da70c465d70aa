using System.Globalization;
using Npgsql;
using Stalwen.Server.Storage;
using Stalwen.Services.Backend;

namespace Stalwen.Server.Tests;

/// <summary>
/// On PostgreSQL a transaction's writes whose counts no one reads are held back and go to the
/// database together, before the transaction's next statement or its commit. The pool holds one connection, so every call reuses the one a held write failed
/// on, and a trigger refuses the value 666, as a rule of the database would.
/// </summary>
public sealed class PostgresHeldWritesTests
{
    private const string Other = "ANOTHER_BOARD";

    [PostgresFact]
    public void A_refused_held_write_keeps_nothing_of_its_transaction_and_reads_inside_see_the_writes_before_them()
    {
        var (scoped, drop) = PostgresDatabase.NewSchema();
        try
        {
            var pooled = new NpgsqlConnectionStringBuilder(scoped) { Pooling = true, MaxPoolSize = 1 }.ToString();
            using var store = new PostgresBackendStore(pooled);
            var me = store.FindOrCreatePlayer("stalwen", "device", true, "P0", string.Empty, 1_000)!.PlayerId;
            store.SetStatistics(me, [new StatisticUpdate(BoardCatalog.BossKills, 100), new StatisticUpdate(Other, 5)], _ => false, 1_000);
            Run(scoped, """
                CREATE FUNCTION refuse_666() RETURNS trigger AS $$ BEGIN IF NEW.value = 666 THEN RAISE EXCEPTION 'refused'; END IF; RETURN NEW; END $$ LANGUAGE plpgsql;
                CREATE TRIGGER refuse_666 BEFORE INSERT ON be_statistic FOR EACH ROW EXECUTE FUNCTION refuse_666();
                """);

            // Refused: the second value of one write, a value inside a keyed write, a value after a read in one.
            (string Key, Action Write)[] refused =
            [
                ("-", () => store.SetStatistics(me, [new StatisticUpdate(BoardCatalog.BossKills, 900), new StatisticUpdate(Other, 666)], _ => false, 2_000)),
                ("k1", () => store.RunOnce(me, "k1", 2_000, () => Post(store, me, 666))),
                ("k2", () => store.RunOnce(me, "k2", 2_000, () =>
                {
                    Post(store, me, 900);
                    _ = store.ReadAround(Other, me, 1);
                    return Post(store, me, 666);
                })),
            ];
            foreach (var (key, write) in refused)
            {
                Assert.Throws<PostgresException>(write);
                Assert.Equal((100L, 5L, (string?)null), (Value(scoped, BoardCatalog.BossKills), Value(scoped, Other), store.FindAnswered(me, key)));
            }

            // The key a refused write took is free again; the read inside sees the value written before it.
            var seen = -1;
            Assert.Null(store.RunOnce(me, "k1", 3_000, () =>
            {
                Post(store, me, 700);
                seen = store.ReadAround(BoardCatalog.BossKills, me, 1)[0].StatValue;
                return bool.TrueString;
            }));
            Assert.Equal(bool.TrueString, store.RunOnce(me, "k1", 4_000, () => throw new InvalidOperationException("A kept answer runs nothing again.")));
            store.SetStatistics(me, [new StatisticUpdate(Other, 8)], _ => false, 4_000);

            Assert.Equal((700, 700L, 8L, bool.TrueString), (seen, Value(scoped, BoardCatalog.BossKills), Value(scoped, Other), store.FindAnswered(me, "k1")));
        }
        finally
        {
            drop();
        }
    }

    private static string Post(PostgresBackendStore store, string me, int value)
    {
        store.SetStatistics(me, [new StatisticUpdate(BoardCatalog.BossKills, value)], _ => false, 2_000);
        return bool.TrueString;
    }

    /// <summary>The value as committed, read on a connection of its own.</summary>
    private static long Value(string connectionString, string statistic)
    {
        using var connection = new NpgsqlConnection(connectionString);
        connection.Open();
        using var command = new NpgsqlCommand("SELECT value FROM be_statistic WHERE name = @s", connection);
        command.Parameters.AddWithValue("s", statistic);
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    private static void Run(string connectionString, string sql)
    {
        using var connection = new NpgsqlConnection(connectionString);
        connection.Open();
        using var command = new NpgsqlCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
