/*
 * Checks that AtomicFile.WriteText swaps a file's whole content and leaves nothing beside it, in a
 * temporary folder made for each test.
 */
using Varnhold.Tests;

namespace Varnhold.Core.Tests;

public class AtomicFileTests : IDisposable
{
    private readonly string _folder = TempFolder.NewPath("atomic");

    public AtomicFileTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        TempFolder.Delete(_folder);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_write_replaces_the_whole_file_and_leaves_no_temporary_file_with_or_without_the_disk_flush(bool flushToDisk)
    {
        string file = Path.Combine(_folder, "区域_other.json");
        // The old text is 5000 characters and the new one 11, so a write over it without
        // truncation would leave a tail.
        File.WriteAllText(file, new string('旧', 5000));

        AtomicFile.WriteText(file, "[{\"MId\":1}]", flushToDisk);

        Assert.Equal("[{\"MId\":1}]", File.ReadAllText(file));
        Assert.Equal(new[] { file }, Directory.GetFiles(_folder));
    }
}
