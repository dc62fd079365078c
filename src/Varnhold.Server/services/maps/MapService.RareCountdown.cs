using System.Globalization;

namespace Varnhold.Server;

public partial class MapService
{
    public const string XiYouCdTech = "野外稀有怪的刷新CD减少&%";

    internal const string XiYouTimerPrefix = "稀有怪刷新_";

    /// <summary>The timer that counts a rare monster's cooldown at one gathering point.</summary>
    public static string XiYouTimerName(string xiYouName, string muBiaoName, string quYuName) =>
        XiYouTimerPrefix + xiYouName + "_" + muBiaoName + "_" + quYuName;

    /// <summary>The cooldown in minutes of a rare monster with that base, after the legion's cut (at most 80 %) and halving; at least 1.</summary>
    public static int XiYouCooldown(int baseMinutes, int techPercent)
    {
        float cut = Math.Min(0.4f + techPercent / 100f, 0.8f);
        float factor = 1f - cut;
        int cd = (int)(factor * (baseMinutes < 1 ? 5 : baseMinutes));
        cd = (int)(cd * 0.5f);
        return Math.Max(cd, 1);
    }

    /// <summary>One line per rare monster of a gathering point (difficulty 5 or more): ready, or the minutes it still needs.</summary>
    public List<string> GetXiYouShiChangByMuBiaoId(long uId, long mId)
    {
        var list = new List<string>();
        var t = GetQuYuMuBiaoObjById(uId, mId);
        if (t == null || t.MNanDu <= 4 || string.IsNullOrEmpty(t.MGuaiDuiStr) || !t.MGuaiDuiStr.Contains('!')) return list;
        int tech = JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, XiYouCdTech);
        foreach (var entry in t.MGuaiDuiStr.Split(','))
        {
            if (!entry.Contains('!') || !entry.Contains('_')) continue;
            var parts = entry.Split('_');
            string name = parts[1].TrimStart('!');
            var template = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(parts[0]);
            if (template == null) continue;
            int cd = XiYouCooldown(template.HShuaXinMinutes, tech);
            float elapsed = Time_BiaoJiService.Instance.GetDaoJiShiMinutes(uId, XiYouTimerName(name, t.MName, t.MQuYuName));
            if (elapsed >= cd) list.Add("<color=#930093>" + name + "</color> <color=#006000>可刷新</color>");
            else
            {
                float left = (float)Math.Round((double)(cd - elapsed), 2, MidpointRounding.ToEven);
                list.Add(string.Format(CultureInfo.InvariantCulture, "<color=#930093>{0}</color> <color=#D94600>CD<color=red>{1}</color>分</color>", name,
                    left.ToString("0.##", CultureInfo.InvariantCulture)));
            }
        }
        return list;
    }
}
