/*
 * Turns a summon record into live units around this unit, the master. DoZhaoHuan passes its gates,
 * parses the record's weighted list, has the field's hero builder make the heroes in one batch,
 * and then takes them one at a time. The order per hero matters: strength share, skill stripping,
 * passives, replacement rule, fire model, placement, landing effects, battle-start effects. In the
 * helpers `this` is the master and the argument is the summon; percentages are mostly read from
 * HShuXingObj while additions go to HShuXingObj_EWai, so most bonuses do not compound. The
 * remaining methods work on units already placed: replacing them, chilling enemies near a trap,
 * and writing the remaining-time label.
 */
using System.Text;
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Summoning: the one way summoned units reach the grid. A summon takes a share of its master's strength, is shaped
/// by the master's passives, stands next to the master (traps and bombs next to the nearest enemy), is bound to it
/// and runs its battle-start effects. A limited summon of the player's side keeps its master to one generation.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// With this many summons already counted, an unforced call is refused outright.
    /// </summary>
    public const int ZhaoHuanCap = 5;
    /// <summary>
    /// Cause passed to DoXiaoWang when an older summon dies to make room for a new one.
    /// </summary>
    public const string DingTiXiaoWang = "顶替消亡";

    /// <summary>
    /// Read from the master and added flat to the fire attack of a summon whose model name contains
    /// 炸弹.
    /// </summary>
    public int val_gailiangzhadan;

    /// <summary>Makes up to <paramref name="zhaohuanCount"/> summons from the summon record; the first placed, or null.</summary>
    public one_hero_prefab DoZhaoHuan(Skill.SKill_ZhaoHuan currZhaoHuanObj_, int zhaohuanCount, Skill.Skill_ZhuDong currZhuDong,
        int rowNum_default, int colNum_default, bool hasCountXianDing, bool isQiangZhi, bool isBuSiZhiQu)
    {
        // From here on `me` is the master's model; the three gates below return null before
        // anything is built or any passive is paid for.
        var me = currFireModel;
        if (currZhaoHuanObj_ == null || Field?.CheckIsGuanQia() != true || me?.HObj == null) return null;
        // A summon cannot summon in turn, nor can a unit of type -1, and a count of zero or less
        // makes nothing.
        if (CheckIsZhaoHuan() || me.HObj.HGuaiWuType == -1 || zhaohuanCount <= 0) return null;
        // One trap anywhere in the record's text marks the whole call as a trap call, which lifts
        // the count limit for it.
        bool isTrap = currZhaoHuanObj_.ZZhaoHuanStr?.Contains("陷阱") == true;
        bool limited = hasCountXianDing && !isTrap;
        // An unforced, limited call from a master with a pet id is refused while its pet object
        // exists.
        if (limited && !isQiangZhi && me.HObj.HChongWuId > 0 && GetLieRenChongWuObj() != null) return null;
        // Tested once per call, before any unit is placed; a forced call skips it.
        if (!isQiangZhi && GetZhaoHuanTotCount("", false) >= ZhaoHuanCap) return null;

        var summon = MyTool.CloneObj(currZhaoHuanObj_);
        // Percent to fraction: a passive of 15 becomes 0.15 and is added to all four aptitude
        // extras below.
        float a = GetBeiDongValueBySName("资质筛选") * 0.01f;
        int level = me.HObj.HLevel + R(GetBeiDongValueBySName("深渊之链")) + R(GetBeiDongValueBySName("越级召唤"));
        // Integer division, so a skill of level 8 adds 2 levels and one of level 2 adds none; the
        // record's extra level comes on top.
        if (currZhuDong != null) level += currZhuDong.SLevel / 3 + (currZhuDong.SZhaoHuanObj?.ZLevel_ewai ?? 0);
        // A master of grade 2 or more gives one grade below its own, a lower one gives 1: grade 4
        // yields 3, grade 1 yields 1, each plus the record's extra.
        int grade = summon.ZPinJie_ewai + (me.HObj.HPinJie >= 2 ? me.HObj.HPinJie - 1 : 1);
        float pz = GetSkillZengQiangValueByName(currZhuDong, "技·品质增幅");
        // Rolled once before the loop, so the whole batch shares the same upgrade or lack of it.
        if (currZhuDong != null && pz > 0 && MyTool.RollDianOne(1, 100) <= pz) grade += 1;
        // Zero in the record means the summon inherits its master's type.
        int type = summon.HGuaiWuType != 0 ? summon.HGuaiWuType : me.HObj.HGuaiWuType;
        var noActive = SkillManager.Instance.GetSkillListWithOutZhaoHuan(0);
        var noPassive = SkillManager.Instance.GetSkillListWithOutZhaoHuan(1);
        float xieNeng = GetBeiDongValueBySName("恶魔·邪能统御"), lingZhu = GetBeiDongValueBySName("恶魔·恶魔领主");

        var entries = ParseZhaoHuanStr(summon.ZZhaoHuanStr);
        var wanted = new List<DataGroup.Data_JiSuanHeroDataGuaiWu>();
        for (int i = 0; i < zhaohuanCount; i++)
        {
            (string model, string name, string img) pick = ("", "", "");
            // The running sum follows the order of the entries. If no entry is hit, the pick stays
            // empty and is filtered out before the builder runs, so fewer units than asked for can
            // appear.
            int sum = 0;
            foreach (var e in entries)
            {
                sum += e.Weight;
                if (sum >= MyTool.RollDianOne(1, 100)) { pick = (e.Model, e.Name, e.Img); break; }
            }
            var fuJia = new StringBuilder();
            // The two demon passives travel as ",name_value" text. The invariant culture keeps the
            // decimal point a dot, since a comma from the player's locale would read as a
            // separator.
            if (xieNeng > 0) fuJia.Append(",恶魔·邪能统御_").Append(xieNeng.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (lingZhu > 0) fuJia.Append(",恶魔·恶魔领主_").Append(lingZhu.ToString(System.Globalization.CultureInfo.InvariantCulture));
            wanted.Add(new DataGroup.Data_JiSuanHeroDataGuaiWu
            {
                HName = pick.name, HName_model = pick.model, HLevel = level, HPinJie = grade,
                HGuaiWuType = pick.model == "黑铁刺客" && type == 2 ? 1 : type,
                ZiZhi_xue_ewai = a + summon.ZZiZhi_ewai_xue, ZiZhi_sudu_ewai = a + summon.ZZiZhi_ewai_sudu,
                ZiZhi_gong_ewai = a + summon.ZZiZhi_ewai_gong, ZiZhi_fang_ewai = a + summon.ZZiZhi_ewai_fang,
                HImgNo = pick.img, HIsZhaoHuan = 1, HFuJiaMsg = fuJia.ToString(),
            });
        }
        // The builder is called only when at least one pick has a model; otherwise the loop below
        // has nothing to do and the method returns null.
        var heroes = wanted.Any(w => !string.IsNullOrEmpty(w.HName_model)) ? Field.GetHeroBuilder().CreateHeroListFromGuaiWu(wanted.Where(w => !string.IsNullOrEmpty(w.HName_model)).ToList()) : new List<Hero>();

        int lead = me.HObj.HLingDaoLi;
        // A protagonist also counts the leadership of the base hero built for its model, or
        // nothing if that hero is null.
        if (me.HObj.HIsZhuJue == 1) lead += Field.GetHeroBuilder().CreateHero_BaseByXiuZheng(me.HObj.HName_model)?.HLingDaoLi ?? 0;
        float c = GetBeiDongValueBySName("契约加深");
        // Coordinates below 1 mean "not given" and fall back to the master's own cell.
        int row = rowNum_default < 1 ? me.HRowNum : rowNum_default;
        int col = colNum_default < 1 ? me.HColNum : colNum_default;
        one_hero_prefab first = null;
        foreach (var hero in heroes)
        {
            // Both sets must exist before the helpers run, because they dereference them without a
            // check.
            hero.HShuXingObj ??= new Hero.HShuXing();
            hero.HShuXingObj_EWai ??= new Hero.HShuXing();
            // Share of the master's attributes: 20% at leadership 15, plus 10 points per 5
            // leadership, plus the contract passive as a percentage. Leadership 25 with c = 10
            // gives 0.1 + 0.2 + 0.2 = 0.5. The 黑铁刺客 model takes no share.
            if (hero.HName_model != "黑铁刺客") ShareStrength(hero, c / 100f + 0.2f + (lead - 15) * 0.1f / 5f, currZhuDong);
            // Stripping comes before the passives are granted, so what the two calls below add is
            // not removed again.
            hero.HSkillList_ZhuDong?.RemoveAll(s => s != null && (s.SSort == "召唤" || noActive.Contains(s.SName)));
            hero.HSkillList_BeiDong?.RemoveAll(s => s != null && noPassive.Contains(s.SName));
            ApplyMasterPassives(hero);
            AddModelPassives(hero);

            // A free summon short-circuits the replacement test, so no older summon dies for it.
            // Imps under 恶魔领主, bombs under 砰砰爆弹, forced calls and calls that are not limited are
            // free.
            bool free = (lingZhu > 0 && hero.HName == "小鬼") || (hero.HName_model?.Contains("炸弹") == true && GetBeiDongValueBySName("砰砰爆弹") > 0)
                || isQiangZhi || !limited;
            if (!free && !ChuLiDingTiXiaoWang(hero)) continue;

            var model = FireModelManager.Instance.CreateFireModelByHeroObj(hero, me.HGuanXi, 100, 100);
            if (model == null) continue;
            if (isBuSiZhiQu) model.HObj.HFuJiaMsg = string.IsNullOrEmpty(model.HObj.HFuJiaMsg) ? "不死之躯召唤" : model.HObj.HFuJiaMsg + ",不死之躯召唤";
            float sd = GetBeiDongValueBySName("召唤速度增幅");
            // A passive of 20 multiplies the main weapon's GongSu by 0.8; other weapons are left
            // as they are.
            if (sd > 0 && model.WuQi_zhu != null) model.WuQi_zhu.GongSu *= 1 - sd / 100f;
            // Lifetime, time lived and master id are set before placement; the replacement rule
            // and the time label work from the first two.
            model.HShiChang_cunhuo = summon.ZShiChang_chixu;
            model.HShiChang_cunhuo_curr = 0;
            model.HFromHeroId = HeroId;

            int r = row, cc = col;
            var mName = model.HObj.HName_model ?? "";
            if (mName is "地雷" or "炸弹" || mName.Contains("陷阱"))
            {
                var near = TryGetOneMuBiao_ZuiJin(true);
                var cells = near != null ? GetZhouWeiCanMoveZuoBiaoList(near.currFireModel.HRowNum, near.currFireModel.HColNum) : null;
                // The first open cell beside the nearest target wins. With no target or no open
                // cell the trap or bomb keeps the default cell.
                if (cells is { Count: > 0 }) { r = cells[0].RowNum; cc = cells[0].ColNum; }
            }
            // A null means the unit was not placed; the loop goes on with the next hero, and
            // `first` still ends up as the earliest one that was.
            var unit = Field.CreateOne_hero_PrefabByZhaoHuan(model, r, cc, isQiangZhi);
            if (unit == null) continue;
            unit.LoadOnce();
            first ??= unit;
            unit.PlayDongHua_bianKuang(0, 3);
            // Landing effects can add passives and attributes, so they come before the
            // battle-start effects.
            ChuLiZhaoHuanLuoDiXiaoGuo(unit, currZhuDong);
            unit.ChuLiKaiZhanXiaoGuo();
        }
        return first;
    }

    /// <summary>
    /// Rounds halves to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4. Places that cast with
    /// (int) drop the fraction instead, so swapping one for the other changes results.
    /// </summary>
    private static int R(double x) => (int)Math.Round(x, MidpointRounding.ToEven);

    private readonly record struct ZhaoHuanEntry(string Model, string Name, int Weight, string Img);

    /// <summary>
    /// Reads comma-separated entries of the form model_name_weight, with an optional fourth image
    /// part. The order of the text is kept because the caller adds the weights up in that order.
    /// </summary>
    private static List<ZhaoHuanEntry> ParseZhaoHuanStr(string text)
    {
        var list = new List<ZhaoHuanEntry>();
        if (string.IsNullOrEmpty(text)) return list;
        foreach (var e in text.Split(','))
        {
            if (string.IsNullOrEmpty(e) || !e.Contains('_')) continue;
            var p = e.Split('_');
            // Entries with fewer than three parts, or a weight that is not a whole number of at
            // least 1, are dropped without an error.
            if (p.Length < 3 || !int.TryParse(p[2], out int w) || w < 1) continue;
            list.Add(new ZhaoHuanEntry(p[0], p[1], w, p.Length > 3 ? p[3] : ""));
        }
        return list;
    }

    /// <summary>
    /// Adds d times the master's attributes to the summon's extra set; with d = 0.5 and a master's
    /// attribute of 120 the summon gains 60. The base set stays untouched, so later percentages of
    /// it do not include this share.
    /// </summary>
    private void ShareStrength(Hero hero, float d, Skill.Skill_ZhuDong skill)
    {
        var x = hero.HShuXingObj_EWai;
        // Reads from this unit, the master, not from the hero being built.
        int M(int attr) => GetShuXingValueByShuXingName_Inner(attr);
        x.HXue += R(d * M(5));
        x.HGong_wu += R(d * M(16)); x.HGong_bing += R(d * M(19)); x.HGong_huo += R(d * M(18)); x.HGong_ao += R(d * M(20));
        x.HGong_an += R(d * M(21)); x.HGong_shensheng += R(d * M(22)); x.HGong_ziran += R(d * M(17));
        x.HHuJia += R(d * M(23)); x.HFang_bing += R(d * M(25)); x.HFang_huo += R(d * M(26)); x.HFang_ao += R(d * M(27));
        x.HFang_an += R(d * M(28)); x.HFang_ziran += R(d * M(24));
        float e = GetSkillZengQiangValueByName(skill, "召唤小鬼·增幅") / 100f;
        // The imp skill's enhancement adds a second share on top, for every attack except the
        // physical one.
        if (skill?.SName == "召唤小鬼" && e > 0)
        {
            x.HGong_huo += R(e * M(18)); x.HGong_an += R(e * M(21)); x.HGong_ao += R(e * M(20));
            x.HGong_bing += R(e * M(19)); x.HGong_ziran += R(e * M(17)); x.HGong_shensheng += R(e * M(22));
        }
    }

    /// <summary>The seven attack attributes of a set, read and written by index 0..6 (physical, nature, fire, frost, arcane, shadow, holy).</summary>
    private static int GetGong(Hero.HShuXing s, int i) => i switch
    {
        0 => s.HGong_wu, 1 => s.HGong_ziran, 2 => s.HGong_huo, 3 => s.HGong_bing, 4 => s.HGong_ao, 5 => s.HGong_an, _ => s.HGong_shensheng,
    };

    /// <summary>
    /// The index order must match GetGong, because loops read through one and write through the
    /// other. Any index outside 0..5 lands on holy.
    /// </summary>
    private static void AddGong(Hero.HShuXing s, int i, int v)
    {
        switch (i)
        {
            case 0: s.HGong_wu += v; break;
            case 1: s.HGong_ziran += v; break;
            case 2: s.HGong_huo += v; break;
            case 3: s.HGong_bing += v; break;
            case 4: s.HGong_ao += v; break;
            case 5: s.HGong_an += v; break;
            default: s.HGong_shensheng += v; break;
        }
    }

    /// <summary>
    /// Applies the master's passives to one hero, so it runs again for each summon in a batch. A
    /// passive whose `when` condition fails does nothing.
    /// </summary>
    private void ApplyMasterPassives(Hero hero)
    {
        var b = hero.HShuXingObj;
        var x = hero.HShuXingObj_EWai;
        string model = hero.HName_model ?? "";
        bool demon = hero.HSort == "恶魔";
        // Walks a copy, so a change to the passive collection during the loop cannot break the
        // enumeration.
        foreach (var (key, g) in currFireModel.FDicList_BeiDong.ToList())
        {
            switch (key)
            {
                case "邪能·鞭策" or "召唤攻击增幅":
                    // Raises only attacks the base already has: with g = 15, a base of 40 gains 6
                    // and a base of 0 stays without that attack.
                    for (int i = 0; i < 7; i++) if (GetGong(b, i) > 0) AddGong(x, i, R(g * GetGong(b, i) / 100f));
                    break;
                case "重型火力" when model == "火炮":
                    x.HXue += R(g * b.HXue / 100f);
                    if (b.HGong_huo > 0) x.HGong_huo += R(g * b.HGong_huo / 100f);
                    break;
                case "召唤生命增幅" or "邪能·奴役":
                    x.HXue += R(g * b.HXue / 100f);
                    break;
                case "副手·魔典":
                    for (int i = 0; i < 7; i++) AddGong(x, i, R(g * GetGong(b, i) / 100f));
                    break;
                case "火焰传输":
                    // Taken from the master's fire attack, not the summon's, with the fraction
                    // dropped: 10% of 55 adds 5.
                    x.HGong_huo += (int)(g * GetShuXingValueByShuXingName_Inner(18) / 100f);
                    break;
                case "恶魔·恶魔亲和" when demon:
                    int add = (int)(g * GetShuXingValueByShuXingName_Inner(21) / 100f);
                    // Tests the extra set rather than the base, so it relies on ShareStrength
                    // having run and on passives handled earlier in this loop. With g = 10 and a
                    // master's shadow attack of 300, each extra attack of at least 1 gains 30.
                    for (int i = 0; i < 7; i++) if (GetGong(x, i) >= 1) AddGong(x, i, add);
                    break;
                case "培养小鬼" when model is "小鬼" or "毒性小鬼":
                    x.HXue += (int)(g * GetShuXingValueByShuXingName_Inner(5) / 100f);
                    x.HLan += (int)(g * GetShuXingValueByShuXingName_Inner(9) / 100f);
                    x.HGong_huo += (int)(g * GetShuXingValueByShuXingName_Inner(18) / 100f);
                    break;
                case "自然·图腾强化" when model.Contains("图腾"):
                    x.HXue += R(g * b.HXue / 100f);
                    // Life grows by the passive's value, but attacks grow by a fixed 15% whatever
                    // that value is: a base attack of 100 gains 15.
                    for (int i = 0; i < 7; i++) if (GetGong(b, i) > 0) AddGong(x, i, R(GetGong(b, i) * 0.15f));
                    break;
                case "恶魔·灵魂连接" when demon:
                    // Adds the master's attribute 7 in full; the passive's value plays no part.
                    x.HGong_wu += GetShuXingValueByShuXingName_Inner(7);
                    break;
                case "鲜血契约":
                    // The master pays a tenth of its attribute 5 for every hero processed, 123 out
                    // of 1234, and the hero receives 血爆 at the passive's rounded value.
                    AddXue(-(int)(GetShuXingValueByShuXingName_Inner(5) * 0.1f), "自然", "鲜血契约", "鲜血契约", true, HeroId, 0, 0);
                    AddPassive(hero, "血爆", R(g));
                    break;
                case "恶魔·恶魔专精" when demon:
                    x.HXue += R(g * b.HXue / 100f);
                    for (int i = 0; i < 7; i++) AddGong(x, i, R(g * GetGong(b, i) / 100f));
                    break;
                case "生存·照明弹" when model.Contains("陷阱"):
                    bool any = false;
                    // Centred on the master, because the trap is not on the grid yet. At most one
                    // matching state is removed per unit, and the text shows once however many
                    // lost one.
                    foreach (var en in GetHeroClassListZhouWei(this, 2, 3, ""))
                    {
                        var st = en.currFireModel.HList_stat.FirstOrDefault(s => (int)s.StateType == 28);
                        if (st != null) { en.DelState(st); any = true; }
                    }
                    if (any) PlayDongHua_skill_text("照明弹");
                    break;
            }
        }
    }

    /// <summary>
    /// Unlike ApplyMasterPassives, the first two grants look up a passive for the master's whole
    /// side. The tests are independent, so one model name can match several.
    /// </summary>
    private void AddModelPassives(Hero hero)
    {
        string model = hero.HName_model ?? "";
        string side = currFireModel.HGuanXi;
        if (model.Contains("树人") && GetGongGongBeiDongValueBySkillName("剧毒枝丫", side) is > 0 and var v1) AddPassive(hero, "毒爆", R(v1));
        if (model.Contains("蜘蛛") && GetGongGongBeiDongValueBySkillName("孵化蜘蛛", side) is > 0 and var v2) AddPassive(hero, "毒爆", R(v2));
        if (model.Contains("炸弹")) hero.HShuXingObj_EWai.HGong_huo += val_gailiangzhadan;
        // Set on the master, not on the totem.
        if (model.Contains("图腾")) SetNeiZhiCD("自然·图腾回收", 3);
    }

    private static void AddPassive(Hero hero, string name, int level)
    {
        // A null from the factory adds nothing; a missing passive list is created on first use.
        var p = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, level, "", 0, 0);
        if (p != null) (hero.HSkillList_BeiDong ??= new()).Add(p);
    }

    /// <summary>The replacement rule: true when the new summon may stand.</summary>
    public bool ChuLiDingTiXiaoWang(Hero currHero_temp)
    {
        // Outside PK only the player's side is bound by the rule; in PK both sides are.
        if (Field.currTanSuoObj?.TGuanQiaObj?.GType != "PK" && currFireModel.HGuanXi != "我") return true;
        var mine = GetZhaoHuanWuList("", false);
        for (int i = mine.Count - 1; i >= 0; i--)
        {
            var s = mine[i];
            var m = s.currFireModel;
            // A summon in the first half of its lifetime with more than 80% health blocks the new
            // one. With lifetime 10, 4 lived blocks (8 < 10) but 5 does not. A permanent summon,
            // lifetime 0, does not block and is replaced.
            if (2 * m.HShiChang_cunhuo_curr < m.HShiChang_cunhuo && s.GetBaiFenBi_xue() > 80) return false;
            s.DoXiaoWang(this, DingTiXiaoWang, "<color=#BB3D00>消亡</color>");
        }
        // Same-named summons of allied masters go as well, and they are not asked about age or
        // health.
        var same = GetZhaoHuanWuListAllByName(currHero_temp.HName);
        for (int i = same.Count - 1; i >= 0; i--) same[i].DoXiaoWang(this, DingTiXiaoWang, "<color=#BB3D00>消亡</color>");
        return true;
    }

    public int GetZhaoHuanTotCount(string hName, bool tempOnly) => GetZhaoHuanWuList(hName, tempOnly).Count;

    /// <summary>Every active summon of any master on this unit's side with that name.</summary>
    public List<one_hero_prefab> GetZhaoHuanWuListAllByName(string hName)
    {
        // A new list, so callers can let its members die while walking it.
        var list = new List<one_hero_prefab>();
        foreach (var u in ActiveRoster())
        {
            var m = u.currFireModel;
            if (m.HGuanXi == currFireModel.HGuanXi && u.CheckIsZhaoHuan() && m.HObj.HName == hName) list.Add(u);
        }
        return list;
    }

    /// <summary>The frost trap's chill on the enemies next to the trap; fight-log text, empty when nothing happened.</summary>
    public string ChuLiZhaoHuanFuJiaXiaoGuo(Skill.Skill_ZhuDong skillObj, one_hero_prefab class_zhaohuan)
    {
        if (skillObj?.SName != "冰冻陷阱" || class_zhaohuan == null) return "";
        float q = GetSkillZengQiangValueByName(skillObj, "冰冻陷阱·寒意");
        if (q <= 0) return "";
        var names = new List<string>();
        foreach (var en in GetHeroClassListZhouWei(class_zhaohuan, 2, 1, ""))
        {
            // With q = 30, rolls up to 30 chill the enemy and higher ones skip it; each enemy has
            // its own roll.
            if (MyTool.RollDianOne(1, 100) > q) continue;
            en.AddState(StCold, "敌方", "寒冷", 8, 0, "冰", HeroId, "冰冻陷阱·寒意", "", null, true);
            names.Add(HeroManager.Instance.GetHeroShowName(en.currFireModel.HObj, false, 0));
        }
        return names.Count == 0 ? "" : "，因冰冻陷阱·寒意使" + string.Join("\n", names) + "获得寒冷状态";
    }

    /// <summary>The unit shows a lifetime, polymorph seconds or a mutation numeral.</summary>
    private bool HasShiChangLabel()
    {
        // Each condition stands for one kind of text LoadZhaoHuanShiChang can show, so the two
        // have to change together.
        var m = currFireModel;
        return m?.HObj != null && (m.HShiChang_cunhuo >= 1 || m.HShiChang_bianxing >= 1 || m.HObj.HLevel_bianyi >= 1);
    }

    /// <summary>The remaining-time label: polymorph seconds, a permanent summon's mutation numeral, or the lifetime left.</summary>
    public string LoadZhaoHuanShiChang()
    {
        var m = currFireModel;
        if (m?.HObj == null) return "";
        int left = m.HShiChang_cunhuo - m.HShiChang_cunhuo_curr;
        string text;
        // Polymorph wins only when it ends sooner than the lifetime or there is no lifetime. With
        // 10 seconds of life and 4 lived, 6 are left: polymorph 3 shows 3, polymorph 8 shows 6.
        if (m.HShiChang_bianxing >= 1 && (m.HShiChang_cunhuo < 1 || m.HShiChang_bianxing < left))
            text = "<color=#AE00AE>" + m.HShiChang_bianxing + "</color>";
        else if (m.HShiChang_cunhuo < 1)
            text = m.HObj.HLevel_bianyi >= 1 ? "<color=#AE00AE>" + MyTool.GetRomNumByNum(m.HObj.HLevel_bianyi) + "</color>" : "";
        else text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // An empty text is written too, which clears an earlier label.
        if (text_shengyushichang != null) text_shengyushichang.Text = text;
        if (Field?.isGetFireDongZuo == true) Field.AddDongZuoRecord(HeroId, "加载召唤剩余时长", text);
        return text;
    }
}
