using System.Globalization;
using Npgsql;

namespace Stalwen.Bench.ServerThroughput;

/// <summary>The processes of a PostgreSQL on this machine: its postmaster, found as the parent of a backend of the bench's own, and the backends it runs.</summary>
public static class PostgresProcesses
{
    public static int Postmaster(string connectionString)
    {
        using var connection = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(connectionString) { Pooling = false }.ToString());
        connection.Open();
        using var command = new NpgsqlCommand("SELECT pg_backend_pid()", connection);
        var backend = Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
        return ParentOf(backend) ?? throw new InvalidOperationException("The database's postmaster was not found (is PostgreSQL on this machine?).");
    }

    /// <summary>The postmaster and every process it runs now.</summary>
    public static List<int> Family(int postmaster)
    {
        var family = new List<int> { postmaster };
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(folder), NumberStyles.None, CultureInfo.InvariantCulture, out var pid) && ParentOf(pid) == postmaster)
            {
                family.Add(pid);
            }
        }

        return family;
    }

    private static int? ParentOf(int pid)
    {
        try
        {
            // The field after the command's closing parenthesis: state, then the parent's id.
            var stat = File.ReadAllText($"/proc/{pid}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return int.Parse(fields[1], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
