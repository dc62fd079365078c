using System.Text;

namespace Varnhold.Foundation;

/// <summary>Whole-file writes that readers never see half done.</summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding Utf8WithBom = new(encoderShouldEmitUTF8Identifier: true);

    /// <summary>
    /// Writes text as UTF-8 with byte-order mark to a temporary file beside <paramref name="path"/>, flushes it to
    /// disk and moves it into place, so readers see either the old file or the whole new one.
    /// </summary>
    public static void WriteText(string path, string content) => WriteText(path, content, flushToDisk: true);

    /// <summary>
    /// As <see cref="WriteText(string, string)"/>; without <paramref name="flushToDisk"/> the new file is left to the
    /// system's cache instead of waited for on the disk (which may take tens of milliseconds on a busy one): readers
    /// still see the old file or the whole new one, but a crash soon after may lose the new one. Only for files the
    /// game can do without, such as where an area's targets stood.
    /// </summary>
    public static void WriteText(string path, string content, bool flushToDisk)
    {
        string temp = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                using (var writer = new StreamWriter(stream, Utf8WithBom, 4096, leaveOpen: true))
                    writer.Write(content);
                stream.Flush(flushToDisk);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            try { if (File.Exists(temp)) File.Delete(temp); } catch { /* the original error matters more */ }
            throw;
        }
    }
}
