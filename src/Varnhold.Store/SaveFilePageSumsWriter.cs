using Microsoft.Win32.SafeHandles;
using static Varnhold.Store.SaveFileLayout;

namespace Varnhold.Store;

/// <summary>
/// Keeps the sums beside the open database's file (<see cref="SaveFilePageSums"/>) in step with what the store
/// confirms: after each write the store answers (<see cref="Seal"/>, before the answer), the sums of the log's new
/// pages up to its last confirmed one; around each copy of the log into the file (<see cref="Copy"/>), the sums of the
/// pages the copy writes before it, and the log's emptying after it. A kill at any moment leaves the sums as the last
/// answered write left them, or one write short (whose answer never came). A fault writing them (a full disk) drops the
/// sums altogether, so that the next start looks at the file as it did before there were any, never against sums that
/// fell behind. Everything it does holds one lock, the copy's too, so no sums are written while the log is being emptied.
/// </summary>
internal sealed class SaveFilePageSumsWriter : IDisposable
{
    private readonly object _gate = new();
    private readonly string _file, _log, _path;
    private FileStream _out;
    private bool _broken;

    // the log's pages summed so far since it was last emptied: the page each holds a copy of, its transaction, whether
    // it confirms that transaction, whether it is blank (the database skips such pages), its sum as the log holds it,
    // and its sum as the file will hold it (made only when a copy writes it)
    private uint[] _pageOf = new uint[64], _transactionOf = new uint[64];
    private bool[] _confirms = new bool[64], _blank = new bool[64], _fileSummed = new bool[64];
    private long[] _logSumOf = new long[64], _fileSumOf = new long[64];
    private int _summed;

    // every page's sum as the file holds it (what a file written afresh starts with)
    private SaveFilePageMap<long> _fileSums = new();
    private long _entries;

    private readonly byte[] _page = new byte[PageSize], _scratch = new byte[PageSize];

    private SaveFilePageSumsWriter(string file)
    {
        _file = file;
        _log = SaveBackups.LogFileOf(file);
        _path = SaveFilePageSums.PathOf(file);
    }

    /// <summary>The database file the sums are of.</summary>
    public string File => _file;

    /// <summary>
    /// Starts keeping the sums of <paramref name="file"/> as it is now (its log included), going on from the sums beside
    /// it where they still describe its log, else writing them afresh; the sums of the file's pages are kept only when
    /// <paramref name="keepFileSums"/> (not for a file the database is about to make anew). Never raises: a fault drops
    /// the sums.
    /// </summary>
    public static SaveFilePageSumsWriter Open(string file, bool keepFileSums)
    {
        var writer = new SaveFilePageSumsWriter(file);
        lock (writer._gate) writer.Start(keepFileSums);
        return writer;
    }

    private void Start(bool keepFileSums)
    {
        try
        {
            SaveFilePageSums kept = null;
            try
            {
                kept = SaveFilePageSums.Standing(_file);
            }
            catch (Exception e) when (FileFaults.IsFileFault(e))
            {
                GameLog.Warning("[LocalDB] 读不出存档的校验文件，重新记下：" + _path + "（" + e.Message + "）");
            }
            var logSums = new List<long>();
            int confirmedEnd = ReadLogFrom(0, logSums);
            if (kept != null && keepFileSums && GoesOn(kept, logSums, confirmedEnd))
            {
                _fileSums = kept.File;
                _entries = kept.Entries;
                _out = new FileStream(_path, FileMode.Open, FileAccess.ReadWrite, FileShare.Read | FileShare.Delete, 1);
                if (kept.CutShort) _out.SetLength(kept.WholeLength);
                _out.Position = kept.WholeLength;
                _summed = kept.LogPages;
                // opened again: a file left at rest is no longer (an empty block says so)
                if (kept.AtRest != null) Append(SaveFilePageSums.Block(SaveFilePageSums.LogBlock, default, default));
                AppendLog(confirmedEnd);
                return;
            }
            WriteAfresh(keepFileSums && kept != null ? kept.File : new SaveFilePageMap<long>(), confirmedEnd);
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            Fail(e);
        }
    }

    // whether the sums kept describe the log as it is (their pages the log's first ones, the log confirmed past them)
    // and are not so overgrown with replaced entries that writing them afresh is due
    private bool GoesOn(SaveFilePageSums kept, List<long> logSums, int confirmedEnd)
    {
        if (kept.LogPages > confirmedEnd) return false;
        for (int i = 0; i < kept.LogPages; i++)
            if (logSums[i] != kept.Log[i]) return false;
        return kept.Entries <= 2 * (kept.File.Count + kept.LogPages) + 1024;
    }

