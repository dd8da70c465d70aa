using System.Globalization;

namespace Stalwen.Engine.Memory;

/// <summary>One line of the system's list of a process's memory mappings ("/proc/self/maps").</summary>
internal readonly record struct ProcessMapping(ulong Start, ulong End, bool Writable, bool Anonymous)
{
    public ulong Length => End - Start;

    /// <summary>
    /// Reads "start-end perms offset dev inode [path]"; false for a line of any other shape. A mapping
    /// with no path and inode 0 is anonymous memory: the managed heap is made of such mappings.
    /// </summary>
    public static bool TryParse(string line, out ProcessMapping mapping)
    {
        mapping = default;
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 5)
        {
            return false;
        }

        var dash = fields[0].IndexOf('-', StringComparison.Ordinal);
        if (dash <= 0
            || !ulong.TryParse(fields[0].AsSpan(0, dash), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var start)
            || !ulong.TryParse(fields[0].AsSpan(dash + 1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var end)
            || end <= start
            || fields[1].Length < 4)
        {
            return false;
        }

        var path = fields.Length > 5 ? fields[5].Trim() : string.Empty;
        var anonymous = path.Length == 0 && fields[4] == "0";
        mapping = new ProcessMapping(start, end, fields[1][0] == 'r' && fields[1][1] == 'w', anonymous);
        return true;
    }
}
