using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

/// <summary>
/// Every kind of target a region lists reads as the game was designed with it (<see cref="GivenTargetKindRows"/>): the
/// buildings, people and dungeon entrance of a capital with an airship dock and a flight point, and of a port; the
/// resources and camps of a first visit to the wild; a vending robot set up there.
/// </summary>
[Collection(AccountDatabase.Name)]
public class GivenTargetKindRowsTests : WorldTestBase
{
    [Fact]
    public void Every_given_target_kind_reads_as_given()
    {
        var targets = new List<Map.QuYuMuBiao>();
        Assert.Equal("", Users.SetUserSet(U, "当前所在阵营", "部落"));
        foreach (string region in new[] { "奥格瑞玛", "棘齿城" })
        {
            SetRegion(U, region);
            targets.AddRange(World.GetQuYuMuBiaoListByQuYuName(U, region, 0));
        }
        // every resource of the wild region rolled in: one roll of 1 for each entry the region string gives a chance
        int entries = Map_BaseService.Instance.CreateQuYuZiYuanStrByName(Wild).Split(',')
            .Count(e => e.Contains('_') && e.Split('_')[0] != "宝箱" && MyTool.TryConvertToInt(e.Split('_')[1]) >= 1);
        Script(Enumerable.Repeat(1.0, entries).ToArray());
        SetRegion(U, Wild);
        targets.AddRange(World.GetQuYuMuBiaoListByQuYuName(U, Wild, 0));
        Give(U, "贩卖机器人", 1);
        Assert.Equal("", World.CreateMuBiaoByFanMaiJiQiRen(U));
        targets.Add(Targets(U).Single(t => t.MType == "其它"));
        var stored = LocalDB.Select<Map.QuYuMuBiao>().ToList().Select(t => t.Id).ToHashSet();

        var check = new GivenCheck();
        var routeImages = GivenTargetKindRows.RouteBuildings.ToDictionary(b => b.Name, b => b.Image);
        foreach (var (type, isStored, image, desc, zhenYing) in GivenTargetKindRows.Kinds)
        {
            var ofKind = targets.Where(t => t.MType == type).ToList();
            if (ofKind.Count == 0) { check.Missing(type); continue; }
            foreach (var t in ofKind)
            {
                string row = type + " " + t.MName;
                string key = type switch
                {
                    "NPC" => Map_BaseService.Instance.CreateQuYuObjByName(t.MQuYuName).QNPCList.First(n => n.NPCName == t.MName).NPCImg_no,
                    "资源点" => Goods_BaseService.Instance.CreateGoodsBaseByName_base(t.MName).GImg_No,
                    "聚集点" => t.MImg_path["Hero_Face/".Length..],
                    _ => t.MName,
                };
                check.Field(row, "MImg_path", type == "建筑" && routeImages.TryGetValue(t.MName, out var route) ? route : string.Format(image, key), t.MImg_path);
                check.Field(row, "stored", isStored, stored.Contains(t.Id));
                if (zhenYing != null) check.Field(row, "MZhenYing", zhenYing, t.MZhenYing);
                string word = type == "资源点" ? t.MDesc : type == "聚集点" ? World.GetJuJiDianQianZhuiByNanDu(t.MNanDu) : "";
                if (!(type == "建筑" && t.MName == "飞行点")) check.Field(row, "MDesc", string.Format(desc, word), t.MDesc ?? "");
            }
        }
        foreach (var (name, _) in GivenTargetKindRows.RouteBuildings)
            if (!targets.Any(t => t.MType == "建筑" && t.MName == name)) check.Missing("建筑 " + name);
        var entrance = targets.First(t => t.MType == "副本");
        check.Field("副本", "MName and cell", "副本 6_8", entrance.MName + " " + entrance.MRowNum + "_" + entrance.MColNum);
        var robot = targets.Single(t => t.MType == "其它");
        check.Field("其它", "MName, MNanDu and lifetime", "贩卖机器人 1 10", robot.MName + " " + robot.MNanDu + " " + robot.MShiChang_chixu);
        foreach (var point in targets.Where(t => t.MType == "资源点"))
            check.Field("资源点 " + point.MName, "MNanDu", Goods_BaseService.Instance.CreateGoodsBaseByName_base(point.MName).GLevel * 5, point.MNanDu);
        check.Done();
    }
}
