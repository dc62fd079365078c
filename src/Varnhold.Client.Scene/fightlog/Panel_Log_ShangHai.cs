/*
 * Builds four tab parts once, then fills the visible one from the scene's fight log each time a
 * tab is loaded. LoadTanSuoLog resets the choices and opens the panel; OnOpen and the tab buttons
 * lead to LoadCurrMessage, which shows one part and calls its loader. The statistics and text
 * loaders first rebuild their name-to-id dictionary, because the unit filter is held as a name and
 * resolved through it when the list is drawn. The text logs go through a pager, while the
 * statistics are computed by TongJiRows and drawn as rows. The loaders use widgets made in Build,
 * so Build must have run before them.
 */
using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The fight log panel: statistics with bars, the damage, healing and damage-taken lines filtered by unit, and the
/// drop and captive logs, each on its tab and paged. It reads the exploration state's fight log and changes nothing.
/// </summary>
public sealed partial class Panel_Log_ShangHai : Panel
{
    public const string Name = "Panel_Log_ShangHai";
    public const string QuanBu = "全部";
    /// <summary>
    /// The order matters: LoadCurrMessage ties each position to one part, so moving an entry
    /// changes which part its button shows.
    /// </summary>
    public static readonly string[] Tabs = ["伤害统计", "伤害日志", "掉落日志", "俘虏日志"];
    /// <summary>
    /// TongJiRows and LoadShangHaiTongJiList compare these texts as literals, so a change here must
    /// be made there too. A text they don't know is treated as healing split by source, with the
    /// source left out of the row.
    /// </summary>
    public static readonly string[] TongJiTypes = ["伤害汇总", "伤害明细", "治疗汇总", "治疗明细"];
    /// <summary>
    /// GetShangHaiLogLines matches the second and third text literally and answers anything else
    /// with the damage log.
    /// </summary>
    public static readonly string[] LogTypes = ["伤害日志", "治疗日志", "受伤日志"];

    public comButtonGroup btn_group;
    public GameObject tran_tongji, tran_log, tran_diaoluo, tran_fulu, btn_huifang;
    public string currShowType = Tabs[0];
    /// <summary>The main scene beside the panel, whose exploration state holds the fight log.</summary>
    public IFightReplays Replays => SceneSeams.Of<IFightReplays>(this);

    public comDropdown drop_type_sj, drop_suicong_sj;
    public GameObject tran_order_sj, tran_content_sj;
    private GameObject img_jiangxu_sj, img_shengxu_sj;
    public string currType_sj = TongJiTypes[0], curHName_sj = QuanBu;
    /// <summary>
    /// Maps a shown name to the id of its saved hero for the statistics filter; rebuilt by
    /// CacheHeroNamesForTongJi.
    /// </summary>
    public readonly Dictionary<string, long> dic_hero_shanghaitongji = new();
    public string currOrder_shanghaitongji = "降序";
    public readonly List<string> list_heroName_sj = new();
    /// <summary>
    /// Set after the first load, so the type dropdown is filled and the order set to descending
    /// only once; the unit dropdown is refilled at each load.
    /// </summary>
    private bool _tongJiReady;

    public comDropdown drop_type_log, drop_suicong_log;
    public comScrollText textshow_log;
    public com_FenYe_prefab class_fenye_log;
    public string currType_log = LogTypes[0], currHName_log = QuanBu;
    /// <summary>
    /// Maps names to ids for the text logs. It is filled from the log's own heroes and not from the
    /// saves, so its names can differ from those of the statistics tab.
    /// </summary>
    public readonly Dictionary<string, long> dic_hero_shanghailog = new();
    public readonly List<string> list_temp = new();
    private bool _logReady;

    public comScrollText textshow_diaoluolog, textshow_fululog;
    public com_FenYe_prefab class_fenye_diaoluolog, class_fenye_fululog;

