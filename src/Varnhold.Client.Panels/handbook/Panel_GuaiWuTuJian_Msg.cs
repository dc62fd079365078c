/*
 * Shows one monster under three tabs, each filled when it is selected. LoadGuaiWuTuJian stores the
 * name, places and picture number, then opens the panel; OnOpen asks for the template by that
 * name. The answer is kept in hObj_base and the first tab is selected. Tab changes come through
 * OnTab, which records the key in currType and lets LoadContent draw that area. Information and
 * skills read the template, while the places come from the string the caller passed.
 */
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// One monster of the compendium: its template's figures, its skills (each opening its popup) and where it is
/// found (dungeons and the regions the catalogue knows), under three tabs. It reads only.
/// </summary>
public sealed class Panel_GuaiWuTuJian_Msg : Panel
{
    /// <summary>
    /// The three captions are also the keys by which pages are fetched and LoadContent chooses, so
    /// use the constants rather than repeating the texts.
    /// </summary>
    public const string XinXi = "信息";
    public const string JiNeng = "技能";
    public const string FenBu = "出没地点";
    public static readonly string[] Tabs = { XinXi, JiNeng, FenBu };

    private TabPages _tabs;
    private comScrollText text_msg;
    private one_heroShow_prefab tran_face;
    /// <summary>
    /// The rows are typed as object because active and passive skills share this list; BindSkill
    /// tells them apart.
    /// </summary>
    private RowList<object, one_skill_select_prefab> _skills;
    private RowList<string, UIButton> _fenbu;

    public string hName_base { get; private set; } = "";
    public string fenbu_str { get; private set; } = "";
    public string img_no { get; private set; } = "";
    /// <summary>
    /// Null when the answer could not be parsed; LoadMessage and LoadSkillList both allow for that.
    /// </summary>
    public GuaiWuTuJian.Hero_base hObj_base { get; private set; }
    public string currType { get; private set; } = XinXi;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "怪物详情";

    public TabPages Pages => _tabs;
    public string InfoText => text_msg.getCurrTextValue();
    public one_heroShow_prefab Portrait => tran_face;
    public IReadOnlyList<one_skill_select_prefab> SkillRows => _skills.Shown;
    public IReadOnlyList<UIButton> PlaceRows => _fenbu.Shown;

    protected override void Build(GameObject body)
    {
        // The tabs come first, since their pages are the parents of everything built below.
        _tabs = new TabPages(body, Tabs, OnTab);
        var info = UI.Row(_tabs.Page(XinXi), "Image_info", 0, UITheme.Pad).Flex();
        tran_face = one_heroShow_prefab.Create(info, 96);
        text_msg = UI.ScrollText(info, "comScrollText", UITheme.SmallSize).Flex();
        _skills = new RowList<object, one_skill_select_prefab>(_tabs.Page(JiNeng), one_skill_select_prefab.Create, BindSkill);
        // A place is a button used as a line of text; no click is bound to it.
        _fenbu = new RowList<string, UIButton>(_tabs.Page(FenBu), parent =>
        {
            var b = UI.FlatButton(parent, "", "comButton", 400);
            b.GameObject.Height(44);
            return b;
        }, (b, text) => b.Caption(text));
    }

    /// <summary>Opens one monster's details and asks for its template.</summary>
    public void LoadGuaiWuTuJian(string hName_base_, string fenbu_str_, string img_no_)
    {
        // These must be set before Open, because OnOpen reads the name for its request. Null
        // becomes "", so the fields are never null.
        hName_base = hName_base_ ?? "";
        fenbu_str = fenbu_str_ ?? "";
        img_no = img_no_ ?? "";
        Open();
    }

    protected override void OnOpen()
    {
        // Held in a local so that the log lines name the monster this request was for, even if the
        // field has changed since.
        string name = hName_base;
        void Show(GuaiWuTuJian.Hero_base template)
        {
            // The template is stored before the tab is selected, since drawing the tab reads it.
            hObj_base = template;
            currType = XinXi;
            _tabs.Select(XinXi);
        }
        // a template that does not parse is shown as missing (the log keeps the start of the answer), not refused
        AskFor<GuaiWuTuJian.Hero_base>(HeroRoutes.CreateHero_BaseByXiuZheng(name), Show,
            err => GameLog.Error("[图鉴] " + name + " 请求失败：" + err),
            unparsed: text =>
            {
                // The length is tested first because text[..200] throws on a shorter string; a
                // short answer is logged whole.
                GameLog.Error("[图鉴] " + name + " 反序列化为 null，原始返回前200字：" + (text.Length > 200 ? text[..200] : text));
                Show(null);
            });
    }

