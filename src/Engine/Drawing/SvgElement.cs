/*
 * Turns markup text into a tree of elements in one forward pass. Parse makes a Reader for the
 * text, and its methods share one position, _at: each starts there, and those that consume text
 * leave it just past what they took, so the order of calls is the grammar. Element calls itself
 * for each nested element and adds the child to its parent's list once the child is closed. Faults
 * become a FormatException built by Malformed, so a caller gets a whole tree or none.
 */
using System.Globalization;
using System.Text;

namespace Pellora.Engine;

/// <summary>
/// An element of a picture's markup: its name, its attributes in order, and the elements inside it.
/// The markup is read by a small reader of our own, which knows plain elements, attributes, comments and declarations;
/// text between elements is skipped, since pictures draw none, and a document type or character data is refused.
/// </summary>
internal sealed class SvgElement
{
    private readonly List<KeyValuePair<string, string>> _attributes = [];
    private readonly List<SvgElement> _children = [];

    private SvgElement(string name, SvgElement? parent)
    {
        Name = name;
        Parent = parent;
    }

    /// <summary>The name without its prefix.</summary>
    public string Name { get; }

    /// <summary>
    /// Null for the outermost element.
    /// </summary>
    public SvgElement? Parent { get; }

    public IReadOnlyList<KeyValuePair<string, string>> Attributes => _attributes;

    public IReadOnlyList<SvgElement> Children => _children;

    /// <summary>
    /// Null when no attribute matches, because Find then gives a default pair. Where two share a
    /// local name, the first in the markup wins.
    /// </summary>
    public string? this[string attribute] => _attributes.Find(pair => pair.Key == attribute).Value;

    /// <exception cref="FormatException">The markup is not well formed, or uses what pictures do not.</exception>
    public static SvgElement Parse(string text) => new Reader(text).Document();

    private sealed class Reader(string text)
    {
        /// <summary>
        /// The next character to read; it equals the text's length once all is consumed.
        /// </summary>
        private int _at;

        public SvgElement Document()
        {
            // A byte order mark is neither space nor markup, so Element would refuse it.
            if (text.StartsWith('\uFEFF'))
                _at = 1;
            SkipMisc();
            var root = Element(null);
            SkipMisc();
            return _at == text.Length ? root : throw Malformed("Only one outermost element is allowed");
        }

        private SvgElement Element(SvgElement? parent)
        {
            Expect('<');
            var element = new SvgElement(LocalName(NameHere()), parent);
            // Holds full names, prefix and all: href and xlink:href may stand together, though
            // both are stored as href.
            var seen = new HashSet<string>();
            while (true)
            {
                // Remembered, not demanded at once, since the tag may end without a space: <a
                // b="1"/> passes, <a b="1"c="2"> does not.
                var spaced = SkipSpace();
                if (Take("/>"))
                    return element;
                if (Take('>'))
                    break;
                if (!spaced)
                    throw Malformed("An attribute must be set off by a space");
                var name = NameHere();
                SkipSpace();
                Expect('=');
                SkipSpace();
                if (!seen.Add(name))
                    throw Malformed($"The attribute {name} is given twice");
                element._attributes.Add(new(LocalName(name), Value()));
            }

            while (true)
            {
                // Leaves the position on a <, which then begins a closing tag, a comment or a
                // child, tried in that order.
                SkipText();
                if (Take("</"))
                {
                    var closing = NameHere();
                    SkipSpace();
                    Expect('>');
                    return LocalName(closing) == element.Name ? element : throw Malformed($"</{closing}> closes <{element.Name}>");
                }
                if (!SkipComment())
                    element._children.Add(Element(element));
            }
        }

        private string Value()
        {
            // At the end of the text the nought fails the quote test below, so a cut-off tag is
            // reported as malformed.
            var quote = _at < text.Length ? text[_at] : '\0';
            if (quote is not ('"' or '\''))
                throw Malformed("An attribute's value must be in quotes");
            var end = text.IndexOf(quote, _at + 1);
            if (end < 0)
                throw Malformed("An attribute's value is not closed");
            var raw = text.AsSpan(_at + 1, end - _at - 1);
            if (raw.Contains('<'))
                throw Malformed("An attribute's value holds a <");
            _at = end + 1;
            // Only a value with a reference or a line break or tab in it needs rebuilding; others
            // are copied as they stand.
            return raw.ContainsAny('&', '\t', '\n') || raw.Contains('\r') ? Decode(raw) : raw.ToString();
        }

