using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.App.Tests;

/// <summary>
/// Quitting in the first frames of entering a save, while a worker still reads it: the quit waits for the worker, so
/// the store is never pulled from under it, and the file is left closed with its digest and no log beside it.
/// </summary>
[Trait("Category", "Window")]
public class QuitWhileEnteringWindowTests(QuitWhileEnteringTemplate template) : IClassFixture<QuitWhileEnteringTemplate>
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (string folder in Directory.GetDirectories(from)) CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void Quitting_in_each_of_the_first_frames_of_entering_leaves_the_file_closed_with_its_digest(int frames)
    {
        using var run = WindowRoad.NewRun("quit-entering-" + frames);
        var (dir, data) = run;
        CopyFolder(template.Data, data);
        string db = Path.Combine(data, "Varnhold3.db");
        string script = Path.Combine(dir, "steps.txt");
        File.WriteAllLines(script, new[]
        {
            "waittext 凯尔",
            "tapin " + WindowRoad.ListRoot + " 进 入",
            // the quit falls in that frame of the entering: the count is the point
            "frames " + frames,
            "quit",
        });

        var (code, output) = GameProcess.Run(data, Limit, "--script", script);
        GameProcess.KeepArtefacts(dir);

        Assert.True(code == 0, output);
        Assert.DoesNotContain("disposed", output, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("数据库正由后台任务使用", output);
        Assert.False(File.Exists(SaveBackups.LogFileOf(db)), "the database's log was left beside the file\n" + output);
        Assert.Equal(SaveFileDigestState.Matches, SaveFileDigest.Check(db));
        Assert.Equal(SaveFileState.Sound, SaveFileCheck.Check(db).State);
    }
}
