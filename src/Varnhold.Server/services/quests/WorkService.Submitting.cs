using System.Globalization;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class WorkService
{
    public const string KeJi_RenWuJinBi = "从任务中获取的金币提高&%";
    public const string KeJi_RenWuJingYan = WorkRules.KeJi_RenWuJingYan;

    public const string BadBeiLv = "参数传递错误";
    public const string JingLiBuZu = "精力值不足";

    /// <summary>Hands in a finished quest once (multiplier 1).</summary>
    public string TiJiaoWork(long uId, Work wObj, out string msg_result) => TiJiaoWork(uId, wObj, 1, out msg_result);

    /// <summary>
    /// Hands in a finished quest: takes its items and follower, pays gold, experience, goods and reputation,
    /// logs it, counts it for its map, removes it and, on the main line, gives the next main-line quest. All of it
    /// is one change: when any step refuses (the reward goods not fitting the bag, say) nothing has happened and
    /// the quest is still held. <paramref name="msg_result"/> is the reward text on success.
    /// With a multiplier n above 1 (only for the quests whose hand-in offers it, up to <see cref="WorkRules.BeiLvMax"/>,
    /// and only while the energy left covers the cost) the gold, experience and reward goods are paid n times and
    /// (n − 1) steps of energy are recorded through the energy operation; reputation is paid once.
    /// </summary>
    public string TiJiaoWork(long uId, Work wObj, int beiLv, out string msg_result)
    {
        msg_result = "";
        string message = msg_result;
        string answer = RunOrAnswer(() =>
        {
            if (beiLv < 1 || beiLv > WorkRules.BeiLvMax) return BadBeiLv;
            if (wObj == null) return "找不到任务对象";
            // What is handed in and paid is the save's own stored quest, never a record as a caller sent it.
            wObj = GetWorkObjById(uId, wObj.Id, false);
            if (wObj == null) return "找不到任务对象";
            if (!CheckWorkIsDown(wObj)) return "当前任务还没完成";
            if (beiLv > 1 && !WorkRules.OffersBeiLv(wObj)) return BadBeiLv;
            int energy = WorkRules.BeiLvCost(wObj, beiLv);
            if (energy > 0 && energy > UserService.Instance.GetJingLiValue_Max(uId) - UserService.Instance.GetJingLiValue_Use(uId, true))
                return JingLiBuZu;
            var text = new System.Text.StringBuilder("完成了任务《<color=#842B00>" + WorkShownName.Of(wObj.WName) + "</color>》");
            if (beiLv > 1)
                text.AppendFormat(CultureInfo.InvariantCulture, "\n<color=#930093>奖励倍率 × <color=blue>{0}</color></color>", beiLv);
            int maxLevel = UserService.Instance.GetMaxLevel();
            var reward = wObj.WJiangLiObj ?? new Work.WorkJiangLi();
            var goods = RewardGoods(reward.JGoodsStr, wObj.WNanDu, beiLv);
            bool payShengWang = !string.IsNullOrEmpty(wObj.WFromShiLi) && reward.JShengWang > 0;
            var quYu = string.IsNullOrEmpty(wObj.WFromQuYu) ? null : Map_BaseService.Instance.CreateQuYuObjByName(wObj.WFromQuYu);

            string failure = Answer(() =>
            {
                if (energy > 0)
                {
                    Must(UserService.Instance.AddJingLiXiaoHao(uId, energy));
                    text.AppendFormat(CultureInfo.InvariantCulture, "\n<color=#BB3D00>消耗了 <color=blue>{0}</color> 点精力</color>", energy);
                }
                TakeQuestItems(uId, wObj, text);
                TakeFollower(uId, wObj.WObj_SuiCong, text);
                PayGold(uId, wObj, reward, beiLv, text);
                PayJingYan(uId, wObj, reward, maxLevel, beiLv, text);
                PayGoods(uId, goods, text);
                if (payShengWang)
                {
                    Must(ShiLiService.Instance.AddShiLiShengWang(uId, wObj.WFromShiLi, reward.JShengWang));
                    text.AppendFormat(CultureInfo.InvariantCulture, "\n<color=#006000>获得<color=#5B00AE>{0}</color>声望 × <color=blue>{1}</color></color>",
                        wObj.WFromShiLi, reward.JShengWang);
                }
                if (wObj.WSort == Sort_ZhuXian || wObj.WSort == Sort_ZhiXian) Must(AddWorkHasDown(uId, wObj));
                CountForMap(uId, wObj.WSort, quYu);
                Must(DelWork(uId, wObj.Id, false, true));
                if (wObj.WSort == Sort_ZhuXian && !string.IsNullOrEmpty(wObj.WName_child))
                    Must(AddWorkByName_zhuxian(uId, wObj.WName_child));
            });
            if (failure != "") return failure;
            message = text.ToString();
            return "";
        });
        msg_result = message;
        return answer;
    }

    /// <summary>
    /// Takes each objective's count from the unlocked bag stacks of its name, in store order, as the completion
    /// rule counts them. The quest items left over beyond what the save's other held quests need of them go too,
    /// so a finished errand leaves no stray letters, and another quest's share is never taken.
    /// </summary>
    private static void TakeQuestItems(long uId, Work wObj, System.Text.StringBuilder text)
    {
        if (wObj.WList_Goods == null || wObj.WList_Goods.Count == 0) return;
        var held = HeldForQuest(uId, wObj.WList_Goods.Select(g => g.XGName));
        var used = new Dictionary<long, int>();
        var byId = new Dictionary<long, Goods>();
        int Free(Goods s) => s.GCount - (used.TryGetValue(s.Id, out var u) ? u : 0);
        void Take(Goods s, int count)
        {
            used[s.Id] = (used.TryGetValue(s.Id, out var u) ? u : 0) + count;
            byId[s.Id] = s;
        }
        foreach (var need in wObj.WList_Goods)
        {
            if (need.XGCount_need <= 0) continue;
            var stacks = StacksOf(held, need.XGName);
            long left = need.XGCount_need;
            foreach (var s in stacks)
            {
                if (left <= 0) break;
                int free = Free(s);
                if (free <= 0) continue;
                RefuseIf(Goods_BaseService.Instance.CreateGoodsBaseByName_base(s.GName_base) == null, "物品《" + need.XGName + "》无法关联基础物品");
                int count = (int)Math.Min(free, left);
                left -= count;
                Take(s, count);
            }
            RefuseIf(left > 0, "缺少物品《" + need.XGName + "》");
        }
        var kept = NeededByOtherQuests(uId, wObj.Id);
        foreach (var name in wObj.WList_Goods.Where(g => g.XGCount_need > 0).Select(g => g.XGName).Distinct(StringComparer.OrdinalIgnoreCase))
        {
            var spares = StacksOf(held, name).Where(s => s.GName_base == RenWuPin).ToList();
            long spare = spares.Sum(s => (long)Free(s)) - (kept.TryGetValue(name, out var k) ? k : 0);
            foreach (var s in spares)
            {
                if (spare <= 0) break;
                int count = (int)Math.Min(Free(s), spare);
                if (count <= 0) continue;
                spare -= count;
                Take(s, count);
            }
        }
        foreach (var (id, count) in used)
        {
            var s = byId[id];
            var b = Goods_BaseService.Instance.CreateGoodsBaseByName_base(s.GName_base);
            RefuseIf(b == null, "物品《" + s.GName + "》无法关联基础物品");
            text.AppendFormat(CultureInfo.InvariantCulture, "\n<color=#A23400>扣除物品 <color={0}>{1}</color> × <color=blue>{2}</color></color>",
                MyTool.GetColorByPinZhi(b.GPinZhi, 0), s.GName, count);
        }
        // A stack taken to its last piece goes as a whole (0), which also suits items that do not stack.
        var take = used.ToDictionary(p => p.Key, p => p.Value >= byId[p.Key].GCount ? 0 : p.Value);
        Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, take, true));
    }

    private static List<Goods> StacksOf(Dictionary<string, List<Goods>> held, string name) =>
        name != null && held.TryGetValue(name, out var l) ? l : new List<Goods>();

    /// <summary>What the save's held quests other than <paramref name="wId"/> ask of each item, by name (letter case ignored).</summary>
    private static Dictionary<string, long> NeededByOtherQuests(long uId, long wId)
    {
        var needs = new Dictionary<string, long>(StringComparer.OrdinalIgnoreCase);
        foreach (var w in LocalDB.Select<Work>().Where(x => x.UId == uId && x.Id != wId).ToList())
            foreach (var g in w.WList_Goods ?? new List<Work.WorkGoods>())
                if (g.XGName != null && g.XGCount_need > 0)
                    needs[g.XGName] = checked((needs.TryGetValue(g.XGName, out var n) ? n : 0) + g.XGCount_need);
        return needs;
    }

    /// <summary>Hands over the first matching follower that wears nothing.</summary>
    private static void TakeFollower(long uId, Work.WorkSuiCong s, System.Text.StringBuilder text)
    {
        if (s == null) return;
        var candidates = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HType == "随从" && x.HIsZhuJue != 1 && x.HIsLock == 0)
            .OrderBy(x => x.Id).ToList().Where(h => MatchesFollower(s, h)).ToList();
        RefuseIf(candidates.Count == 0, "找不到可提交的随从");
        var worn = LocalDB.Select<Goods_Save>().Where(x => x.UId == uId && x.Goods.GPosition > 9999).ToList()
            .Select(g => g.Goods.GPosition).ToHashSet();
        var hero = candidates.FirstOrDefault(h => !worn.Contains(h.Id));
        RefuseIf(hero == null, "找不到可提交的随从（所有候选随从都穿戴了装备）");
        text.Append("\n<color=#A23400>扣除随从 " + hero.HName + "</color>");
        Must(WorkHeroes.DelHeroSave(uId, hero.Id, true));
    }

    /// <summary>The reward goods of a hand-in: the quest's goods string read once per multiplier step, stacks joined.</summary>
    private static List<Goods> RewardGoods(string goodsStr, int nanDu, int beiLv)
    {
        if (string.IsNullOrEmpty(goodsStr)) return new List<Goods>();
        var goods = GoodsService.Instance.JieXiGoodsStr(goodsStr, nanDu);
        if (beiLv <= 1) return goods;
        // each step reads the string afresh, so pieces of equipment are made one by one as a single reward makes them
        var more = new List<Goods>();
        for (int i = 1; i < beiLv; i++) more.AddRange(GoodsService.Instance.JieXiGoodsStr(goodsStr, nanDu));
        GoodsService.Instance.HeBingGoodsList(goods, more);
        return goods;
    }

    private static void PayGold(long uId, Work wObj, Work.WorkJiangLi reward, int beiLv, System.Text.StringBuilder text)
    {
        if (reward.JMoney <= 0) return;
        int amount = checked(beiLv * WithBonus(reward.JMoney, JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, KeJi_RenWuJinBi)));
        Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, amount, "提交任务获得：" + WorkShownName.Of(wObj.WName)));
        text.AppendFormat(CultureInfo.InvariantCulture, "\n<color=#006000>获得金币 × <color=blue>{0}</color></color>", amount);
    }

    /// <summary>An amount raised by a percentage bonus, in single precision, halves to even.</summary>
    public static int WithBonus(int amount, int percent) => WorkRules.WithBonus(amount, percent);

    /// <summary>
    /// Shares the experience pool among the formation's heroes within 5 levels of the quest (below the top level,
    /// experience not locked), 10 % less per level of difference; each share is paid once per multiplier step.
    /// The quest's offer shows the sum of the same gains (<see cref="WorkRules.JingYanGains"/>).
    /// </summary>
    private static void PayJingYan(long uId, Work wObj, Work.WorkJiangLi reward, int maxLevel, int beiLv, System.Text.StringBuilder text)
    {
        if (reward.JJingYan_Hero <= 0) return;
        var shares = WorkRules.JingYanGains(reward.JJingYan_Hero, JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, KeJi_RenWuJingYan),
            Hero_saveService.Instance.GetHeroSaveListFromCurrFangAn(uId, false), wObj.WLevel, maxLevel);
        if (shares.Count == 0) return;
        var gains = new Dictionary<long, int>();
        foreach (var (h, once) in shares)
        {
            int gain = checked(beiLv * once);
            text.AppendFormat(CultureInfo.InvariantCulture, "\n<color=#006000><color=#930093>{0}</color>获得经验 × <color=blue>{1}</color></color>", h.HName, gain);
            if (gain > 0) gains[h.Id] = gain;
        }
        if (gains.Count > 0) WorkHeroes.AddHeroJingYan_more(uId, gains);
    }

    /// <summary>One hero's part of the share: 10 % less per level between the hero and the quest.</summary>
    public static int ShareFor(int share, int heroLevel, int workLevel) => WorkRules.ShareFor(share, heroLevel, workLevel);

    private static void PayGoods(long uId, List<Goods> goods, System.Text.StringBuilder text)
    {
        if (goods.Count == 0) return;
        foreach (var g in goods)
            text.AppendFormat(CultureInfo.InvariantCulture, "\n<color=#006000>获得<color={0}>{1}</color> × <color=blue>{2}</color></color>",
                MyTool.GetColorByPinZhi(g.GPinZhi, 0), g.GName, g.GCount);
        Must(GoodsService.Instance.AddGoodsList(uId, 0, goods, false, true));
    }

    private static void CountForMap(long uId, string wSort, Map.QuYu quYu)
    {
        if (quYu == null) return;
        if (wSort == Sort_YongBing) UserService.Instance.AddUserTongJi(uId, "佣兵悬赏任务_" + quYu.QMapName, 1);
        else if (wSort == Sort_ZhiXian) UserService.Instance.AddUserTongJi(uId, "支线任务_" + quYu.QMapName, 1);
    }

    /// <summary>Completes a held mercenary bounty at once for energy: its goods only, no gold, experience or reputation.</summary>
    public string TiJiaoXuanShangWork_quik(long uId, long wId, out string msg_result)
    {
        msg_result = "";
        string message = msg_result;
        string answer = RunOrAnswer(() =>
        {
            var w = GetWorkObjById(uId, wId, false);
            if (w == null) return "找不到任务对象";
            if (w.WSort != Sort_YongBing) return "只能快速完成佣兵悬赏任务";
            int cost = checked(2 * w.WNanDu + 3);
            var text = new System.Text.StringBuilder("完成了任务《<color=#842B00>" + WorkShownName.Of(w.WName) + "</color>》");
            text.AppendFormat(CultureInfo.InvariantCulture, "\n<color=#BB3D00>消耗了 <color=blue>{0}</color> 点精力</color>", cost);
            var str = w.WJiangLiObj?.JGoodsStr;
            var goods = string.IsNullOrEmpty(str) ? new List<Goods>() : GoodsService.Instance.JieXiGoodsStr(str, w.WNanDu);
            var quYu = string.IsNullOrEmpty(w.WFromQuYu) ? null : Map_BaseService.Instance.CreateQuYuObjByName(w.WFromQuYu);
            string failure = Answer(() =>
            {
                Must(UserService.Instance.AddJingLiXiaoHao(uId, cost));
                PayGoods(uId, goods, text);
                if (quYu != null) UserService.Instance.AddUserTongJi(uId, "佣兵悬赏任务_" + quYu.QMapName, 1);
                Must(DelWork(uId, w.Id, false, true));
            });
            if (failure != "") return failure;
            message = text.ToString();
            return "";
        });
        msg_result = message;
        return answer;
    }
}
