namespace Varnhold.Server;

/// <summary>
/// The save's legion: one row per save, created at level 1 on first read, renamed, and raised a level at a time
/// for mercenary honour points and gold. Its level sets the leadership, captive and follower caps.
/// </summary>
public partial class JunTuanService : BaseClass<JunTuanService>
{
    private JunTuanService() { }

    /// <summary>Main-character level needed to raise the legion to a level (4 to 10); 0 for any other level.</summary>
    private static readonly int[] RequiredPlayerLevel = { 0, 0, 0, 0, 10, 20, 30, 40, 50, 55, 60 };

    /// <summary>The save's legion with its derived values; the row is created at level 1 when the save has none. Never null.</summary>
    public JunTuan GetJunTanObjByUId(long uId, bool isGetHuanCun = false)
    {
        var j = LocalDB.Select<JunTuan>().Where(x => x.UId == uId).First();
        if (j == null)
        {
            j = new JunTuan { UId = uId, JName = JunTuanRules.DefaultName, JLevel = 1 };
            LocalDB.Insert(j);
        }
        return JunTuanRules.FillDerived(j);
    }

    public JunTuan GetJunTanObjByUIdAsync(long uId, bool isLoadHuanCun = false) => GetJunTanObjByUId(uId, isLoadHuanCun);

    /// <summary>The stored legion level; 0 when the save has no legion (nothing is created).</summary>
    public int GetJunTuanLevel(long uId) => LocalDB.Select<JunTuan>().Where(x => x.UId == uId).First()?.JLevel ?? 0;

    public int GetJunTuanShengJiNeed_rongyudian(int jLevel) => JunTuanRules.RongYuNeed(jLevel);
    public int GetJunTuanShengJiNeed_money(int jLevel) => JunTuanRules.MoneyNeed(jLevel);

    /// <summary>Leadership cap for a level; a level of 0 or less reads the save's own level (at least 1).</summary>
    public int GetMaxLingDaoLi(long uId, int jLevel) =>
        JunTuanRules.MaxLingDaoLi(jLevel >= 1 ? jLevel : Math.Max(1, GetJunTuanLevel(uId)));

    public int GetMaxCount_fulu(long uId, int jLevel) => JunTuanRules.MaxFuLu(jLevel);
    public int GetMaxCount_hero(long uId, int jLevel) => JunTuanRules.MaxHero(jLevel);

    public int GetRequiredPlayerLevelByFormula(int legionLevel) =>
        legionLevel >= 0 && legionLevel < RequiredPlayerLevel.Length ? RequiredPlayerLevel[legionLevel] : 0;

    public string UpdateJunTuanName(long uId, string newName)
    {
        if (PlayerText.Names(newName) is { Length: > 0 } tooLong) return tooLong;
        var j = LocalDB.Select<JunTuan>().Where(x => x.UId == uId).First();
        if (j == null) return "更改军团名称失败";
        j.JName = newName;
        return LocalDB.Update(j) ? "" : "更改军团名称失败";
    }

    /// <summary>
    /// Raises the legion one level: main-character level, honour points and gold are checked first, then honour
    /// and gold are taken and the level rises, all in one transaction.
    /// </summary>
    public string UpJunTuanLevel(long uId)
    {
        return RunOrAnswer(() =>
        {
            var j = GetJunTanObjByUId(uId);
            if (j.JLevel >= 10) return "当前军团等级已达到最大值";
            int required = GetRequiredPlayerLevelByFormula(j.JLevel + 1);
            // the main character's level as stored for the save
            if (required > UserService.Instance.GetZhuJueHeroLevel(uId))
                return string.Format("升级军团等级到{0}级需要主角达到{1}级", j.JLevel + 1, required);
            if (UserService.Instance.GetHuoBiValueByName(uId, UserService.HuoBi_RongYu) < j.JRongYuNeed) return "佣兵荣誉点数量不足";
            if (UserService.Instance.GetHuoBiValueByName(uId, UserService.HuoBi_JinBi) < j.JMoneyNeed) return "金币数量不足";
            return LocalDB.RunInTransaction(() =>
            {
                Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_RongYu, -j.JRongYuNeed, "提升军团等级"));
                Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -j.JMoneyNeed, "提升军团等级"));
                j.JLevel += 1;
                RefuseIf(!LocalDB.Update(j), "提升军团等级失败");
            });
        });
    }
}
