/*
 * Edits capture plans in memory and sends them to the service only on a switch of plan or on
 * closing. LoadFuLuSet clears the panel's state, reads the plans and picks the one to show in
 * currFObj. Each edit writes straight into a plan object, sets bol_isChange and calls
 * LoadCurrFangAnSet, which redraws the fields and slots and binds their clicks anew.
 * SaveFuLuFangAn checks that flag and takes the next step as a callback, so switching or
 * activating a plan waits for the answer.
 */
using System.Globalization;
using System.Numerics;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The captive-capture plans: number buttons switch between the save's plans; the shown plan's name, key, four
/// minimum aptitudes, minimum variant level and required skills are edited through small dialogs and reset at
/// once. Leaving a plan for another saves it when changed; closing saves it and makes it the selected plan.
/// </summary>
public sealed class Panel_HeroList_fuluSet : Panel
{
    public List<Hero_FuLu_FangAn> list_fangan { get; private set; } = new();
    public Hero_FuLu_FangAn currFObj { get; private set; }
    /// <summary>
    /// Speaks for the plan in currFObj alone: edits set it, and a successful save, a switch to
    /// another plan or a new load clears it.
    /// </summary>
    public bool bol_isChange { get; private set; }

    private UIText text_showCount, text_refused;
    private GameObject tran_content_order;
    /// <summary>
    /// Grows to the largest number of plans shown so far and is never cut; surplus buttons are
    /// hidden and reused.
    /// </summary>
    private readonly List<one_fuluSet_order_prefab> _orders = new();
    private UIButton btn_fName, btn_key, btn_zizhi_xue, btn_zizhi_sudu, btn_zizhi_gong, btn_zizhi_fang, btn_bianyilevel, btn_reset;
    private GameObject tran_content_skill;
    private readonly List<one_skill_show_prefab> _slots = new();
    /// <summary>
    /// The required skills parsed from the shown plan's comma-separated strings, holding only names
    /// that the skill manager can build. They are rebuilt at each redraw, so a lasting edit has to
    /// be written back to the strings.
    /// </summary>
    private List<string> _active = new(), _passive = new();

    protected override Vector2 FrameSize => new(960, 640);
    protected override string Title => "俘虏方案";

    public string CountText => text_showCount.Text;

    /// <summary>Why the plans could not be read, as the panel shows it in their place; "" while they were.</summary>
    public string RefusedText => text_refused.GameObject.ActiveSelf ? text_refused.Text : "";
    public IEnumerable<one_fuluSet_order_prefab> OrderButtons => _orders.Where(o => o.GameObject.ActiveSelf);
    public UIButton NameButton => btn_fName;
    public UIButton KeyButton => btn_key;
    public IReadOnlyList<UIButton> ZiZhiButtons => new[] { btn_zizhi_xue, btn_zizhi_sudu, btn_zizhi_gong, btn_zizhi_fang };
    public UIButton BianYiButton => btn_bianyilevel;
    public UIButton ResetButton => btn_reset;
    public IReadOnlyList<one_skill_show_prefab> SkillSlots => _slots;

    // the plan's eight conditions stand four to a row; three active and six passive skills can be required
    private const int FieldColumns = 4, SkillSlotCount = 9;