    private Action _onClose;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "战斗日志";
    protected override string OpenSound => "";

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", UITheme.TabHeight);
        // The tab is stored before loading because LoadCurrMessage decides by currShowType.
        btn_group = UI.Tabs(top, Tabs, tab =>
        {
            AudioManager.PlayYinXiao(AudioManager.YinXiao.翻书轻, 1f);
            currShowType = tab;
            LoadCurrMessage();
        }, "btn_group");
        btn_group.GameObject.Flex();
        btn_huifang = UI.Button(top, "战斗回放", "Image_huifang").GameObject;

        tran_tongji = Part(body, "Image_shanghaitongji");
        var sjBar = UI.Row(tran_tongji, "Image_bar");
        drop_type_sj = Drop(sjBar, "Dropdown_type");
        drop_suicong_sj = Drop(sjBar, "Dropdown_suicong");
        var order = UI.SecondaryButton(sjBar, "排序", "Button_order");
        // Both arrows lie on the same spot of the button; ShowOrder makes one of them visible.
        img_jiangxu_sj = UIFactory.Text(order.GameObject, "Image_jiangxu", "↓", UITheme.BodySize, TextAlign.Right).GameObject;
        img_jiangxu_sj.SetFill(0, 0, UITheme.Pad, 0);
        img_shengxu_sj = UIFactory.Text(order.GameObject, "Image_shengxu", "↑", UITheme.BodySize, TextAlign.Right).GameObject;
        img_shengxu_sj.SetFill(0, 0, UITheme.Pad, 0);
        tran_order_sj = order.GameObject;
        var rows = UI.Scroll(tran_tongji, "Scroll_rows");
        rows.GameObject.Flex();
        tran_content_sj = rows.Content;

        tran_log = Part(body, "Image_shanghailog");
        var logBar = UI.Row(tran_log, "Image_bar");
        drop_type_log = Drop(logBar, "Dropdown_type");
        drop_suicong_log = Drop(logBar, "Dropdown_suicong");
        textshow_log = UI.ScrollText(tran_log, "comScrollText_withborder").Flex();
        class_fenye_log = com_FenYe_prefab.CreateRow(tran_log);

        tran_diaoluo = Part(body, "Image_diaoluolog");
        textshow_diaoluolog = UI.ScrollText(tran_diaoluo).Flex();
        class_fenye_diaoluolog = com_FenYe_prefab.CreateRow(tran_diaoluo);
        tran_fulu = Part(body, "Image_fululog");
        textshow_fululog = UI.ScrollText(tran_fulu).Flex();
        class_fenye_fululog = com_FenYe_prefab.CreateRow(tran_fulu);