    /// <summary>
    /// Sums the log's pages written since the last seal, up to its last page that confirms a transaction, and writes
    /// those sums. Called right after a write the store is about to answer as done; the pages after the last confirmed
    /// one (a transaction still running, or one that never will confirm) wait for the next seal.
    /// </summary>
    public void Seal()
    {
        lock (_gate)
        {
            if (_broken) return;
            try
            {
                long pages = LogPages();
                if (pages < _summed)
                {
                    // emptied or cut by something other than the store's own copy: the file may hold pages these sums
                    // never saw, so they start again with none of the file's
                    GameLog.Warning("[LocalDB] 日志比记下校验值时短，校验值重新记下：" + _log);
                    WriteAfresh(new SaveFilePageMap<long>(), ReadLogFrom(0, null));
                    return;
                }
                if (pages == _summed) return;
                AppendLog(ReadLogFrom(_summed, null));
            }
            catch (Exception e) when (FileFaults.IsFileFault(e))
            {
                Fail(e);
            }
        }
    }

    /// <summary>
    /// Runs <paramref name="copy"/>, the copy of the log into the file, which gives how many page copies it wrote (-1
    /// when it cannot tell). Before it: the log's last pages are sealed and the sums of the pages it is about to write
    /// are written. After it, when it went through: the log's emptying is written, or, when it wrote other pages than
    /// those (a write slipped in between), the sums start again with none of the file's. A copy that fails leaves the
    /// sums as before it, with the pages it was about to write: the log still holds them, and stands for them.
    /// </summary>
    public void Copy(Func<int> copy)
    {
        lock (_gate)
        {
            int expected = -1;
            if (!_broken)
            {
                try
                {
                    if (LogPages() < _summed) WriteAfresh(new SaveFilePageMap<long>(), ReadLogFrom(0, null));
                    else AppendLog(ReadLogFrom(_summed, null));
                    expected = WriteCopyAhead();
                }
                catch (Exception e) when (FileFaults.IsFileFault(e))
                {
                    Fail(e);
                }
            }
            int copied = copy();
            if (_broken) return;
            try
            {
                if (copied >= 0 && copied == expected) Append(SaveFilePageSums.Block(SaveFilePageSums.EmptiedBlock, default, default));
                else
                {
                    GameLog.Warning("[LocalDB] 日志写入文件的页数与记下的不符（写入 " + copied + "，记下 " + expected + "），文件页的校验值重新记下");
                    _fileSums = new SaveFilePageMap<long>();
                }
                // what the log holds now came after the copy (a write on another thread just after it)
                _summed = 0;
                int confirmedEnd = ReadLogFrom(0, null);
                if (copied != expected || _entries > 2 * _fileSums.Count + 1024) WriteAfresh(_fileSums, confirmedEnd);
                else AppendLog(confirmedEnd);
            }
            catch (Exception e) when (FileFaults.IsFileFault(e))
            {
                Fail(e);
            }
        }
    }

    /// <summary>
    /// How many bytes the file grows by when the log goes into it (its confirmed copies of pages past the file's end);
    /// -1 when the sums are not kept and so do not know. Never raises.
    /// </summary>
    public long RoomToCopy()
    {
        lock (_gate)
        {
            if (_broken) return -1;
            long filePages;
            try
            {
                AppendLog(ReadLogFrom(_summed, null));
                filePages = new FileInfo(_file).Length / PageSize;
            }
            catch (Exception e) when (FileFaults.IsFileFault(e))
            {
                // the file or its log gone from under the database (its folder deleted): it is not known, the copy is tried
                Fail(e);
                return -1;
            }
            var confirmed = ConfirmedTransactions();
            var added = new SaveFilePageMap<bool>();
            for (int i = 0; i < _summed; i++)
                if (!_blank[i] && _pageOf[i] >= filePages && confirmed.ContainsKey(_transactionOf[i])) added.Set(_pageOf[i], true);
            return (long)added.Count * PageSize;
        }
    }

