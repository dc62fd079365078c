using Varnhold.Content;

namespace Varnhold.Server;

/// <summary>The drop rolls' items, made by the catalogues and the item service.</summary>
public sealed class MonsterDropItems : IMonsterDropItems
{
    public static readonly MonsterDropItems Instance = new();

    private const int MaxStack = 999;

    private MonsterDropItems() { }

    public Hero.Hero_base Template(string hName_base) => Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(hName_base);

    public bool IsKnownItem(string gName) => !string.IsNullOrEmpty(gName) && Goods_BaseService.Instance.CreateGoodsBaseByName_base(gName) != null;

    public Goods Item(string gName) => GoodsService.Instance.CreateGoodsObjByGNameBase(gName, 1, "", "", "");

    public Goods MaterialOfLevel(string kind, int level, string key)
    {
        Goods.Goods_Base best = null;
        foreach (var g in Goods_BaseService.Instance.CreateGoodsBaseListByTiaoJian("材料", kind))
        {
            if (g == null || g.GPinZhi > 1 || g.GLevel > level) continue;
            if (!string.IsNullOrEmpty(key) && (g.GName_Base == null || !g.GName_Base.Contains(key, StringComparison.Ordinal))) continue;
            if (best == null || g.GLevel > best.GLevel) best = g;
        }
        return GoodsService.Instance.CreateGoodsObjByGoodsBase(best, 1, "", "", "");
    }

    public Goods.Goods_Base EquipmentTemplate(int level_min, int level_max) => Goods_BaseService.Instance.CreateGoodsBaseBySuiJi(0, level_min, level_max);

    public Goods BuildEquipment(string gName_base, int gPinJie, int nanDu, int qiangdu, int zhuangbeiLevel) =>
        Goods_BaseService.Instance.CreateZhuangBeiByTiaoJian(gName_base, gPinJie, nanDu, qiangdu, 0, zhuangbeiLevel);

    /// <summary>The highest mount template not above the beast's level, at that grade, wearing the beast's portrait.</summary>
    public Goods Mount(GuanQia.HeroFenBuModel hObj, int gPinJie, int nanDu, int qiangdu, int zhuangbeiLevel)
    {
        if (hObj == null || Template(hObj.HName_Base)?.HSort != "野兽") return null;
        var t = Goods_BaseService.Instance.CreateGoodsBaseObjForMaxLevel("马匹", "", hObj.HLevel);
        if (t == null) return null;
        var g = BuildEquipment(t.GName_Base, gPinJie, nanDu, qiangdu, zhuangbeiLevel);
        if (g != null && !string.IsNullOrEmpty(hObj.HImg_no)) g.GImgNo = hObj.HImg_no;
        return g;
    }

    public List<GuanQia.HeroFenBuModel> LevelMonsters(long uId, GuanQia gObj) => DataGroupService.Instance.CreateHeroListFromGuanQia(uId, gObj);

    public void Merge(List<Goods> into, List<Goods> add)
    {
        if (into == null) return;
        if (add != null) into.AddRange(add);
        var merged = new List<Goods>();
        var open = new Dictionary<string, Goods>(StringComparer.Ordinal);
        foreach (var g in into)
        {
            var b = g?.GObj_base;
            if (b == null) continue;
            if (b.GCanDieJia != 1 || g.GName == null)
            {
                merged.Add(g);
                continue;
            }
            int left = g.GCount;
            if (open.TryGetValue(g.GName, out var stack) && stack.GCount < MaxStack)
            {
                int moved = Math.Min(MaxStack - stack.GCount, left);
                stack.GCount += moved;
                left -= moved;
            }
            bool first = true;
            while (left > 0)
            {
                var part = first ? g : g.DeepClone();
                if (!first) part.Id = MyTool.CreateNewId();
                first = false;
                part.GCount = Math.Min(left, MaxStack);
                left -= part.GCount;
                merged.Add(part);
                open[g.GName] = part;
            }
        }
        into.Clear();
        into.AddRange(merged);
    }
}
