/*
 * Shows the cached passive library as a filtered, paged list of skill names and offers to fill
 * gaps in a skill's levels. The two filters are shared state: SetFilters writes them, and KeptRows
 * reads them for both the list and the level popup. Opening the tab resets the filters, while a
 * redraw of the panel only rebuilds the list and so keeps them. A tap on a line runs ShowLevels,
 * then AskFill, which confirms, sends the request and rebuilds the list. BuildLibrary has to run
 * first, because the rest writes to its controls.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The library tab: the passive library one line a skill name with the number of levels held, filtered by type
/// and keyword; a line lists its levels and, when levels from 2 up to the highest are missing, fills them all
/// for one rune and 3000 gold a level.
/// </summary>
public sealed partial class Panel_YangBenCaiJiZhuangZhi
{
    public const string QuanBu = "全部";
    public const string Fill = "填充技能";
    /// <summary>
    /// Used here only for the price in the confirmation text; the panel's Notes spell out the same
    /// 3000 by hand, so change both together.
    /// </summary>
    public const int FillGoldPerLevel = 3000;
    /// <summary>
    /// The first entry must stay equal to QuanBu, which KeptRows treats as no type filter; the
    /// others are compared with SType and must match it exactly.
    /// </summary>
    public static readonly string[] LibraryTypes = { "全部", "加成", "光环", "战斗", "特殊", "模型特色" };

    private UIButton btn_type, btn_key, btn_reset;
    private PagedList<ComModel, one_skillku_prefab> _ku;

    public string currSkillType_skillku { get; private set; } = QuanBu;
    public string currSkillKey_skillku { get; private set; } = "";

    public UIButton LibraryTypeButton => btn_type;
    public UIButton LibraryKeyButton => btn_key;
    public UIButton LibraryResetButton => btn_reset;
    public IReadOnlyList<one_skillku_prefab> LibraryRows => _ku.Shown;
    public IReadOnlyList<ComModel> LibraryGroups => _ku.Items;

    private void BuildLibrary(GameObject page)
    {
        var bar = UI.Row(page, "Image_bar", UITheme.ButtonHeight);
        UI.Label(bar, "类型：", "comText_type", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_type = UI.FlatButton(bar, QuanBu, "comButton_type", UITheme.ButtonWidth);
        UI.Label(bar, "关键字：", "comText_key", UITheme.SmallSize).Width(UITheme.LongCaptionWidth);
        btn_key = UI.FlatButton(bar, "", "comButton_key", UITheme.KeyFieldWidth);
        btn_reset = UI.SecondaryButton(bar, "重 置", "comButton_reset", UITheme.SmallButtonWidth);
        UI.Spacer(bar);
        _ku = new PagedList<ComModel, one_skillku_prefab>(page, one_skillku_prefab.Create, BindLibraryRow, 8, "List_skillku");
    }

    /// <summary>Opens the tab with fresh filters.</summary>
    public void LoadContent_skillku()
    {
        // The filters are reset before the list is loaded because KeptRows reads them while the
        // list is built.
        SetFilters(QuanBu, "");
        LoadSkillList_skillku();
        MyOnClick(btn_type, () => ChooseFrom(LibraryTypes.ToList(), type =>
        {
            // The choice arrives later through a callback, when the panel may already be closed or
            // destroyed.
            if (IsDestroyed || !IsOpen) return;
            SetFilters(type, currSkillKey_skillku);
            LoadSkillList_skillku();
        }, "记录选择"));
        MyOnClick(btn_key, () => EnterText(key =>
        {
            if (IsDestroyed || !IsOpen) return;
            SetFilters(currSkillType_skillku, key);
            LoadSkillList_skillku();
        }, currSkillKey_skillku, "录入关键字", new List<string> { "中文" }));
        MyOnClick(btn_reset, () =>
        {
            SetFilters(QuanBu, "");
            LoadSkillList_skillku();
        });
    }

    /// <summary>
    /// Stores both filters and mirrors them on the button captions, with null falling back to no
    /// filter. It doesn't rebuild the list, so callers follow it with LoadSkillList_skillku.
    /// </summary>
    private void SetFilters(string type, string key)
    {
        currSkillType_skillku = type ?? QuanBu;
        currSkillKey_skillku = key ?? "";
        btn_type.Caption(currSkillType_skillku);
        btn_key.Caption(currSkillKey_skillku);
    }

    /// <summary>The library rows the filters keep, in the cache's order.</summary>
    private List<Skill.Skill_BeiDong_Ku> KeptRows() =>
        (CunDangManager.Instance.list_beidongskillku ?? new List<Skill.Skill_BeiDong_Ku>()).Where(k =>
        {
            if (k == null) return false;
            // A library row is judged by the type of the level 1 passive built from its name. A
            // name that builds nothing gives null, so it drops out under any specific type but
            // passes under QuanBu.
            if (currSkillType_skillku != QuanBu && Skill_BaseManager.Instance.CreateSkill_BeiDongByName(k.SName, 1, "", 0, 0)?.SType != currSkillType_skillku) return false;
            return currSkillKey_skillku.Length == 0 || (k.SName ?? "").Contains(currSkillKey_skillku, StringComparison.Ordinal);
        }).ToList();

    /// <summary>Filters the library and shows one line a name (in order of first appearance) on the current page.</summary>
    public void LoadSkillList_skillku()
    {
        var groups = new List<ComModel>();
        foreach (var k in KeptRows())
        {
            // Rows are counted by name, so A2, B2, A3 give A × 2 and then B × 1; two rows of the
            // same level would count twice.
            var g = groups.FirstOrDefault(x => x.Value_string1 == k.SName);
            if (g == null) groups.Add(new ComModel { Value_string1 = k.SName, Value_int = 1 });
            else g.Value_int++;
        }
        // Names that build no passive are removed here, which matters under QuanBu, where KeptRows
        // lets them through.
        _ku.Show(groups.Where(g => Skill_BaseManager.Instance.CreateSkill_BeiDongByName(g.Value_string1, 1, "", 0, 0) != null), false);
    }

    private void BindLibraryRow(one_skillku_prefab row, ComModel group)
    {
        var skill = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(group.Value_string1, 1, "", 0, 0);
        if (skill == null) return;
        string name = SkillManager.Instance.GetSkill_SkillBeiDongShowName(skill, false, "");
        row.Show(group, name + " × <color=blue>" + group.Value_int.ToString(CultureInfo.InvariantCulture) + "</color>");
        // The raw name travels on as the key for finding rows and for the fill request; the
        // formatted name is only for display.
        MyOnClick(row.Button, () => ShowLevels(group.Value_string1, name));
    }

    /// <summary>The levels from 2 up to the highest held that no row holds, lowest first.</summary>
    public static List<int> MissingLevels(IEnumerable<int> held)
    {
        var set = held.ToHashSet();
        int top = set.Count == 0 ? 0 : set.Max();
        // Levels 2 and 5 give a top of 5, so the range is 2 to 5 and the result is 3, 4. With
        // nothing held, or only level 1, the count is 0 and the result is empty.
        return Enumerable.Range(2, Math.Max(0, top - 1)).Where(l => !set.Contains(l)).ToList();
    }

    /// <summary>The note under a skill's kept levels naming the levels missing between them, joined with ",".</summary>
    public static string MissingNote(IEnumerable<int> missing) =>
        "\n<color=#A23400>当前技能缺失（<color=blue>" + string.Join(",", missing.Select(l => l.ToString(CultureInfo.InvariantCulture)))
        + "</color>），可以使用一颗魔语符文进行填充</color>";

    private void ShowLevels(string sName, string showName)
    {
        // Both filters depend on the name alone, so a skill that is listed has all its levels kept
        // here too.
        var levels = KeptRows().Where(k => k.SName == sName).Select(k => k.SLevel).OrderBy(l => l).ToList();
        string text = string.Join("\n", levels.Select(l => showName + " L<color=blue>" + l.ToString(CultureInfo.InvariantCulture) + "</color>"));
        var missing = MissingLevels(levels);
        var menu = new OrderedDictionary<string, string>();
        // The fill entry is added only when there is a gap, so a complete skill shows its levels
        // without that action.
        if (missing.Count > 0)
        {
            text += MissingNote(missing);
            menu[Fill] = "<color=blue>填充技能</color>";
        }
        Panels.Get<Panel_SkillMsg_duan>(this).LoadSkillMessageDuan(text, menu, key =>
        {
            if (key == Fill && !IsDestroyed && IsOpen) AskFill(sName, missing.Count);
        }, "技能列表");
    }

    private void AskFill(string sName, int missing) =>
        OpenSureForm("确定要<color=red>花费一颗</color>《<color=#6F00D2>魔语符文</color>》填充当前技能吗？\n<color=#A23400>同时还要消耗金币 × <color=blue>"
            + ((long)FillGoldPerLevel * missing).ToString(CultureInfo.InvariantCulture) + "</color></color>", yes =>
        {
            if (!yes || IsDestroyed || !IsOpen) return;
            Ask(SkillRoutes.TianChongSkill_BeiDong_KuList(sName), bundle =>
            {
                UiSound.Play("打造");
                OpenMessageForm_duan("<color=#A23400>消耗了一颗魔语符文</color>\n" + bundle.msg, "填充结果", 0);
                LoadSkillList_skillku();
            });
        }, "操作确认");
}
