namespace Stalwen.Game.Tests.Architecture;

/// <summary>
/// C# source with its comments and the text of its literals blanked out, so that a name in a comment
/// or a message is not taken for a use. The code inside interpolation holes is kept, since it is code.
/// Blanking keeps the length and the line breaks, so positions and line numbers still hold.
/// </summary>
internal sealed class CodeText
{
    private readonly string _source;
    private readonly char[] _code;

    private CodeText(string source)
    {
        _source = source;
        _code = source.ToCharArray();
    }

    public static string Of(string source)
    {
        var text = new CodeText(source);
        text.Code(0, inHole: false);
        return new string(text._code);
    }

    private char At(int i) => i >= 0 && i < _source.Length ? _source[i] : '\0';

    /// <summary>Walks code from <paramref name="i"/>; in a hole it stops at the hole's closing brace or format colon.</summary>
    private int Code(int i, bool inHole)
    {
        var braces = 0;
        var brackets = 0;
        while (i < _source.Length)
        {
            var c = _source[i];
            if (c == '/' && At(i + 1) == '/')
            {
                i = Blank(i, _source.IndexOf('\n', i) is var end and >= 0 ? end : _source.Length);
            }
            else if (c == '/' && At(i + 1) == '*')
            {
                i = Blank(i, _source.IndexOf("*/", i + 2, StringComparison.Ordinal) is var end and >= 0 ? end + 2 : _source.Length);
            }
            else if (c == '\'')
            {
                i = CharLiteral(i);
            }
            else if (c is '"' or '$' or '@' && StringStart(i) is { } start)
            {
                i = StringLiteral(i, start);
            }
            else
            {
                if (inHole)
                {
                    switch (c)
                    {
                        case '{':
                            braces++;
                            break;
                        case '}' when braces == 0:
                            return i;
                        case '}':
                            braces--;
                            break;
                        case '(' or '[':
                            brackets++;
                            break;
                        case ')' or ']':
                            brackets--;
                            break;
                        case ':' when braces == 0 && brackets == 0 && At(i + 1) != ':' && At(i - 1) != ':':
                            return i;
                    }
                }

                i++;
            }
        }

        return i;
    }

    private int CharLiteral(int i)
    {
        var j = At(i + 1) == '\\' ? i + 3 : i + 2;
        while (j < _source.Length && _source[j] != '\'' && _source[j] != '\n')
        {
            j++;
        }

        return Blank(i, Math.Min(j + 1, _source.Length));
    }

    /// <summary>The shape of a string literal opening at <paramref name="i"/>, or null when none does.</summary>
    private StringShape? StringStart(int i)
    {
        var j = i;
        var dollars = 0;
        var verbatim = false;
        while (At(j) is '$' or '@')
        {
            dollars += At(j) == '$' ? 1 : 0;
            verbatim |= At(j) == '@';
            j++;
        }

        if (At(j) != '"')
        {
            return null;
        }

        var quotes = 0;
        while (At(j + quotes) == '"')
        {
            quotes++;
        }

        return new StringShape(j - i, dollars, verbatim, quotes >= 3 ? quotes : 1);
    }

    private int StringLiteral(int i, StringShape shape)
    {
        var j = i + shape.Prefix + shape.Quotes;
        var opens = Math.Max(shape.Dollars, 1);
        while (j < _source.Length)
        {
            var c = _source[j];
            if (shape.IsRaw && Run(j, '"') >= shape.Quotes)
            {
                j += shape.Quotes;
                break;
            }

            if (!shape.IsRaw && c == '"')
            {
                if (shape.Verbatim && At(j + 1) == '"')
                {
                    j += 2;
                    continue;
                }

                j++;
                break;
            }

            if (!shape.IsRaw && !shape.Verbatim && c == '\\')
            {
                j += 2;
                continue;
            }

            if (shape.Dollars > 0 && c == '{')
            {
                var run = Run(j, '{');
                if (shape.IsRaw ? run < opens : run >= 2)
                {
                    // Fewer braces than the dollars (raw) or a doubled brace (plain) are text.
                    j += shape.IsRaw ? run : 2;
                    continue;
                }

                Blank(i, j + run);
                j = Hole(j + run);
                i = j;
                j += Math.Min(opens, Run(j, '}'));
                continue;
            }

            j++;
        }

        Blank(i, Math.Min(j, _source.Length));
        return j;
    }

    /// <summary>Keeps the hole's code, blanks its format, and returns the position of its closing brace.</summary>
    private int Hole(int i)
    {
        var end = Code(i, inHole: true);
        if (At(end) == ':')
        {
            var close = _source.IndexOf('}', end);
            end = Blank(end, close >= 0 ? close : _source.Length);
        }

        return end;
    }

    private int Run(int i, char c)
    {
        var n = 0;
        while (At(i + n) == c)
        {
            n++;
        }

        return n;
    }

    private int Blank(int from, int to)
    {
        for (var k = from; k < to; k++)
        {
            if (_code[k] != '\n' && _code[k] != '\r')
            {
                _code[k] = ' ';
            }
        }

        return to;
    }

    private readonly record struct StringShape(int Prefix, int Dollars, bool Verbatim, int Quotes)
    {
        public bool IsRaw => Quotes >= 3;
    }
}
