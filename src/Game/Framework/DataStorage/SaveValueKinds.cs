/*
 * Pairs each storable value type with its converters and finds the pair by type, text tag or tag
 * byte. SaveBinaryFormat looks a kind up by the value's type when writing and by the stored byte
 * when reading, then lets that kind write or read the payload. The text side turns values into
 * invariant text and back through parsers that report bad text by returning false, while the
 * binary side throws on bad or missing bytes. The lookups are built once from a single array, so a
 * new kind is added there.
 */
using System.Drawing;

namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// The closed table of value kinds both save files know. Type tags resolve through this table only;
/// nothing is ever looked up by name, so neither a file nor a cloud restore can choose a type.
/// Vectors and rectangles have fixed tags and invariant texts of their own, so a savable vector
/// survives the loss of the primary file.
/// </summary>
internal static class SaveValueKinds
{
    /// <summary>
    /// Tags are fixed texts, not taken from typeof, so moving or renaming a type does not change
    /// them. Text already stored under a tag resolves only while that tag stays the same.
    /// </summary>
    public const string TextTag = "System.String";
    public const string BigNumberTag = "Tarnwick.DataType.ShortDouble";
    public const string NodeTag = "Tarnwick.DataStorage.PersistentData";

    // Tag bytes of the primary file that are not table kinds.
    public const byte EmptyByte = 0;
    /// <summary>
    /// SaveBinaryFormat.ReadValue matches 0, 8 and 14 before it asks the table. A kind given one of
    /// these would be written normally but read back as null, an enumeration or a node; the table's
    /// kinds use 1 to 7 and 9 to 13.
    /// </summary>
    public const byte EnumByte = 8;
    public const byte NodeByte = 14;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Has a field of its own because SaveBinaryFormat.WriteValue falls back to it for a value
    /// whose type is not in the table.
    /// </summary>
    public static readonly SaveValueKind Text = new(
        TextTag, 6, typeof(string), v => (string)v, ParseText, (w, v) => SaveBinaryText.Write(w, (string)v), SaveBinaryText.Read);

    public static readonly SaveValueKind BigNumber = new(
        BigNumberTag, 7, typeof(ShortDouble), v => Number(((ShortDouble)v).Value), ParseBigNumber,
        (w, v) => w.Write(((ShortDouble)v).Value), r => new ShortDouble(r.ReadDouble()));