    protected override void Build(GameObject body)
    {
        text_showCount = UI.Label(body, "", "comText_showCount", UITheme.SmallSize).Height(UITheme.LineHeight);
        text_refused = UI.Paragraph(body, "", "comText_refused", UITheme.SmallSize);
        // Hidden from the start because RefusedText reads the line's visibility to tell whether
        // the read failed.
        text_refused.GameObject.SetActive(false);
        tran_content_order = UI.Row(body, "Scroll View_order", UITheme.ButtonHeight);
        var fields = UI.SettingGrid(body, "Image_fulufangan", FieldColumns);
        btn_fName = UI.Setting(fields, "Image_zizhi_fName", "方案名称");
        btn_key = UI.Setting(fields, "Image_zizhi_hName", "名称关键字");
        btn_bianyilevel = UI.Setting(fields, "Image_bianyilevel", "最低变异等级");
        btn_reset = UI.Setting(fields, "Image_chongzhi", "清除条件");
        btn_reset.Caption("<color=red>重 置</color>");
        btn_zizhi_xue = UI.Setting(fields, "Image_zizhi_xue", "最低生命资质");
        btn_zizhi_sudu = UI.Setting(fields, "Image_zizhi_sudu", "最低速度资质");
        btn_zizhi_gong = UI.Setting(fields, "Image_zizhi_gongji", "最低攻击资质");
        btn_zizhi_fang = UI.Setting(fields, "Image_zizhi_fangyu", "最低防御资质");
        UI.Label(body, "必须拥有的技能（主动 3 个、被动 6 个）", "comText_skill", UITheme.SmallSize, TextAlign.Left, UITheme.MutedText).Height(UITheme.LineHeight);
        var scroll = UI.Scroll(body, "Scroll View_skill");
        scroll.GameObject.Flex();
        tran_content_skill = UI.Grid(scroll.Content, one_skill_show_prefab.CardSize, 0, "Content");
        // The card template has to be registered before the loop below instantiates it by its
        // path.
        one_skill_show_prefab.Register(Engine);
        // The slots are made once here; later redraws only refill them, the first three for active
        // skills and the other six for passive ones.
        for (int i = 0; i < SkillSlotCount; i++)
            _slots.Add(Engine.Templates.Instantiate(one_skill_show_prefab.Path, tran_content_skill).GetComponent<one_skill_show_prefab>());
    }

    /// <summary>Opens the panel and reads the save's plans; the selected one shows first.</summary>
    public void LoadFuLuSet()
    {
        if (!IsOpen) Open();
        // Emptied before the read so that no plan from an earlier opening can be shown, edited or
        // saved while the answer is awaited; ShowOrders below then hides the old number buttons.
        list_fangan = new List<Hero_FuLu_FangAn>();
        currFObj = null;
        bol_isChange = false;
        var legion = CunDangManager.Instance.currJunTuanObj;
        text_showCount.Show(string.Format(CultureInfo.InvariantCulture, "当前俘虏列表容量为：<color=blue>{0}</color> / {1}",
            CunDangManager.Instance.list_herofulu?.Count ?? 0, legion?.JCount_max_fulu ?? 0));
        MyOnClick(btn_reset, Reset);
        SetActive(text_refused.GameObject, false);
        ShowOrders();
        HeroManager.Instance.GetFuLuFangAnListAll(list =>
        {
            // The answer may come after the player has closed the panel; it is then dropped.
            if (IsDestroyed || !IsOpen) return;
            list_fangan = list ?? new List<Hero_FuLu_FangAn>();
            // If several plans are flagged the last one wins: flags 0, 1, 1 select the third. With
            // none flagged the first is shown, and with no plans currFObj stays null.
            currFObj = list_fangan.LastOrDefault(p => p.FIsSelect == 1) ?? list_fangan.FirstOrDefault();
            LoadOrderSelect();
        }, err =>
        {
            // the plans stand unread, never as a save without plans: the panel says why in their place
            if (IsDestroyed || !IsOpen) return;
            text_refused.Show(RefusalLine("读不出俘虏方案：" + err));
            SetActive(text_refused.GameObject, true);
            TellRefusal(err);
        });
    }

    /// <summary>
    /// Activation is passed on as the next step so that it follows the save. It runs at once when
    /// nothing changed, and also after a refused save, but not if the panel is destroyed before the
    /// answer arrives.
    /// </summary>
    protected override void OnClosed() => SaveFuLuFangAn(() =>
    {
        if (currFObj != null) HeroManager.Instance.JiHuoFuLuFangAn(currFObj.Id);
    });

    public void LoadOrderSelect()
    {
        ShowOrders();
        LoadCurrFangAnSet();
    }

