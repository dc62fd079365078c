using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The passive assembly dialog: one active skill with the passives that enhance it in five slots (a skill of type
/// "普通" only), passives removed one by one or all at once, and a fresh copy of the catalogue skill at the same
/// level handed back with the resulting passives. Its menu comes from the caller. Removals change the caller's
/// record at once; the message is drawn only when the dialog opens.
/// </summary>
public sealed class Panel_SkillZuZhuang : Panel
{
    public const int Slots = 5;
    public const string ClearKey = "清除重选", SubmitKey = "提交结果";

    public Skill.Skill_ZhuDong currSObj { get; private set; }
    private Action<Skill.Skill_ZhuDong> callback;

    private comScrollText text_msg;
    private RowList<int, one_skill_change_prefab> _slots;
    private MenuButtons _menu;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "被动组装";

    public IReadOnlyList<one_skill_change_prefab> SlotRows => _slots.Shown;
    public MenuButtons Menu => _menu;
    public string ShownText => text_msg.getCurrTextValue();

    protected override void Build(GameObject body)
    {
        text_msg = UI.ScrollText(body, "comScrollText_withborder", UITheme.SmallSize).Height(170);
        _slots = new RowList<int, one_skill_change_prefab>(body, one_skill_change_prefab.Create, BindSlot);
        _menu = new MenuButtons(body, 3);
    }

    /// <summary>Opens the dialog on the caller's skill; <paramref name="dic_menu"/> gives the buttons in order (key → caption).</summary>
    public void LoadSkillZuZhuang(Skill.Skill_ZhuDong currSObj_, IEnumerable<KeyValuePair<string, string>> dic_menu, Action<Skill.Skill_ZhuDong> callback_)
    {
        currSObj = currSObj_;
        callback = callback_;
        Open();
        _menu.Show(this, dic_menu, DoClickEvent);
        text_msg.setCurrTextShow(SkillManager.Instance.GetSkill_SkillZhuDongShowName(currSObj, true, true, true));
        LoadSkillBeiDongList();
    }

    protected override void OnOpen() { }

    /// <summary>The passives a slot may show: every one but those limited to "特殊", in list order.</summary>
    public List<Skill.Skill_BeiDong> ShownPassives() =>
        (currSObj?.SBeiDongList_ZengQiang ?? new List<Skill.Skill_BeiDong>()).Where(p => p != null && p.SXianDing_other != "特殊").ToList();

    public void LoadSkillBeiDongList() =>
        _slots.Show(currSObj?.SType == "普通" ? Enumerable.Range(0, Slots) : Enumerable.Empty<int>());

    private void BindSlot(one_skill_change_prefab row, int i)
    {
        var shown = ShownPassives();
        if (i < shown.Count)
        {
            var passive = shown[i];
            row.Label.Show(SkillManager.Instance.GetSkill_SkillBeiDongShowName(passive, true, ""));
            SetActive(row.Select.GameObject, false);
            SetActive(row.Delete.GameObject, true);
            MyOnClick(row.Delete, () =>
            {
                UiSound.Play("翻书轻");
                currSObj.SBeiDongList_ZengQiang?.Remove(passive);
                LoadSkillBeiDongList();
            });
        }
        else
        {
            row.Label.Show(one_skill_change_prefab.Empty);
            SetActive(row.Select.GameObject, true);
            MyOnClick(row.Select, () => { });
            SetActive(row.Delete.GameObject, false);
        }
    }

    /// <summary>Runs a menu command: "清除重选" asks, then empties the passives; "提交结果" hands back the finished skill.</summary>
    public void DoClickEvent(string menuName)
    {
        if (menuName == ClearKey)
        {
            OpenSureForm("确定要<color=red>清除技能并重新选取</color>吗？", yes =>
            {
                if (!yes || IsDestroyed) return;
                UiSound.Play("翻书重");
                currSObj.SBeiDongList_ZengQiang = new List<Skill.Skill_BeiDong>();
                LoadSkillBeiDongList();
            }, "操作确认");
        }
        else if (menuName == SubmitKey)
        {
            UiSound.Play("点击");
            var copy = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(currSObj?.SName, currSObj?.SLevel ?? 1, null);
            if (copy == null)
            {
                OpenWaringForm("找不到技能对象", 0, 1.5f);
                return;
            }
            copy.SBeiDongList_ZengQiang = new List<Skill.Skill_BeiDong>(currSObj.SBeiDongList_ZengQiang ?? new List<Skill.Skill_BeiDong>());
            var cb = callback;
            CloseAfter(() => cb?.Invoke(copy));
        }
    }
}
