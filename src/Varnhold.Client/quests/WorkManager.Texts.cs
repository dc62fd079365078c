using System.Globalization;
using System.Text;
using Varnhold.Content;

namespace Varnhold.Client;

public sealed partial class WorkManager
{
    public const string AvatarPrefix = "分身_";
    public const string AvatarColor = "#AE0000";
    public const string PirateWarrant = "通缉叛逃海盗";

    private static readonly Dictionary<string, string> s_WorkSortColorDict = new(StringComparer.Ordinal)
    {
        ["主线"] = "#BF0060",
        ["悬赏"] = "#A23400",
        ["佣兵悬赏"] = "#A23400",
        ["支线"] = "#004B97",
        ["试炼"] = "#8600FF",
    };

    /// <summary>A quest's title as the player reads it: its own title or its name, as the catalogue writes it in either naming mode.</summary>
    public static string ShownTitle(string wName) => WorkShownName.Of(wName);

    public string GetWorkShowName(Work wObj)
    {
        if (wObj == null) return "";
        if (wObj.WName == PirateWarrant) return "<color=" + MyTool.GetColorByPinZhi(wObj.WNanDu, 0) + ">" + wObj.WName + "</color>";
        string color = wObj.WSort != null && wObj.WSort.StartsWith(AvatarPrefix, StringComparison.Ordinal)
            ? AvatarColor
            : s_WorkSortColorDict.GetValueOrDefault(wObj.WSort ?? "", "");
        return "<color=" + color + ">" + ShownTitle(wObj.WName) + "</color> "
            + MyTool.GetLevelShowName(wObj.WLevel, UserManager.Instance.GetCurrZhuJueLevel(), true);
    }

