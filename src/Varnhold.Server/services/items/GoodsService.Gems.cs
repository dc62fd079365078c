using System.Globalization;
using System.Runtime.CompilerServices;
using Varnhold.Content;

namespace Varnhold.Server;

public partial class GoodsService
{
    private const int FuZhuShiCountKeysMax = 5000;
    private const string FuZhuShiSuffix = "辅助石";
    private const string BaoShiSuffix = "宝石";

    /// <summary>How often each auxiliary skill was drawn per counter key (save, login state, piece); never stored.</summary>
    private static readonly Dictionary<string, Dictionary<string, int>> _dic_fuzhushi_count = new(StringComparer.Ordinal);
    private static readonly object _lock_fuzhushi_count = new();

    /// <summary>A number for each login-state object, handed out on first sight and kept for its life.</summary>
    private static readonly ConditionalWeakTable<User_LoginState, StrongBox<long>> _sessionIds = new();
    private static long _lastSessionId;

    /// <summary>The number of the save's current login-state object: the same object always gives the same number.</summary>
    public long GetFuZhuShiSessionId(long uId)
    {
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        return _sessionIds.GetValue(state, _ => new StrongBox<long>(Interlocked.Increment(ref _lastSessionId))).Value;
    }

    private string FuZhuShiKey(long uId, long gId) =>
        uId.ToString(CultureInfo.InvariantCulture) + "_" + GetFuZhuShiSessionId(uId).ToString(CultureInfo.InvariantCulture) + "_" + gId.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Draws one auxiliary skill from <paramref name="list_get"/>, each weighing 100 halved for every earlier draw
    /// of it on this piece (at least 1), and counts the draw; "" for an empty list.
    /// </summary>
    public string RollFuZhuShiSkillByWeight(long uId, long gId, List<string> list_get)
    {
        string key = FuZhuShiKey(uId, gId);
        lock (_lock_fuzhushi_count)
        {
            if (_dic_fuzhushi_count.Count > FuZhuShiCountKeysMax) _dic_fuzhushi_count.Clear();
            if (!_dic_fuzhushi_count.TryGetValue(key, out var counts))
            {
                counts = new Dictionary<string, int>(StringComparer.Ordinal);
                _dic_fuzhushi_count[key] = counts;
            }
            if (list_get == null || list_get.Count == 0) return "";
            var weights = list_get.Select(n => Math.Max(1, 100 >> Math.Min(counts.GetValueOrDefault(n ?? ""), 6))).ToList();
            int r = MyTool.RollDianOne(1, weights.Sum());
            string pick = list_get[^1];
            int run = 0;
            for (int i = 0; i < list_get.Count; i++)
            {
                run += weights[i];
                if (run >= r)
                {
                    pick = list_get[i];
                    break;
                }
            }
            counts[pick ?? ""] = counts.GetValueOrDefault(pick ?? "") + 1;
            return pick;
        }
    }

    /// <summary>Forgets the draw counters of the piece under the current login state.</summary>
    public void ClearFuZhuShiCount(long uId, long gId)
    {
        string key = FuZhuShiKey(uId, gId);
        lock (_lock_fuzhushi_count) _dic_fuzhushi_count.Remove(key);
    }

    /// <summary>Gold to set a stone into socket <paramref name="index"/>: (i + 1)² × 60.</summary>
    public static int GetXiangQianMoney(int index) => checked((index + 1) * (index + 1) * 60);

    /// <summary>Gold to take a gem out of (or destroy the stone in) socket <paramref name="index"/>: (i + 1)² × 50 + 100.</summary>
    public static int GetChaiXieMoney(int index) => checked((index + 1) * (index + 1) * 50 + 100);

