/*
 * Lets the player choose a follower's skills anew and sends the choice to the service. The panel
 * opens empty; SelectHero sets the follower and its template, and LoadSkillShow turns the
 * template's two name lists into rows. The two selection lists hold the names to be sent, and a
 * row's popup changes them through Toggle, which redraws rows and counts. DoTiJiaoXuanZe submits
 * them, and the answer updates the follower cache, runs the caller's callback and opens the panel
 * empty again.
 */
using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The ancient seal's skill change ("使用远古咒印"): a follower's skills picked anew from its template's lists, the
/// template's mandatory skills ("#") always kept, and the choice submitted to the service, which takes one seal
/// and answers the follower as it now stands.
/// </summary>
public sealed class Panel_Hero_Change_Skill : Panel
{
    public const string Seal = "远古咒印";
    public const string Choose = "选择技能";
    public const string Drop = "放弃技能";
    public const string Doubt = "当前配置不太合理，有可能提交不上，确定还要提交吗？";

    private one_heroselect_get_prefab tran_heroSelect;
    private UIText text_msg1, text_msg2;
    private RowList<object, one_skill_select_prefab> _skills;
    private UIButton btn_tijiao;
    /// <summary>
    /// Skill names prefixed with "z:" for active or "b:" for passive, so one name in both lists
    /// cannot clash. LoadSkillShow refills it before the rows are shown, because BindRow reads it.
    /// </summary>
    private readonly HashSet<string> _mandatory = new(StringComparer.Ordinal);

    public Action callback { get; private set; }
    public Hero currHObj { get; private set; }
    /// <summary>
    /// The template made from the follower's HName_model; while it is null, LoadSkillShow shows no
    /// rows.
    /// </summary>
    public Hero.Hero_base currHObj_base { get; private set; }
    public List<string> list_zhudong_select { get; } = new();
    public List<string> list_beidong_select { get; } = new();

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "更换技能";
    protected override CacheSection Watches => CacheSection.Items;

