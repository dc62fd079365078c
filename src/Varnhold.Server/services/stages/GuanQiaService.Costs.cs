namespace Varnhold.Server;

public partial class GuanQiaService
{
    public const string WuRanPrefix = "污染_";

    /// <summary>Energy a stage costs: 2 for corrupted dungeons, dungeons without strength and the pirate warrant; real difficulty + 2 for other dungeons; 1 otherwise.</summary>
    public int JiSuanGuanQiaJingLiNeed(GuanQia gObj)
    {
        if (gObj == null) return 1;
        if (gObj.GType == "副本")
        {
            if (gObj.GName != null && gObj.GName.StartsWith(WuRanPrefix, StringComparison.Ordinal)) return 2;
            if (gObj.GQiangDu < 1) return 2;
            return gObj.GNanDu_real + 2;
        }
        if (gObj.GType == "任务点" && gObj.GName == PirateTable.Name) return 2;
        return 1;
    }

    /// <summary>
    /// Gold a dungeon attempt costs: a = layers + 1 (with strength: round((strength × 0.2 + 1) × a + 2)), then
    /// round(((real difficulty − 1) × 0.5 + 1) × a × level), in single precision with halves to even; 0 for corrupted dungeons.
    /// </summary>
    public int JiSuanGuanQiaMoneyNeed(GuanQia gObj)
    {
        if (gObj == null) return 0;
        if (gObj.GName != null && gObj.GName.StartsWith(WuRanPrefix, StringComparison.Ordinal)) return 0;
        float a = (gObj.GRecordList?.Count ?? 0) + 1;
        if (gObj.GQiangDu > 0) a = MathF.Round((gObj.GQiangDu * 0.2f + 1f) * a + 2f);
        float gold = MathF.Round(((gObj.GNanDu_real - 1) * 0.5f + 1f) * (a * gObj.GLevel));
        return (int)gold;
    }

    /// <summary>The arena fee of a ladder place: 1005 − 5 × place.</summary>
    public int GetMoneyNeed(int currOrder) => 1005 - 5 * currOrder;

    /// <summary>Takes the gold, then the energy; "" or the refusing service's text.</summary>
    public string KouChuFuBenMoneyAndJingLi(long uId, int moneyNeed, int jingLiNeed, string gName)
    {
        if (moneyNeed > 0)
        {
            var r = UserService.Instance.AddHuoBiValue(uId, "金币", -moneyNeed, "挑战关卡费用：" + gName);
            if (r != "") return r;
        }
        if (jingLiNeed > 0)
        {
            var r = UserService.Instance.AddJingLiXiaoHao(uId, jingLiNeed);
            if (r != "") return r;
        }
        return "";
    }
}
