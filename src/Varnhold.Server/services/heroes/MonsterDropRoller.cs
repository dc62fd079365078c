/*
 * Decides by dice what a killed monster leaves and asks IMonsterDropItems to make each item.
 * CreateGoodsListByDiaoLuo handles one kill: template drops, equipment, a beast's mount, race and
 * model materials, then mutation stones, gems, auxiliary stones, medals and trophies.
 * CreateGoodsListByDiaoLuoForGuanQia handles sweeps by running that method on one representative
 * of each monster group. The groups sit in a static cache shared by every roller. Conditions stand
 * before the dice in each test, so reordering steps or operands changes which rolls are drawn.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Varnhold.Server;

/// <summary>
/// What a killed monster leaves behind, and the drops of a dungeon sweep. Every roll goes through
/// <see cref="MyTool.RollDianOne(int, int)"/>, drawn only when its step's conditions hold, in the order below.
/// </summary>
public sealed class MonsterDropRoller
{
    public static readonly MonsterDropRoller Default = new(MonsterDropItems.Instance);

    /// <summary>Monster groups per level name and real difficulty, built once per process.</summary>
    private static readonly ConcurrentDictionary<string, OrderedDictionary<GuanQia.HeroFenBuModel, int>> GuanQiaMonsterCache = new();

    private readonly IMonsterDropItems _items;

    public MonsterDropRoller(IMonsterDropItems items) => _items = items;

    /// <summary>
    /// Rolls a whole number from 1 to n, so D(100) &lt;= c succeeds c times in 100. A fractional
    /// limit works like its whole part: 12.8 passes on rolls 1 to 12.
    /// </summary>
    private static int D(int n) => MyTool.RollDianOne(1, n);

    /// <summary>
    /// Types 2, 3 and 5 are sure of at least one piece of equipment and stay ungrouped in sweeps;
    /// type 4 gets neither.
    /// </summary>
    private static bool IsBoss(int t) => t is 2 or 3 or 5;

    /// <summary>Chance bonus in percent points: 5·type + 3·difficulty + 6·strength + 2·(quality + mutation) − 5.</summary>
    public static int JiSuanDiaoLuoGaiLvJiaCheng(int hPinJie, int hGuaiWuType, int nandu, int qiangdu, int bianyilevel) =>
        5 * hGuaiWuType + 3 * nandu + 6 * qiangdu + 2 * (hPinJie + bianyilevel) - 5;

    /// <summary>Quality grade 1 to 4 of a dropped piece of equipment (one roll of 0 to 9999).</summary>
    public static int JiSuanDiaoLuoZhuangBeiPinJie(int hPinJie, int guaiwuType)
    {
        // Quality and type are clamped so that odd monster data still gives a valid table index
        // and a limited chance.
        int q = Math.Clamp(hPinJie, 1, 6);
        int a = MonsterDropTable.QualityBase[Math.Clamp(guaiwuType, 0, 5)];
        int x = 5 * q + a - 5;
        int r = MyTool.RollDianOne(0, 9999);
        // The limits are cumulative, so the rarest grade is tested first. With x = 10 they are 23,
        // 293 and 1463: rolls 0 to 22 give grade 4, 23 to 292 grade 3, 293 to 1462 grade 2 and the
        // rest grade 1.
        if (r < 2 * x + 3) return 4;
        if (r < 11 * x + 183) return 3;
        if (r < 33 * x + 1133) return 2;
        return 1;
    }

    /// <summary>The template's drop chance of an entry with this bonus: (bonus / 100 + 1) × percent, rounded half to even.</summary>
    public static int DropChance(int bonus, int percent) => Convert.ToInt32((bonus / 100f + 1f) * percent);

    public List<Goods> CreateGoodsListByDiaoLuo(GuanQia.HeroFenBuModel hObj, int nanDu, int qiangdu, float val_baolv_jiacheng, int zhuangbeiLevel)
    {
        var list = new List<Goods>();
        if (hObj == null) return list;
        var t = _items.Template(hObj.HName_Base);
        if (t == null) return list;
        // Turns the percentage bonus into a factor: 50 gives 1.5, which lifts a 20 percent drop to
        // 30.
        float f = val_baolv_jiacheng / 100f + 1f;
        int p = hObj.HPinZhi, level = hObj.HLevel, v = hObj.HLevel_bianyi, type = hObj.HGuaiWuType;
        string race = t.HSort, model = t.HName_base;

        // Swallows null, so each step can pass on whatever the item source returns.
        void Add(Goods g)
        {
            if (g != null) list.Add(g);
        }

        // Template drops use this bonus and not the factor f. Type 2, difficulty 1, strength 1,
        // quality 2 and mutation 1 give 10 + 3 + 6 + 6 − 5 = 20, so a 5 percent entry drops at 6.
        int bonus = JiSuanDiaoLuoGaiLvJiaCheng(p, type, nanDu, qiangdu, v);
        foreach (var (name, percent) in DiaoLuoText.Read(t.HDiaoLuo, _items.IsKnownItem))
            if (D(100) <= DropChance(bonus, percent)) Add(_items.Item(name));

        list.AddRange(GetSuiJiZhuangBeiDiaoLuo(hObj, nanDu, qiangdu, val_baolv_jiacheng, zhuangbeiLevel));
        if (race == "野兽") Add(GetSuiJiZuoQiDiaoLuo(hObj, nanDu, qiangdu, val_baolv_jiacheng, zhuangbeiLevel));
        if (Array.IndexOf(MonsterDropTable.ClothRaces, race) >= 0 && D(100) <= 20 * f) Add(_items.MaterialOfLevel("布匹", level, ""));
        if (race == "萨特" && level >= 55 && D(100) <= 8 * f) Add(_items.Item("恶魔布"));
        if (race == "野兽" && D(100) <= 20 * f) Add(_items.MaterialOfLevel("食材", level, "肉块"));
        if ((model == "树人" || model == "巨树") && D(100) <= 5 * f) Add(_items.MaterialOfLevel("草药", level, ""));
        if (model == "狗头人" && D(100) <= 5 * f) Add(_items.MaterialOfLevel("矿物", level, ""));
        if (race == "机械" && D(100) <= 20 * f) Add(_items.Item(MonsterDropTable.MechanicalParts[MyTool.RollDianOne(0, MonsterDropTable.MechanicalParts.Length - 1)]));

        if (v >= 1) RollMutation(Add, f, p, level, v, type, race, model);
        if (level >= 20) RollGem(Add, level, v, type);
        if ((type == 2 || type == 3) && level >= 30 && v >= 1) RollAuxiliary(Add, level, v);
        if (level >= 10 && v >= 5)
        {
            // Grows from 1 at level 10 to 8 at level 60, then by 0.3 of that for each mutation
            // level above 5. Level 60 with mutation 7 gives 8 × 1.6 = 12.8.
            float chance = ((Math.Min(level, 60) - 10) * 7 / 50f + 1f) * ((v - 5) * 0.3f + 1f);
            if (D(100) <= chance) Add(_items.Item(MonsterDropTable.Medals[MyTool.RollDianOne(1, 2) - 1]));
        }
        // Each matching row is rolled on its own, so one monster can leave several trophies.
        foreach (var (trophyRace, minLevel, item, percent) in MonsterDropTable.RaceTrophies)
            if (race == trophyRace && level >= minLevel && D(100) <= percent * f) Add(_items.Item(item));
        return list;
    }

    private void RollMutation(Action<Goods> add, float f, int p, int level, int v, int type, string race, string model)
    {
        // The level is divided as a whole number: level 47 with mutation 2 and f = 1 gives 9 + 10
        // + 10 = 29 percent.
        if (D(100) <= f * (level / 5 + 5 * v + 10)) add(_items.Item("异变之石"));
        string essence = null;
        float chance = 0f;
        var byModel = Array.Find(MonsterDropTable.Essences, e => e.Model == model).Essence;
        if (level >= 40 && byModel != null)
        {
            essence = byModel;
            // Level 50, mutation 3 and quality 2 give 1 + 3 + 0.3 + 0.5 = 4.8, below the cap of 8.
            // The undead branch comes second, so a model with its own essence keeps that one even
            // if it is undead.
            chance = Math.Min((v - 1) * 0.5f + 3f + (p - 1) * 0.3f + Math.Max(0, level - 40) * 0.05f, 8f);
        }
        else if (level >= 55 && race == "亡灵")
        {
            essence = MonsterDropTable.UndeadEssence;
            chance = Math.Min((v - 1) * 0.4f + 2f + (p - 1) * 0.3f + Math.Max(0, level - 55) * 0.05f, 5f);
        }
        if (essence == null) return;
        if (type is 4 or 5) chance /= 2f;
        // Rounded to a whole percent after the factor is applied: with f = 1, 4.8 becomes 5, and
        // the halved 2.4 of types 4 and 5 becomes 2.
        if (D(100) <= Convert.ToInt32(f * chance)) add(_items.Item(essence));
    }

    private void RollGem(Action<Goods> add, int level, int v, int type)
    {
        // Weight of the gem rolls: level 50, mutation 2 and type 2 give 10 + 4 + 4 = 18.
        float g = v >= 1 ? 0.2f * level + 2 * v : 0f;
        g += type switch { 5 => 10, 3 => 6, 2 => 4, _ => 0 };
        // Without mutation only types 2 and 3 go on to the rolls.
        if (!(v >= 1 || type == 2 || type == 3)) return;
        var candidates = new List<string>();
        foreach (var (minLevel, gems) in MonsterDropTable.GemTiers)
        {
            if (level < minLevel) continue;
            // High rolls win here, unlike in the D(100) tests. A weight of 18 passes on 182 to
            // 200, which is 19 in 200. Each tier the level reaches has its own roll until one
            // passes, so the order of the table decides which tier is tried first.
            if (200 - g <= D(200))
            {
                candidates.AddRange(gems);
                break;
            }
        }
        // From mutation 4 the special stones join the same pool through separate rolls.
        if (v >= 4)
        {
            if (300 - g <= D(300)) candidates.AddRange(new[] { "幻色石", "开孔石" });
            if (600 - g <= D(600)) candidates.AddRange(new[] { "混沌石", "神圣石" });
            if (800 - g <= D(800)) candidates.Add("点金石");
        }
        // However many rolls passed, one name is drawn from the pool with equal chances, so a
        // monster leaves at most one item here.
        if (candidates.Count > 0) add(_items.Item(candidates[MyTool.RollDianOne(0, candidates.Count - 1)]));
    }

    private void RollAuxiliary(Action<Goods> add, int level, int v)
    {
        // Grows by 0.3 per mutation level: 1 at mutation 1, 1.9 at mutation 4.
        float a = (v - 1) * 0.3f + 1f;
        // The first two stones stop gaining at level 60. With a = 1 the first goes from 1 percent
        // at level 30 to 5 at level 60, the second from 1 at level 45 to 3. The third tests the
        // uncapped level, because m never reaches 61.
        int m = Math.Min(level, 60);
        if (D(100) <= a * ((m - 30) * 4 / 30f + 1f)) add(_items.Item("一阶辅助石"));
        if (level >= 45 && D(100) <= a * ((m - 45) * 2 / 15f + 1f)) add(_items.Item("二阶辅助石"));
        if (level >= 61 && D(100) <= a) add(_items.Item("三阶辅助石"));
    }

    /// <summary>The number of equipment pieces a monster drops, then one graded piece each.</summary>
    public List<Goods> GetSuiJiZhuangBeiDiaoLuo(GuanQia.HeroFenBuModel hObj, int nanDu, int qiangdu, float val_baolv_jiacheng, int zhuangbeiLevel)
    {
        var list = new List<Goods>();
        if (hObj == null) return list;
        int t = hObj.HGuaiWuType, p = hObj.HPinZhi, v = hObj.HLevel_bianyi;
        int countBase = t is >= 1 and <= 5 ? MonsterDropTable.EquipmentCountBase[t] : 0;
        int s = countBase + 15 * qiangdu + 10 * p + 5 * (nanDu + v);
        float f = val_baolv_jiacheng / 100f + 1f;
        // Hundreds are sure pieces and the rest is the chance of one more: s = 130 with f = 1.5
        // gives x = 195, so one piece and a 95 percent chance of a second.
        int x = (int)(f * s);
        int n = x / 100;
        if (MyTool.RollDianOne(0, 99) < x % 100) n++;
        if (IsBoss(t))
        {
            n = Math.Max(n, 1);
            // Four or more pieces survive only on rolls 0 to 30; otherwise the boss leaves three.
            // Monsters that are not bosses are held to two below.
            if (n >= 4 && MyTool.RollDianOne(0, 99) >= 31) n = 3;
        }
        else if (n > 1) n = 2;
        for (int i = 0; i < n; i++)
        {
            // The grade is rolled before the template is picked, so that roll is spent even when
            // the level band turns out empty.
            var g = GetSuiJiZhuangBeiDiaoLuoByPinJie(hObj.HLevel, JiSuanDiaoLuoZhuangBeiPinJie(p, t), nanDu, qiangdu, zhuangbeiLevel);
            if (g != null) list.Add(g);
        }
        return list;
    }

    /// <summary>A beast's mount: chance (bonus + mutation) × drop factor out of 200.</summary>
    public Goods GetSuiJiZuoQiDiaoLuo(GuanQia.HeroFenBuModel hObj, int nanDu, int qiangdu, float val_baolv_jiacheng, int zhuangbeiLevel)
    {
        if (hObj == null) return null;
        float f = val_baolv_jiacheng / 100f + 1f;
        // Mutation counts twice in the bonus and once more here. Quality 2, type 1, difficulty 1,
        // strength 0 and mutation 1 give 9 + 1 = 10; with f = 1.5 that is 15 in 200.
        int x = JiSuanDiaoLuoGaiLvJiaCheng(hObj.HPinZhi, hObj.HGuaiWuType, nanDu, qiangdu, hObj.HLevel_bianyi) + Math.Max(hObj.HLevel_bianyi, 0);
        int threshold = Convert.ToInt32(f * x);
        if (D(200) > threshold) return null;
        // The grade is rolled only once the mount is certain to be asked for.
        int grade = JiSuanDiaoLuoZhuangBeiPinJie(hObj.HPinZhi, hObj.HGuaiWuType);
        return _items.Mount(hObj, grade, nanDu, qiangdu, zhuangbeiLevel);
    }

    /// <summary>A random piece of equipment of a level between ten below and the monster's, at that grade; null when the band is empty.</summary>
    public Goods GetSuiJiZhuangBeiDiaoLuoByPinJie(int hLevel, int gPinJie, int nanDu, int qiangdu, int zhuangbeiLevel)
    {
        // Level 30 searches 20 to 30; level 5 searches 1 to 5, as the lower end never drops below
        // 1.
        var t = _items.EquipmentTemplate(Math.Max(hLevel - 10, 1), hLevel);
        return t == null ? null : _items.BuildEquipment(t.GName_Base, gPinJie, nanDu, qiangdu, zhuangbeiLevel);
    }

    private static string CacheKey(GuanQia gObj) => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", gObj.GName, gObj.GNanDu_real);

    /// <summary>
    /// The level's monsters grouped for sweeping: each boss alone, the others by template, quality, type and
    /// mutation, the first of a group standing for all. Built once per level name and real difficulty.
    /// </summary>
    public OrderedDictionary<GuanQia.HeroFenBuModel, int> GetGuanQiaMonsterGroup(long uId, GuanQia gObj)
    {
        if (gObj == null) return new OrderedDictionary<GuanQia.HeroFenBuModel, int>(ReferenceEqualityComparer.Instance);
        // Returns the cached map itself, so callers must only read it. GetOrAdd may run the
        // builder more than once under simultaneous first calls, but one result is kept.
        return GuanQiaMonsterCache.GetOrAdd(CacheKey(gObj), _ =>
        {
            // Keys are compared by reference, so two bosses with the same values remain separate
            // entries.
            var map = new OrderedDictionary<GuanQia.HeroFenBuModel, int>(ReferenceEqualityComparer.Instance);
            foreach (var m in _items.LevelMonsters(uId, gObj))
            {
                if (m == null) continue;
                if (!IsBoss(m.HGuaiWuType))
                {
                    // Level is not compared, so monsters that differ only in level share a group,
                    // and later drops use the level of the first one found.
                    var same = map.Keys.FirstOrDefault(k => !IsBoss(k.HGuaiWuType) && k.HName_Base == m.HName_Base && k.HPinZhi == m.HPinZhi
                                                           && k.HGuaiWuType == m.HGuaiWuType && k.HLevel_bianyi == m.HLevel_bianyi);
                    if (same != null)
                    {
                        map[same]++;
                        continue;
                    }
                }
                map.Add(m, 1);
            }
            return map;
        });
    }

    /// <summary>The drops of <paramref name="doCount"/> sweeps: each group rolled once per sweep, stacked together.</summary>
    public List<Goods> CreateGoodsListByDiaoLuoForGuanQia(long uId, GuanQia gObj, int doCount, float val_baolv_jiacheng)
    {
        var list = new List<Goods>();
        if (gObj == null || doCount < 1) return list;
        // Only the keys are used: a group of six is rolled once per sweep, while every boss has
        // its own entry. Three groups and five sweeps make 15 kills' worth of rolls.
        foreach (var rep in GetGuanQiaMonsterGroup(uId, gObj).Keys)
            for (int i = 0; i < doCount; i++)
                _items.Merge(list, CreateGoodsListByDiaoLuo(rep, gObj.GNanDu, gObj.GQiangDu, val_baolv_jiacheng, gObj.GZhuangBeiLevel));
        return list;
    }
}