    private void OnTab(string key)
    {
        UiSound.Play("点击");
        // LoadContent chooses by currType, so it has to be set first.
        currType = key;
        LoadContent();
    }

    /// <summary>Fills the area of <see cref="currType"/>.</summary>
    public void LoadContent()
    {
        if (currType == XinXi) LoadMessage();
        else if (currType == JiNeng) LoadSkillList();
        else LoadFenBu();
    }

    public void LoadMessage()
    {
        text_msg.setCurrTextShow(HeroManager.Instance.GetHeroBaseShowMsg(hObj_base));
        // The name and picture come from the caller, so the portrait can be drawn without a
        // template; only the class is then blank.
        tran_face.LoadHeroShow(hName_base, "Hero_Face/" + img_no, hObj_base?.HZhiYe ?? "");
    }

    /// <summary>
    /// Splits at commas, drops empty pieces and removes one leading '#': "#A,,B" gives "A" and "B".
    /// </summary>
    private static IEnumerable<string> Names(string str) =>
        (str ?? "").Split(',').Where(p => p.Length > 0).Select(p => p.StartsWith('#') ? p[1..] : p);

    /// <summary>The template's active skills, then its passives, at level 1, in the order of its strings.</summary>
    public void LoadSkillList()
    {
        var rows = new List<object>();
        if (hObj_base != null)
        {
            // A name for which no skill can be created yields null and is left out.
            rows.AddRange(Names(hObj_base.HSkill_ZhuDongStr).Select(n => Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(n, 1, null)).Where(s => s != null));
            rows.AddRange(Names(hObj_base.HSkill_BeiDoneStr).Select(n => Skill_BaseManager.Instance.CreateSkill_BeiDongByName(n, 1, "", 0, 0)).Where(s => s != null));
        }
        // Also reached without a template: the empty list then replaces the rows of an earlier
        // monster.
        _skills.Show(rows);
    }

    private void BindSkill(one_skill_select_prefab row, object record)
    {
        row.Record = record;
        // The row's pick area is hidden because skills are only read here.
        SetActive(row.Pick.GameObject.Parent, false);
        // An active skill is passed whole to its popup; a passive one is first turned into text.
        if (record is Skill.Skill_ZhuDong z)
        {
            row.Cell.LoadSkillShow_zhudong(z, false, true);
            MyOnClick(row.CellButton, () => Panels.Get<Panel_SkillMsg_chang>(this).LoadSkillMessageChang(z, new OrderedDictionary<string, string>(), null, ""));
        }
        else if (record is Skill.Skill_BeiDong b)
        {
            row.Cell.LoadSkillShow_beidong(b, false);
            MyOnClick(row.CellButton, () => Panels.Get<Panel_SkillMsg_duan>(this).LoadSkillMessageDuan(
                SkillManager.Instance.GetSkill_SkillBeiDongShowName(b, true, ""), new OrderedDictionary<string, string>(), null, "技能信息"));
        }
        // Runs last, once either branch has filled the cell.
        row.FitLines();
    }

    /// <summary>The places of the entry, each as the map shows it: dungeons whole, regions with their map; names no region has are left out.</summary>
    public static List<string> Places(string fenbu)
    {
        var list = new List<string>();
        foreach (var entry in (fenbu ?? "").Split(','))
        {
            if (entry.Length == 0) continue;
            // The prefix marks a dungeon and is cut off before the name is converted: "副本_X" is
            // listed as "副本：X" if X is shown unchanged. Anything else is looked up as a region.
            if (entry.StartsWith("副本_", StringComparison.Ordinal)) { list.Add("<color=#6F00D2>副本：" + GuanQiaManager.ShownName(entry["副本_".Length..]) + "</color>"); continue; }
            var q = Map_BaseManager.Instance.CreateQuYuObjByName(entry);
            if (q != null) list.Add("<color=#003D79>" + CunDangManager.ShowPlace(q.QMapName) + "</color> - <color=#842B00>" + CunDangManager.ShowPlace(q.QName) + "</color>");
        }
        return list;
    }

    /// <summary>
    /// Needs no template, so the places can be listed even when hObj_base is null.
    /// </summary>
    public void LoadFenBu() => _fenbu.Show(Places(fenbu_str));
}
