using System.Globalization;

namespace Varnhold.Server;

/// <summary>Medals that turn into currency, and "神圣之印" that revives dead heroes.</summary>
public partial class GoodsService
{
    /// <summary>Uses mercenary medals: "佣兵荣誉点" by the medal's value plus the legion technology.</summary>
    public string UseYongBingXunZhang(long uId, long gId, int useCount, out string msg_result) =>
        UseXunZhang(uId, gId, useCount, "佣兵勋章", "使用佣兵勋章获得的佣兵荣誉点+&", "佣兵荣誉点", "使用佣兵勋章", out msg_result);

    /// <summary>Uses warrior medals: "战功" by the medal's value plus the legion technology.</summary>
    public string UseYongShiXunZhang(long uId, long gId, int useCount, out string msg_result) =>
        UseXunZhang(uId, gId, useCount, "勇士勋章", "使用勇士勋章获得的战功+&", "战功", "使用勇士勋章", out msg_result);

    private string UseXunZhang(long uId, long gId, int useCount, string medal, string keJi, string currency, string reason, out string msg_result)
    {
        msg_result = "";
        if (uId < 1 || gId < 1 || useCount < 1) return "解析参数失败";
        string text = null;
        string r = RunOrAnswer(() =>
        {
            var g = GetGoodsObjById(uId, gId, 0);
            if (g == null) return "找不到物品对象";
            if (g.GCount < useCount) return "物品数量不足";
            if (g.GName != medal) return "所使用的物品与实际不匹配";
            int value = GetGoodsXiaoGuoValue(g.GObj_base);
            if (value < 1) return "根据物品获取效果值失败";
            long tot = (long)useCount * ((long)value + JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, keJi));
            if (tot > int.MaxValue) return currency + "数量超出上限";
            text = string.Format(CultureInfo.InvariantCulture, "消耗 {0}×<color=blue>{1}</color>", GetGoodsShowName(g), useCount)
                + "\n" + string.Format(CultureInfo.InvariantCulture, "获得<color={0}>" + currency + "</color>×<color=blue>{1}</color>",
                    MyTool.GetColorByPinZhi(2, 0), tot);
            return LocalDB.RunInTransaction(() =>
            {
                Must(DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [gId] = useCount }, true));
                Must(UserService.Instance.AddHuoBiValue(uId, currency, (int)tot, reason));
            });
        });
        if (r == "") msg_result = text;
        return r;
    }

    /// <summary>Revives dead heroes with the largest stack of "神圣之印", one piece each, the main character first.</summary>
    public string TryDoUseShenShengZhiYin(long uId)
    {
        return RunOrAnswer(() =>
        {
            // the seal first: a bag without one (the most of them) has no follower read for nothing after every fight
            var seal = GetFirstGoodsObjByGName(uId, "神圣之印", 0, "");
            if (seal == null || seal.GCount <= 0) return "";
            var dead = Hero_saveService.Instance.GetHeroSaveListAll(uId, "随从").Where(h => h.HIsSiWang == 1)
                .OrderByDescending(h => h.HIsZhuJue).ToList();
            if (dead.Count == 0) return "";
            var revive = dead.Take(Math.Min(seal.GCount, dead.Count)).Select(h => h.Id).ToList();
            return LocalDB.RunInTransaction(() =>
            {
                Must(DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [seal.Id] = revive.Count }, true));
                int revived = 0;
                foreach (long id in revive)
                {
                    var h = LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == id && x.UId == uId).First();
                    if (h == null) continue;
                    h.HIsSiWang = 0;
                    LocalDB.Update(h);
                    revived++;
                }
                RefuseIf(revived == 0, "尝试复活随从时出现了意外");
                ComLogService.Instance.AddCom_Log(uId, "复活随从", string.Format(CultureInfo.InvariantCulture, "使用神圣之印复活了{0}名随从", revived), "");
            });
        });
    }
}