    private void ShowOrders()
    {
        // Runs to the larger of the two counts: with five buttons and three plans, the last two
        // are hidden; with two buttons and four plans, two more are created as the index reaches
        // the end of the list.
        for (int i = 0; i < Math.Max(_orders.Count, list_fangan.Count); i++)
        {
            if (i == _orders.Count) _orders.Add(one_fuluSet_order_prefab.Create(tran_content_order));
            bool shown = i < list_fangan.Count;
            SetActive(_orders[i].GameObject, shown);
            if (shown) BindOrder(_orders[i], list_fangan[i]);
        }
    }

    private void BindOrder(one_fuluSet_order_prefab b, Hero_FuLu_FangAn plan)
    {
        // The button shows the plan's place in the list counted from 1, not its id.
        b.Label.Show((list_fangan.IndexOf(plan) + 1).ToString(CultureInfo.InvariantCulture));
        SetActive(b.Mark, currFObj != null && plan.Id == currFObj.Id);
        MyOnClick(b.Button, () =>
        {
            // Clicking the plan already shown does nothing, so it does not save pending edits
            // either.
            if (currFObj != null && plan.Id == currFObj.Id) return;
            SaveFuLuFangAn(() =>
            {
                // Runs only after the save was answered, or at once when there was nothing to
                // save. The flag is cleared because it now has to describe the plan being switched
                // to.
                currFObj = plan;
                bol_isChange = false;
                LoadOrderSelect();
            });
        });
    }

    /// <summary>
    /// Zero or less means no minimum is set, for the aptitudes and the variant level alike.
    /// </summary>
    private static string Value(float v) => v > 0 ? "<color=blue>" + v.ToString(CultureInfo.InvariantCulture) + "</color>" : "未设定";

    /// <summary>
    /// Trims the names and drops blank ones: "a, ,b" gives a and b, while null or empty text gives
    /// an empty list.
    /// </summary>
    private static List<string> Names(string text) =>
        string.IsNullOrEmpty(text) ? new List<string>() : text.Split(',').Select(n => n.Trim()).Where(n => n.Length > 0).ToList();

