namespace Varnhold.Server;

public partial class DataGroupService
{
    public const int JunkFreeCount = 30;

    /// <summary>Experience of one monster: (1 + 0.05 grade + 0.05 kind + 0.1 difficulty) × (10 level + 50), single precision, halves to even.</summary>
    public int GetGuaiWuJingYan(int hLevel, int hPinJie, int hGuaiWuType, int nandu)
    {
        float t = 0.05f * hPinJie + 1f;
        t = t + 0.05f * hGuaiWuType;
        t = t + 0.1f * nandu;
        float v = t * (10f * hLevel + 50f);
        return (int)Math.Round(v, MidpointRounding.ToEven);
    }

    /// <summary>The chance in thousandths that the n-th junk item of a level is kept (every item up to the 30th is).</summary>
    public static int JunkKeepThreshold(int n)
    {
        if (n <= JunkFreeCount) return 1000;
        float k = Math.Max(0.85f, 1f - 0.003f * (n - JunkFreeCount)) * 1000f;
        return (int)k;
    }

    private static bool IsJunk(Goods g)
    {
        var t = g?.GObj_base;
        if (t == null) return false;
        return (g.GZhuangBeiMsg != null && g.GPinZhi < 2) || t.GSort == "杂物" || (t.GSort == "材料" && t.GJiaZhi <= 30);
    }

    /// <summary>Thins junk out of a fresh drop list, from its end, once a level has given more than 30 junk items.</summary>
    public void ApplyJunkSoftCap(User_LoginState lObj, List<Goods> list_goods)
    {
        if (lObj == null || list_goods == null || list_goods.Count == 0) return;
        for (int i = list_goods.Count - 1; i >= 0; i--)
        {
            if (!IsJunk(list_goods[i])) continue;
            int n = ++lObj.currGuanQia_junkCount;
            if (n <= JunkFreeCount) continue;
            if (MyTool.RollDianOne(1, 1000) > JunkKeepThreshold(n)) list_goods.RemoveAt(i);
        }
    }

    /// <summary>Experience after the dungeon bonus of 20 % per difficulty step above the first.</summary>
    private static int WithFuBenBonus(int baseXp, GuanQia g)
    {
        float p = g.GType == "副本" ? 20 * g.GNanDu_real - 20 : 0;
        return (int)Math.Round((p / 100f + 1f) * baseXp, MidpointRounding.ToEven);
    }

    /// <summary>
    /// Experience from killing monsters after the save's legion bonus on it, in single precision, halves to even;
    /// an amount past the largest whole number stops there.
    /// </summary>
    private static int WithKillBonus(long uId, int xp)
    {
        int percent = JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, KeJi_ShaGuaiJingYan);
        if (percent == 0) return xp;
        float v = ((float)percent / 100f + 1f) * xp;
        return v >= int.MaxValue ? int.MaxValue : (int)Math.Round(v, MidpointRounding.ToEven);
    }

    /// <summary>One candidate's share, less 10 % per level between it and the monster.</summary>
    private static int ShareFor(int share, int heroLevel, int monsterLevel) =>
        (int)Math.Round((1f - 0.1f * Math.Abs(heroLevel - monsterLevel)) * share, MidpointRounding.ToEven);
}