    /// <summary>
    /// Static fields are initialised in textual order, so this array must stay below Text and
    /// BigNumber and above the dictionaries. The binary form stores no payload length: each reader
    /// must consume exactly the bytes its writer wrote, or the next key is read from the wrong
    /// place.
    /// </summary>
    private static readonly SaveValueKind[] All =
    [
        new("System.Boolean", 1, typeof(bool), v => (bool)v ? "True" : "False", ParseBool, (w, v) => w.Write((bool)v), ReadBool),
        new("System.Int32", 2, typeof(int), v => ((int)v).ToString(Invariant), ParseInt32, (w, v) => w.Write((int)v), r => r.ReadInt32()),
        new("System.Int64", 3, typeof(long), v => ((long)v).ToString(Invariant), ParseInt64, (w, v) => w.Write((long)v), r => r.ReadInt64()),
        new("System.Single", 4, typeof(float), v => Number((float)v), ParseSingle, (w, v) => w.Write((float)v), r => r.ReadSingle()),
        new("System.Double", 5, typeof(double), v => Number((double)v), ParseDouble, (w, v) => w.Write((double)v), r => r.ReadDouble()),
        Text,
        BigNumber,
        new("System.Numerics.Vector2", 9, typeof(Vector2), v => Floats((Vector2)v), ParseVector2, WriteVector2, ReadVector2),
        new("System.Numerics.Vector3", 10, typeof(Vector3), v => Floats((Vector3)v), ParseVector3, WriteVector3, ReadVector3),
        new("System.Numerics.Vector4", 11, typeof(Vector4), v => Floats((Vector4)v), ParseVector4, WriteVector4, ReadVector4),
        new("System.Numerics.Quaternion", 12, typeof(Quaternion), v => Floats((Quaternion)v), ParseQuaternion, WriteQuaternion, ReadQuaternion),
        new("System.Drawing.RectangleF", 13, typeof(RectangleF), v => Floats((RectangleF)v), ParseRect, WriteRect, ReadRect),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so two kinds sharing a type, tag or byte fail on
    /// first use of this class. The type match is exact: a short does not find the int kind.
    /// </summary>
    private static readonly Dictionary<Type, SaveValueKind> ByType = All.ToDictionary(k => k.Type);
    private static readonly Dictionary<string, SaveValueKind> ByTag = All.ToDictionary(k => k.Tag, StringComparer.Ordinal);
    private static readonly Dictionary<byte, SaveValueKind> ByByte = All.ToDictionary(k => k.BinaryTag);

    /// <summary>
    /// When this returns false, kind is null despite its non-nullable type, so test the result
    /// first.
    /// </summary>
    public static bool TryByType(Type type, out SaveValueKind kind) => ByType.TryGetValue(type, out kind!);

    public static bool TryByTag(string tag, out SaveValueKind kind) => ByTag.TryGetValue(tag, out kind!);

    public static bool TryByByte(byte tag, out SaveValueKind kind) => ByByte.TryGetValue(tag, out kind!);

    /// <summary>The general decimal text of a number with a point, round-trip exact.</summary>
    public static string Number(double value) => value.ToString("R", Invariant);

    /// <summary>
    /// Kept apart from the double overload because widening shows extra digits: 0.1f gives "0.1"
    /// here but would give "0.10000000149011612" as a double.
    /// </summary>
    public static string Number(float value) => value.ToString("R", Invariant);

    /// <summary>Parses a double invariantly: sign, decimal point, exponent and surrounding spaces.</summary>
    public static bool TryParseDouble(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out value);

    private static bool ParseText(string text, out object value)
    {
        value = text;
        return true;
    }

    /// <summary>
    /// Accepts any letter case and surrounding white space, but not "1" or "0".
    /// </summary>
    private static bool ParseBool(string text, out object value)
    {
        var ok = bool.TryParse(text, out var result);
        value = result;
        return ok;
    }

    /// <summary>
    /// Group separators are accepted, so "1,234" gives 1234. Text out of range, such as
    /// "3000000000", returns false with value set to 0.
    /// </summary>
    private static bool ParseInt32(string text, out object value)
    {
        var ok = int.TryParse(text, NumberStyles.Integer | NumberStyles.AllowThousands, Invariant, out var result);
        value = result;
        return ok;
    }

    private static bool ParseInt64(string text, out object value)
    {
        var ok = long.TryParse(text, NumberStyles.Integer | NumberStyles.AllowThousands, Invariant, out var result);
        value = result;
        return ok;
    }

    /// <summary>
    /// A number too large for a float is no failure: "1e39" returns true with infinity.
    /// </summary>
    private static bool ParseSingle(string text, out object value)
    {
        var ok = float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, Invariant, out var result);
        value = result;
        return ok;
    }

