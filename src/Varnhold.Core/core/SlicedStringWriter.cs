using System.Globalization;
using System.Text;

namespace Varnhold.Core;

/// <summary>
/// A string writer that hands a long text to its builder a slice at a time, so that the builder grows by blocks of
/// the usual size instead of one block the length of the text: the frozen catalogue copies of a start-up bundle
/// (a million characters and more) were each a block of their own on the large-object heap, collected only with
/// the whole heap. The text written is the same.
/// </summary>
public sealed class SlicedStringWriter : StringWriter
{
    /// <summary>The longest slice handed over at once: a block of the builder's usual size, well under the large-object heap.</summary>
    public const int Slice = 8000;

    public SlicedStringWriter(StringBuilder builder) : base(builder, CultureInfo.InvariantCulture)
    {
    }

    public override void Write(string value)
    {
        if (value == null || value.Length <= Slice)
        {
            base.Write(value);
            return;
        }
        Write(value.AsSpan());
    }

    public override void Write(char[] buffer, int index, int count)
    {
        if (count <= Slice) base.Write(buffer, index, count);
        else Write(buffer.AsSpan(index, count));
    }

    public override void Write(ReadOnlySpan<char> buffer)
    {
        for (int at = 0; at < buffer.Length; at += Slice) base.Write(buffer.Slice(at, Math.Min(Slice, buffer.Length - at)));
    }
}
