using System.Buffers.Binary;

namespace Varnhold.Store;

/// <summary>
/// Where the database keeps what in its file: pages of 8 KiB, each with a 32-byte head and, at its end, a table
/// of the items (position and length, four bytes an item, the first item last); page 0 is the file's header.
/// The database's log beside the file holds whole pages too, each with the transaction it belongs to.
/// </summary>
internal static class SaveFileLayout
{
    public const int PageSize = 8192;
    public const int PageHeadSize = 32;
    public const uint None = uint.MaxValue;
    public const byte NoSlot = byte.MaxValue;

    // the head of every page
    public const int PageIdAt = 0;
    public const int PageTypeAt = 4;
    public const int PrevPageAt = 5;
    public const int NextPageAt = 9;
    public const int TransactionAt = 14;
    public const int ConfirmedAt = 18;
    public const int CollectionAt = 19;
    public const int ItemsCountAt = 23;
    public const int UsedBytesAt = 24;
    public const int FragmentedBytesAt = 26;
    public const int NextFreeAt = 28;
    public const int HighestItemAt = 30;

    // page types
    public const byte EmptyPage = 0;
    public const byte HeaderPage = 1;
    public const byte CollectionPage = 2;
    public const byte IndexPage = 3;
    public const byte DataPage = 4;

    // the header page
    public const string HeaderText = "** This is a LiteDB file **";
    public const int HeaderTextAt = 32;
    public const int FileVersionAt = 59;
    public const byte FileVersion = 8;
    public const int FreeEmptyPagesAt = 60;
    public const int LastPageAt = 64;
    public const int CollationLcidAt = 80;
    public const int CollationOptionsAt = 84;
    // the database's own mark of a file it found in an invalid state (1), written when a read meets a damaged page
    public const int InvalidStateAt = 191;
    public const int CollectionsAt = 192;
    public const int CollectionsSize = 8000;

    // a collection page
    public const int FreeDataListCount = 5;
    public const int IndexCountAt = PageHeadSize + 64;

    // a data block: "continues a document" flag, the next block, then the bytes
    public const int BlockHeadSize = 6;

    // an index node: slot, levels, the document's first block, the next node of the same document, then
    // a previous and a next node on each level, then the key
    public const int NodeHeadSize = 12;
    public const int MaxLevels = 32;

    public const int MaxDocumentSize = 16_683_050;

    public static uint UInt(ReadOnlySpan<byte> page, int at) => BinaryPrimitives.ReadUInt32LittleEndian(page[at..]);

    // The same read from a page's array, by plain indexing: the walk reads these for every page, item and node, and in
    // the ReadyToRun image a call into the runtime's span and binary helpers is not inlined.
    public static uint UInt(byte[] page, int at) => (uint)(page[at] | page[at + 1] << 8 | page[at + 2] << 16 | page[at + 3] << 24);

    public static ushort UShort(byte[] page, int at) => (ushort)(page[at] | page[at + 1] << 8);

    public static (uint Page, byte Item) Address(byte[] bytes, int at) => At(UInt(bytes, at), bytes[at + 4]);

    public static int Int(ReadOnlySpan<byte> page, int at) => BinaryPrimitives.ReadInt32LittleEndian(page[at..]);

    public static ushort UShort(ReadOnlySpan<byte> page, int at) => BinaryPrimitives.ReadUInt16LittleEndian(page[at..]);

    /// <summary>A page and item number as the file stores it (four bytes of page, one of item); none is all ones.</summary>
    public static (uint Page, byte Item) Address(ReadOnlySpan<byte> bytes, int at) => At(UInt(bytes, at), bytes[at + 4]);

    /// <summary>
    /// A stored name as text (valid UTF-8, checked by the caller). Names are nearly always plain ASCII, widened here
    /// directly: the runtime's UTF-8 decoder costs a few milliseconds on its first use, at the start.
    /// </summary>
    public static string Text(ReadOnlySpan<byte> utf8)
    {
        if (utf8.Length > 256) return System.Text.Encoding.UTF8.GetString(utf8);
        Span<char> chars = stackalloc char[utf8.Length];
        for (int i = 0; i < utf8.Length; i++)
        {
            if (utf8[i] >= 0x80) return System.Text.Encoding.UTF8.GetString(utf8);
            chars[i] = (char)utf8[i];
        }
        return new string(chars);
    }

    /// <summary>
    /// The address of an item of a page, made field by field: the look at the start then runs no constructor of
    /// the runtime's own pairs, which its ReadyToRun image lacks and which would be compiled first.
    /// </summary>
    public static (uint Page, byte Item) At(uint page, byte item)
    {
        (uint Page, byte Item) a = default;
        a.Page = page;
        a.Item = item;
        return a;
    }

    public static bool IsNone((uint Page, byte Item) a) => a.Page == None && a.Item == NoSlot;

    /// <summary>True for a page whose first 16 bytes are zero: the log leaves such pages out of its replay.</summary>
    public static bool IsBlank(ReadOnlySpan<byte> page) =>
        BinaryPrimitives.ReadUInt64LittleEndian(page) == 0 && BinaryPrimitives.ReadUInt64LittleEndian(page[8..]) == 0;
}
