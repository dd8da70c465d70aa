namespace Stalwen.Server.Tests;

/// <summary>A fact that needs the throw-away PostgreSQL; skipped, with the reason, without one.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        if (PostgresDatabase.ConnectionString is null)
        {
            Skip = PostgresDatabase.SkipReason;
        }
    }
}
