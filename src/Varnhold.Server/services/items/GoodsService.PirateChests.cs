using System.Globalization;

namespace Varnhold.Server;

/// <summary>Opening pirate chests: gold by the chest's quality, the pirate loot and, at a chance, the pirate hat.</summary>
public partial class GoodsService
{
    public const string HaiDaoMao = "海盗帽";

    /// <summary>
    /// Opens <paramref name="useCount"/> pirate chests of the bag stack <paramref name="gId"/>. The chests, the loot
    /// and the gold are written together: when the loot does not fit into the bag nothing is opened ("背包已满"),
    /// so the gain text always names exactly what was stored.
    /// </summary>
    public string UseHaiDaoXiang(long uId, long gId, int useCount, out string msg_result)
    {
        msg_result = "";
        if (uId < 1 || gId < 1 || useCount < 1) return "解析参数失败";
        var box = GetGoodsObjById(uId, gId, 0);
        if (box == null) return "找不到物品对象";
        if (box.GCount < useCount) return "物品数量不足";
        if (box.GName_base == null || !box.GName_base.EndsWith("海盗箱", StringComparison.Ordinal)) return "所使用的物品不是海盗箱";

        var text = new System.Text.StringBuilder();
        text.AppendFormat(CultureInfo.InvariantCulture, "消耗 {0}×<color=blue>{1}</color>", GetGoodsShowName(box), useCount);
        int q = box.GObj_base.GPinZhi;
        int gold = checked(useCount * MyTool.RollDianOne(10 * q * q, 30 * q * q));
        text.AppendFormat(CultureInfo.InvariantCulture, "\n获得 <color=#006000>金币</color> × <color=blue>{0}</color>", gold);
        var loot = GetGoodsListByHaiDaoXiang(uId, q, useCount);
        foreach (var g in loot)
            text.Append("\n获得 ").Append(GetGoodsShowName(g)).Append(" × <color=blue>").Append(g.GCount.ToString(CultureInfo.InvariantCulture)).Append("</color>");

        string r = LocalDB.RunInTransaction(() =>
        {
            Must(DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [gId] = useCount }, true));
            if (loot.Count > 0) Must(AddGoodsList(uId, 0, loot, false, true));
            if (gold >= 1) Must(UserService.Instance.AddHuoBiValue(uId, JinBi, gold, "开海盗箱"));
        });
        if (r != "") return r;
        msg_result = text.ToString();
        return "";
    }

    /// <summary>The loot of <paramref name="currCount"/> pirate chests of quality <paramref name="currPinJie"/>, merged chest by chest.</summary>
    public List<Goods> GetGoodsListByHaiDaoXiang(long uId, int currPinJie, int currCount)
    {
        var result = new List<Goods>();
        if (currCount < 1) return result;
        int q = currPinJie;
        var chance = PirateChestTable.Chances[Math.Clamp(q, 1, 5) - 1];
        for (int i = 0; i < currCount; i++)
        {
            var chest = new List<Goods>();
            if (Percent(chance.Hat))
            {
                var hat = CreateZhuangBeiByHaiDaoMao(q);
                if (hat != null) chest.Add(hat);
            }
            var feathers = CreateGoodsObjByGNameBase("波利的羽毛", MyTool.RollDianOne(q, q + 2), "", "", "");
            if (feathers != null && feathers.GCount > 0) chest.Add(feathers);
            if (Percent(chance.Pearl)) AddOne(chest, "深海之珠");
            if (Percent(chance.Stone)) AddOne(chest, PickOne(PirateChestTable.Stones));
            if (Percent(chance.Gem)) AddOne(chest, PickOne(PirateChestTable.Gems));
            AddOne(chest, DrawWeighted(PirateChestTable.Fish));
            int k = MyTool.RollDianOne(2, 5);
            for (int j = 0; j < k; j++) AddOne(chest, DrawWeighted(PirateChestTable.Junk));
            HeBingGoodsList(result, chest);
        }
        return result;
    }

    /// <summary>A standard hat shown as "海盗帽" that carries the passive "伪装海盗".</summary>
    public Goods CreateZhuangBeiByHaiDaoMao(int gPinJie)
    {
        string hatBase = PickOne(PirateChestTable.HatBases);
        int nanDu = Step(PirateChestTable.HatNanDu, MyTool.RollDianOne(1, 1000));
        int jiPin = Step(PirateChestTable.HatJiPin, MyTool.RollDianOne(1, 1000));
        int p = Math.Min(gPinJie, 4);
        var hat = CreateZhuangBeiByTiaoJian(hatBase, p, nanDu, 0, jiPin, nanDu);
        if (hat == null) return null;
        hat.GName = HaiDaoMao;
        hat.GImgNo = "INV_Helmet_45";
        hat.GZhuangBeiMsg ??= new Goods.ZhuangBei_Msg();
        hat.GZhuangBeiMsg.GSkillList_beidong ??= new List<Skill.Skill_SaveModel>();
        hat.GZhuangBeiMsg.GSkillList_beidong.Add(new Skill.Skill_SaveModel
        {
            SId = MyTool.CreateNewId(), SSort = "被动", SFrom = HaiDaoMao, SName = "伪装海盗", SLevel = MyTool.RollDianOne(p, 2 * p),
        });
        return hat;
    }
}
