namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>One vertex attribute of an effect's program: its name, its float count, and where it sits in the vertex.</summary>
internal readonly record struct EffectAttribute(string Name, int Size, int Offset, bool Bytes = false);