        MyOnClick(btn_huifang.GetComponent<UIButton>(), () => Panels.Get<Panel_FireHuiFang>(this).LoadFireHuiFang());
        MyOnClick(order, () =>
        {
            currOrder_shanghaitongji = currOrder_shanghaitongji == "降序" ? "升序" : "降序";
            ShowOrder();
            LoadShangHaiTongJiList();
        });
    }

    private static GameObject Part(GameObject body, string name) => UI.Column(body, name).Flex();

    /// <summary>
    /// The dropdown starts without options; the tab's loader fills it.
    /// </summary>
    private static comDropdown Drop(GameObject bar, string name)
    {
        var d = UIFactory.Dropdown(bar, name, []);
        d.GameObject.Width(UITheme.WideButtonWidth);
        return d.GameObject.AddComponent<comDropdown>();
    }

    /// <summary>
    /// Looked up at each use, so a reload sees the scene's current log. It is null without a scene
    /// or a log, and the loaders then show empty lists.
    /// </summary>
    private TanSuo.FireLog Log => Replays?.CurrentFireLog;

    /// <summary>Opens the log on the statistics tab; the callback runs when the panel is closed.</summary>
    public void LoadTanSuoLog(Action callback)
    {
        _onClose = callback;
        AudioManager.PlayYinXiao(AudioManager.YinXiao.翻书轻, 1f);
        // The panel keeps its fields between openings, so the tab, type and unit choices are reset
        // here. The sort order is not, and stays as last chosen.
        currShowType = Tabs[0];
        currType_sj = TongJiTypes[0];
        curHName_sj = QuanBu;
        currType_log = LogTypes[0];
        currHName_log = QuanBu;
        Open();
    }

    protected override void OnOpen()
    {
        btn_group.SetBtnActive(currShowType);
        LoadCurrMessage();
    }

    // However the panel is closed (its button, the backdrop, Escape), the close callback runs once.
    protected override void OnClosed()
    {
        // Cleared before the call, so a callback that opens the panel again can store a new one
        // without it being wiped afterwards.
        var cb = _onClose;
        _onClose = null;
        cb?.Invoke();
    }

    /// <summary>Shows the current tab's part, hides the other three and loads it.</summary>
    public void LoadCurrMessage()
    {
        tran_tongji.SetActive(currShowType == Tabs[0]);
        tran_log.SetActive(currShowType == Tabs[1]);
        tran_diaoluo.SetActive(currShowType == Tabs[2]);
        tran_fulu.SetActive(currShowType == Tabs[3]);
        if (currShowType == Tabs[0]) LoadShangHaiTongJi();
        else if (currShowType == Tabs[1]) LoadShangHaiLog();
        else if (currShowType == Tabs[2]) LoadDiaoLuoLog();
        else if (currShowType == Tabs[3]) LoadFuLuLog();
    }

    public void LoadShangHaiTongJi()
    {
        if (!_tongJiReady)
        {
            _tongJiReady = true;
            // The choice is kept aside and put back, so whatever the dropdown's callback writes
            // while the options are loaded does not replace it.
            string type = currType_sj;
            drop_type_sj.LoadDropdownList(TongJiTypes.ToList(), v => { currType_sj = v; LoadShangHaiTongJiList(); });
            currType_sj = type;
            currOrder_shanghaitongji = "降序";
            ShowOrder();
        }
        // Must come before the unit dropdown is filled, which takes its options from the list
        // rebuilt here.
        CacheHeroNamesForTongJi();
        string unit = curHName_sj;
        // The dropdown gets a copy, since list_heroName_sj is cleared and refilled at the next
        // load.
        drop_suicong_sj.LoadDropdownList(list_heroName_sj.ToList(), v => { curHName_sj = v; LoadShangHaiTongJiList(); });
        curHName_sj = unit;
        drop_type_sj.SetCurrDropdownValue(currType_sj);
        drop_suicong_sj.SetCurrDropdownValue(curHName_sj);
        LoadShangHaiTongJiList();
    }

    private void ShowOrder()
    {
        img_jiangxu_sj.SetActive(currOrder_shanghaitongji == "降序");
        img_shengxu_sj.SetActive(currOrder_shanghaitongji != "降序");
    }

    /// <summary>"全部", then the saved heroes of the save that occur as a source, in the order of the statistics, each once.</summary>
    public void CacheHeroNamesForTongJi()
    {
        list_heroName_sj.Clear();
        dic_hero_shanghaitongji.Clear();
        list_heroName_sj.Add(QuanBu);
        var saves = CunDangManager.Instance.list_herosave;
        var entries = Log?.FShangHaiTongJiList;
        if (saves == null || entries == null) return;
        foreach (var e in entries)
        {
            // Sources without a named save are passed over. When two units share a name, the first
            // one met owns it, and the filter then selects that unit's id.
            var save = saves.FirstOrDefault(s => s != null && s.Id == e.SHId);
            if (save?.HName == null || dic_hero_shanghaitongji.ContainsKey(save.HName)) continue;
            dic_hero_shanghaitongji[save.HName] = save.Id;
            list_heroName_sj.Add(save.HName);
        }
    }

    /// <summary>
    /// The rows of a statistics view: damage views take the negative sums shown as positive, healing views the
    /// positive ones; summary views add up each unit's sources; sorted by value; the largest reaches about 90 of 100.
    /// </summary>
    public static List<TongJiRow> TongJiRows(IEnumerable<TanSuo.ShangHaiTongJiModel> entries, string view, long? unitId, string order)
    {
        bool damage = view is "伤害汇总" or "伤害明细";
        bool summary = view is "伤害汇总" or "治疗汇总";
        // An entry of zero belongs to neither kind of view. A null unitId keeps all units, and
        // null entries give no rows.
        var kept = (entries ?? []).Where(e => e != null && (damage ? e.SShangHaiValue < 0 : e.SShangHaiValue > 0) && (unitId == null || e.SHId == unitId));
        // In a summary the source part of the key is blank, so a unit's sources fall together: -30
        // from one source and -20 from another give one row of 50, but rows of 30 and 20 in the
        // detail view. Values are widened to long before they are added.
        var rows = kept.GroupBy(e => (e.SHId, summary ? "" : e.SShangHaiName ?? ""))
            .Select(g => new TongJiRow { HId = g.Key.SHId, Source = g.Key.Item2, Value = damage ? -g.Sum(e => (long)e.SShangHaiValue) : g.Sum(e => (long)e.SShangHaiValue) })
            .ToList();
        // Any order other than ascending sorts descending; equal values keep the order in which
        // their groups first occurred.
        rows = order == "升序" ? rows.OrderBy(r => r.Value).ToList() : rows.OrderByDescending(r => r.Value).ToList();
        long m = Math.Max(0, rows.Count == 0 ? 0 : rows.Max(r => r.Value));
        // The fraction is cut off: a maximum of 200 gives a scale of 220, so 200 gets bar 90 and
        // 50 gets bar 22. For maxima of 1 to 9 the cut removes the whole margin, and the largest
        // bar is 100.
        long s = (long)(m * 1.1);
        // Keeps the divisor at 1 or more.
        if (s < 2) s = 1;
        foreach (var r in rows) r.Bar = (int)(r.Value * 100 / (double)s);
        return rows;
    }

    public void LoadShangHaiTongJiList()
    {
        // Old rows are removed before the null check, so a missing log leaves an empty list and
        // not the previous one.
        XiaoHuiAllChildObj(tran_content_sj);
        var log = Log;
        if (log == null) return;
        // A name missing from the dictionary gives null, as "全部" does, and so shows all units.
        long? unit = curHName_sj != QuanBu && dic_hero_shanghaitongji.TryGetValue(curHName_sj ?? "", out long id) ? id : null;
        bool damage = currType_sj is "伤害汇总" or "伤害明细";
        bool detail = currType_sj is "伤害明细" or "治疗明细";
        foreach (var r in TongJiRows(log.FShangHaiTongJiList, currType_sj, unit, currOrder_shanghaitongji))
        {
            // Units the log has no hero for are skipped after the bars were scaled, so their
            // values still count towards the scale.
            if (log.FHeroDicList == null || !log.FHeroDicList.TryGetValue(r.HId, out var hero) || hero == null) continue;
            string text = HeroManager.Instance.GetHeroShowName(hero, false, 0) + " [<color=#424200>" + hero.HZhiYe + "</color>]";
            if (detail && !string.IsNullOrEmpty(r.Source)) text += " <color=#4B0091>" + r.Source + "</color>";
            text += " : " + string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", damage ? "red" : "blue", r.Value);
            TongJiRowView(tran_content_sj, text, r.Bar, damage);
        }
    }

    private static void TongJiRowView(GameObject parent, string text, int bar, bool damage)
    {
        var row = UI.Row(parent, "one_shanghaitongji_prefab", UITheme.RowHeight);
        // a bar that only shows its value: a slider would draw a knob the player could not move anyway
        var area = new GameObject("Fill Area", row).SetFill();
        // Taken out of the row's layout so the bar can span the whole row without using up the
        // label's width.
        UI.Element(area).IgnoreLayout = true;
        var fill = area.AddComponent<UIProgressBar>();
        fill.Color = new Rgba(246, 244, 238);
        fill.FillColor = Rgba.Parse(damage ? "#FFD2D2" : "#DFFFDF", Rgba.White);
        // Turns 0 to 100 into the fraction the bar expects, so 90 becomes 0.9.
        fill.Value = Math.Clamp(bar, 0, 100) / 100f;
        UI.Label(row, text, "comText").Flex();
    }

    public void LoadShangHaiLog()
    {
        if (!_logReady)
        {
            _logReady = true;
            string type = currType_log;
            drop_type_log.LoadDropdownList(LogTypes.ToList(), v => { currType_log = v; LoadShangHaiTongJiText(); });
            currType_log = type;
        }
        list_temp.Clear();
        dic_hero_shanghailog.Clear();
        list_temp.Add(QuanBu);
        if (Log?.FHeroDicList != null)
            foreach (var h in Log.FHeroDicList.Values)
            {
                // The first hero with a name keeps it; later ones of the same name add no option.
                if (h?.HName == null || dic_hero_shanghailog.ContainsKey(h.HName)) continue;
                dic_hero_shanghailog[h.HName] = h.Id;
                list_temp.Add(h.HName);
            }
        string unit = currHName_log;
        drop_suicong_log.LoadDropdownList(list_temp.ToList(), v => { currHName_log = v; LoadShangHaiTongJiText(); });
        currHName_log = unit;
        drop_type_log.SetCurrDropdownValue(currType_log);
        drop_suicong_log.SetCurrDropdownValue(currHName_log);
        LoadShangHaiTongJiText();
    }

    /// <summary>The chosen text log for the chosen unit, handed to the pager from its first page.</summary>
    public List<TanSuo.FireLogRecord> GetShangHaiLogLines()
    {
        var log = Log;
        var list = currType_log switch
        {
            "治疗日志" => log?.FRecordList_zhiliao,
            "受伤日志" => log?.FRecordList_shoushanghai,
            _ => log?.FRecordList_shanghai,
        } ?? new();
        // "全部" and unknown names return the whole log, as a copy, so the caller never holds the
        // log's own list.
        if (currHName_log == QuanBu || !dic_hero_shanghailog.TryGetValue(currHName_log ?? "", out long id)) return list.ToList();
        return list.Where(r => r.HId == id).ToList();
    }

    public void LoadShangHaiTongJiText()
    {
        var lines = GetShangHaiLogLines();
        // The pager hands the callback one page of records, which becomes one text with a line per
        // record.
        class_fenye_log.LoadFenYeMessage(lines, page => textshow_log.setCurrTextShow(string.Join("\n", page.Select(r => r.FResult))), true, 0);
    }

    /// <summary>
    /// The invariant culture keeps the colons in the time whatever the system's language.
    /// </summary>
    public static string OtherLogText(IEnumerable<TanSuo.OtherLogRecord> page) =>
        string.Join("\n", page.Select(r => "<color=#005757>" + r.LTime.ToString("HH:mm:ss", CultureInfo.InvariantCulture) + "</color>：" + r.LContent));

    public void LoadDiaoLuoLog() => LoadDiaoLuoLogMessage();

    public void LoadDiaoLuoLogMessage() => ShowOtherLog(Log?.FRecordList_diaoluo, class_fenye_diaoluolog, textshow_diaoluolog);

    public void LoadFuLuLog() => LoadFuLuLogMessage();

    public void LoadFuLuLogMessage() => ShowOtherLog(Log?.FRecordList_fulu, class_fenye_fululog, textshow_fululog);

    /// <summary>
    /// Shared by the drop and captive tabs, which have no unit filter; a missing list is passed to
    /// the pager as an empty one.
    /// </summary>
    private static void ShowOtherLog(List<TanSuo.OtherLogRecord> list, com_FenYe_prefab pager, comScrollText text)
    {
        pager.LoadFenYeMessage(list ?? new(), page => text.setCurrTextShow(OtherLogText(page)), true, 0);
    }
}
