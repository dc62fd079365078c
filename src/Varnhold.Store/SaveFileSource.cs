using Microsoft.Win32.SafeHandles;
using static Varnhold.Store.SaveFileLayout;

namespace Varnhold.Store;

/// <summary>
/// The pages of a database file as the database will see them once open: the file's own pages, each replaced by
/// its newest copy in a transaction the log beside the file confirms, read the way the database replays its log
/// (blank pages skipped, a transaction's pages taken when one of its pages says it is confirmed, a cut-off last
/// page left out). A file that ends part-way through a page is read as the database opens it: the database cuts
/// that part off and replays its log, so the file stands whole when the log holds that page (a copy of the log into
/// the file that the disk stopped part-way, as on a full disk at quitting). Opening reads the file's header and the
/// whole log and refuses, as damage, a file that is shorter than a page or ends part-way through a page its log does
/// not hold, a header that is no header, and a log whose replay would write pages past the database's end or leave
/// pages missing. Nothing is ever written to either file.
/// </summary>
internal sealed class SaveFileSource : IDisposable
{
    private readonly SafeFileHandle _data;
    private readonly SafeFileHandle _log;
    private readonly SaveFilePageMap<long> _fromLog = new();
    private readonly bool _ownsFiles = true;

    // the sums the store kept of what it confirmed (none for a file without them): the log's pages by their place, and
    // the file's pages, these only when looked at (no digest stands for the file)
    private readonly SaveFilePageSums _sums;
    private readonly SaveFilePageMap<long> _fileSums;
    private long[] _logSums; // each log page's sum as read, for the places the sums cover
    private readonly byte[] _sumScratch = new byte[PageSize];

    /// <summary>
    /// The file's pages are read a stretch of this many at a time as the walk goes through them in order (a walker
    /// takes as many at once), kept small enough to be an ordinary allocation.
    /// </summary>
    public const int StretchPages = 8;
    private byte[] _stretch;
    private long _stretchFirst = -1;
    private int _stretchPages;

    /// <summary>A page-sized buffer the source reads its log and header into and its reader may reuse afterwards.</summary>
    public byte[] Scratch { get; } = new byte[PageSize];

    public string Path { get; }

    /// <summary>How many whole pages the file holds (a part-page at its end not counted).</summary>
    public long DataPages { get; }

    public long LogPages { get; }

    /// <summary>
    /// The bytes past the file's last whole page (0 for a file of whole pages): the database cuts them off when it
    /// opens the file, and the page they began is read from the log.
    /// </summary>
    public long CutBytes { get; private init; }

    /// <summary>The database's last page number after the replay; every page from 0 to it must be readable.</summary>
    public uint LastPage { get; private set; }

    /// <summary>How many pages the database has: its expected file length is this times the page size.</summary>
    public long PageCount => (long)LastPage + 1;

    public long ExpectedLength => PageCount * PageSize;

    public uint FreeEmptyPages { get; private set; }

    /// <summary>The last page a stretch read by <see cref="Read"/> may reach: the end of the walker's pages.</summary>
    public uint ReadAheadTo { get; set; } = uint.MaxValue;

    /// <summary>The collections the header lists, by name, with the page number of each one's collection page.</summary>
    public List<SaveFileListedCollection> Collections { get; } = new();

    /// <summary>How many pages the log replaces.</summary>
    public int ReplacedPages => _fromLog.Count;

    private SaveFileSource(string path, SafeFileHandle data, SafeFileHandle log, long dataPages, long logPages, SaveFilePageSums sums, bool fileSums)
    {
        Path = path;
        _data = data;
        _log = log;
        DataPages = dataPages;
        LogPages = logPages;
        _sums = sums;
        _fileSums = fileSums && sums is { File.Count: > 0 } ? sums.File : null;
    }

    // A second reader of an opened source: the same files, log replay and header, its own buffers.
    private SaveFileSource(SaveFileSource opened)
    {
        (Path, _data, _log, DataPages, LogPages, _fromLog, _ownsFiles) = (opened.Path, opened._data, opened._log, opened.DataPages, opened.LogPages, opened._fromLog, false);
        (_sums, _fileSums) = (opened._sums, opened._fileSums);
        CutBytes = opened.CutBytes;
        (LastPage, FreeEmptyPages) = (opened.LastPage, opened.FreeEmptyPages);
        Collections.AddRange(opened.Collections);
    }

