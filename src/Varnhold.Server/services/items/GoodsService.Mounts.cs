/*
 * Turns a beaten beast into a mount item and rolls combo skills onto it. CreateZuoQiByHeroObj
 * builds the item from the mount tier, swaps its affixes for the beast's own passives, calls
 * AddHeJiSkillToZuoQi and finally appends the signature passive. All three sources write to the
 * same GSkillList_beidong, and the swap assigns a new list, so it has to come before the two steps
 * that append. Nothing is stored here; the caller receives the finished item or null.
 */
using Varnhold.Content;

namespace Varnhold.Server;

public partial class GoodsService
{
    public const string HeJiPrefix = "合击·";
    public const string HeJiSkill = "合击·[主动技能]";
    private const string MountFamily = "通用坐骑";

    /// <summary>Combo-skill chance in percent by mount quality (1, 2, 3; 4 and above always).</summary>
    private static readonly int[] HeJiChanceByQuality = { 0, 20, 40, 70, 100 };

    /// <summary>
    /// The mount a beaten beast leaves: the mount tier for its level at that quality, its portrait, its own combat
    /// passives in place of random affixes, possibly combo skills, and an elite's signature passive. Null when
    /// the monster is no beast or no tier fits its level.
    /// </summary>
    public Goods CreateZuoQiByHeroObj(GuanQia.HeroFenBuModel hObj, int gPinJie, int nanDu, int qiangdu, int jipinval, int zhuangbeiLevel)
    {
        if (hObj == null) return null;
        var template = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(hObj.HName_Base);
        if (template == null || template.HSort != "野兽") return null;
        var tier = GetMaxLevelGoodsForBase(MountFamily, hObj.HLevel);
        if (tier == null) return null;
        // Zero asks for a roll: the higher of the roll and the beast's HXueMai, capped at 8, so a
        // roll of 3 with HXueMai 5 gives 5. Any other value passes through unchanged.
        if (jipinval == 0) jipinval = Math.Min(8, Math.Max(GetZhuangBeiJiPinValueBySuiJi(), template.HXueMai));
        var mount = CreateZhuangBeiByTiaoJian(tier.GName_Base, gPinJie, nanDu, qiangdu, jipinval, zhuangbeiLevel);
        if (mount == null) return null;
        mount.GImgNo = "Hero_Face/" + (string.IsNullOrEmpty(hObj.HImg_no) ? template.HImg_face : hObj.HImg_no);
        var msg = mount.GZhuangBeiMsg;

        // The number of affixes the new item came with sets how many passives are drawn; with
        // none, this step is skipped.
        int affixes = msg?.GSkillList_beidong?.Count ?? 0;
        if (affixes > 0)
        {
            var candidates = new List<Skill.Skill_BeiDong>();
            foreach (var piece in (hObj.HSkillNameStr_BeiDong ?? "").Split(','))
            {
                // Entries have the form name_level with an optional leading '#': "#X_3" gives the
                // name X at level 3. Entries without an underscore are skipped.
                if (piece.Length == 0 || !piece.Contains('_')) continue;
                var parts = piece.Split('_');
                var p = Skill_BaseService.Instance.CreateSkill_BeiDongByName(parts[0].TrimStart('#'), MyTool.TryConvertToInt(parts[1]), "", 0, 0);
                if (p != null && (p.SType == "战斗" || p.SType == "加成")) candidates.Add(p);
            }
            // Without a usable passive the random affixes stay on the mount.
            if (candidates.Count > 0)
                msg.GSkillList_beidong = MyTool.RollDianFromList(candidates, affixes).Select(SavedAffix).ToList();
        }

        AddHeJiSkillToZuoQi(hObj, template, mount, gPinJie);

        // The first table entry whose NameHolds occurs in the base name wins, so the table's order
        // matters when several match.
        string signature = AnJinTable.MountSignatures.FirstOrDefault(s => (hObj.HName_Base ?? "").Contains(s.NameHolds, StringComparison.Ordinal)).Passive;
        if (signature != null && msg != null)
        {
            msg.GSkillList_beidong ??= new List<Skill.Skill_SaveModel>();
            // The beast's own passives may already have supplied the signature, which must not
            // appear twice.
            if (!msg.GSkillList_beidong.Any(s => s?.SName == signature))
            {
                int level = Math.Max(1, GetSuiJiZhuangBeiCiZhuiLevelByTiaoJian(tier.GLevel, gPinJie, nanDu, qiangdu, msg.GJiPinValue, false));
                var p = Skill_BaseService.Instance.CreateSkill_BeiDongByName(signature, level, "", 0, 0);
                if (p != null) msg.GSkillList_beidong.Add(SavedAffix(p));
            }
        }
        return mount;
    }

