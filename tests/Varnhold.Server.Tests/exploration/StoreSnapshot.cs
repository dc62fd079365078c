using System.Security.Cryptography;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

/// <summary>
/// What a test holds unchanged of the store across work run beside it: the collections with their change counts,
/// the updates done, the saves and every file of the data folder by its digest.
/// </summary>
public sealed class StoreSnapshot
{
    private readonly string _folder;
    private readonly List<string> _names, _files;
    private readonly List<long> _marks;
    private readonly List<long> _saves;
    private readonly long _updates;

    public StoreSnapshot(string folder)
    {
        _folder = folder;
        _names = LocalDB.Execute(c => c.GetCollectionNames().OrderBy(n => n, StringComparer.Ordinal).ToList());
        _marks = _names.Select(LocalDB.ChangeCountOf).ToList();
        _updates = LocalDB.UpdatesDone;
        _saves = Saves();
        _files = Files(folder);
    }

    private static List<long> Saves() => LocalDB.Select<User_Login>().ToList().Select(u => u.Id).Order().ToList();

    private static List<string> Files(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories).OrderBy(f => f, StringComparer.Ordinal)
        .Select(f => Path.GetFileName(f) + ":" + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(f)))).ToList();

    /// <summary>Fails when anything it took has changed since.</summary>
    public void AssertUnchanged()
    {
        Assert.Equal(_names, LocalDB.Execute(c => c.GetCollectionNames().OrderBy(n => n, StringComparer.Ordinal).ToList()));
        Assert.Equal(_marks, _names.Select(LocalDB.ChangeCountOf).ToList());
        Assert.Equal(_updates, LocalDB.UpdatesDone);
        Assert.Equal(_saves, Saves());
        Assert.Equal(_files, Files(_folder));
    }

    private static List<int> Rolls() => Enumerable.Range(0, 8).Select(_ => MyTool.RollDianOne(1, 1000)).ToList();

    /// <summary>
    /// Runs <paramref name="work"/> as the save list's warm-up runs it, on a worker closed to the store, and fails when
    /// it drew from the game's own rolls; gives what it gave.
    /// </summary>
    public static T Aside<T>(Func<T> work)
    {
        try
        {
            MyTool.Random.SetSeed(11);
            var result = Ended.Within(Task.Run(() =>
            {
                using var closed = LocalDB.CloseToThisThread();
                return work();
            }), TimeSpan.FromSeconds(120));
            var after = Rolls();
            MyTool.Random.SetSeed(11);
            Assert.Equal(Rolls(), after);
            return result;
        }
        finally
        {
            MyTool.Random = null;
        }
    }
}