    /// <summary>Stops keeping the sums and drops them (the store cannot keep the log's copies in its own hands for this file).</summary>
    public void Drop(string why)
    {
        lock (_gate)
        {
            if (_broken) return;
            GameLog.Warning("[LocalDB] 不再记下存档的校验值（" + why + "）：" + _path);
            Close();
            _broken = true;
            SaveFilePageSums.Remove(_file);
        }
    }

    public void Dispose()
    {
        lock (_gate) Close();
    }

    private void Close()
    {
        CloseLog();
        CloseOut();
    }

    private void CloseOut()
    {
        try
        {
            _out?.Dispose();
        }
        catch (IOException)
        {
            // nothing is buffered: every block went out as it was written
        }
        _out = null;
    }

    private void Fail(Exception e)
    {
        GameLog.Warning("[LocalDB] 未能记下存档的校验值，已删除校验文件，下次启动时按没有校验值检查存档：" + _path + "（" + e.Message + "）");
        Close();
        _broken = true;
        SaveFilePageSums.Remove(_file);
    }

    // the database's log, held open between seals (a seal is a write's cost: no open and close for each); let go of
    // whenever the database closes, so that the next opening has the log to itself where it needs to
    private SafeFileHandle _logHandle;

    private SafeFileHandle Log()
    {
        if (_logHandle is { IsClosed: false }) return _logHandle;
        try
        {
            _logHandle = System.IO.File.OpenHandle(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (FileNotFoundException)
        {
            _logHandle = null;
        }
        return _logHandle;
    }

    /// <summary>Lets go of the database's log (it is closing, or was given up); the next seal takes it up again.</summary>
    public void LetGoOfLog()
    {
        lock (_gate) CloseLog();
    }

    private void CloseLog()
    {
        _logHandle?.Dispose();
        _logHandle = null;
    }

    private long LogPages() => Log() is { } log ? RandomAccess.GetLength(log) / PageSize : 0;

    // the log's pages are read this many at a time
    private const int ReadPages = 16;
    private byte[] _read;

    // Reads the log's whole pages from the page at `from` on into the summed pages' tables (the head of each and its
    // sum as the log holds it) and gives where its last page that confirms a transaction ends (`from` when none of
    // them does). The log sums are added to `logSums` when it is given. A log that is not there has no pages.
    private int ReadLogFrom(int from, List<long> logSums)
    {
        var log = Log();
        if (log == null) return from;
        long pages = RandomAccess.GetLength(log) / PageSize;
        if (pages <= from) return from;
        if (pages > int.MaxValue) throw new IOException("日志过长：" + _log);
        Grow((int)pages);
        _read ??= new byte[ReadPages * PageSize];
        int end = from;
        for (int i = from; i < pages;)
        {
            int n = (int)Math.Min(ReadPages, pages - i);
            int got = RandomAccess.Read(log, _read.AsSpan(0, n * PageSize), (long)i * PageSize);
            n = got / PageSize;
            if (n == 0) break;
            for (int k = 0; k < n; k++, i++)
            {
                int at = k * PageSize;
                _pageOf[i] = UInt(_read, at + PageIdAt);
                _transactionOf[i] = UInt(_read, at + TransactionAt);
                _confirms[i] = _read[at + ConfirmedAt] != 0;
                _blank[i] = IsBlank(_read.AsSpan(at, PageSize));
                _fileSummed[i] = false;
                // the library's own hash, the same sum as the look's (which is kept to code the game's image carries)
                _logSumOf[i] = (long)System.IO.Hashing.XxHash3.HashToUInt64(_read.AsSpan(at, PageSize));
                logSums?.Add(_logSumOf[i]);
                if (_confirms[i]) end = i + 1;
            }
        }
        return end;
    }

    // the sum, as the file will hold it, of each summed page a copy writes that has none yet: read again from the log
    private void SumForFile(IReadOnlyList<int> places)
    {
        var log = Log() ?? throw new IOException("日志已不在：" + _log);
        foreach (int i in places)
        {
            if (_fileSummed[i]) continue;
            if (RandomAccess.Read(log, _page, (long)i * PageSize) < PageSize) throw new IOException("日志在第 " + (i + 1) + " 页处变短：" + _log);
            if (SaveFilePageSums.OfLogPage(_page) != _logSumOf[i]) throw new IOException("日志第 " + (i + 1) + " 页在记下校验值后变了：" + _log);
            _fileSumOf[i] = SaveFilePageSums.OfFilePage(_page, _pageOf[i], true, _scratch);
            _fileSummed[i] = true;
        }
    }

    private void Grow(int pages)
    {
        if (pages <= _pageOf.Length) return;
        int size = Math.Max(pages, _pageOf.Length * 2);
        Array.Resize(ref _pageOf, size);
        Array.Resize(ref _transactionOf, size);
        Array.Resize(ref _confirms, size);
        Array.Resize(ref _blank, size);
        Array.Resize(ref _fileSummed, size);
        Array.Resize(ref _fileSumOf, size);
        Array.Resize(ref _logSumOf, size);
    }

    // writes the sums of the read pages from the last summed one up to `end` (their log sums) and counts them summed
    private void AppendLog(int end)
    {
        if (end <= _summed) return;
        int count = end - _summed;
        var places = new uint[count];
        for (int i = 0; i < count; i++) places[i] = (uint)(_summed + i);
        Append(SaveFilePageSums.Block(SaveFilePageSums.LogBlock, places, _logSumOf.AsSpan(_summed, count)));
        _summed = end;
    }

    private SaveFilePageMap<bool> ConfirmedTransactions()
    {
        var confirmed = new SaveFilePageMap<bool>();
        for (int i = 0; i < _summed; i++)
            if (_confirms[i] && !_blank[i]) confirmed.Set(_transactionOf[i], true);
        return confirmed;
    }

    // writes the sums of the pages a copy of the summed log writes into the file (the last confirmed copy of each) and
    // gives how many page copies the copy writes
    private int WriteCopyAhead()
    {
        var confirmed = ConfirmedTransactions();
        var copied = new List<int>();
        for (int i = 0; i < _summed; i++)
            if (!_blank[i] && confirmed.ContainsKey(_transactionOf[i])) copied.Add(i);
        int copies = copied.Count;
        if (copies > 0) SumForFile(copied);
        var ahead = new SaveFilePageMap<long>();
        foreach (int i in copied) ahead.Set(_pageOf[i], _fileSumOf[i]);
        if (ahead.Count == 0) return copies;
        var pages = ahead.Pages();
        var sums = new long[pages.Length];
        for (int i = 0; i < pages.Length; i++)
        {
            ahead.TryGetValue(pages[i], out sums[i]);
            _fileSums.Set(pages[i], sums[i]);
        }
        Append(SaveFilePageSums.Block(SaveFilePageSums.FileBlock, pages, sums));
        return copies;
    }

    // the whole sums written anew (through a file beside them and a rename: the old or the new, never half of either):
    // the file's pages, the log emptied, then the log's pages summed up to `confirmedEnd`
    private void WriteAfresh(SaveFilePageMap<long> fileSums, int confirmedEnd)
    {
        CloseOut();
        _fileSums = fileSums;
        var pages = fileSums.Pages();
        var sums = new long[pages.Length];
        for (int i = 0; i < pages.Length; i++) fileSums.TryGetValue(pages[i], out sums[i]);
        var places = new uint[confirmedEnd];
        for (int i = 0; i < confirmedEnd; i++) places[i] = (uint)i;
        string temp = _path + ".tmp";
        using (var fresh = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1))
        {
            fresh.Write(SaveFilePageSums.Head);
            if (pages.Length > 0) fresh.Write(SaveFilePageSums.Block(SaveFilePageSums.FileBlock, pages, sums));
            fresh.Write(SaveFilePageSums.Block(SaveFilePageSums.EmptiedBlock, default, default));
            if (confirmedEnd > 0) fresh.Write(SaveFilePageSums.Block(SaveFilePageSums.LogBlock, places, _logSumOf.AsSpan(0, confirmedEnd)));
        }
        System.IO.File.Move(temp, _path, overwrite: true);
        _out = new FileStream(_path, FileMode.Open, FileAccess.ReadWrite, FileShare.Read | FileShare.Delete, 1);
        _out.Position = _out.Length;
        _entries = pages.Length + confirmedEnd;
        _summed = confirmedEnd;
    }

    // one block, in one write; a write the disk refused part-way is cut off again, so the file ends in whole blocks
    private void Append(byte[] block)
    {
        long at = _out.Position;
        try
        {
            _out.Write(block);
        }
        catch (IOException)
        {
            try
            {
                _out.SetLength(at);
            }
            catch (IOException)
            {
                // dropped with the rest by the caller
            }
            throw;
        }
        _entries += (block.Length - SaveFilePageSums.BlockFrame) / SaveFilePageSums.EntrySize;
    }
}
