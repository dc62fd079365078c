using System.Text;

namespace Varnhold.Core.Store;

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
        string[] parts = expression[2..].Split('.');
        foreach (string part in parts)
        {
            if (part.Length == 0) return null;
            foreach (char c in part)
                if (!(char.IsAsciiLetterOrDigit(c) || c == '_')) return null;
        }
        return parts.Select(p => Encoding.ASCII.GetBytes(p)).ToArray();
    }
}
