using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

/// <summary>
/// Every transport kind charges the fee the game was designed with and logs it under its reason
/// (<see cref="GivenTravelRows"/>), at the lowest and the highest level of the main character.
/// </summary>
[Collection(AccountDatabase.Name)]
public class GivenTravelRowsTests : AccountTestBase
{
    /// <summary>A trip each tool serves: where it starts and where it ends.</summary>
    private static readonly Dictionary<string, (string From, string To)> Trips = new()
    {
        ["地铁"] = ("暴风城", "铁炉堡"),
        ["船"] = ("米奈希尔港", "奥伯丁"),
        ["飞艇"] = ("奥格瑞玛", "幽暗城"),
        ["狮鹫"] = ("摩根的岗哨", "暴风城"),
    };

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void Every_given_transport_charges_its_fee_under_its_reason(int level)
    {
        AddZhuJue(U, level: level);
        Assert.Equal("", Users.SetUserSet(U, "当前所在阵营", "联盟"));
        var check = new GivenCheck();
        foreach (var (tool, perLevel, perEntry, fixedPart, reason) in GivenTravelRows.Transport)
        {
            var (from, to) = Trips[tool];
            SetRegion(U, from);
            SetGold(U, 100000);
            int entries = MapService.Instance.GetZuoBiaoListMoveByAStar_FeiXingDian(U,
                Map_BaseService.Instance.CreateQuYuObjByName(from).QMapName, Map_BaseService.Instance.CreateQuYuObjByName(to).QMapName).Count;
            Assert.Equal("", Users.QuYuChuanSong(U, to, tool));
            var log = Com_Log_GetService.GetCom_Log_GetListByTiaoJian(U, "").OrderBy(l => l.Id).Last();
            check.Field(tool + " at level " + level, "fee", perLevel * level + perEntry * entries + fixedPart, 100000 - Gold(U));
            check.Field(tool, "reason", reason, log.LFrom);
        }
        check.Done();
    }
}
