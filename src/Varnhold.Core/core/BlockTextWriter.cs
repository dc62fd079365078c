using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Varnhold.Core;

/// <summary>
/// A text writer that gathers what is written in blocks lent from a small pool, keeps a long string written whole by
/// reference instead of copying it, and makes the text once, at its full length, in <see cref="ToString"/>. For the
/// JSON of a route's answer: the frozen catalogue copies of a start-up bundle (a million and a half characters) were
/// copied into a builder and then again into the answer, the builder's blocks dying young after living through a
/// collection or two. The text made is the same as a string writer's. Dispose gives the blocks back; the writer is
/// not for use from two threads.
/// </summary>
public sealed class BlockTextWriter : TextWriter
{
    /// <summary>A block's length in characters: well under the large-object heap.</summary>
    public const int BlockLength = 16 * 1024;

    /// <summary>A string at least this long is kept by reference rather than copied into a block.</summary>
    public const int KeptWholeFrom = 4 * 1024;

    // Blocks kept between texts, for every thread together: 64 blocks, 2 MiB. A longer text takes new blocks beyond
    // those, and the pool lets them go when they come back.
    private static readonly ArrayPool<char> Blocks = ArrayPool<char>.Create(BlockLength, 64);

    // the text so far, before the open run of the current block
    private readonly List<ReadOnlyMemory<char>> _parts = new();
    private readonly List<char[]> _lent = new();
    private char[] _block;
    private int _runStart, _at, _length;

    public BlockTextWriter() : base(CultureInfo.InvariantCulture)
    {
    }

    public override Encoding Encoding => Encoding.Unicode;

    /// <summary>How many characters were written.</summary>
    public int Length => _length;

    public override void Write(char value)
    {
        if (_block == null || _at == _block.Length) NextBlock();
        _block[_at++] = value;
        _length++;
    }

    public override void Write(string value)
    {
        if (value == null) return;
        if (value.Length >= KeptWholeFrom)
        {
            CloseRun();
            _parts.Add(value.AsMemory());
            _length += value.Length;
        }
        else Write(value.AsSpan());
    }

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(char[] buffer)
    {
        if (buffer != null) Write(buffer.AsSpan());
    }

    public override void Write(ReadOnlySpan<char> buffer)
    {
        while (buffer.Length > 0)
        {
            if (_block == null || _at == _block.Length) NextBlock();
            int n = Math.Min(buffer.Length, _block.Length - _at);
            buffer[..n].CopyTo(_block.AsSpan(_at));
            _at += n;
            _length += n;
            buffer = buffer[n..];
        }
    }

    /// <summary>The text written, made at its full length in one piece.</summary>
    public override string ToString()
    {
        // closing the open run changes nothing of the text: later writes start a run of their own
        CloseRun();
        return JsonText.Join(_parts, _length);
    }

    /// <summary>
    /// The text written, handed over in pieces: each long string written whole as it is, by reference, and each run of
    /// text between them copied out of the blocks into one array of its own. The blocks go back to the pool at once:
    /// held until the text is read, they lived through the reader's collections (tens of megabytes copied from one
    /// generation to the next for a big save's bundle), where one array per run does not move.
    /// </summary>
    public JsonText ToText()
    {
        CloseRun();
        var pieces = new List<ReadOnlyMemory<char>>();
        for (int i = 0; i < _parts.Count;)
        {
            if (MemoryMarshal.TryGetString(_parts[i], out _, out _, out _))
            {
                pieces.Add(_parts[i++]);
                continue;
            }
            int end = i, length = 0;
            while (end < _parts.Count && !MemoryMarshal.TryGetString(_parts[end], out _, out _, out _)) length += _parts[end++].Length;
            var run = new char[length];
            for (int at = 0; i < end; i++)
            {
                _parts[i].Span.CopyTo(run.AsSpan(at));
                at += _parts[i].Length;
            }
            pieces.Add(run);
        }
        var text = new JsonText(pieces, _length);
        GiveBackBlocks();
        return text;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) GiveBackBlocks();
        base.Dispose(disposing);
    }

    private void GiveBackBlocks()
    {
        foreach (var b in _lent) Blocks.Return(b);
        _lent.Clear();
        _parts.Clear();
        _block = null;
        _runStart = _at = _length = 0;
    }

    private void CloseRun()
    {
        if (_block != null && _at > _runStart) _parts.Add(new ReadOnlyMemory<char>(_block, _runStart, _at - _runStart));
        _runStart = _at;
    }

    private void NextBlock()
    {
        CloseRun();
        _block = Blocks.Rent(BlockLength);
        _lent.Add(_block);
        _runStart = _at = 0;
    }
}