    private static bool ParseDouble(string text, out object value)
    {
        var ok = double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, Invariant, out var result);
        value = result;
        return ok;
    }

    /// <summary>
    /// Stricter than ParseDouble, since TryParseDouble takes no group separators: "1,234" fails
    /// here.
    /// </summary>
    private static bool ParseBigNumber(string text, out object value)
    {
        var ok = TryParseDouble(text, out var result);
        value = new ShortDouble(result);
        return ok;
    }

    /// <summary>
    /// Bytes other than 0 and 1 are refused with InvalidDataException, which SaveFileRecovery
    /// catches to count the copy as unreadable and go on to the others.
    /// </summary>
    private static object ReadBool(BinaryReader reader) => reader.ReadByte() switch
    {
        0 => false,
        1 => true,
        var b => throw new InvalidDataException($"A flag holds the byte {b}."),
    };

    /// <summary>
    /// Joins the numbers with single spaces, so (1.5, -2) becomes "1.5 -2". Invariant number texts
    /// hold no spaces, which lets TryFloats split them again.
    /// </summary>
    private static string Floats(params ReadOnlySpan<float> values)
    {
        var parts = new string[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            parts[i] = Number(values[i]);
        }

        return string.Join(' ', parts);
    }

    private static string Floats(Vector2 v) => Floats([v.X, v.Y]);

    private static string Floats(Vector3 v) => Floats([v.X, v.Y, v.Z]);

    private static string Floats(Vector4 v) => Floats([v.X, v.Y, v.Z, v.W]);

    private static string Floats(Quaternion q) => Floats([q.X, q.Y, q.Z, q.W]);

    private static string Floats(RectangleF r) => Floats([r.X, r.Y, r.Width, r.Height]);

    /// <summary>
    /// The count must match exactly: "1 2 3" fails for a Vector2, while repeated spaces do no harm.
    /// A failure part way leaves the earlier numbers in the span.
    /// </summary>
    private static bool TryFloats(string text, Span<float> values)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != values.Length)
        {
            return false;
        }

        for (var i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, Invariant, out values[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The out value must be assigned even on failure, so a vector is built either way; it means
    /// something only when the result is true. The other parsers over TryFloats work alike.
    /// </summary>
    private static bool ParseVector2(string text, out object value)
    {
        Span<float> f = stackalloc float[2];
        var ok = TryFloats(text, f);
        value = new Vector2(f[0], f[1]);
        return ok;
    }

    private static bool ParseVector3(string text, out object value)
    {
        Span<float> f = stackalloc float[3];
        var ok = TryFloats(text, f);
        value = new Vector3(f[0], f[1], f[2]);
        return ok;
    }

    private static bool ParseVector4(string text, out object value)
    {
        Span<float> f = stackalloc float[4];
        var ok = TryFloats(text, f);
        value = new Vector4(f[0], f[1], f[2], f[3]);
        return ok;
    }

    private static bool ParseQuaternion(string text, out object value)
    {
        Span<float> f = stackalloc float[4];
        var ok = TryFloats(text, f);
        value = new Quaternion(f[0], f[1], f[2], f[3]);
        return ok;
    }

    private static bool ParseRect(string text, out object value)
    {
        Span<float> f = stackalloc float[4];
        var ok = TryFloats(text, f);
        value = new RectangleF(f[0], f[1], f[2], f[3]);
        return ok;
    }

    /// <summary>
    /// Writes four bytes per number and no count, so the tag byte alone tells the reader how many
    /// follow: 12 bytes for a Vector3.
    /// </summary>
    private static void WriteFloats(BinaryWriter writer, params ReadOnlySpan<float> values)
    {
        foreach (var v in values)
        {
            writer.Write(v);
        }
    }

    private static void WriteVector2(BinaryWriter w, object v)
    {
        var x = (Vector2)v;
        WriteFloats(w, x.X, x.Y);
    }

    private static void WriteVector3(BinaryWriter w, object v)
    {
        var x = (Vector3)v;
        WriteFloats(w, x.X, x.Y, x.Z);
    }

    private static void WriteVector4(BinaryWriter w, object v)
    {
        var x = (Vector4)v;
        WriteFloats(w, x.X, x.Y, x.Z, x.W);
    }

    /// <summary>
    /// Has the same 16-byte layout as a Vector4; only the tag byte, 12 against 11, tells them
    /// apart.
    /// </summary>
    private static void WriteQuaternion(BinaryWriter w, object v)
    {
        var x = (Quaternion)v;
        WriteFloats(w, x.X, x.Y, x.Z, x.W);
    }

    private static void WriteRect(BinaryWriter w, object v)
    {
        var x = (RectangleF)v;
        WriteFloats(w, x.X, x.Y, x.Width, x.Height);
    }

    /// <summary>
    /// Arguments are evaluated left to right, so the reads follow the order of WriteVector2. If the
    /// bytes run out, ReadSingle throws EndOfStreamException, which SaveBinaryFormat.Read turns
    /// into InvalidDataException.
    /// </summary>
    private static object ReadVector2(BinaryReader r) => new Vector2(r.ReadSingle(), r.ReadSingle());

    private static object ReadVector3(BinaryReader r) => new Vector3(r.ReadSingle(), r.ReadSingle(), r.ReadSingle());

    private static object ReadVector4(BinaryReader r) => new Vector4(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());

    private static object ReadQuaternion(BinaryReader r) => new Quaternion(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());

    /// <summary>
    /// Takes position then size, matching both WriteRect and the constructor.
    /// </summary>
    private static object ReadRect(BinaryReader r) => new RectangleF(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
}