    public one_heroselect_get_prefab Slot => tran_heroSelect;
    public string Msg1 => text_msg1.Text;
    public string Msg2 => text_msg2.Text;
    public IReadOnlyList<one_skill_select_prefab> Rows => _skills.Shown;
    public UIButton SubmitButton => btn_tijiao;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", UITheme.PickedHeroHeight, UITheme.Pad);
        tran_heroSelect = one_heroselect_get_prefab.Create(top);
        tran_heroSelect.GameObject.Width(UITheme.PickedHeroWidth);
        var right = UI.Column(top, "Image_msg").Flex();
        text_msg1 = UI.Label(right, "", "comText_msg1", UITheme.SmallSize, TextAlign.TopLeft).Height(56);
        text_msg2 = UI.Label(right, "", "comText_msg2", UITheme.SmallSize).Height(UITheme.LineHeight);
        btn_tijiao = UI.Button(right, "提交选择", "comButton_tijiao");
        UI.Label(body, "点击技能可以选择或放弃；带“必选”的技能无法放弃。主动技能选择1到4个，被动技能选择6个。", "comText_tip", UITheme.TinySize, colour: UITheme.MutedText).Height(UITheme.LineHeight);
        _skills = new RowList<object, one_skill_select_prefab>(body, one_skill_select_prefab.Create, BindRow);
    }

    /// <summary>Opens the change with no follower and empty selections; <paramref name="callback_"/> runs after a success.</summary>
    public void LoadHeroChangeSkill(Action callback_)
    {
        // All state is reset before Open, so that OnOpen draws nothing of an earlier follower.
        callback = callback_;
        currHObj = null;
        currHObj_base = null;
        list_zhudong_select.Clear();
        list_beidong_select.Clear();
        Open();
    }

    protected override void OnOpen()
    {
        tran_heroSelect.LoadHeroSelectGet(null, OnSlot, true);
        MyOnClick(btn_tijiao, DoTiJiaoXuanZe);
        Refresh();
    }

    protected override void Redraw()
    {
        // This comes first because it adds the mandatory names to the selections, which
        // LoadMsg2Show then counts. With one mandatory active skill the count already reads 1
        // before the player chooses anything.
        LoadSkillShow();
        LoadMsg1Show();
        LoadMsg2Show();
    }

    private void OnSlot(string key)
    {
        // The pick key goes straight to the follower list; another key opens the details with a
        // single entry for changing the follower. HeroDetails.Open does nothing when no follower
        // is set.
        if (key == one_heroselect_get_prefab.PickKey) SelectHero();
        else HeroDetails.Open(this, currHObj, new OrderedDictionary<string, string> { ["更换随从"] = "<color=blue>更换随从</color>" }, chosen =>
        {
            // The details can answer after this panel was closed or destroyed, so its state is
            // checked first.
            if (chosen == "更换随从" && !IsDestroyed && IsOpen) SelectHero();
        });
    }

    /// <summary>Offers the followers (not the main character, not a claimed one, no "波利") and takes the one picked.</summary>
    public void SelectHero()
    {
        var offered = (CunDangManager.Instance.list_herosave ?? new List<Hero.Hero_save>()).Where(s => s != null && s.HIsZhuJue == 0 && s.HName_base != "波利").ToList();
        Panels.Get<Panel_HeroSelect>(this).LoadHeroSelect(offered, save =>
        {
            if (IsDestroyed || !IsOpen) return;
            currHObj = HeroManager.Instance.GetHeroObjById(save.Id, "随从");
            // a save whose template the catalogue lacks cannot be built, so there is nothing to choose from
            if (currHObj == null) OpenWaringForm("创建随从对象失败", 0, 1.5f);
            // The names chosen so far belong to the previous follower's template and must not be
            // sent for the new one. The Refresh below puts the new template's mandatory names in.
            list_zhudong_select.Clear();
            list_beidong_select.Clear();
            tran_heroSelect.LoadHeroMsgShow(currHObj);
            currHObj_base = currHObj == null ? null : HeroManager.Instance.CreateHero_BaseByXiuZheng(currHObj.HName_model);
            Refresh();
        });
    }

    /// <summary>
    /// Splits a template's comma-separated list, where a leading "#" marks a mandatory skill. For
    /// example "#A,B,,#" gives (A, true) and (B, false): the empty entry and the bare "#" are
    /// skipped. Null counts as an empty list, and names are not trimmed.
    /// </summary>
    private static IEnumerable<(string Name, bool Mandatory)> Names(string str)
    {
        foreach (var entry in (str ?? "").Split(','))
        {
            if (entry.Length == 0) continue;
            bool mandatory = entry.StartsWith('#');
            string name = mandatory ? entry[1..] : entry;
            if (name.Length > 0) yield return (name, mandatory);
        }
    }

    /// <summary>The template's active skills, then its passives (boss-only ones left out), unchosen ones drawn locked.</summary>
    public void LoadSkillShow()
    {
        _mandatory.Clear();
        var rows = new List<object>();
        if (currHObj_base != null)
        {
            foreach (var (name, mandatory) in Names(currHObj_base.HSkill_ZhuDongStr))
            {
                var s = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(name, 1, null);
                // A name the catalogue cannot build gets no row and is not added to the selection,
                // even when marked mandatory.
                if (s == null) continue;
                // The method runs on every redraw, so the Contains check keeps a mandatory name
                // from being added twice.
                if (mandatory) { _mandatory.Add("z:" + name); if (!list_zhudong_select.Contains(name)) list_zhudong_select.Add(name); }
                s.SIsJinYong = list_zhudong_select.Contains(name) ? 0 : 1;
                rows.Add(s);
            }
            foreach (var (name, mandatory) in Names(currHObj_base.HSkill_BeiDoneStr))
            {
                var s = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, 1, "", 0, 0);
                // Boss-only passives are skipped before the mandatory check, so a "#" on one
                // neither selects it nor shows a row.
                if (s == null || s.SIsBossZhuanShu == 1) continue;
                if (mandatory) { _mandatory.Add("b:" + name); if (!list_beidong_select.Contains(name)) list_beidong_select.Add(name); }
                s.SIsJinYong = list_beidong_select.Contains(name) ? 0 : 1;
                rows.Add(s);
            }
        }
        _skills.Show(rows);
    }

    /// <summary>
    /// A mandatory skill gets an empty menu, so its popup offers no action. Any other skill gets
    /// one entry, the opposite of its present state.
    /// </summary>
    private OrderedDictionary<string, string> MenuOf(bool mandatory, bool chosen)
    {
        var menu = new OrderedDictionary<string, string>();
        if (mandatory) return menu;
        if (chosen) menu[Drop] = "<color=#BB3D00>放 弃</color>";
        else menu[Choose] = "<color=blue>选 择</color>";
        return menu;
    }

    private void BindRow(one_skill_select_prefab row, object record)
    {
        row.Record = record;
        // Choosing goes through the popup opened from the cell, so the container of the row's own
        // pick button is hidden.
        SetActive(row.Pick.GameObject.Parent, false);
        if (record is Skill.Skill_ZhuDong z)
        {
            row.Cell.LoadSkillShow_zhudong(z, false, false);
            bool mandatory = _mandatory.Contains("z:" + z.SName);
            MarkMandatory(row, mandatory);
            // The menu is worked out when the row is bound. It stays in step with the selection
            // because Toggle shows the rows again after each change.
            var menu = MenuOf(mandatory, list_zhudong_select.Contains(z.SName));
            MyOnClick(row.CellButton, () => Panels.Get<Panel_SkillMsg_chang>(this).LoadSkillMessageChang(z, menu, key => Toggle(list_zhudong_select, z.SName, key), ""));
        }
        else if (record is Skill.Skill_BeiDong b)
        {
            row.Cell.LoadSkillShow_beidong(b, false);
            bool mandatory = _mandatory.Contains("b:" + b.SName);
            MarkMandatory(row, mandatory);
            var menu = MenuOf(mandatory, list_beidong_select.Contains(b.SName));
            MyOnClick(row.CellButton, () => Panels.Get<Panel_SkillMsg_duan>(this).LoadSkillMessageDuan(
                SkillManager.Instance.GetSkill_SkillBeiDongShowName(b, true, ""), menu, key => Toggle(list_beidong_select, b.SName, key), "技能信息"));
        }
        row.FitLines();
    }

    private static void MarkMandatory(one_skill_select_prefab row, bool mandatory)
    {
        // The label is written in both cases, so a row bound again does not keep an earlier mark;
        // a cell may have no such label.
        if (row.Cell.text_showZhiYe != null) row.Cell.text_showZhiYe.Text = mandatory ? "<color=#BB3D00>必选</color>" : "";
    }

    /// <summary>
    /// Applies the popup's answer: Choose adds the name once, and another key removes it. The rows
    /// are rebuilt because their lock and menu depend on the selection; the first message depends
    /// only on the follower and the seals, so it is left alone.
    /// </summary>
    private void Toggle(List<string> selection, string name, string key)
    {
        if (IsDestroyed || !IsOpen) return;
        if (key == Choose) { if (!selection.Contains(name)) selection.Add(name); }
        else selection.Remove(name);
        LoadSkillShow();
        LoadMsg2Show();
    }

    public void LoadMsg1Show()
    {
        // A seal the player does not hold yields no object and counts as 0.
        int seals = GoodsManager.Instance.GetGoodsObjByName(Seal, 0, 0)?.GCount ?? 0;
        text_msg1.Show("当前随从：" + (currHObj != null ? HeroManager.Instance.GetHeroShowName(currHObj, false, 0) : "未选择")
            + "\n当前拥有<color=#8600FF>远古咒印</color> × <color=blue>" + seals.ToString(CultureInfo.InvariantCulture) + "</color>");
    }

    /// <summary>
    /// True for 1 to 4 active and exactly 6 passive skills, mandatory ones included. It only
    /// decides whether a confirmation is asked: 4 and 6 go out at once, 5 and 6 ask first.
    /// </summary>
    private bool Reasonable => list_zhudong_select.Count is >= 1 and <= 4 && list_beidong_select.Count == 6;

    public void LoadMsg2Show()
    {
        // These are the limits of Reasonable, tested for each kind so that each count gets its own
        // colour; change them together.
        string c1 = list_zhudong_select.Count is >= 1 and <= 4 ? "#006000" : "#BB3D00";
        string c2 = list_beidong_select.Count == 6 ? "#006000" : "#BB3D00";
        text_msg2.Show("当前已选择：<color=" + c1 + ">主动 × <color=blue>" + list_zhudong_select.Count.ToString(CultureInfo.InvariantCulture) + "</color></color>、<color="
            + c2 + ">被动 × <color=blue>" + list_beidong_select.Count.ToString(CultureInfo.InvariantCulture) + "</color></color>");
    }

    /// <summary>Submits the choice: at once when it is reasonable, after a confirmation otherwise; nothing without a follower.</summary>
    public void DoTiJiaoXuanZe()
    {
        // Held in a local so that the confirmation acts on the follower present when the button
        // was pressed.
        var hero = currHObj;
        if (hero == null) return;
        if (Reasonable) { Send(hero); return; }
        OpenSureForm(Doubt, yes =>
        {
            if (yes && !IsDestroyed && IsOpen) Send(hero);
        }, "操作确认");
    }

    /// <summary>
    /// Sends the follower's id and both selections, each joined with commas in the order chosen, so
    /// A then B becomes "A,B". An empty selection is sent as an empty string.
    /// </summary>
    private void Send(Hero hero) =>
        Ask(HeroRoutes.ChangeHeroSaveSkill(hero.Id, string.Join(",", list_zhudong_select), string.Join(",", list_beidong_select)), bundle =>
        {
            UiSound.Play("打造");
            // The cache is updated before the callback runs, so a caller that rebuilds its
            // follower there gets the changed skills.
            FollowerCache.Replace(bundle.hObj_save_gengxin);
            OpenWaringForm("随从" + HeroManager.Instance.GetHeroShowName(hero, false, 0) + "的技能已变更", 2, 1.5f);
            currHObj = null;
            currHObj_base = null;
                        // The same callback is run and then handed to the next opening, so further
                        // changes keep reporting to the same caller.
                        var done = callback;
            done?.Invoke();
            LoadHeroChangeSkill(done);
        });
}
