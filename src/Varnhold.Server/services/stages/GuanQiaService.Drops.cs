namespace Varnhold.Server;

public partial class GuanQiaService
{
    public const string TongGuanDiaoLuo = "通关掉落";

    /// <summary>
    /// The item a drop key gives: a quest scroll ("任务|name|image|quest", only for a quest of the save's faction),
    /// one recipe ("配方_name"), or a catalogue item or special equipment of that name; null when none can be made.
    /// </summary>
    public Goods CreateGoodsObjByGuanQiaDiaoLuo(long uId, string dName, int gCount, int nanDu, int qiangDu, int zhuangbeiLevel)
    {
        if (string.IsNullOrEmpty(dName)) return null;
        if (dName.StartsWith("任务|", StringComparison.Ordinal))
        {
            var p = dName.Split('|');
            if (p.Length < 4) return null;
            var faction = UserService.Instance.GetZhenYing(uId);
            var header = Work_BaseService.Instance.CreateWork_simpleByName(p[3], faction);
            if (header == null) return null;
            bool given = (header.WZhenYing != "部落" && faction == "联盟") || (header.WZhenYing != "联盟" && faction == "部落");
            return given ? GoodsService.Instance.CreateGoodsObjByGNameBase("任务卷轴", gCount, p[1], p[2], p[3]) : null;
        }
        if (dName.StartsWith("配方_", StringComparison.Ordinal))
        {
            var p = dName.Split('_');
            return GoodsService.Instance.CreateGoodsObjByGNameBase("配方", 1, "配方:" + p[1], "", p[1]);
        }
        return GoodsService.Instance.CreateGoodsObjByGNameBase(dName, gCount, "", "", "")
            ?? Goods_BaseService.Instance.CreateZhuangBeiBySpecialName(dName, nanDu, qiangDu, zhuangbeiLevel, false);
    }

    /// <summary>The drops of a boss: the rules of the first group of that name in each layer that holds one.</summary>
    public List<GuanQia.DiaoLuoModel> CreateDiaoLuoModelListByBossName(long uId, GuanQia gObj, string bossName, int zhuangbeiLevel)
    {
        var list = new List<GuanQia.DiaoLuoModel>();
        foreach (var layer in gObj?.GRecordList ?? [])
        {
            var boss = layer.RGuaiWuFenBuList?.FirstOrDefault(f => f.HName == bossName);
            if (boss == null) continue;
            AddEntries(uId, gObj, list, boss.GuanQiaDiaoLuoList, boss.HName, zhuangbeiLevel);
        }
        return list;
    }

    /// <summary>The drops for clearing a stage, with an empty monster name.</summary>
    public List<GuanQia.DiaoLuoModel> CreateDiaoLuoModelListByTongGuan(long uId, GuanQia gObj)
    {
        var list = new List<GuanQia.DiaoLuoModel>();
        if (gObj != null) AddEntries(uId, gObj, list, gObj.GuanQiaDiaoLuoList, "", gObj.GZhuangBeiLevel);
        return list;
    }

    /// <summary>Everything a stage can drop, for showing: every group's rules, then the clear drops as "通关掉落".</summary>
    public List<GuanQia.DiaoLuoModel> GetDiaoLuoModelListByGuanQia(long uId, GuanQia gObj)
    {
        var list = new List<GuanQia.DiaoLuoModel>();
        if (gObj == null) return list;
        foreach (var f in (gObj.GRecordList ?? []).SelectMany(r => r.RGuaiWuFenBuList ?? []))
            AddEntries(uId, gObj, list, f.GuanQiaDiaoLuoList, f.HName, gObj.GZhuangBeiLevel);
        AddEntries(uId, gObj, list, gObj.GuanQiaDiaoLuoList, TongGuanDiaoLuo, gObj.GZhuangBeiLevel);
        return list;
    }

    private void AddEntries(long uId, GuanQia g, List<GuanQia.DiaoLuoModel> into, List<GuanQia.DiaoLuoModel> rules, string heroName, int zhuangbeiLevel)
    {
        if (rules == null) return;
        foreach (var rule in rules)
        {
            if (rule == null) continue;
            var copy = rule.DeepClone();
            copy.DHeroName = heroName;
            copy.DGObj = CreateGoodsObjByGuanQiaDiaoLuo(uId, copy.DName, 1, g.GNanDu, g.GQiangDu, zhuangbeiLevel);
            if (copy.DGObj != null) into.Add(copy);
        }
    }

    /// <summary>Whether an item name as the player sees it belongs to a drop key (recipes as "配方:", quest scrolls by their shown name).</summary>
    public static bool CheckDiaoLuoNameMatch(string dName, string goodsName)
    {
        if (string.IsNullOrEmpty(dName) || string.IsNullOrEmpty(goodsName)) return false;
        if (dName == goodsName) return true;
        if (goodsName.StartsWith("配方:", StringComparison.Ordinal)) return dName == goodsName.Replace("配方:", "配方_");
        if (!dName.StartsWith("任务|", StringComparison.Ordinal)) return false;
        var p = dName.Split('|');
        return p.Length >= 2 && p[1] == goodsName;
    }
}
