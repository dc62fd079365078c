namespace Varnhold.Content;

public partial class Goods_BaseService
{
    private static readonly Dictionary<string, string> _typePassiveByType =
        ZhuangBeiRollTable.TypePassives.ToDictionary(p => p.Type, p => p.Passive, StringComparer.Ordinal);

    /// <summary>Difficulty every roll uses: the equipment level when given, else the difficulty capped at 9; at least 1.</summary>
    internal static int EffectiveNanDu(int nanDu, int zhuangbeiLevel) => Math.Max(1, zhuangbeiLevel != 0 ? zhuangbeiLevel : Math.Min(nanDu, 9));

    private static string TypeWord(Goods.Goods_Base tpl) => string.IsNullOrEmpty(tpl.GType) ? tpl.GSort : tpl.GType;

    private static bool Fits(string xianDing, string word) => string.IsNullOrEmpty(xianDing) || xianDing.Contains(word, StringComparison.Ordinal);

    /// <summary>
    /// A new random equipment piece of the template: two name prefixes, a quality bonus (rolled when 0 is given),
    /// attributes, weapon parameters for weapons, the type passive and random affixes. Null for a template the
    /// catalogue lacks or one that no prefix fits.
    /// </summary>
    public Goods CreateZhuangBeiByTiaoJian(string gName_base, int gPinJie, int nanDu, int qiangdu, int jipinval, int zhuangbeiLevel)
    {
        var tpl = CreateGoodsBaseByName_base(gName_base);
        if (tpl == null) return null;
        int effNanDu = EffectiveNanDu(nanDu, zhuangbeiLevel);

        var (attrPrefixes, affixPrefixes) = PrefixesFitting(TypeWord(tpl));
        if (attrPrefixes.Length == 0 || affixPrefixes.Length == 0) return null;

        var attrPrefix = attrPrefixes[MyTool.RollDianOne(0, attrPrefixes.Length - 1)];
        var affixPrefix = affixPrefixes[MyTool.RollDianOne(0, affixPrefixes.Length - 1)];
        string name = attrPrefix.Prefix.CName + affixPrefix.Prefix.CName + "之" + gName_base;

        if (jipinval == 0) jipinval = GetZhuangBeiJiPinValueBySuiJi();
        var dicShuXing = ShuXingScratch;
        dicShuXing.Clear();
        FillZhuangBeiShuXing(dicShuXing, tpl, gPinJie, attrPrefix.Prefix, out var wuQi);

        int count = GetCiZhuiCountBySuiJi(gPinJie);
        int q = Math.Min(qiangdu, 0);
        var dicCiZhui = CiZhuiScratch;
        dicCiZhui.Clear();
        if (count >= 1)
        {
            var candidates = AffixCandidates;
            candidates.Clear();
            int source = MyTool.RollDianOne(1, 100);
            // Rows that name no passive (null) still roll their level first, as the pool is walked in order.
            foreach (var row in source <= 80 ? affixPrefix.Affixes : GeneralAffixesFor(tpl.GSort))
                AddAffixCandidate(candidates, row, tpl, gPinJie, effNanDu, q, jipinval);
            DrawAffixes(candidates, count, dicCiZhui);
            candidates.Clear();
        }

        var piece = CreateZhuangBeiByTiaoJian_full(name, tpl, gPinJie, dicShuXing, dicCiZhui, null, effNanDu, q, jipinval, wuQi, null, 1);
        dicShuXing.Clear();
        dicCiZhui.Clear();
        return piece;
    }

    /// <summary>A quality bonus of 0 to 10, rarer the higher.</summary>
    public int GetZhuangBeiJiPinValueBySuiJi()
    {
        int a = MyTool.RollDianOne(1, 1000);
        foreach (var (from, bonus) in ZhuangBeiRollTable.JiPin)
            if (a >= from) return bonus;
        return 0;
    }