    /// <summary>Another reader of this source for another thread (the files are read at positions, never moved through).</summary>
    public SaveFileSource Reader() => new(this);

    /// <summary>Opens the file and its log for reading; raises <see cref="SaveFileDamage"/> for what the type's summary names.</summary>
    public static SaveFileSource Open(string path) => Open(path, null, false);

    /// <summary>
    /// <see cref="Open(string)"/>, with the sums the store kept beside the file of what it confirmed: the log's pages
    /// they cover must be as they were confirmed, else the log is damage (see <see cref="CheckLogSums"/>); and, with
    /// <paramref name="fileSums"/>, each page of the file they cover that the log does not replace must be as the last
    /// copy of the log wrote it (<see cref="CheckPage"/>), which only holds while no digest stands for the file (a file
    /// changed while the game was closed is the digest's to tell).
    /// </summary>
    public static SaveFileSource Open(string path, SaveFilePageSums sums, bool fileSums)
    {
        long length = new FileInfo(path).Length;
        if (length < PageSize) throw new SaveFileDamage("文件短于一页（" + length + " 字节）");
        string logPath = SaveBackups.LogFileOf(path);
        var data = OpenRead(path);
        SafeFileHandle log = null;
        try
        {
            long logPages = 0;
            if (File.Exists(logPath))
            {
                log = OpenRead(logPath);
                // the database cuts a last page the log holds only part of before it replays the rest
                logPages = RandomAccess.GetLength(log) / PageSize;
            }
            var source = new SaveFileSource(path, data, log, length / PageSize, logPages, sums, fileSums) { CutBytes = length % PageSize };
            source.ReplayLog();
            // the database cuts a part-page off the file's end: only the log's copy of that page can stand for it
            if (source.CutBytes != 0 && !source.FromLog((uint)source.DataPages)) throw new SaveFileDamage("文件长度不是整页（" + length + " 字节）");
            source.ReadHeader();
            source.CheckLogSums();
            return source;
        }
        catch
        {
            log?.Dispose();
            data.Dispose();
            throw;
        }
    }