        /// <summary>
        /// Works from reference to reference, cutting off what is done: a&amp;amp;b appends a, then
        /// &amp; for the name amp, then goes on with b.
        /// </summary>
        private string Decode(ReadOnlySpan<char> raw)
        {
            var decoded = new StringBuilder(raw.Length);
            while (!raw.IsEmpty)
            {
                var amp = raw.IndexOf('&');
                var plain = amp < 0 ? raw : raw[..amp];
                // Only literal white space becomes a space; a line break written as &#10; goes
                // through Reference and is kept.
                foreach (var character in plain)
                    decoded.Append(character is '\t' or '\n' or '\r' ? ' ' : character);
                if (amp < 0)
                    break;
                var semicolon = raw.IndexOf(';');
                if (semicolon < amp)
                    throw Malformed("An & must begin a reference that ends in ;");
                decoded.Append(Reference(raw[(amp + 1)..semicolon].ToString()));
                raw = raw[(semicolon + 1)..];
            }
            return decoded.ToString();
        }

        /// <summary>
        /// The hexadecimal case must precede the decimal: #x41 gives 65, an A. Digits too many for
        /// an int fail to parse and end in the last case.
        /// </summary>
        private string Reference(string name) => name switch
        {
            "lt" => "<",
            "gt" => ">",
            "amp" => "&",
            "quot" => "\"",
            "apos" => "'",
            ['#', 'x', .. var hex] when int.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code)
                => Character(code),
            ['#', .. var digits] when int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var code) => Character(code),
            _ => throw Malformed($"The reference &{name}; is not supported"),
        };

        /// <summary>
        /// ConvertFromUtf32 would throw an exception of another type for a surrogate or a number
        /// out of range. Codes above 0xFFFF give two chars.
        /// </summary>
        private string Character(int code) => code is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF)
            ? char.ConvertFromUtf32(code)
            : throw Malformed($"&#{code}; is no character");

        /// <summary>
        /// The length test comes first, so text[start] is not read when nothing was taken, as at
        /// the end of the text.
        /// </summary>
        private string NameHere()
        {
            var start = _at;
            while (_at < text.Length && (char.IsLetterOrDigit(text[_at]) || text[_at] is '-' or '_' or ':' or '.'))
                _at++;
            return _at > start && !char.IsDigit(text[start]) && text[start] is not ('-' or '.')
                ? text[start.._at]
                : throw Malformed("A name is expected");
        }

        /// <summary>
        /// Without a colon LastIndexOf gives -1, so the slice starts at 0 and keeps the whole name.
        /// </summary>
        private static string LocalName(string name) => name[(name.LastIndexOf(':') + 1)..];

        // Whitespace, comments and declarations, which may come before and after the outermost element.
        private void SkipMisc()
        {
            // Stops after a round in which none of the three moved; each success moves the
            // position on, so the loop ends.
            while (SkipSpace() | SkipComment() | SkipDeclaration())
            {
            }
        }

        private bool SkipDeclaration()
        {
            if (!Take("<?"))
                return false;
            _at = End("?>", "A declaration is not closed");
            return true;
        }

        /// <summary>
        /// False means no comment is here and nothing was consumed. Any other &lt;! throws, both
        /// around the outermost element and inside it.
        /// </summary>
        private bool SkipComment()
        {
            if (Take("<!--"))
            {
                _at = End("-->", "A comment is not closed");
                return true;
            }
            return text.AsSpan(_at).StartsWith("<!") ? throw Malformed("A document type or character data is not supported") : false;
        }

        /// <summary>
        /// Called only inside an open element, so running out of text means its closing tag is
        /// missing.
        /// </summary>
        private void SkipText()
        {
            var next = text.IndexOf('<', _at);
            _at = next >= 0 ? next : throw Malformed("An element is not closed");
        }

        private bool SkipSpace()
        {
            var start = _at;
            while (_at < text.Length && text[_at] is ' ' or '\t' or '\n' or '\r')
                _at++;
            return _at > start;
        }

        /// <summary>
        /// Returns the place past the closing mark without moving there, so on failure the line
        /// reported is where the construct began.
        /// </summary>
        private int End(string closing, string problem)
        {
            var end = text.IndexOf(closing, _at, StringComparison.Ordinal);
            return end >= 0 ? end + closing.Length : throw Malformed(problem);
        }

        private bool Take(char expected)
        {
            if (_at >= text.Length || text[_at] != expected)
                return false;
            _at++;
            return true;
        }

        private bool Take(string expected)
        {
            if (!text.AsSpan(_at).StartsWith(expected))
                return false;
            _at += expected.Length;
            return true;
        }

        private void Expect(char expected)
        {
            if (!Take(expected))
                throw Malformed($"A {expected} is expected");
        }

        /// <summary>
        /// Counts the line breaks before the position. Value moves past the closing quote before
        /// decoding, so a bad reference is reported on the line where its value ends.
        /// </summary>
        private FormatException Malformed(string problem)
        {
            var line = text.AsSpan(0, Math.Min(_at, text.Length)).Count('\n') + 1;
            return new FormatException($"{problem}, on line {line}.");
        }
    }
}
