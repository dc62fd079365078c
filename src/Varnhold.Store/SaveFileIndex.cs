namespace Varnhold.Store;

/// <summary>
/// One index of a collection as a look at the file meets it: where the database says its list starts and ends,
/// and two tallies that must agree, one of the keys its nodes hold, one of the keys the collection's documents
/// give for it (each the count and an order-blind sum of a hash of key and document address).
/// </summary>
internal sealed class SaveFileIndex
{
    public byte Slot { get; init; }
    public string Name { get; init; } = "";
    public string Expression { get; init; } = "";
    public (uint Page, byte Item) Head { get; init; }
    public (uint Page, byte Item) Tail { get; init; }
    public uint FreePages { get; init; }

    /// <summary>The field path of an expression "$.A.B" (as UTF-8), or null for an expression that is no plain path.</summary>
    public byte[][] Path { get; init; }

    /// <summary>False once a key was met that the tallies cannot compare (a date, a document, an array).</summary>
    public bool KeysComparable { get; set; }

    /// <summary>False once a document gave more than one key (an array along the path): the counts then differ.</summary>
    public bool OneKeyPerDocument { get; set; } = true;

    public long NodeCount { get; set; }
    public ulong NodeSum { get; set; }
    public long DocumentCount { get; set; }
    public ulong DocumentSum { get; set; }
    public int HeadsSeen { get; set; }
    public int TailsSeen { get; set; }

    /// <summary>The path of "$.A.B"; null when the expression is anything else.</summary>
    public static byte[][] PathOf(string expression)
    {
        if (expression == null || !expression.StartsWith("$.", StringComparison.Ordinal)) return null;
        int parts = 1;
        for (int i = 2; i < expression.Length; i++)
        {
            char c = expression[i];
            if (c == '.') parts++;
            else if (!(char.IsAsciiLetterOrDigit(c) || c == '_')) return null;
        }
        var path = new byte[parts][];
        for (int i = 0, start = 2; i < parts; i++)
        {
            int end = expression.IndexOf('.', start);
            if (end < 0) end = expression.Length;
            if (end == start) return null;
            var part = new byte[end - start];
            for (int j = 0; j < part.Length; j++) part[j] = (byte)expression[start + j];
            path[i] = part;
            start = end + 1;
        }
        return path;
    }
}