    /// <summary>
    /// The attribute set for a template and grade under an attribute prefix (values 0); a weapon's hand, speed and
    /// school come out through <paramref name="cWuQiObj"/>, which other sorts leave untouched.
    /// </summary>
    public OrderedDictionary<string, float> GetZhuangBeiShuXing(Goods.Goods_Base gObj_base, int gPinJie, Goods.ZhuangBeiQianZhui curr_qianzhui_shuxing, out GoodsService.WuQiCanShu cWuQiObj)
    {
        var dic = new OrderedDictionary<string, float>(StringComparer.Ordinal);
        FillZhuangBeiShuXing(dic, gObj_base, gPinJie, curr_qianzhui_shuxing, out cWuQiObj);
        return dic;
    }

    /// <summary>Puts the attribute set <see cref="GetZhuangBeiShuXing"/> gives into an empty <paramref name="dic"/>.</summary>
    private void FillZhuangBeiShuXing(OrderedDictionary<string, float> dic, Goods.Goods_Base gObj_base, int gPinJie, Goods.ZhuangBeiQianZhui curr_qianzhui_shuxing, out GoodsService.WuQiCanShu cWuQiObj)
    {
        cWuQiObj = null;
        string sort = gObj_base.GSort, type = gObj_base.GType;
        int t = sort == "武器" ? gPinJie - 1 : gPinJie;
        switch (sort)
        {
            case "武器":
            {
                var w = new GoodsService.WuQiCanShu();
                w.BuWei = GetWuQiBuWeiBySuiJi(type);
                w.GongSu = GetWuQiGongSuBySuiJi(type, w.BuWei);
                w.ShangHaiType = GetWuQiShangHaiTypeBySuiJi(type);
                w.XiShuJiaCheng_EWai = 0f;
                cWuQiObj = w;
                break;
            }
            case "副手" when type == "盾":
                dic.Add("护甲", 0f);
                dic.Add("格挡概率", 0f);
                dic.Add("格挡值", 0f);
                if (t - 3 >= 1)
                    foreach (var extra in MyTool.RollDianFromList(new List<string>(ZhuangBeiRollTable.ShieldExtras), t - 3))
                        dic.TryAdd(extra, 0f);
                break;
            case "副手" when type == "魔杖":
                dic.Add("法术穿透", 0f);
                break;
            case "帽子" or "护具" or "靴子":
                dic.Add("护甲", 0f);
                break;
            case "马匹":
                dic.Add("移动速度", 0f);
                break;
        }
        if (dic.Count < t)
        {
            var extras = AttributeScratch;
            extras.Clear();
            DrawAttributes(extras, gObj_base, t - dic.Count, curr_qianzhui_shuxing);
            foreach (var extra in extras) dic.TryAdd(extra.Key, 0f);
            extras.Clear();
        }
    }

    /// <summary>How many affixes a piece of the grade gets (0 to 4).</summary>
    public int GetCiZhuiCountBySuiJi(int gPinJie)
    {
        int a = MyTool.RollDianOne(1, 1000);
        if (gPinJie <= 2) return a <= 300 * gPinJie ? 1 : 0;
        if (gPinJie == 3) return a <= 200 ? 2 : 1;
        if (gPinJie == 4) return a <= 80 ? 3 : 2;
        return a <= 5 ? 4 : a <= 400 ? 3 : 2;
    }

    /// <summary>The level of one passive of a piece; the upper end of the range when <paramref name="getMaxOnly"/> is set (the fraction still rolls).</summary>
    public int GetSuiJiZhuangBeiCiZhuiLevelByTiaoJian(int gLevel, int gPinJie, int nandu, int qiangdu, int jipinzhi, bool getMaxOnly)
    {
        int a = (gPinJie + jipinzhi) * 10 + nandu * 15 + qiangdu * 60 - 25;
        int low = ToIntEven((float)(a * 0.8f));
        if (!getMaxOnly) a = MyTool.RollDianOne(low, a);
        int f = MyTool.RollDianOne(1, 100);
        int level = a / 100 + gLevel / 10 + 1;
        if (f <= a % 100) level++;
        return level;
    }