    /// <summary>
    /// Sets a gem into a coloured socket of a hat, armour or boots, or an auxiliary stone into a weapon socket
    /// (replacing the stone it held and drawing a new skill). Gold, the stone and the piece change together.
    /// </summary>
    public string DoXiangQianBaoShi(long uId, long gId, int currIndex, long gId_baoshi)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || gId < 1 || gId_baoshi < 1 || currIndex < 0) return BadArgument;
            var g = GetGoodsObjById(uId, gId, 0);
            if (g == null) return FindPiece;
            if (!CheckIsZhuangBei(g.GObj_base)) return "只能操作装备的孔位";
            if (g.GIsLock == 1) return "不能操作锁定的装备";
            string sort = g.GObj_base.GSort;
            if (Array.IndexOf(SocketTable.Sorts, sort) < 0) return "当前装备不能镶嵌任何宝石";
            var list = g.GZhuangBeiMsg?.GKongWeiList;
            if (list == null || currIndex >= list.Count || list[currIndex] == null) return "找不到对应的孔位";
            var socket = list[currIndex];
            bool weapon = sort == WuQi;
            if (!weapon && !string.IsNullOrEmpty(socket.KBaoShiName)) return "当前孔位上已镶嵌宝石";
            var stone = GetGoodsObjById(uId, gId_baoshi, 0);
            if (stone == null) return "找不到要镶嵌的宝石对象";
            if (stone.GObj_base.GType != "宝石") return "只能镶嵌宝石";
            string name = stone.GName ?? "";
            bool auxiliary = name.EndsWith(FuZhuShiSuffix, StringComparison.Ordinal);
            if (weapon && !auxiliary) return "只能在武器上镶嵌辅助石";
            if (!weapon && !name.EndsWith(BaoShiSuffix, StringComparison.Ordinal)) return "只能在装备上镶嵌宝石";
            if (!GoodsRules.GemFits(socket, name)) return "当前孔位的颜色与宝石不匹配";
            if (g.GObj_base.GLevel < stone.GObj_base.GLevel) return "装备等级不能低于宝石的等级";

            int price = GetXiangQianMoney(currIndex);
            string skill = "";
            if (auxiliary)
            {
                var taken = list.Where(k => !string.IsNullOrEmpty(k?.KSkillName)).Select(k => k.KSkillName.Split('_')[0]).ToHashSet(StringComparer.Ordinal);
                var pool = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("技能辅助").Select(s => s.SName).ToList();
                var candidates = pool.Where(n => !taken.Contains(n)).ToList();
                string drawn = candidates.Count > 0 ? RollFuZhuShiSkillByWeight(uId, gId, candidates)
                    : pool.Count > 0 ? pool[MyTool.RollDianOne(0, pool.Count - 1)] : "";
                skill = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", drawn, GetGoodsXiaoGuoValue(stone.GObj_base));
            }
            return LocalDB.RunInTransaction(() =>
            {
                PayGold(uId, price, "镶嵌宝石");
                Must(DelGoodsOne(uId, 0, gId_baoshi, 1, false));
                WriteZhuangBeiMsg(uId, gId, msg =>
                {
                    var k = msg.GKongWeiList?.ElementAtOrDefault(currIndex);
                    RefuseIf(k == null, "找不到对应的孔位");
                    k.KBaoShiName = name;
                    k.KSkillName = skill;
                }, SaveEquipmentFailed, SaveEquipmentFailed, EquipmentDataMissing);
            });
        });
    }

    /// <summary>The gem that comes back when <paramref name="gemName"/> is taken out: one tier lower ("初级" stays "初级").</summary>
    public static string GetChaiXieFanHuanName(string gemName)
    {
        if (string.IsNullOrEmpty(gemName) || gemName.Length < 2) return gemName ?? "";
        string tier = gemName.Substring(0, 2);
        foreach (var (from, to) in SocketTable.GemFallBack)
            if (from == tier) return to + gemName.Substring(2);
        return gemName;
    }

    /// <summary>Takes the gem out of a socket of a hat, armour or boots for gold; a gem one tier lower comes back to the bag.</summary>
    public string ChaiXieBaoShi(long uId, long gId, int currIndex)
    {
        return RunOrAnswer(() =>
        {
            var (g, refusal) = SocketPiece(uId, gId, currIndex);
            if (refusal != "") return refusal;
            if (g.GObj_base.GSort == WuQi) return "不能拆卸武器上的宝石";
            var list = g.GZhuangBeiMsg?.GKongWeiList;
            if (list == null || currIndex >= list.Count || list[currIndex] == null) return "找不到对应的孔位";
            string held = list[currIndex].KBaoShiName;
            if (string.IsNullOrEmpty(held) || Goods_BaseService.Instance.CreateGoodsBaseByName_base(held) == null) return "当前孔位上没有镶嵌宝石";

            var back = CreateGoodsObjByGNameBase(GetChaiXieFanHuanName(held), 1, "", "", "");
            int price = GetChaiXieMoney(currIndex);
            return LocalDB.RunInTransaction(() =>
            {
                PayGold(uId, price, "拆卸宝石");
                EmptySocket(uId, gId, currIndex);
                if (back != null) Must(AddGoodsList(uId, 0, new List<Goods> { back }, false, false));
            });
        });
    }

    /// <summary>Destroys what a socket holds, for gold; nothing comes back and the socket stays, empty.</summary>
    public string ChaiXieFuZhuShi(long uId, long gId, int currIndex)
    {
        return RunOrAnswer(() =>
        {
            var (g, refusal) = SocketPiece(uId, gId, currIndex);
            if (refusal != "") return refusal;
            var list = g.GZhuangBeiMsg?.GKongWeiList;
            if (list == null || currIndex >= list.Count || list[currIndex] == null) return "找不到对应的孔位";
            string held = list[currIndex].KBaoShiName;
            if (string.IsNullOrEmpty(held)) return "当前孔位上没有镶嵌辅助石";
            if (Goods_BaseService.Instance.CreateGoodsBaseByName_base(held) == null) return "当前孔位上没有镶辅助石";

            int price = GetChaiXieMoney(currIndex);
            return LocalDB.RunInTransaction(() =>
            {
                PayGold(uId, price, "拆卸宝石");
                EmptySocket(uId, gId, currIndex);
            });
        });
    }

    /// <summary>The first four checks shared by taking out and destroying.</summary>
    private (Goods Piece, string Refusal) SocketPiece(long uId, long gId, int currIndex)
    {
        if (uId < 1 || gId < 1 || currIndex < 0) return (null, BadArgument);
        var g = GetGoodsObjById(uId, gId, 0);
        if (g == null) return (null, FindPiece);
        if (!CheckIsZhuangBei(g.GObj_base)) return (null, "只能操作装备的孔位");
        if (g.GIsLock == 1) return (null, "不能操作锁定的装备");
        return (g, "");
    }

    private static void EmptySocket(long uId, long gId, int currIndex) =>
        WriteZhuangBeiMsg(uId, gId, msg =>
        {
            var k = msg.GKongWeiList?.ElementAtOrDefault(currIndex);
            RefuseIf(k == null, "找不到对应的孔位");
            k.KBaoShiName = "";
            k.KSkillName = "";
        }, SaveEquipmentFailed, SaveEquipmentFailed, EquipmentDataMissing);
}
