using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The picker of one active skill's specialisations: every catalogue specialisation of that host, each with what
/// the stock holds of it and what is in use; a choice hands the stock's name and highest level to the caller and
/// closes the picker. Closing it otherwise sends nothing.
/// </summary>
public sealed class Panel_Skill_Set_SelectZhuanJing : Panel
{
    public const string SType = "技能专精";

    private comScrollText text_skill;
    private RowList<(Skill.Skill_BeiDong Candidate, Skill.Skill_ZhuanJing_Ku Stock), one_zhuanjing_select_prefab> _rows;
    private Skill.Skill_ZhuDong zObj;
    private Skill.Skill_ZhuanJing_Use zObj_curr;
    private Action<string, int> callback;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "选择专精";

    public IReadOnlyList<one_zhuanjing_select_prefab> Rows => _rows.Shown;
    public string SkillText => text_skill.getCurrTextValue();

    protected override void Build(GameObject body)
    {
        text_skill = UI.ScrollText(body, "comScrollText", UITheme.SmallSize);
        text_skill.GameObject.Height(120);
        _rows = new RowList<(Skill.Skill_BeiDong, Skill.Skill_ZhuanJing_Ku), one_zhuanjing_select_prefab>(body, one_zhuanjing_select_prefab.Create, BindRow);
    }

    /// <summary>Opens the picker on the host skill, with the assignment now in use on it (or null).</summary>
    public void LoadSkill_Set_SelectZhuanJing(Skill.Skill_ZhuDong zObj_, Skill.Skill_ZhuanJing_Use zObj_curr_, Action<string, int> callback_)
    {
        if (zObj_ == null) { OpenWaringForm("参数传递错误", 0, 1.5f); return; }
        zObj = zObj_;
        zObj_curr = zObj_curr_;
        callback = callback_;
        Open();
    }

    protected override void Redraw()
    {
        text_skill.setCurrTextShow(SkillManager.Instance.GetSkill_SkillZhuDongShowName(zObj, true, true, true));
        string prefix = zObj.SName + "·";
        var stock = CunDangManager.Instance.list_zhuanjingskillku ?? new List<Skill.Skill_ZhuanJing_Ku>();
        _rows.Show((CunDangManager.Instance.list_skillbase_beidong ?? new List<Skill.Skill_BeiDong>())
            .Where(b => b != null && b.SType == SType && b.SName != null && b.SName.StartsWith(prefix, StringComparison.Ordinal))
            .Select(b => (b, stock.FirstOrDefault(k => k != null && k.SName == b.SName))));
    }

    /// <summary>A candidate's text and its button label (null: no button), from the stock row and the assignment in use.</summary>
    public static (string Text, string Action) RowState(Skill.Skill_BeiDong shown, Skill.Skill_ZhuanJing_Ku stock, Skill.Skill_ZhuanJing_Use inUse)
    {
        string text = SkillManager.Instance.GetSkill_SkillBeiDongShowName(shown, true, "");
        if (stock == null) return (text + " [<color=#842B00>未获得</color>]", null);
        int m = stock.SLevel_max;
        string cost = Math.Max(0L, 500L * m).ToString(CultureInfo.InvariantCulture);
        if (inUse == null || inUse.SName != stock.SName)
            return (text + "\n<color=#5B5B00>装配此专精需花费<color=red>" + cost + "</color>金币</color>", "<color=#003D79>选 择</color>");
        if (inUse.SLevel_curr == m) return (text + " [<color=#006000>已装配</color>]", null);
        return (text + " [<color=#796400>等级偏差</color>]" + "\n<color=#5B5B00>重装此专精需花费<color=red>" + cost + "</color>金币</color>", "<color=#5B4B00>重 装</color>");
    }

    private void BindRow(one_zhuanjing_select_prefab row, (Skill.Skill_BeiDong Candidate, Skill.Skill_ZhuanJing_Ku Stock) item)
    {
        var (candidate, stock) = item;
        int m = stock?.SLevel_max ?? 0;
        var shown = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(candidate.SName, Math.Max(m, 1), "", 0, 0) ?? candidate;
        var (text, action) = RowState(shown, stock, zObj_curr);
        row.Show(shown, text, action);
        if (action == null) return;
        MyOnClick(row.Action, () =>
        {
            var cb = callback;
            CloseAfter(() => cb?.Invoke(stock.SName, stock.SLevel_max));
        });
    }
}
