using System.Globalization;

namespace Varnhold.Server;

public partial class Hero_saveService
{
    private static readonly string[] RaisablePassiveTypes = SkillTrainingRules.RaisablePassiveTypes.ToArray();

    /// <summary>Highest active-skill level a hero of that level may hold: L / 10 + 1 below 60, 8 from 60.</summary>
    public static int ActiveLevelCap(int heroLevel) => SkillTrainingRules.ActiveLevelCap(heroLevel);

    /// <summary>A gold or merit price held to the 32-bit range; a price that does not fit is refused.</summary>
    private static int Price(long value)
    {
        RefuseIf(value < 0 || value > int.MaxValue, "参数传递错误");
        return (int)value;
    }

    /// <summary>Teaches the hero an active skill for 200 × level gold.</summary>
    public string XueXiSkill_ZhuDong(long uId, long hId, string sName, int sLevel)
    {
        return RunOrAnswer(() =>
        {
            var rec = Skill_BaseService.Instance.CreateSkill_ZhuDongByName(sName, sLevel);
            if (rec == null) return "创建技能对象失败";
            var h = GetHeroSaveById(uId, hId, false);
            if (h == null) return "找不到随从对象";
            if (!string.IsNullOrEmpty(h.HZhiYe) && DIC_ILLEGAL_SKILL_ZHIYE.TryGetValue(h.HZhiYe, out var banned) && banned.Contains(sName))
                return "该职业不能学习此技能：" + sName;
            // A level below 1 would turn the price into a gain.
            if (sLevel < 1 || sLevel > ActiveLevelCap(h.HLevel)) return "无效的技能等级";
            h.HSkillList_zhudong ??= new List<Skill.Skill_SaveModel>();
            if (h.HSkillList_zhudong.Any(s => s != null && s.SName == sName)) return "该随从已掌握此技能";
            h.HSkillList_zhudong.Add(new Skill.Skill_SaveModel
            {
                SId = MyTool.CreateNewId(), SSort = SkillListText.ZhuDong, SFrom = "", SName = sName, SIsJinYong = 0, SIsBiRanGet = 0,
                SLevel = sLevel, SFuJiaMsg = "",
            });
            int cost = Price(200L * sLevel);
            return LocalDB.RunInTransaction(() =>
            {
                Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -cost, "学习主动技能"));
                LocalDB.Update(h);
            });
        });
    }

    /// <summary>
    /// Sets the level of one of the hero's active skills for 100 × level gold: a class skill up to the hero's cap,
    /// a skill of no class to a level the active-skill library holds (one copy is used).
    /// </summary>
    public string SetSkillLevel_ZhuDong(long uId, long hId, long sId, int sLevel)
    {
        return RunOrAnswer(() =>
        {
            var h = GetHeroSaveById(uId, hId, false);
            if (h == null) return "找不到随从对象";
            var skill = h.HSkillList_zhudong?.FirstOrDefault(s => s != null && s.SId == sId);
            if (skill == null) return "找不到技能对象";
            if (sLevel < 1) return "无效的技能等级";
            var rec = Skill_BaseService.Instance.CreateSkill_ZhuDongByName(skill.SName, sLevel);
            if (rec == null) return "创建技能对象失败";
            bool noClass = string.IsNullOrEmpty(rec.SXianDingZhiYe);
            if (noClass)
            {
                if (SkillService.Instance.GetSkill_ZhuDong_KuByTiaoJian(uId, skill.SName, sLevel) == null)
                    return string.Format(CultureInfo.InvariantCulture, "主动技能库中找不到{0}级的{1}", sLevel, skill.SName);
            }
            else if (sLevel > ActiveLevelCap(h.HLevel)) return "无效的技能等级";
            skill.SLevel = sLevel;
            int cost = Price(100L * sLevel);
            string name = skill.SName;
            return LocalDB.RunInTransaction(() =>
            {
                if (noClass) Must(SkillService.Instance.DelSkill_ZhuDong_KuByTiaoJian(uId, name, sLevel, 1));
                Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -cost, "设置技能等级"));
                LocalDB.Update(h);
            });
        });
    }

    /// <summary>
    /// Raises one of the hero's passives from n to n + 1 for 50 × n³ + 50 gold and, from n = 5, 5 × n³ merit (none
    /// when the passive library holds the skill at n + 1); the hero must be at least level 5 × (n + 1).
    /// </summary>
    public string ShengJiBeiDongSkill(long uId, long hId, long skillId)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || hId < 1 || skillId < 1) return "传递的参数不正确";
            var h = GetHeroSaveById(uId, hId, false);
            if (h == null) return "找不到随从对象";
            var skill = h.HSkillList_beidong?.FirstOrDefault(s => s != null && s.SId == skillId);
            if (skill == null) return "找不到技能对象";
            int n = skill.SLevel;
            var rec = Skill_BaseService.Instance.CreateSkill_BeiDongByName(skill.SName, n, "", 0, 0);
            if (rec == null) return "创建基础技能失败";
            if (rec.SValue_LevelJiaCheng == 0) return "当前技能没有升级的必要";
            if (Array.IndexOf(RaisablePassiveTypes, rec.SType) < 0) return "当前技能不在可升级列表中";
            // A stored level below 1 would make the price a gain; such a passive is not raised.
            if (n < 1) return "无效的技能等级";
            int needLevel = SkillTrainingRules.PassiveUpgradeLevel(n);
            if (h.HLevel < needLevel) return string.Format(CultureInfo.InvariantCulture, "升级此技能需要随从等级不低于{0}级", needLevel);
            int gold = Price(SkillTrainingRules.PassiveUpgradeGold(n));
            int merit = Price(SkillTrainingRules.PassiveUpgradeMerit(n));
            skill.SLevel = n + 1;
            JingHuaBeiDongSkill(h);
            string name = skill.SName;
            return LocalDB.RunInTransaction(() =>
            {
                if (merit > 0 && SkillService.Instance.CheckSkill_BeiDong_KuIsExits(uId, name, n + 1)) merit = 0;
                Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -gold, "升级被动技能"));
                if (merit > 0) Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_ZhanGong, -merit, "升级被动技能"));
                LocalDB.Update(h);
            });
        });
    }
}
