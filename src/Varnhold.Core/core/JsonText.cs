namespace Varnhold.Core;

/// <summary>
/// A text held in pieces (see <see cref="BlockTextWriter.ToText"/>): long strings kept by reference and the runs between
/// them. Read through <see cref="OpenReader"/> it is never made one string: the start-up bundle's answer is the save's
/// lists around a million and a half characters of frozen catalogue text, and making it one string put megabytes on
/// the large-object heap each time a save was entered, for a reader that reads it once, front to back.
/// <see cref="ToString"/> makes the one string for a caller that needs it. <see cref="Dispose"/> lets the pieces go:
/// after it the text is empty. Not for two threads at once.
/// </summary>
public sealed class JsonText : IDisposable
{
    private List<ReadOnlyMemory<char>> _parts;

    internal JsonText(List<ReadOnlyMemory<char>> parts, int length)
    {
        _parts = parts;
        Length = length;
    }

    /// <summary>How many characters the text holds.</summary>
    public int Length { get; private set; }

    /// <summary>A reader of the text from its first character, reading the pieces in place.</summary>
    public TextReader OpenReader() => new PartsReader(_parts ?? new List<ReadOnlyMemory<char>>());

    /// <summary>The text as one string.</summary>
    public override string ToString() => _parts == null ? "" : Join(_parts, Length);

    // the pieces copied into one string of their total length
    internal static string Join(List<ReadOnlyMemory<char>> parts, int length)
    {
        if (length == 0) return "";
        return string.Create(length, parts, static (span, list) =>
        {
            foreach (var part in list)
            {
                part.Span.CopyTo(span);
                span = span[part.Length..];
            }
        });
    }

    public void Dispose()
    {
        _parts = null;
        Length = 0;
    }

    private sealed class PartsReader : TextReader
    {
        private readonly List<ReadOnlyMemory<char>> _parts;
        private int _part, _at;

        public PartsReader(List<ReadOnlyMemory<char>> parts) => _parts = parts;

        // the part the next character is in, skipping any that is used up; false at the end
        private bool Current(out ReadOnlySpan<char> rest)
        {
            while (_part < _parts.Count)
            {
                var span = _parts[_part].Span;
                if (_at < span.Length)
                {
                    rest = span[_at..];
                    return true;
                }
                _part++;
                _at = 0;
            }
            rest = default;
            return false;
        }

        public override int Peek() => Current(out var rest) ? rest[0] : -1;

        public override int Read()
        {
            if (!Current(out var rest)) return -1;
            _at++;
            return rest[0];
        }

        public override int Read(char[] buffer, int index, int count) => Read(buffer.AsSpan(index, count));

        public override int Read(Span<char> buffer)
        {
            int done = 0;
            while (done < buffer.Length && Current(out var rest))
            {
                int n = Math.Min(rest.Length, buffer.Length - done);
                rest[..n].CopyTo(buffer[done..]);
                _at += n;
                done += n;
            }
            return done;
        }

        public override string ReadToEnd()
        {
            var sb = new System.Text.StringBuilder();
            while (Current(out var rest))
            {
                sb.Append(rest);
                _at += rest.Length;
            }
            return sb.ToString();
        }
    }
}