    /// <summary>
    /// Assembles a piece from chosen parts: the item and its equipment part, the attribute values, the type passive
    /// and the affixes. Null without a template. The socket list is accepted for its callers and not used.
    /// </summary>
    public Goods CreateZhuangBeiByTiaoJian_full(string gName, Goods.Goods_Base gObj_base, int gPinJie, OrderedDictionary<string, float> dic_shuxing,
        OrderedDictionary<string, int> dic_cizhui, List<string> list_kongwei, int nanDu, int qiangdu, int jipinval, GoodsService.WuQiCanShu wCanShu, string gImgNo, int isSuiJi)
    {
        if (gObj_base == null) return null;
        var msg = new Goods.ZhuangBei_Msg
        {
            GQiangDu = qiangdu,
            GIsSuiJi = isSuiJi,
            GJiPinValue = jipinval,
            GNanDu = Math.Max(1, nanDu),
            GNaiJiu = 100,
            GFuJiaShuXing = new Hero.HShuXing(),
            GKongWeiList = new List<Goods.KongWeiModel>(),
            GSkillList_beidong = new List<Skill.Skill_SaveModel>(),
        };
        var item = new Goods
        {
            Id = MyTool.CreateNewId(),
            GName_base = gObj_base.GName_Base,
            GName = gName,
            GImgNo = string.IsNullOrEmpty(gImgNo) ? gObj_base.GImg_No : gImgNo,
            GObj_base = gObj_base,
            GFuJiaMsg = "",
            GPosition = 0,
            GPinZhi = gPinJie,
            GCount = 1,
            GIsLock = 0,
            GZhuangBeiMsg = msg,
        };

        YingYongZhuangBeiShuXing(item, dic_shuxing, wCanShu, false);

        var passives = PassiveScratch;
        passives.Clear();
        if (gObj_base.GType != null && _typePassiveByType.TryGetValue(gObj_base.GType, out var typePassive))
            passives.Add(typePassive, GetSuiJiZhuangBeiCiZhuiLevelByTiaoJian(gObj_base.GLevel, gPinJie, msg.GNanDu, qiangdu, jipinval, false));
        if (dic_cizhui != null)
        {
            foreach (var affix in dic_cizhui)
            {
                // The rune step can bring the type passive in a second time: one entry, the higher level.
                if (passives.TryGetValue(affix.Key, out int held)) passives[affix.Key] = Math.Max(held, affix.Value);
                else passives.Add(affix.Key, affix.Value);
            }
        }
        foreach (var entry in passives)
        {
            // What the levelled passive builder would give, without building the passive record itself.
            if (!Skill_BaseService.TryRollPassive(entry.Key, entry.Value, out _, out int level, out string note)) continue;
            msg.GSkillList_beidong.Add(new Skill.Skill_SaveModel
            {
                SId = MyTool.CreateNewId(),
                SSort = "被动",
                SFrom = "装备词缀",
                SName = entry.Key,
                SLevel = level,
                SIsJinYong = 0,
                SIsBiRanGet = 1,
                SFuJiaMsg = note,
            });
        }
        passives.Clear();
        return item;
    }

    /// <summary>A weapon's hand drawn for its type: two-handed types need no draw, other types without a choice are one-handed.</summary>
    public int GetWuQiBuWeiBySuiJi(string gType)
    {
        if (Array.IndexOf(ZhuangBeiRollTable.TwoHandedTypes, gType) >= 0) return 1;
        foreach (var (type, hands) in ZhuangBeiRollTable.WeaponHands)
            if (type == gType) return hands[MyTool.RollDianOne(0, hands.Length - 1)];
        return 0;
    }

    /// <summary>A weapon's attack speed for its type and hand: four fifths of the slowest to the slowest, over 100.</summary>
    public float GetWuQiGongSuBySuiJi(string gType, int gBuWei)
    {
        int max = 0;
        foreach (var row in ZhuangBeiRollTable.SpeedMax)
        {
            if (row.Type != gType) continue;
            max = gBuWei switch { 0 or 2 => row.OneHand, 1 => row.TwoHand, 3 => row.OffHand, _ => 0 };
            break;
        }
        int roll = MyTool.RollDianOne(ToIntEven((float)(max * 0.8f)), max);
        return (float)(roll / 100f);
    }