    /// <summary>
    /// Readies the quest's description, hand-in words and, for talk quests, the NPC replies for showing: the places
    /// they speak of as the map shows them (<see cref="CunDangManager.ShowQuestText"/>), then the main hero's name for
    /// "{heroname}". The name goes in after the places and as literal text, so neither the places nor the label's
    /// colour tags touch it: a hero the player named 暴风城 or "&lt;b&gt;" keeps that name in every sentence, as on his plate.
    /// </summary>
    public void JieXiWorkBianLiang(Work wObj)
    {
        if (wObj == null) return;
        wObj.WDesc = CunDangManager.ShowQuestText(wObj.WDesc);
        wObj.WDialog_done = CunDangManager.ShowQuestText(wObj.WDialog_done);
        if (wObj.WType == "对话" && wObj.WList_DuiHua != null)
            foreach (var d in wObj.WList_DuiHua)
                if (d != null) d.NPCHuiFu = CunDangManager.ShowQuestText(d.NPCHuiFu);
        var table = new Dictionary<string, string> { ["{heroname}"] = Varnhold.Engine.RichText.Literal(UserManager.Instance.GetCurrZhuJueName()) };
        foreach (var (key, value) in table)
        {
            if (!string.IsNullOrEmpty(wObj.WDesc) && wObj.WDesc.Contains(key, StringComparison.Ordinal)) wObj.WDesc = wObj.WDesc.Replace(key, value, StringComparison.Ordinal);
            if (!string.IsNullOrEmpty(wObj.WDialog_done) && wObj.WDialog_done.Contains(key, StringComparison.Ordinal)) wObj.WDialog_done = wObj.WDialog_done.Replace(key, value, StringComparison.Ordinal);
            if (wObj.WType == "对话" && wObj.WList_DuiHua != null)
                foreach (var d in wObj.WList_DuiHua)
                    if (d?.NPCHuiFu != null) d.NPCHuiFu = d.NPCHuiFu.Replace(key, value, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The quest's full description; handed over once the reward items are known (possibly after a route). When their
    /// read is refused the description comes without them, and <paramref name="refused"/> (when given) hears why first.
    /// </summary>
    public void GetWorkShowMsg(Work wObj, Action<string> callback, Action<string> refused = null)
    {
        if (wObj == null) { callback?.Invoke(""); return; }
        void Show(List<Goods> items)
        {
            // the names are filled in on a copy: the quest handed in (the cache's own) keeps its texts
            var shown = wObj.DeepClone();
            JieXiWorkBianLiang(shown);
            callback?.Invoke(BuildShowMsg(shown, items ?? new List<Goods>()));
        }
        GoodsManager.Instance.JieXiGoodsStr(wObj.WJiangLiObj?.JGoodsStr ?? "", wObj.WNanDu, Show, refused == null ? null : err =>
        {
            refused(err);
            Show(null);
        });
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    // a person, monster, item or target of an objective, as the catalogue names it (a thing keyed twice by its one name)
    private static string Shown(string name) => DisplayNames.OneName(name);
    private static string F(float f) => f.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Where an item objective's item comes from, as the player reads it after "，来源：": the places (several joined
    /// by "、"), then the monsters it drops from with the chance in percent, the target it is picked up at or the
    /// person who holds it; nothing for an item the player brings, and no part the entry leaves empty. A rare
    /// monster's "!" mark is dropped. A delivery's item is handed over when the quest is taken, so its source is
    /// the quest's giver where he gives it (<paramref name="w"/>), never the place it is carried to.
    /// </summary>
    public static string SourceOf(Work w, Work.WorkGoods g)
    {
        if (g == null || g.GetWay == "自行准备") return "";
        if (g.GetWay == "运送") return HandedOverOnTaking(w);
        var parts = new List<string>();
        string places = string.Join("、", Names(g.GetQuYu).Select(PlaceOf));
        if (places.Length > 0) parts.Add(places);
        string who = string.Join("、", Names(g.JiShaGuaiWuName).Select(Shown));
        switch (g.GetWay)
        {
            case "击杀掉落":
                if (who.Length > 0) parts.Add("击杀 <color=#750000>" + who + "</color>");
                if (g.JiShaGuaiWuDiaoLv > 0) parts.Add("掉率 <color=blue>" + N(g.JiShaGuaiWuDiaoLv) + "%</color>");
                break;
            case "目标拾取":
                if (!string.IsNullOrEmpty(g.ShiQuMuBiaoName)) parts.Add("拾取 <color=#6F00D2>" + Shown(g.ShiQuMuBiaoName) + "</color>");
                break;
            case "索取":
                if (who.Length > 0) parts.Add("向 <color=#006030>" + who + "</color> 索取");
                break;
        }
        return parts.Count == 0 ? "" : "，来源：" + string.Join(" ", parts);
    }

    /// <summary>
    /// A delivery's source: the giver's region (with its map) and the giver, who hands the item over as the quest is
    /// taken; a quest nobody gives (found on the way, or begun from a quest scroll) puts its item into the bag then.
    /// </summary>
    private static string HandedOverOnTaking(Work w)
    {
        var parts = new List<string>();
        if (!string.IsNullOrEmpty(w?.WFromQuYu)) parts.Add(PlaceOf(w.WFromQuYu));
        string giver = string.IsNullOrEmpty(w?.WFromNPC) || w.WFromNPC == "任务卷轴" ? "" : Shown(Instance.CleanNpcName(w.WFromNPC));
        parts.Add(giver.Length > 0 ? "<color=#006030>" + giver + "</color> 在接受任务时交给你" : "接受任务时放入背包");
        return "，来源：" + string.Join(" ", parts);
    }

    // the names of a ","-joined list, each without a rare or hidden mark
    private static IEnumerable<string> Names(string joined) =>
        (joined ?? "").Split(',').Select(n => n.Trim().TrimStart('!', '?')).Where(n => n.Length > 0);

    // a region with its map after it: "赤蹄村（莫高雷）"
    private static string PlaceOf(string quYu)
    {
        var maps = MapManager.Instance;
        var q = Map_BaseManager.Instance.CreateQuYuObjByName(quYu);
        return maps.GetQuYuShowName(quYu) + (q == null ? "" : "（" + maps.GetMapNameShow(q.QMapName, true, false) + "）");
    }

    // how far an objective is: what is done of what is needed, red until it is reached
    private static string Progress(int done, int need) =>
        "<color=" + (done < need ? "#930000" : "#006000") + ">" + N(done) + "</color> / <color=blue>" + N(need) + "</color>";

    // a field of the description, left out when it has no value
    private static void Field(StringBuilder sb, string lead, string caption, string value)
    {
        if (string.IsNullOrEmpty(value)) return;
        sb.Append(lead).Append(caption).Append("：<color=#424200>").Append(value).Append("</color>");
    }

    /// <summary>Said after the experience of a quest no hero of the current formation would share.</summary>
    public static readonly string NoJingYanShare =
        "<color=#930000>（出战阵容中没有与任务等级相差" + WorkRules.JingYanLevelGap.ToString(CultureInfo.InvariantCulture) + "级以内的英雄，提交时不会获得经验）</color>";

    /// <summary>
    /// What handing the quest in now would pay the current formation in experience, summed over the heroes who share
    /// it, by the rule the hand-in pays by (the legion's bonus as the cache holds it); null when no hero shares it.
    /// </summary>
    public static int? JingYanPaid(Work w)
    {
        int jingYan = w?.WJiangLiObj?.JJingYan_Hero ?? 0;
        if (jingYan <= 0) return null;
        int maxLevel = SessionState.Instance.maxLevel > 0 ? SessionState.Instance.maxLevel : int.MaxValue;
        var keJi = CunDangManager.Instance.dic_juntuankeji;
        int bonus = keJi != null && keJi.TryGetValue(WorkRules.KeJi_RenWuJingYan, out int v) ? v : 0;
        var gains = WorkRules.JingYanGains(jingYan, bonus, Heroes.HeroManager.Instance.GetHero_saveListByFangAnObj(null), w.WLevel, maxLevel);
        return gains.Count == 0 ? null : gains.Sum(g => g.Gain);
    }

    private string BuildShowMsg(Work w, List<Goods> items)
    {
        var maps = MapManager.Instance;
        var shiLi = ShiLiManager.Instance;
        var sb = new StringBuilder();
        Field(sb, "", "任务类别", w.WSort);
        Field(sb, sb.Length == 0 ? "" : "   ", "类型", w.WType);
        sb.Append(sb.Length == 0 ? "" : "\n").Append("任务名称：").Append(GetWorkShowName(w));
        Field(sb, "\n", "任务位置", string.IsNullOrEmpty(w.WFromQuYu) ? "" : maps.GetQuYuShowName(w.WFromQuYu));
        // who gives it: the faction and the person, on one line, each only when there is one
        int line = sb.Length;
        Field(sb, "\n", "发布势力", string.IsNullOrEmpty(w.WFromShiLi) ? "" : shiLi.GetShiLiShowName(w.WFromShiLi));
        Field(sb, sb.Length == line ? "\n" : "    ", "发布人", string.IsNullOrEmpty(w.WFromNPC) ? "" : Shown(CleanNpcName(w.WFromNPC)));
        line = sb.Length;
        Field(sb, "\n", "提交位置", string.IsNullOrEmpty(w.WToQuYu) ? "" : maps.GetQuYuShowName(w.WToQuYu));
        Field(sb, sb.Length == line ? "\n" : "    ", "提交人", string.IsNullOrEmpty(w.WToNPC) ? "" : Shown(CleanNpcName(w.WToNPC)));
        sb.Append("\n任务难度：<color=#820041>").Append(N(w.WNanDu)).Append("</color>");
        sb.Append("\n任务描述：<color=#844200>").Append(w.WDesc).Append("</color>");

        if (w.WList_JiSha is { Count: > 0 })
        {
            sb.Append("\n要求击杀：<color=#642100>");
            foreach (var x in w.WList_JiSha.Where(x => x != null))
            {
                sb.Append("\n  ").Append(PlaceOf(x.XQuYu)).Append(" <color=#750000>").Append(Shown(x.XName)).Append("</color> ").Append(Progress(x.XCount_done, x.XCount_need));
                if (x.XPinJie_min > 1) sb.Append("，品阶不低于<color=").Append(MyTool.GetColorByPinZhi(x.XPinJie_min, 0)).Append('>').Append(N(x.XPinJie_min)).Append("</color>");
                if (x.XLevel_min_bianyi >= 1) sb.Append("，变异不低于<color=red>").Append(N(x.XLevel_min_bianyi)).Append("</color>");
            }
            sb.Append("</color>");
        }
        if (w.WList_Goods is { Count: > 0 })
        {
            sb.Append("\n要求提供：<color=#642100>");
            foreach (var g in w.WList_Goods.Where(g => g != null))
            {
                sb.Append("\n  <color=").Append(MyTool.GetColorByPinZhi(2, 0)).Append('>').Append(Shown(g.XGName)).Append("</color> ").Append(Progress(g.XGCount_has, g.XGCount_need));
                if (g.JiShaGuaiWuPinJie_min > 1) sb.Append("，随从品阶不低于<color=").Append(MyTool.GetColorByPinZhi(g.JiShaGuaiWuPinJie_min, 0)).Append('>').Append(N(g.JiShaGuaiWuPinJie_min)).Append("</color>");
                if (g.JiShaGuaiWuBianYiLevel_min >= 1) sb.Append("，随从变异不低于<color=red>").Append(N(g.JiShaGuaiWuBianYiLevel_min)).Append("</color>");
                sb.Append(SourceOf(w, g));
            }
            sb.Append("</color>");
        }
        if (w.WObj_SuiCong is { } f)
        {
            sb.Append("\n要求提供：<color=#642100>");
            sb.Append("\n  <color=").Append(MyTool.GetColorByPinZhi(1, 0)).Append('>').Append(Shown(f.SName)).Append("</color>");
            if (!string.IsNullOrEmpty(f.SQuYuName)) sb.Append("<color=#4F4F4F>（").Append(maps.GetQuYuShowName(f.SQuYuName)).Append("）</color>");
            if (f.SZiZhi_xue_min > 0) sb.Append("，生命资质不低于<color=#930000>").Append(F(f.SZiZhi_xue_min)).Append("</color>");
            if (f.SZiZhi_sudu_min > 0) sb.Append("，法力资质不低于<color=#930000>").Append(F(f.SZiZhi_sudu_min)).Append("</color>");
            if (f.SZiZhi_gong_min > 0) sb.Append("，攻击资质不低于<color=#930000>").Append(F(f.SZiZhi_gong_min)).Append("</color>");
            if (f.SZiZhi_fang_min > 0) sb.Append("，防御资质不低于<color=#930000>").Append(F(f.SZiZhi_fang_min)).Append("</color>");
            if (f.SLevel_min_bianyi >= 1) sb.Append("，随从变异不低于<color=red>").Append(N(f.SLevel_min_bianyi)).Append("</color>");
            sb.Append("</color>");
        }
        if (w.WList_DuiHua is { Count: > 0 })
        {
            sb.Append("\n要求对话：<color=#642100>");
            foreach (var d in w.WList_DuiHua.Where(d => d != null))
            {
                bool done = d.IsDuiHua == 1;
                sb.Append("\n  ").Append(PlaceOf(d.NPCQuYu)).Append(" <color=#006030>").Append(Shown(CleanNpcName(d.NPCName))).Append("</color> <color=")
                  .Append(done ? "#006000" : "#930000").Append('>').Append(done ? "已完成" : "未完成").Append("</color>");
            }
            sb.Append("</color>");
        }
        if (w.WHuSongObj is { } h)
        {
            sb.Append("\n要求护送：<color=#642100><color=#8600FF>").Append(Shown(h.HName)).Append("</color> 到 <color=#005757>").Append(PlaceOf(h.HQuYuName)).Append("</color>");
            if (h.HIsDone == 2) sb.Append(" <color=red>失败</color>");
            sb.Append("</color>");
        }
        var j = w.WJiangLiObj ?? new Work.WorkJiangLi();
        sb.Append("\n任务奖励：<color=#5B4B00>");
        if (j.JMoney >= 1) sb.Append("\n  金币 × <color=blue>").Append(N(j.JMoney)).Append("</color>");
        if (j.JShengWang >= 1) sb.Append("\n  ").Append(shiLi.GetShiLiShowName(w.WFromShiLi)).Append("声望 × <color=blue>").Append(N(j.JShengWang)).Append("</color>");
        if (j.JJingYan_Hero >= 1)
        {
            // what the formation would be paid; the experience goes only to heroes near the quest's level, so when
            // none stands in the formation the quest's own figure shows with the word that nothing would be paid
            int? paid = JingYanPaid(w);
            sb.Append("\n  经验 × <color=blue>").Append(N(paid ?? j.JJingYan_Hero)).Append("</color>");
            if (paid == null) sb.Append(NoJingYanShare);
        }
        foreach (var item in items.Where(i => i != null))
            sb.Append("\n  ").Append(GoodsManager.Instance.GetGoodsShowName(item)).Append(" × <color=blue>").Append(N(item.GCount)).Append("</color>");
        sb.Append("</color>");
        // the next step the player can take: a step of the other faction hands over to the one after it
        var next = string.IsNullOrEmpty(w.WName_child) ? "" : BaseClass<Work_BaseService>.Instance.StepAfter(w.WName_child, UserManager.Instance.GetCurrZhenYing());
        if (next.Length > 0) sb.Append("\n后续任务：<color=#5B4B00>").Append(ShownTitle(next)).Append("</color>");
        return sb.ToString();
    }
}
