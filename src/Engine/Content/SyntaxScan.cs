using System.Globalization;

namespace Engine.Content;

/// <summary>
/// Finds where a text stops being JSON, and says in words what should have come there and what came instead. It is
/// run only on a text that the serialiser has already refused, so it may be plain; it lets by the comments that the
/// serialiser allows.
/// </summary>
internal sealed class SyntaxScan
{
    private const string Structure = "{}[]:,\"";

    private readonly string _text;
    private readonly List<string> _path = [];
    private int _at;

    private SyntaxScan(string text) => _text = text;

    /// <returns>The sentence, or null when the scan finds the text sound.</returns>
    public static string? Fault(string text)
    {
        var scan = new SyntaxScan(text);
        try
        {
            scan.Value();
            scan.Skip();
            if (scan._at < text.Length)
            {
                scan.Fail("the end of the file", after: true);
            }

            return null;
        }
        catch (Stop stop)
        {
            return stop.Message;
        }
    }

    private char Next => _at < _text.Length ? _text[_at] : '\0';

    private void Value()
    {
        Skip();
        switch (Next)
        {
            case '{':
                Members();
                break;
            case '[':
                Elements();
                break;
            case '"':
                Text();
                break;
            default:
                Word();
                break;
        }
    }

    private void Members()
    {
        _at++;
        Skip();
        if (Next == '}')
        {
            _at++;
            return;
        }

        // Each member stays on the path until the next one's name is read, so that a slip between two members is
        // told as after the first.
        for (var isFirst = true; ; isFirst = false)
        {
            Skip();
            if (Next != '"')
            {
                Fail("the name of a member in quotes", after: !isFirst);
            }

            var start = _at + 1;
            Text();
            if (!isFirst)
            {
                _path.RemoveAt(_path.Count - 1);
            }

            _path.Add(_path.Count == 0 ? _text[start..(_at - 1)] : $".{_text[start..(_at - 1)]}");
            Skip();
            Expect(':', "a colon after the name", after: true);
            Value();
            Skip();
            var isLast = Next != ',';
            Expect(isLast ? '}' : ',', "a comma or a closing brace", after: true);
            Skip();
            if (isLast || TakeClosing('}'))
            {
                _path.RemoveAt(_path.Count - 1);
                return;
            }
        }
    }

    private void Elements()
    {
        _at++;
        Skip();
        if (TakeClosing(']'))
        {
            return;
        }

        for (var index = 0; ; index++)
        {
            _path.Add(FormattableString.Invariant($"[{index}]"));
            Value();
            Skip();
            var isLast = Next != ',';
            Expect(isLast ? ']' : ',', "a comma or a closing bracket", after: true);
            _path.RemoveAt(_path.Count - 1);
            Skip();
            if (isLast || TakeClosing(']'))
            {
                return;
            }
        }
    }

    // The serialiser takes a comma before the closing bracket or brace, and so does this.
    private bool TakeClosing(char closing)
    {
        if (Next != closing)
        {
            return false;
        }

        _at++;
        return true;
    }

    private void Text()
    {
        for (_at++; Next != '"'; _at++)
        {
            if (Next is '\0' or '\n' or '\r')
            {
                Fail("the closing quote of the text");
            }

            if (Next == '\\')
            {
                _at++;
            }
        }

        _at++;
    }

    private void Word()
    {
        var word = WordAt(_at);
        var isNumber = word.Length > 0 && (char.IsAsciiDigit(word[0]) || word[0] == '-')
            && double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
        if (!isNumber && word is not ("true" or "false" or "null"))
        {
            Fail("a value");
        }

        _at += word.Length;
    }

    private void Expect(char wanted, string expected, bool after = false)
    {
        if (Next != wanted)
        {
            Fail(expected, after);
        }

        _at++;
    }

    private void Skip()
    {
        while (_at < _text.Length)
        {
            if (char.IsWhiteSpace(Next))
            {
                _at++;
            }
            else if (_text.AsSpan(_at).StartsWith("//"))
            {
                var end = _text.IndexOf('\n', _at);
                _at = end < 0 ? _text.Length : end;
            }
            else if (_text.AsSpan(_at).StartsWith("/*"))
            {
                var end = _text.IndexOf("*/", _at + 2, StringComparison.Ordinal);
                _at = end < 0 ? _text.Length : end + 2;
            }
            else
            {
                return;
            }
        }
    }

    // A fault just past a member's value is told as after that member, where the eye looks for what is missing.
    private void Fail(string expected, bool after = false)
    {
        var path = string.Concat(_path);
        var place = path.Length == 0 ? "the top of the file" : path;
        var line = _text.AsSpan(0, _at).Count('\n') + 1;
        throw new Stop(FormattableString.Invariant(
            $"Expected {expected} {(after && path.Length > 0 ? "after" : "at")} {place} (line {line}), but found {Found()}."));
    }

    private string Found() => Next switch
    {
        '\0' => "the end of the file",
        '\n' or '\r' => "the end of the line",
        '{' => "an opening brace",
        '}' => "a closing brace",
        '[' => "an opening bracket",
        ']' => "a closing bracket",
        ':' => "a colon",
        ',' => "a comma",
        '"' => "a quote",
        _ when WordAt(_at) is { Length: > 0 and <= 20 } word => $"the word \"{word}\"",
        _ when WordAt(_at) is { Length: > 0 } word => $"the word \"{word[..20]}…\"",
        var other => $"the character \"{other}\"",
    };

    private string WordAt(int start)
    {
        var end = start;
        while (end < _text.Length && !char.IsWhiteSpace(_text[end]) && !Structure.Contains(_text[end], StringComparison.Ordinal))
        {
            end++;
        }

        return _text[start..end];
    }

    private sealed class Stop(string sentence) : Exception(sentence);
}