    private static SafeFileHandle OpenRead(string path) =>
        File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, FileOptions.SequentialScan);

    /// <summary>Reads the newest copy of page <paramref name="page"/> into <paramref name="into"/> (one page long).</summary>
    public void Read(uint page, Span<byte> into)
    {
        if (_fromLog.Count > 0 && _fromLog.TryGetValue(page, out long logAt))
        {
            ReadFully(_log, into, logAt, page);
            return;
        }
        if (page >= DataPages) throw new SaveFileDamage("文件在第 " + page + " 页处中断（数据库共 " + PageCount + " 页）");
        if (page < _stretchFirst || page >= _stretchFirst + _stretchPages)
        {
            _stretch ??= new byte[StretchPages * PageSize];
            _stretchPages = (int)Math.Min(Math.Min(StretchPages, DataPages - page), Math.Max(1, (long)ReadAheadTo - page + 1));
            _stretchFirst = page;
            ReadFully(_data, _stretch.AsSpan(0, _stretchPages * PageSize), (long)page * PageSize, page);
        }
        _stretch.AsSpan((int)(page - _stretchFirst) * PageSize, PageSize).CopyTo(into);
    }

    /// <summary>
    /// <see cref="Read"/> for a page off the walk's way on (a collection's page, the rest of a document): read alone,
    /// leaving the stretch the walk reads from.
    /// </summary>
    public void ReadAside(uint page, Span<byte> into)
    {
        if (page >= _stretchFirst && page < _stretchFirst + _stretchPages && !(_fromLog.Count > 0 && _fromLog.ContainsKey(page)))
        {
            _stretch.AsSpan((int)(page - _stretchFirst) * PageSize, PageSize).CopyTo(into);
            return;
        }
        if (_fromLog.Count > 0 && _fromLog.TryGetValue(page, out long logAt))
        {
            ReadFully(_log, into, logAt, page);
            return;
        }
        if (page >= DataPages) throw new SaveFileDamage("文件在第 " + page + " 页处中断（数据库共 " + PageCount + " 页）");
        ReadFully(_data, into, (long)page * PageSize, page);
    }

    private static void ReadFully(SafeFileHandle from, Span<byte> into, long at, uint page)
    {
        int got = 0;
        while (got < into.Length)
        {
            int n = RandomAccess.Read(from, into[got..], at + got);
            if (n <= 0) throw new SaveFileDamage("读取第 " + page + " 页时文件提前结束");
            got += n;
        }
    }

    public bool FromLog(uint page) => _fromLog.ContainsKey(page);

    // The replay of the database: each transaction's pages are gathered; a confirmed page takes all of them.
    private void ReplayLog()
    {
        if (_log == null || LogPages == 0) return;
        var pending = new SaveFilePageMap<List<SaveFileLogPage>>();
        var page = Scratch;
        int summed = _sums == null ? 0 : (int)Math.Min(_sums.LogPages, LogPages);
        if (summed > 0) _logSums = new long[summed];
        for (long i = 0; i < LogPages; i++)
        {
            long at = i * PageSize;
            RandomAccess.Read(_log, page, at);
            if (i < summed) _logSums[i] = SaveFilePageSums.OfLogPage(page);
            if (IsBlank(page)) continue;
            uint id = UInt(page, PageIdAt), transaction = UInt(page, TransactionAt);
            if (!pending.TryGetValue(transaction, out var pages)) pending.Set(transaction, pages = new List<SaveFileLogPage>());
            pages.Add(new SaveFileLogPage { Page = id, At = at });
            if (page[ConfirmedAt] == 0) continue;
            foreach (var logged in pages) _fromLog.Set(logged.Page, logged.At);
        }
    }

    private void ReadHeader()
    {
        var header = Scratch;
        ReadAside(0, header);
        if (header[PageTypeAt] != HeaderPage) throw new SaveFileDamage("文件头的页类型不对" + (FromLog(0) ? "（来自日志）" : ""));
        bool headerText = IsHeaderText(header.AsSpan(HeaderTextAt, HeaderText.Length));
        // a whole header of a later format: a newer version of the game wrote the file, which is not damage
        if (headerText && header[FileVersionAt] > FileVersion) throw new SaveFileFromNewerVersion(header[FileVersionAt]);
        if (!headerText || header[FileVersionAt] != FileVersion) throw new SaveFileDamage("文件头无效，不是本游戏能读的数据库" + (FromLog(0) ? "（来自日志）" : ""));
        LastPage = UInt(header, LastPageAt);
        FreeEmptyPages = UInt(header, FreeEmptyPagesAt);
        CheckCollation(header);
        CheckPage(0, header);
        ReadCollections(header.AsSpan(CollectionsAt, CollectionsSize));

        // nothing may lie past the last page, and every page up to it must be there
        long beyondFile = 0;
        foreach (uint p in _fromLog.Pages())
        {
            if (p > LastPage) throw new SaveFileDamage("日志中的第 " + p + " 页超出数据库末尾（数据库共 " + PageCount + " 页）");
            if (p >= DataPages) beyondFile++;
        }
        if (DataPages > PageCount) throw new SaveFileDamage("文件比数据库记载的长（" + DataPages + " 页，应为 " + PageCount + " 页）");
        if (PageCount - DataPages > beyondFile) throw new SaveFileDamage("文件被截短：数据库共 " + PageCount + " 页，文件只有 " + DataPages + " 页，日志补上 " + beyondFile + " 页");
    }

    private static bool IsHeaderText(ReadOnlySpan<byte> bytes)
    {
        for (int i = 0; i < HeaderText.Length; i++)
            if (bytes[i] != HeaderText[i]) return false;
        return true;
    }

    // the invariant culture's number, which the game's own collation is made with
    private const int InvariantLcid = 127;

    private static void CheckCollation(byte[] header)
    {
        // the game's own collation needs no look-up, nor the database layer loaded for it
        if (Int(header, CollationLcidAt) == InvariantLcid && Int(header, CollationOptionsAt) == (int)System.Globalization.CompareOptions.OrdinalIgnoreCase) return;
        CheckOtherCollation(header);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void CheckOtherCollation(byte[] header)
    {
        try
        {
            _ = new LiteDB.Collation(Int(header, CollationLcidAt), (System.Globalization.CompareOptions)Int(header, CollationOptionsAt));
        }
        catch (Exception e) when (e is ArgumentException or System.Globalization.CultureNotFoundException)
        {
            throw new SaveFileDamage("文件头的排序规则无效");
        }
    }

    // The header's list of collections: a document of names and page numbers.
    private void ReadCollections(ReadOnlySpan<byte> doc)
    {
        int length = Int(doc, 0);
        if (length == 0 && !doc.ContainsAnyExcept((byte)0)) return; // a new file's header, no collection yet
        if (length < 5 || length > doc.Length || doc[length - 1] != 0) throw new SaveFileDamage("文件头的集合表无效");
        int at = 4;
        while (at < length - 1)
        {
            byte type = doc[at++];
            int end = doc[at..(length - 1)].IndexOf((byte)0);
            if (type != 0x10 || end < 1 || !System.Text.Unicode.Utf8.IsValid(doc.Slice(at, end))) throw new SaveFileDamage("文件头的集合表无效");
            string name = Text(doc.Slice(at, end));
            at += end + 1;
            if (at + 4 > length - 1) throw new SaveFileDamage("文件头的集合表无效");
            uint page = (uint)Int(doc, at);
            at += 4;
            if (page == 0 || page > LastPage) throw new SaveFileDamage("集合 " + name + " 的页号超出数据库末尾");
            Collections.Add(new SaveFileListedCollection { Name = name, Page = page });
        }
        if (at != length - 1) throw new SaveFileDamage("文件头的集合表无效");
    }

    /// <summary>
    /// Raises <see cref="SaveFileDamage"/> when page <paramref name="page"/>, as <paramref name="bytes"/> holds it from
    /// the file (the log not replacing it), is not as the last copy of the log into the file wrote it, by the sums kept
    /// of it. A page the sums do not cover, or one the log replaces, passes.
    /// </summary>
    public void CheckPage(uint page, byte[] bytes)
    {
        if (_fileSums == null || FromLog(page) || !_fileSums.TryGetValue(page, out long sum)) return;
        if (SaveFilePageSums.OfFilePage(bytes, page, false, _sumScratch) != sum)
            throw new SaveFileDamage("第 " + page + " 页与上次写入文件时记下的校验值不符");
    }

    // The log's pages the sums cover, against those sums. Sums of no page of the log as it is now belong to a log a
    // copy into the file has since emptied (the copy's end not written: the game was stopped right after it), when the
    // sums say one was under way; else, as any page that differs, or a log shorter than the sums, they tell of damage
    // to what was confirmed: a page changed, a confirmed flag cleared, confirmed pages gone.
    private void CheckLogSums()
    {
        int summed = _sums?.LogPages ?? 0;
        if (summed == 0) return;
        int read = _logSums?.Length ?? 0;
        bool sameLog = false;
        for (int i = 0; i < read && !sameLog; i++) sameLog = _logSums[i] == _sums.Log[i];
        if (!sameLog)
        {
            if (_sums.CopyUnderWay) return;
            if (LogPages == 0) throw new SaveFileDamage("日志已不在，而提交时记下的日志有 " + summed + " 页");
            throw new SaveFileDamage("日志与提交时记下的校验值全都不符（" + LogPages + " 页）");
        }
        for (int i = 0; i < read; i++)
            if (_logSums[i] != _sums.Log[i]) throw new SaveFileDamage("日志第 " + (i + 1) + " 页与提交时记下的校验值不符");
        if (read < summed) throw new SaveFileDamage("日志比提交时记下的短（记下 " + summed + " 页，只有 " + LogPages + " 页）");
    }

    public void Dispose()
    {
        if (!_ownsFiles) return;
        _log?.Dispose();
        _data.Dispose();
    }
}
