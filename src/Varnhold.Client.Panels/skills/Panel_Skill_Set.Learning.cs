using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The tab "技能调整": the follower's class skills up to its level and the classless skills it learnt from books;
/// a skill it lacks is taught at a level up to its cap (200 gold a level), a skill it holds changes level (100 gold
/// a level; a book skill to a level the active-skill library holds, using one copy). A row opens the skill's details.
/// </summary>
public sealed partial class Panel_Skill_Set
{
    public const string LevelTitle = "选择技能等级";

    private PagedList<Skill.Skill_ZhuDong, one_skill_xuexi_prefab> _learn;

    public IReadOnlyList<one_skill_xuexi_prefab> LearnRows => _learn.Shown;
    public com_FenYe_prefab LearnPager => _learn.Pager;
    public IReadOnlyList<Skill.Skill_ZhuDong> LearnItems => _learn.Items;

    private void BuildLearning(GameObject page) =>
        _learn = new PagedList<Skill.Skill_ZhuDong, one_skill_xuexi_prefab>(page, one_skill_xuexi_prefab.Create, BindLearnRow, 5, "List_xuexi");

    /// <summary>The highest active-skill level on offer for a follower of that level.</summary>
    public static int MaxLevel(int followerLevel) => SkillTrainingRules.ActiveLevelCap(followerLevel);

    /// <summary>The learning list: the class's skills the follower's level allows, then its book skills at their saved levels.</summary>
    public void LoadSkillSetList(bool bol_isGuiLingIndex)
    {
        var list = new List<Skill.Skill_ZhuDong>();
        var h = hObj_curr;
        if (h != null)
        {
            list.AddRange(Skill_BaseManager.Instance.CreateSkill_ZhuDongListByZhiYe(h.HZhiYe).Where(s => s != null && s.SLevel_xianding <= h.HLevel));
            foreach (var entry in CurrSave()?.HSkillList_zhudong ?? new List<Skill.Skill_SaveModel>())
            {
                if (entry == null) continue;
                var record = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(entry.SName, entry.SLevel, null);
                if (record != null && string.IsNullOrEmpty(record.SXianDingZhiYe)) list.Add(record);
            }
        }
        _learn.Show(list, bol_isGuiLingIndex);
    }

    private Skill.Skill_SaveModel SavedEntry(string sName) =>
        CurrSave()?.HSkillList_zhudong?.FirstOrDefault(e => e != null && e.SName == sName);

    /// <summary>A learning row's text: the skill's name, then its saved level and state, and the price of a level.</summary>
    public static string LearnRowText(Skill.Skill_ZhuDong record, Skill.Skill_SaveModel entry)
    {
        string text = "技能：" + SkillManager.Instance.GetSkill_SkillZhuDongShowName(record, false, true, false);
        return entry != null
            ? text + "<color=#004B97>L" + Inv(entry.SLevel) + "</color>" + "  状态：<color=#006000>已掌握</color>" + "\n提示：每个等级需要 <color=red>100</color> 金币"
            : text + "  状态：<color=#930000>未掌握</color>" + "\n提示：每个等级需要 <color=red>200</color> 金币";
    }

    private void BindLearnRow(one_skill_xuexi_prefab row, Skill.Skill_ZhuDong record)
    {
        var entry = SavedEntry(record.SName);
        row.Show(record, LearnRowText(record, entry), entry != null ? "<color=#A23400>调 整</color>" : "学 习");
        if (entry != null) MyOnClick(row.Action, () => ChangeLevel(record, entry));
        else MyOnClick(row.Action, () => Learn(record));
        MyOnClick(row.Button, () => ShowDetails(record));
    }

    /// <summary>The levels 1 to the cap, each labelled for learning.</summary>
    public static OrderedDictionary<string, string> LearnOffers(int followerLevel)
    {
        var menu = new OrderedDictionary<string, string>();
        for (int k = 1; k <= MaxLevel(followerLevel); k++)
            menu[Inv(k)] = string.Format(CultureInfo.InvariantCulture, "学习 <color=blue>{0}</color> 级技能", k);
        return menu;
    }

    private void Learn(Skill.Skill_ZhuDong record)
    {
        var h = hObj_curr;
        if (h == null) return;
        OpenComSelect(LearnOffers(h.HLevel), key =>
        {
            int k = MyTool.TryConvertToInt(key);
            Ask(HeroRoutes.XueXiZhuDongSkill(h.Id, record.SName, k), bundle =>
            {
                TakeFollower(bundle);
                LoadSkillSetList(true);
                LoadMoneyShow();
                OpenWaringForm("学习技能成功！", 2, 1.5f);
                Guide?.Reached(28);
            });
        });
    }

