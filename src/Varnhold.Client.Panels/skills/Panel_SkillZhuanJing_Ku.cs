using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The specialisation stock: every specialisation the player collected at its highest level, filtered by a
/// keyword of the name, with a count of the rows kept over the stock's size; a row's icon describes the host skill.
/// Every opening clears the keyword.
/// </summary>
public sealed class Panel_SkillZhuanJing_Ku : Panel
{
    public const string KeyTitle = "输入关键字";

    private UIButton btn_key, btn_reset;
    private UIText text_count;
    private PagedList<Skill.Skill_ZhuanJing_Ku, one_skillzhuanjing_show_prefab> _list;

    /// <summary>The keyword; empty for none.</summary>
    public string currKey { get; private set; } = "";

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "专精库存";
    protected override CacheSection Watches => CacheSection.Skills;

    public UIButton KeyButton => btn_key;
    public UIButton ResetButton => btn_reset;
    public string CountText => text_count.Text;
    public string KeyLabel => btn_key.Label.Text;
    public IReadOnlyList<one_skillzhuanjing_show_prefab> Rows => _list.Shown;
    public com_FenYe_prefab Pager => _list.Pager;

    protected override void Build(GameObject body)
    {
        var bar = UI.Row(body, "Image_bar", UITheme.ButtonHeight);
        UI.Label(bar, "关键字：", "comText_key", UITheme.SmallSize).Width(UITheme.LongCaptionWidth);
        btn_key = UI.FlatButton(bar, "", "comButton_key", UITheme.KeyFieldWidth);
        btn_reset = UI.SecondaryButton(bar, "重 置", "comButton_reset", UITheme.SmallButtonWidth);
        text_count = UI.Label(bar, "", "comText_count", UITheme.SmallSize, TextAlign.Right).Flex();
        _list = new PagedList<Skill.Skill_ZhuanJing_Ku, one_skillzhuanjing_show_prefab>(body, one_skillzhuanjing_show_prefab.Create, BindRow, 6);
    }

    /// <summary>Opens the stock with no keyword.</summary>
    public void LoadSkillZhuanJingKu() => Open();

    protected override void OnOpen()
    {
        SetKey("");
        MyOnClick(btn_key, AskKey);
        MyOnClick(btn_reset, () =>
        {
            UiSound.Play("点击");
            SetKey("");
            LoadSkillKuList();
        });
    }

    protected override void Redraw() => LoadSkillKuList();

    private void SetKey(string key)
    {
        currKey = key ?? "";
        btn_key.Caption(currKey);
    }

    private void AskKey() =>
        EnterText(text =>
        {
            if (IsDestroyed || !IsOpen) return;
            SetKey(text);
            LoadSkillKuList();
        }, currKey, KeyTitle, new List<string> { "中文" });

    /// <summary>Keeps the stock rows whose name holds the keyword and shows them on the current page.</summary>
    public void LoadSkillKuList()
    {
        var stock = CunDangManager.Instance.list_zhuanjingskillku ?? new List<Skill.Skill_ZhuanJing_Ku>();
        var kept = stock.Where(k => k != null && (currKey.Length == 0 || (k.SName ?? "").Contains(currKey, StringComparison.Ordinal))).ToList();
        text_count.Show("当前数量：<color=blue>" + kept.Count.ToString(CultureInfo.InvariantCulture) + "</color> / <color=#5B4B00>"
            + stock.Count.ToString(CultureInfo.InvariantCulture) + "</color>");
        // rows whose specialisation or host the catalogue lacks are left out
        _list.Show(kept.Where(k => SkillsOf(k) is ({ }, { })), false);
    }

    /// <summary>The specialisation at its highest level and its host (the name before the first "·") at level 1.</summary>
    public static (Skill.Skill_BeiDong Mastery, Skill.Skill_ZhuDong Host) SkillsOf(Skill.Skill_ZhuanJing_Ku row)
    {
        string name = row?.SName ?? "";
        int cut = name.IndexOf('·');
        string host = cut >= 0 ? name[..cut] : name;
        return (Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, row?.SLevel_max ?? 0, "", 0, 0),
            Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(host, 1, null));
    }

    private void BindRow(one_skillzhuanjing_show_prefab row, Skill.Skill_ZhuanJing_Ku stock)
    {
        var (mastery, host) = SkillsOf(stock);
        if (mastery == null || host == null) return;
        SetImageShow(row.Icon, "Img_Skill/" + host.SImg_no);
        row.Label.Show(SkillManager.Instance.GetSkill_SkillBeiDongShowName(mastery, true, ""));
        MyOnClick(row.IconButton, () => Panels.Get<Panel_SkillMsg_chang>(this).LoadSkillMessageChang(host, new OrderedDictionary<string, string>(), null, ""));
    }
}
