using Varnhold.Content;

namespace Varnhold.Server;

public partial class Hero_saveService
{
    /// <summary>Passive types a rebuilt hero keeps (others are skipped before any substitution).</summary>
    private static readonly string[] _cachedSkillTypes = { "加成", "战斗", "特殊", "光环", "职业", "模型特色", "职业特色", "邪能污染" };
    private static readonly object _lockObj = new();
    private static List<string> _cachedTibuSkillNames;

    /// <summary>Reads "name_level" entries (one leading "#" dropped); entries without a level above 0 are skipped.</summary>
    private static IEnumerable<(string Name, int Level)> SkillEntries(string str)
    {
        if (string.IsNullOrEmpty(str)) yield break;
        foreach (string piece in str.Split(','))
        {
            if (piece.Length == 0 || !piece.Contains('_')) continue;
            string[] parts = piece.Split('_');
            string name = parts[0].StartsWith('#') ? parts[0].Substring(1) : parts[0];
            int level = MyTool.TryConvertToInt(parts[1]);
            if (level <= 0) continue;
            yield return (name, level);
        }
    }

    /// <summary>The substitute names: every "战斗" passive of the catalogue, built once per process.</summary>
    private static List<string> TiBuSkillNames()
    {
        lock (_lockObj)
        {
            _cachedTibuSkillNames ??= (Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("战斗") ?? new List<Skill.Skill_BeiDong>())
                .Select(s => s.SName).Where(n => !string.IsNullOrEmpty(n)).ToList();
            return _cachedTibuSkillNames;
        }
    }

    /// <summary>
    /// The rebuilt passives of a new hero: entries of kept types stay unless they are boss-only or unique to a class,
    /// which are replaced by a random unused "战斗" passive of the same level (dropped when none is left); the list is
    /// then purified.
    /// </summary>
    private List<Skill.Skill_SaveModel> RebuildBeiDong(string zhiYe, List<(Skill.Skill_BeiDong Source, Skill.Skill_BeiDong Rebuilt)> sources)
    {
        var classUnique = SkillService.Instance.GetZhiYeWeiYiSkillList(zhiYe);
        var sourceNames = sources.Where(s => s.Source?.SName != null).Select(s => s.Source.SName).ToHashSet(StringComparer.Ordinal);
        var candidates = TiBuSkillNames().Where(n => !sourceNames.Contains(n)).ToList();
        var kept = new List<Skill.Skill_BeiDong>();
        foreach (var (s, rebuilt) in sources)
        {
            if (s == null || Array.IndexOf(_cachedSkillTypes, s.SType) < 0) continue;
            var r = rebuilt;
            if (r == null || r.SIsBossZhuanShu == 1 || classUnique.Contains(s.SName))
            {
                if (candidates.Count == 0) continue;
                int i = MyTool.RollDianOne(0, candidates.Count - 1);
                r = Skill_BaseService.Instance.CreateSkill_BeiDongByName(candidates[i], s.SLevel, "", 0, 0);
                candidates.RemoveAt(i);
                if (r == null) continue;
            }
            kept.Add(r);
        }
        var list = SkillService.Instance.CreateSkillSaveModelListBySKillBeiDongList(kept);
        JingHuaBeiDongSkill(list);
        return list;
    }

    /// <summary>
    /// A new, unsaved hero record from a spawn entry (the save, type and creation time are the caller's); null
    /// without a spawn or a template for it.
    /// </summary>
    public Hero.Hero_save CreateHeroSaveObjByGuaiWuFenBu(GuanQia.HeroFenBuModel fObj, Hero.Hero_base hObj_base)
    {
        if (fObj == null) return null;
        hObj_base ??= Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(fObj.HName_Base);
        if (hObj_base == null) return null;
        var h = new Hero.Hero_save
        {
            Id = fObj.HId >= 1 ? fObj.HId : MyTool.CreateNewId(),
            HSort = hObj_base.HSort,
            HName = fObj.HName,
            HName_base = fObj.HName_Base,
            HZhiYe = hObj_base.HZhiYe,
            HXueMai = hObj_base.HXueMai,
            HLevel = fObj.HLevel,
            HLevel_bianyi = fObj.HLevel_bianyi,
            HWay_bianyi = fObj.HWay_bianyi,
            HLingDaoLi = hObj_base.HLingDaoLi,
            HZiZhi_xue = fObj.HZiZhi_xue,
            HZiZhi_sudu = fObj.HZiZhi_sudu,
            HZiZhi_gong = fObj.HZiZhi_gong,
            HZiZhi_fang = fObj.HZiZhi_fang,
            HCurrPrecent_Xue = 100,
            HCurrPrecent_Lan = 100,
            HHeYaoPre_xue = 80,
            HHeYaoPre_lan = 50,
            HAutoUseYaoShui = 1,
            HAutoUseShiWu = 1,
            HImg_face = fObj.HImg_no,
            HIsZhuJue = 0,
            HXingWei = "主动",
            HSkillOrderStr = "",
            HUseGoodsStr = "",
            HChongWuId = 0,
            HSkillStr_TianFu = fObj.HTianFuStr,
        };
        var actives = new List<Skill.Skill_ZhuDong>();
        foreach (var (name, level) in SkillEntries(fObj.HSkillNameStr_ZhuDong))
        {
            var s = Skill_BaseService.Instance.CreateSkill_ZhuDongByName(name, level);
            if (s != null && s.SIsBossZhuanShu != 1) actives.Add(s);
        }
        h.HSkillList_zhudong = SkillService.Instance.CreateSkillSaveListByZhuDongList(actives);

        var passives = new List<(Skill.Skill_BeiDong, Skill.Skill_BeiDong)>();
        foreach (var (name, level) in SkillEntries(fObj.HSkillNameStr_BeiDong))
        {
            var s = Skill_BaseService.Instance.CreateSkill_BeiDongByName(name, level, "", 0, 0);
            if (s != null) passives.Add((s, s.DeepClone()));
        }
        h.HSkillList_beidong = RebuildBeiDong(h.HZhiYe, passives);
        return h;
    }
}
