using System.Text;

namespace Ironlane.Engine.Ui.Packages;

/// <summary>
/// Reads the XML of a layout file into nodes, each element and attribute with the line that it is written on. Comments,
/// processing instructions and text between elements are passed over; a document type is refused. Read here rather
/// than by the system's XML library, which would keep about 3 MB of code in memory for what loading reads once.
/// </summary>
internal sealed class LayoutReader
{
    private readonly string _text;
    private readonly Func<int, Source> _at;
    private int _position;
    private int _line = 1;

    private LayoutReader(string text, Func<int, Source> at)
    {
        // Line ends count as one character, as XML has them, also inside attribute values.
        _text = text.Replace("\r\n", "\n").Replace('\r', '\n');
        _at = at;
    }

    /// <summary>The root element of a layout file; a fault names the line where the text stops making sense.</summary>
    /// <exception cref="ContentException">The text is not a well-formed XML document.</exception>
    public static Node Read(string text, Func<int, Source> at)
    {
        var reader = new LayoutReader(text, at);
        reader.SkipOutside();
        if (reader.IsAtEnd)
            throw reader.Fault("there is no element in the file");
        var root = reader.Element();
        reader.SkipOutside();
        return reader.IsAtEnd ? root : throw reader.Fault("there is more after the root element");
    }

    private bool IsAtEnd => _position >= _text.Length;

    private bool IsAt(string start) => _text.AsSpan(_position).StartsWith(start, StringComparison.Ordinal);

    /// <summary>Passes over what may stand before and after the root element.</summary>
    private void SkipOutside()
    {
        if (_position == 0 && IsAt("\uFEFF"))
            _position++;
        while (true)
        {
            SkipSpace();
            if (!SkipAside())
                return;
        }
    }

    /// <summary>Passes over a comment, a processing instruction or a section of character data, if one starts here.</summary>
    private bool SkipAside()
    {
        if (IsAt("<!--"))
            SkipPast("-->", "a comment");
        else if (IsAt("<?"))
            SkipPast("?>", "a processing instruction");
        else if (IsAt("<![CDATA["))
            SkipPast("]]>", "a section of character data");
        else if (IsAt("<!"))
            throw Fault("a layout can't have a document type");
        else
            return false;
        return true;
    }

    private Node Element()
    {
        var line = _line;
        Expect('<');
        var kind = Name("an element's name");
        var attributes = new Dictionary<string, Value>();
        while (true)
        {
            var spaced = SkipSpace();
            if (IsAt("/>"))
            {
                _position += 2;
                return new Node(kind, _at(line), attributes, []);
            }

            if (IsAt(">"))
            {
                _position++;
                break;
            }

            if (!spaced)
                throw Fault($"<{kind}> needs a space before each attribute");
            var attribute = Attribute();
            if (!attributes.TryAdd(attribute.Name, attribute))
                throw Fault($"<{kind}> has \"{attribute.Name}\" twice");
        }

        var children = new List<Node>();
        while (true)
        {
            SkipText(kind);
            if (SkipAside())
                continue;
            if (!IsAt("</"))
            {
                children.Add(Element());
                continue;
            }

            _position += 2;
            var end = Name("an end tag's name");
            if (end != kind)
                throw Fault($"</{end}> does not match <{kind}> of line {line}");
            SkipSpace();
            Expect('>');
            return new Node(kind, _at(line), attributes, children);
        }
    }

    private Value Attribute()
    {
        var line = _line;
        var name = Name("an attribute's name");
        SkipSpace();
        Expect('=');
        SkipSpace();
        var quote = IsAtEnd ? '\0' : _text[_position];
        if (quote is not ('"' or '\''))
            throw Fault($"\"{name}\" needs its value in quotes");

        _position++;
        var value = new StringBuilder();
        while (!IsAtEnd && _text[_position] != quote)
        {
            var next = _text[_position];
            if (next == '<')
                throw Fault($"the value of \"{name}\" can't hold '<'");
            if (next == '&')
            {
                value.Append(Entity());
                continue;
            }

            // Tabs and line ends in a value read as spaces.
            value.Append(next is '\t' or '\n' ? ' ' : next);
            Advance();
        }

        if (IsAtEnd)
            throw Fault($"the value of \"{name}\" is never closed");
        _position++;
        return new Value(name, value.ToString(), _at(line));
    }

    /// <summary>The character that a reference such as "&amp;amp;" or "&amp;#x41;" stands for.</summary>
    private string Entity()
    {
        var end = _text.IndexOf(';', _position);
        var reference = end < 0 ? "" : _text[(_position + 1)..end];
        string? character = reference switch
        {
            "amp" => "&",
            "lt" => "<",
            "gt" => ">",
            "quot" => "\"",
            "apos" => "'",
            ['#', 'x', .. var hex]
                when int.TryParse(hex, System.Globalization.NumberStyles.HexNumber, null, out var code) => Character(
                code
            ),
            ['#', .. var digits] when int.TryParse(digits, out var code) => Character(code),
            _ => null,
        };
        if (character is null)
            throw Fault($"\"&{reference}\" is not a character reference");
        _position = end + 1;
        return character;

        static string? Character(int code) =>
            code is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF) ? char.ConvertFromUtf32(code) : null;
    }

    private string Name(string what)
    {
        var start = _position;
        while (!IsAtEnd && IsNameCharacter(_text[_position], _position == start))
            _position++;
        return _position > start ? _text[start.._position] : throw Fault($"{what} is missing");
    }

    private static bool IsNameCharacter(char character, bool isFirst) =>
        char.IsLetter(character)
        || character is '_' or ':'
        || (!isFirst && (char.IsDigit(character) || character is '-' or '.'));

    /// <summary>Passes over spaces and line ends, and tells whether there were any.</summary>
    private bool SkipSpace()
    {
        var start = _position;
        while (!IsAtEnd && _text[_position] is ' ' or '\t' or '\n')
            Advance();
        return _position > start;
    }

    /// <summary>Passes over the text inside an element, up to the next tag.</summary>
    private void SkipText(string kind)
    {
        while (!IsAtEnd && _text[_position] != '<')
            Advance();
        if (IsAtEnd)
            throw Fault($"the file ends inside <{kind}>");
    }

    private void SkipPast(string end, string what)
    {
        var found = _text.IndexOf(end, _position, StringComparison.Ordinal);
        if (found < 0)
            throw Fault($"{what} is never closed");
        while (_position < found + end.Length)
            Advance();
    }

    private void Expect(char character)
    {
        if (IsAtEnd || _text[_position] != character)
            throw Fault(IsAtEnd ? $"the file ends where '{character}' should be" : $"'{character}' is missing");
        _position++;
    }

    private void Advance()
    {
        if (_text[_position++] == '\n')
            _line++;
    }

    private ContentException Fault(string fault) => _at(_line).Fault(fault);
}