    /// <summary>A weapon's damage school for its type; "物" when the weights leave the roll unclaimed.</summary>
    public string GetWuQiShangHaiTypeBySuiJi(string gType)
    {
        int r = MyTool.RollDianOne(1, 100);
        foreach (var (type, entries) in ZhuangBeiRollTable.DamageSchool)
        {
            if (type != gType) continue;
            int total = 0;
            foreach (var (school, weight) in entries)
            {
                total += weight;
                if (total >= r) return school;
            }
            break;
        }
        return "物";
    }

    /// <summary>
    /// Up to <paramref name="totCount"/> attribute names (values 0) for the template: a weighted main attribute, the
    /// prefix's must-have, picks from the prefix's pool, then picks from the sort's pool.
    /// </summary>
    public OrderedDictionary<string, float> GetSuiJiShuXingByTiaoJian(Goods.Goods_Base gObj_base, int totCount, Goods.ZhuangBeiQianZhui curr_qianzhui_shuxing)
    {
        var result = new OrderedDictionary<string, float>(StringComparer.Ordinal);
        DrawAttributes(result, gObj_base, totCount, curr_qianzhui_shuxing);
        return result;
    }

    /// <summary>Draws the names <see cref="GetSuiJiShuXingByTiaoJian"/> gives into an empty <paramref name="result"/>.</summary>
    private void DrawAttributes(OrderedDictionary<string, float> result, Goods.Goods_Base gObj_base, int totCount, Goods.ZhuangBeiQianZhui curr_qianzhui_shuxing)
    {
        if (totCount <= 0 || gObj_base == null) return;
        string sort = gObj_base.GSort, type = gObj_base.GType;

        var main = MainAttributeRow(sort, type);
        if (main != null && main.Length > 0)
        {
            int r = MyTool.RollDianOne(1, 100), total = 0;
            foreach (var (name, weight) in main)
            {
                total += weight;
                if (total >= r) { result.TryAdd(name, 0f); break; }
            }
        }
        if (result.Count >= totCount) return;

        string biXuan = curr_qianzhui_shuxing?.CCiTiao_BiXuan;
        if (!string.IsNullOrEmpty(biXuan))
        {
            if (_ruleByName.ContainsKey(biXuan) && !result.ContainsKey(biXuan) && IsGeDangShuXingAllowed(biXuan, sort, type))
                result.Add(biXuan, 0f);
        }
        if (result.Count >= totCount) return;

        var prefixPool = NameScratch;
        prefixPool.Clear();
        foreach (var name in PrefixPoolFor(curr_qianzhui_shuxing?.CCiTiaoStr, sort, type))
            if (!result.ContainsKey(name)) prefixPool.Add(name);
        int n = totCount - result.Count;
        if (n >= 1) DrawNames(prefixPool, n, result);
        prefixPool.Clear();

        int m = totCount - result.Count;
        if (m <= 0) return;
        var pool = NameScratch;
        var (sortPool, extension) = SortPoolFor(sort, type);
        foreach (var name in sortPool)
            if (!result.ContainsKey(name)) pool.Add(name);
        if (sort != "武器" && MyTool.RollDianOne(1, 100) <= 10)
            foreach (var name in extension)
                if (!result.ContainsKey(name)) pool.Add(name);
        DrawNames(pool, m, result);
        pool.Clear();
        return;
    }

    private static (string Name, int Weight)[] MainAttributeRow(string sort, string type)
    {
        foreach (var (sorts, types, entries) in ZhuangBeiRollTable.MainAttribute)
            if (Array.IndexOf(sorts, sort) >= 0 && (types[0] == "*" || Array.IndexOf(types, type) >= 0)) return entries;
        return null;
    }

    /// <summary>Block chance and block value belong only on helmets, body armour and shields.</summary>
    public static bool IsGeDangShuXingAllowed(string sName, string gSort, string gType)
    {
        if (sName != "格挡概率" && sName != "格挡值") return true;
        return gSort == "护具" || gSort == "帽子" || (gSort == "副手" && gType == "盾");
    }
}