    public void LoadCurrFangAnSet()
    {
        var p = currFObj;
        // Without a plan the controls keep what they last showed.
        if (p == null) return;
        btn_fName.Caption("<color=#5E005E>" + p.FName + "</color>");
        btn_key.Caption(string.IsNullOrEmpty(p.FKey) ? "未设定" : "<color=#842B00>" + p.FKey + "</color>");
        btn_zizhi_xue.Caption(Value(p.FZiZhi_xue));
        btn_zizhi_sudu.Caption(Value(p.FZiZhi_sudu));
        btn_zizhi_gong.Caption(Value(p.FZiZhi_gong));
        btn_zizhi_fang.Caption(Value(p.FZiZhi_fang));
        btn_bianyilevel.Caption(Value(p.FBianYiLevel));
        // Each name is tried by building the skill at level 1; names that give null are left out,
        // and the next added or removed skill of that kind writes the string back without them.
        _active = Names(p.FSkill_zhudongStr).Where(n => Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(n, 1, null) != null).ToList();
        _passive = Names(p.FSkill_beidongStr).Where(n => Skill_BaseManager.Instance.CreateSkill_BeiDongByName(n, 1, "", 0, 0) != null).ToList();
        for (int i = 0; i < _slots.Count; i++)
        {
            bool active = i < 3;
            var names = active ? _active : _passive;
            // Passive names start again from 0 at slot 3, so slot 5 shows the third passive skill.
            // Names beyond a group's slots stay in the list without being drawn.
            int at = active ? i : i - 3;
            var slot = _slots[i];
            if (at < names.Count)
            {
                // A local for each pass, so that every slot's click handler keeps its own name.
                string name = names[at];
                if (active)
                {
                    var skill = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(name, 1, null);
                    slot.LoadSkillShow_zhudong(skill, false, true);
                    MyOnClick(slot.GameObject.GetComponent<UIButton>(), () => Panels.Get<Panel_SkillMsg_chang>(this).LoadSkillMessageChang(skill, RemoveMenu(), key => Remove(key, true, name), ""));
                }
                else
                {
                    var skill = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, 1, "", 0, 0);
                    slot.LoadSkillShow_beidong(skill, false);
                    MyOnClick(slot.GameObject.GetComponent<UIButton>(), () => Panels.Get<Panel_SkillMsg_duan>(this).LoadSkillMessageDuan(SkillManager.Instance.GetSkill_SkillBeiDongShowName(skill, true, ""), RemoveMenu(), key => Remove(key, false, name), "技能信息"));
                }
            }
            else
            {
                // Slots are reused, so an empty one must have the former skill's picture, texts
                // and mark taken away. Only empty slots open the picker, which is how the panel
                // holds the player to three active and six passive skills.
                SetActive(slot.tran_showType, false);
                SetActive(slot.tran_showImg, false);
                slot.text_skillName.Show(active ? "<color=#7B7B7B>主动：未设置</color>" : "<color=#7B7B7B>被动：未设置</color>");
                slot.text_skillName2.Show("");
                slot.text_showZhiYe.Show("");
                SetActive(slot.tran_select, false);
                MyOnClick(slot.GameObject.GetComponent<UIButton>(), active ? PickActive : PickPassive);
            }
        }
        // Bound again at each redraw because the handlers hold on to the plan shown at that
        // moment.
        BindFields();
    }

    private static OrderedDictionary<string, string> RemoveMenu() => new() { ["移除技能"] = "<color=red>移除技能</color>" };

    private void Remove(string key, bool active, string name)
    {
        // The details panel reports the key that was chosen; anything but "移除技能" is ignored.
        if (key != "移除技能" || currFObj == null) return;
        var names = active ? _active : _passive;
        names.Remove(name);
        bol_isChange = true;
        // The string is written back before the redraw, which parses it again. Removing b from
        // "a,b,c" stores "a,c", and c moves up one slot.
        if (active) currFObj.FSkill_zhudongStr = string.Join(",", names);
        else currFObj.FSkill_beidongStr = string.Join(",", names);
        LoadCurrFangAnSet();
    }

    private void PickActive()
    {
        // Active skills the plan already requires are taken out of the offer.
        var offer = Skill_BaseManager.Instance.CreateSkill_ZhuDongListByType("全部", "").Where(s => !_active.Contains(s.SName)).ToList();
        Panels.Get<Panel_SkillSelect>(this).LoadSkillSelect_zhudong(offer, s => AddSkill(s?.SName, true), "技能选择");
    }

    private void PickPassive() =>
        Panels.Get<Panel_SkillSelect>(this).LoadSkillSelect_beidong(Skill_BaseManager.Instance.CreateSkill_BeiDongListBySType("全部"), s => AddSkill(s?.SName, false), "技能选择", "全部");

    /// <summary>Adds a required skill to the shown plan.</summary>
    public void AddSkill(string name, bool active)
    {
        // A picker that returns no skill passes a null name, which ends here without marking a
        // change.
        if (string.IsNullOrEmpty(name) || currFObj == null) return;
        var names = active ? _active : _passive;
        names.Add(name);
        bol_isChange = true;
        if (active) currFObj.FSkill_zhudongStr = string.Join(",", names);
        else currFObj.FSkill_beidongStr = string.Join(",", names);
        LoadCurrFangAnSet();
    }

    private void BindFields()
    {
        var p = currFObj;
        MyOnClick(btn_fName, () => Input(p.FName, "更改方案名称", new List<string> { "数字", "中文", "小写字母" }, text => SetName(text)));
        MyOnClick(btn_key, () => Input(p.FKey, "设置关键字", new List<string> { "数字", "中文" }, text => SetKey(text)));
        // The four aptitudes share one dialog path; each hands over its current value and a
        // delegate that writes its own field.
        MyOnClick(btn_zizhi_xue, () => AskZiZhi(p.FZiZhi_xue, v => p.FZiZhi_xue = v));
        MyOnClick(btn_zizhi_sudu, () => AskZiZhi(p.FZiZhi_sudu, v => p.FZiZhi_sudu = v));
        MyOnClick(btn_zizhi_gong, () => AskZiZhi(p.FZiZhi_gong, v => p.FZiZhi_gong = v));
        MyOnClick(btn_zizhi_fang, () => AskZiZhi(p.FZiZhi_fang, v => p.FZiZhi_fang = v));
        // Offers the levels 0 to 10; 0 clears the condition and is shown as "未设定".
        MyOnClick(btn_bianyilevel, () => ChooseFrom(
            Enumerable.Range(0, 11).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToList(), v => SetBianYi(MyTool.TryConvertToInt(v)), "记录选择"));
    }

    private void Input(string current, string title, List<string> kinds, Action<string> done) =>
        EnterText(done, current ?? "", title, kinds);

    public void SetName(string text)
    {
        // An unchanged name returns early, so confirming the dialog as it stands causes no save.
        if (currFObj == null || text == currFObj.FName) return;
        bol_isChange = true;
        currFObj.FName = text;
        LoadCurrFangAnSet();
    }

    public void SetKey(string text)
    {
        if (currFObj == null) return;
        // A key that is null counts as empty, so confirming an empty dialog does not mark the plan
        // as changed.
        if (text != (currFObj.FKey ?? "")) bol_isChange = true;
        currFObj.FKey = text;
        LoadCurrFangAnSet();
    }

    private void AskZiZhi(float current, Action<float> store)
    {
        // The dialog works in whole hundredths: 1.25 is preset as 125. Rounding before the cast
        // keeps a product just under a whole number from losing one.
        int preset = (int)MathF.Round(current * 100f, MidpointRounding.ToEven);
        // The range 0 to 400 allows minimums from 0 to 4.00, with 0 meaning not set.
        OpenCountSetForm(0, 400, n => SetZiZhi(current, n, store), preset);
    }

    /// <summary>Stores an aptitude threshold of n hundredths; the value already set changes nothing.</summary>
    public void SetZiZhi(float current, int n, Action<float> store)
    {
        // An entry of 150 is stored as 1.5.
        float value = n / 100f;
        if (value == current) return;
        bol_isChange = true;
        store(value);
        LoadCurrFangAnSet();
    }

    public void SetBianYi(int level)
    {
        if (currFObj == null) return;
        // Picking the level already set counts as a change too, unlike in SetZiZhi, so the plan
        // will be saved.
        bol_isChange = true;
        currFObj.FBianYiLevel = level;
        LoadCurrFangAnSet();
    }

    /// <summary>Clears the shown plan's conditions (its name stays).</summary>
    public void Reset()
    {
        var p = currFObj;
        if (p == null) return;
        p.FKey = "";
        p.FZiZhi_xue = p.FZiZhi_sudu = p.FZiZhi_gong = p.FZiZhi_fang = 0;
        p.FBianYiLevel = 0;
        // Clearing the strings is enough for the skills: the redraw below rebuilds _active and
        // _passive from them.
        p.FSkill_zhudongStr = p.FSkill_beidongStr = "";
        // The reset is made in memory only and reaches the service with the next switch or close.
        bol_isChange = true;
        UiSound.Play("翻书轻");
        LoadCurrFangAnSet();
    }

    /// <summary>Saves the shown plan when it changed; <paramref name="then"/> runs after the answer either way.</summary>
    public void SaveFuLuFangAn(Action then)
    {
        // With nothing to save the next step runs immediately, without the loading form or a
        // request.
        if (!bol_isChange || currFObj == null) { then?.Invoke(); return; }
        OpenLoadingForm();
        HeroManager.Instance.SaveFuLuFangAnObj(currFObj, reply =>
        {
            // Closed before the check for a destroyed panel, so the loading form goes away in that
            // case too.
            CloseLoadingForm();
            if (IsDestroyed) return;
            // An empty reply means the plan was saved. Any other text is shown as the reason, and
            // the flag stays set until the next step or a later save clears it.
            if (reply == "")
            {
                bol_isChange = false;
                OpenWaringForm("当前方案保存成功！", 2, 1.5f);
            }
            else OpenWaringForm(reply, 0, 1.5f);
            then?.Invoke();
        });
    }
}