    /// <summary>A class skill's level change: every level up to the cap but the saved one.</summary>
    public static OrderedDictionary<string, string> ClassLevelOffers(int followerLevel, int savedLevel)
    {
        var menu = new OrderedDictionary<string, string>();
        for (int k = 1; k <= MaxLevel(followerLevel); k++)
            if (k != savedLevel) menu[Inv(k)] = string.Format(CultureInfo.InvariantCulture, "调整 <color=blue>{0}</color> 级技能", k);
        return menu;
    }

    /// <summary>A book skill's level change: the library's levels but the saved one, lowest first, with the copies held.</summary>
    public static OrderedDictionary<string, string> BookLevelOffers(IEnumerable<Skill.Skill_ZhuDong_Ku> rows, int savedLevel)
    {
        var menu = new OrderedDictionary<string, string>();
        foreach (var r in (rows ?? Array.Empty<Skill.Skill_ZhuDong_Ku>()).Where(r => r != null).OrderBy(r => r.SLevel))
            if (r.SLevel != savedLevel)
                menu[Inv(r.SLevel)] = string.Format(CultureInfo.InvariantCulture,
                    "调整 <color=blue>{0}</color> 级技能\n<color=#616130>库存 × <color=blue>{1}</color></color>", r.SLevel, r.SCount);
        return menu;
    }

    private void ChangeLevel(Skill.Skill_ZhuDong record, Skill.Skill_SaveModel entry)
    {
        var h = hObj_curr;
        if (h == null) return;
        void Offer(OrderedDictionary<string, string> offers) => OpenComSelect(offers, key =>
        {
            int k = MyTool.TryConvertToInt(key);
            Ask(HeroRoutes.UpdateZhuDongSkillLevel(h.Id, entry.SId, k), bundle =>
            {
                TakeFollower(bundle);
                UiSound.Play("打造");
                LoadSkillSetList(true);
                LoadMoneyShow();
                OpenWaringForm("技能等级已变更", 2, 1.5f);
            });
        });
        if (!string.IsNullOrEmpty(record.SXianDingZhiYe)) Offer(ClassLevelOffers(h.HLevel, entry.SLevel));
        else SkillManager.Instance.GetSkill_ZhuDong_KuListByUId(record.SName, rows =>
        {
            if (!IsDestroyed && IsOpen) Offer(BookLevelOffers(rows, entry.SLevel));
        }, TellRefusal);
    }

    /// <summary>The library's holdings of a skill, lowest level first, one line a level.</summary>
    public static string LibraryLines(IEnumerable<Skill.Skill_ZhuDong_Ku> rows) =>
        string.Join("\n", (rows ?? Array.Empty<Skill.Skill_ZhuDong_Ku>()).Where(r => r != null).OrderBy(r => r.SLevel)
            .Select(r => "<color=#616130>库中拥有 <color=blue>" + Inv(r.SLevel) + "</color> 级 × <color=blue>" + Inv(r.SCount) + "</color></color>"));

    // the skill's long popup; a book skill shows what the library holds of it
    private void ShowDetails(Skill.Skill_ZhuDong record)
    {
        var popup = Panels.Get<Panel_SkillMsg_chang>(this);
        if (!string.IsNullOrEmpty(record.SXianDingZhiYe))
        {
            popup.LoadSkillMessageChang(record, new OrderedDictionary<string, string>(), null, "");
            return;
        }
        SkillManager.Instance.GetSkill_ZhuDong_KuListByUId(record.SName, rows =>
        {
            if (!IsDestroyed && IsOpen) popup.LoadSkillMessageChang(record, new OrderedDictionary<string, string>(), null, LibraryLines(rows));
        }, err =>
        {
            // the holdings could not be read: the popup says so where they would stand, never an empty library
            if (IsDestroyed || !IsOpen) return;
            popup.LoadSkillMessageChang(record, new OrderedDictionary<string, string>(), null, RefusalLine(err));
            TellRefusal(err);
        });
    }

    private void OpenComSelect(OrderedDictionary<string, string> offers, Action<string> chosen) =>
        ChooseFrom(offers, key =>
        {
            if (!IsDestroyed && IsOpen) chosen(key);
        }, LevelTitle);
}