    private static Skill.Skill_SaveModel SavedAffix(Skill.Skill_BeiDong p) => new()
    {
        SId = p.Id, SSort = "被动", SFrom = "装备词缀", SIsBiRanGet = 1, SName = p.SName, SFuJiaMsg = p.SFuJiaMsg, SLevel = p.SLevel,
    };

    /// <summary>May add combo skills that fire one of the beast's (or its class's) melee or single-target damage skills.</summary>
    public void AddHeJiSkillToZuoQi(GuanQia.HeroFenBuModel hObj, Hero.Hero_base hObj_base, Goods gObj, int gPinJie)
    {
        var msg = gObj?.GZhuangBeiMsg;
        if (hObj == null || hObj_base == null || msg == null) return;
        if (gPinJie < 1) return;
        // Qualities above 4 share the last entry, so quality 6 reads 100. At quality 2 the chance
        // is 40, and rolls of 1 to 40 go on.
        int chance = HeJiChanceByQuality[Math.Min(gPinJie, HeJiChanceByQuality.Length - 1)];
        if (MyTool.RollDianOne(1, 100) > chance) return;

        var beast = new List<string>();
        foreach (var piece in (hObj.HSkillNameStr_ZhuDong ?? "").Split(','))
        {
            if (piece.Length == 0 || !piece.Contains('_')) continue;
            string name = piece.Split('_')[0].TrimStart('#');
            if (!beast.Contains(name) && CheckHeJiSkillCanUse(name)) beast.Add(name);
        }
        var cls = new List<string>();
        foreach (var z in Skill_BaseService.Instance.CreateSkill_ZhuDongByType("职业"))
        {
            // Names already in the beast's pool are left out, so the two pools never overlap and
            // their counts can be added below.
            if (z?.SXianDingZhiYe != hObj_base.HZhiYe || beast.Contains(z.SName) || cls.Contains(z.SName)) continue;
            if (CheckHeJiSkillCanUse(z.SName)) cls.Add(z.SName);
        }
        if (beast.Count == 0 && cls.Count == 0) return;
        msg.GSkillList_beidong ??= new List<Skill.Skill_SaveModel>();

        int j = Math.Max(0, msg.GJiPinValue);
        int n = 1;
        // With j = 5, a first roll of 1 to 5 grants extra skills; a second roll of 1 to 15 out of
        // 1000 then makes it three, otherwise two.
        if (j >= 1 && MyTool.RollDianOne(1, 100) <= j) n = MyTool.RollDianOne(1, 1000) <= 3 * j ? 3 : 2;
        // Capping at the pooled names keeps the loop from drawing out of two empty pools.
        n = Math.Min(n, beast.Count + cls.Count);
        for (int i = 0; i < n; i++)
        {
            // While both pools hold names, the beast's is drawn from at 60 percent; once one runs
            // dry the other serves alone.
            List<string> from = beast.Count > 0 && cls.Count > 0 ? (MyTool.RollDianOne(1, 100) < 61 ? beast : cls) : beast.Count > 0 ? beast : cls;
            int at = MyTool.RollDianOne(0, from.Count - 1);
            string name = from[at];
            from.RemoveAt(at);
            // A skipped name still uses up its round, so fewer than n skills may be added.
            if (msg.GSkillList_beidong.Any(s => s?.SFuJiaMsg == name)) continue;
            var p = Skill_BaseService.Instance.CreateSkill_BeiDongByName(HeJiSkill, GetHeJiSkillLevelByHLevel(hObj.HLevel), name, 0, 0);
            if (p != null) msg.GSkillList_beidong.Add(SavedAffix(p));
        }
    }

    /// <summary>Whether a combo skill can fire the active skill: a damage skill of range 1 or a single target.</summary>
    public bool CheckHeJiSkillCanUse(string skillName)
    {
        if (string.IsNullOrEmpty(skillName)) return false;
        var z = Skill_BaseService.Instance.CreateSkill_ZhuDongByName(skillName, 1);
        return z != null && z.SSort == "伤害" && (z.SJuLi_max == 1 || z.SMuBiaoCount_max <= 1);
    }

    /// <summary>Combo skill level: level × 8 / 60 to the nearest (at least 1); from 8 on a roll gives 8 to 12.</summary>
    public int GetHeJiSkillLevelByHLevel(int hLevel)
    {
        // Level 30 gives 4 and level 56 gives 7 (7.47); level 57 gives 7.6, rounds to 8 and so is
        // the first to reach the roll.
        int l = Math.Max(1, (int)Math.Round(hLevel * 8 / 60.0, MidpointRounding.ToEven));
        if (l < 8) return l;
        int r = MyTool.RollDianOne(1, 1000);
        // Out of 1000 rolls, 5 give level 12, 15 give 11, 40 give 10, 100 give 9 and the other 840
        // give 8.
        return r <= 5 ? 12 : r <= 20 ? 11 : r <= 60 ? 10 : r <= 160 ? 9 : 8;
    }
}
