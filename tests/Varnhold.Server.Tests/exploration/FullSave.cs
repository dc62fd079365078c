/*
 * Builds heroes, items, quests and technologies in memory and writes them to LocalDB in bulk,
 * while bag space, settings, gold and timers go through their services. The leader comes first,
 * because worn items are placed by his id. The rows get new ids, so a second call for the same
 * save would add another set of them.
 */
using System.Globalization;
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>A save as a long game leaves it: 60 heroes, captives, 500 items in every space, 40 quests, settings, currencies, timers and technologies.</summary>
public static class FullSave
{
    public const int Heroes = 60, Captives = 5, Items = 500, Quests = 40, Worn = 10;

    public static void Fill(long uId)
    {
        var zhuJue = new Hero.Hero_save
        {
            Id = MyTool.CreateNewId(), UId = uId, HType = "随从", HSort = "人类", HZhiYe = "战士", HName = "主角", HName_base = "人类战士", HLevel = 30,
            HIsZhuJue = 1, HXingWei = "主动",
        };
        var heroes = new List<Hero.Hero_save> { zhuJue };
        // Starts at 1 because the leader is the first of the 60; the captives come on top, 65 rows
        // in all. Levels run from 2 to 30 and start again at 1 when i is 30.
        for (int i = 1; i < Heroes; i++)
            heroes.Add(new Hero.Hero_save
            {
                Id = MyTool.CreateNewId(), UId = uId, HType = "随从", HSort = "人类", HZhiYe = "战士", HName = "随从" + i, HName_base = "人类战士",
                HLevel = 1 + i % 30, HXingWei = "主动",
            });
        for (int i = 0; i < Captives; i++)
            heroes.Add(new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = uId, HType = "俘虏", HSort = "野兽", HZhiYe = "战士", HName = "俘虏" + i, HName_base = "鹿", HLevel = 5 });
        LocalDB.InsertBulk(heroes);

        var bag = GoodsService.Instance;
        bag.ChuShiHuaCangKuCount(uId);
        string[] names = { "亚麻布", "铜矿石", "宁神花" };
        var items = new List<Varnhold.Core.Model.GoodsService.Goods_Save>();
        for (int i = 0; i < Items; i++)
        {
            var g = bag.CreateGoodsObjByGNameBase(names[i % names.Length], 1 + i % 20, "", "", "");
            g.Id = MyTool.CreateNewId();
            // The leader wears the first 10 items; the other 490 fall on positions 0, 1 and 2, 163
            // or 164 each. Name and position both follow i % 3, so past the worn ones a position
            // holds a single kind of item, such as 亚麻布 at 0.
            g.GPosition = i < Worn ? zhuJue.Id : (i % 3);
            items.Add(bag.ToSave(uId, g));
        }
        LocalDB.InsertBulk(items);

        var works = Enumerable.Range(0, Quests).Select(i => new Work { Id = MyTool.CreateNewId(), UId = uId, WName = "任务" + i.ToString(CultureInfo.InvariantCulture) }).ToList();
        LocalDB.InsertBulk(works);

        UserService.Instance.GetUserSetListAllAsync(uId);
        UserService.Instance.GetHuoBiListAll(uId);
        Assert.Equal("", UserService.Instance.AddHuoBiValue(uId, "金币", 123456, "测试"));
        foreach (var t in new[] { "摘录怪物图鉴", "北郡修道院_刷新资源", "北郡修道院_刷新怪物" })
            Time_BiaoJiService.Instance.AddDaoJiShi(uId, t);
        // Two finished technologies share a description, with values 10 and 15; the third is in
        // state 1, not yet finished.
        LocalDB.InsertBulk(new[]
        {
            new JunTuanKeJi { Id = MyTool.CreateNewId(), UId = uId, KSort = "综合", KName = "甲", KDesc = "精力上限提高&点", KValue = 10, KState = 2 },
            new JunTuanKeJi { Id = MyTool.CreateNewId(), UId = uId, KSort = "综合", KName = "乙", KDesc = "精力上限提高&点", KValue = 15, KState = 2 },
            new JunTuanKeJi { Id = MyTool.CreateNewId(), UId = uId, KSort = "综合", KName = "丙", KDesc = "采集获得的资源有&%概率增加1个", KValue = 5, KState = 1 },
        });
    }
}
