namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// One kind of value the save files hold: its type tag in the JSON text, its tag byte in the primary
/// file, and how it is written and read in both. Every kind parses invariantly.
/// </summary>
internal sealed class SaveValueKind(
    string tag,
    byte binaryTag,
    Type type,
    Func<object, string> toText,
    SaveValueKind.TextParser parse,
    Action<BinaryWriter, object> writeBinary,
    Func<BinaryReader, object> readBinary)
{
    public delegate bool TextParser(string text, out object value);

    public string Tag { get; } = tag;

    public byte BinaryTag { get; } = binaryTag;

    public Type Type { get; } = type;

    public string ToText(object value) => toText(value);

    public bool TryParse(string text, out object value) => parse(text, out value);

    public void WriteBinary(BinaryWriter writer, object value) => writeBinary(writer, value);

    public object ReadBinary(BinaryReader reader) => readBinary(reader);
}
