using Varnhold.Client;
using Varnhold.Client.Tests.Battle;

namespace Varnhold.Client.Tests.Scene;

/// <summary>A person stands once on his area's grid: 克兰克·菲滋巴布 of 藏宝海湾, once listed under two spellings, is one tile.</summary>
[Collection(ClientDatabase.Name)]
public sealed class OnePersonOneTileTests
{
    private const string Harbour = "藏宝海湾";

    [Fact]
    public void The_grid_of_the_pirate_harbour_shows_each_of_its_people_once()
    {
        using var h = new SceneHarness(7).EnterWithNewCharacter();
        // set down in the harbour, as a boat or a flight brings the party there
        Assert.Equal("", h.Stored(() => Varnhold.Server.UserService.Instance.SetUserSet(h.UId, "当前所在区域", Harbour)));
        CunDangManager.Instance.ApplyStartBundle(MyTool.FromJSON<DataGroup>(h.Send("User/ReadChuShiData")));
        h.Host.RunSeconds(1f);
        h.Main.ReLoadCurrChangJing();
        Assert.True(h.Host.RunUntil(() => h.AreaReady && SessionState.Instance.currQuYu?.QName == Harbour, 600), h.Story());
        var people = h.Main.dic_other_list.Values.Where(m => m.MType == "NPC").Select(m => m.MName).ToList();
        Assert.Single(people, n => n == "克兰克·菲滋巴布");
        Assert.DoesNotContain(people, n => n == "克兰克·菲兹巴布");
        Assert.Equal(people.Count, people.Distinct().Count());
    }
}
