using Varnhold.Core.Model;
using Varnhold.Core.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>What the window tests share: the labels of a dump, and a character made by the service while no game runs.</summary>
public static class WindowSaves
{
    /// <summary>Every shown label of a dump as (path, text).</summary>
    public static List<(string Path, string Text)> Labels(string dump) =>
        File.ReadAllLines(dump).Where(l => l.StartsWith("label\t")).Select(l => l.Split('\t')).Select(p => (p[1], p.Length > 2 ? p[2] : "")).ToList();

    /// <summary>
    /// Makes the human warrior "凯尔" for the first save slot of the data folder, as the creation panel would ask for
    /// it, then runs <paramref name="more"/> on the open database with the slot's id; answers the slot's id.
    /// </summary>
    public static long CreateCharacter(string data, Action<long> more = null)
    {
        LocalDB.Init(Path.Combine(data, "Varnhold3.db"));
        try
        {
            long uId = LocalDB.Select<User_Login>().First().Id;
            string portrait = UserService.Instance.GetZhuJueImgDicList()["人类"]["战士"].Split(',')[0];
            var request = new HttpModel { DataList1 = new() { "", "人类战士", "战士", "凯尔", "联盟", portrait } };
            var bundle = DataGroupService.Instance.CreateChuShiJueSe(uId, request, out string msg);
            Assert.True(bundle != null, msg);
            more?.Invoke(uId);
            return uId;
        }
        finally { LocalDB.Close(); }
    }
}
