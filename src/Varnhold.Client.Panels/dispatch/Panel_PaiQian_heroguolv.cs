/*
 * Edits the inn's follower filters, one for each errand type, on copies held in memory until a
 * save sends one to the service. Opening clears the chosen type and reads the filters; the answer
 * fills list_all, and LoadGuoLvList draws the rows, settles which type is edited and ends in
 * LoadUpMsg, which draws and binds the editor. Each edit changes gObj_curr in place and calls
 * LoadUpMsg again, so captions and click handlers follow the new values. A save answers with a
 * full list that replaces list_all and redraws the rows.
 */
using System.Globalization;
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The inn's follower filters, one per errand type: on or off, a least value for each ability, a number of skills
/// and up to six wanted dispatch skills. The rows list the five types; the editor below works on the chosen one
/// and saves it. Its controls are filled and bound only from a successful read. Opened by the create panel's
/// refresh menu.
/// </summary>
public sealed class Panel_PaiQian_heroguolv : Panel
{
    /// <summary>
    /// The order matters: Build adds one row per entry, LoadGuoLvList finds the row again by the
    /// same index, and the first entry is the type edited after opening.
    /// </summary>
    public static readonly string[] RowTypes = { DispatchTexts.Herbs, DispatchTexts.Ore, DispatchTexts.Fish, DispatchTexts.Pirate, DispatchTexts.Treasure };
    public const int SkillSlots = 6;

    // the skill slots stand in two rows
    private const int SkillColumns = SkillSlots / 2;

    private UIButton btn_type, btn_isEnable, btn_yongwu, btn_jimin, btn_boshi, btn_chizhong, btn_count, btn_save;
    private readonly List<one_skill_show_prefab> _skills = new();
    /// <summary>
    /// Filled only in Build, in the order of RowTypes, so _rows[i] belongs to RowTypes[i].
    /// </summary>
    private readonly List<(UIButton Button, UIText Text, GameObject Mark)> _rows = new();
    /// <summary>
    /// The skills drawn by the last LoadUpMsg, where entry i stands in cell i. PickSkill reads it
    /// to leave out what is already shown.
    /// </summary>
    private List<Skill.Skill_BeiDong> _shownSkills = new();

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "过滤设置";

    /// <summary>The filters as last answered.</summary>
    public List<PaiQian.PaiQianHero_GuoLv> list_all { get; private set; } = new();

    /// <summary>The type being edited; emptied at every opening.</summary>
    public string currPType { get; private set; } = "";

    /// <summary>The filter being edited: the stored one of the type, or a new one.</summary>
    public PaiQian.PaiQianHero_GuoLv gObj_curr { get; private set; }

    public IReadOnlyList<one_skill_show_prefab> list_skill => _skills;
    public IReadOnlyList<UIText> RowTexts => _rows.Select(r => r.Text).ToList();
    public IReadOnlyList<UIButton> RowButtons => _rows.Select(r => r.Button).ToList();
    public IReadOnlyList<GameObject> RowMarks => _rows.Select(r => r.Mark).ToList();
    public UIButton TypeButton => btn_type;
    public UIButton EnableButton => btn_isEnable;
    public UIButton CountButton => btn_count;
    public UIButton SaveButton => btn_save;
    public IReadOnlyList<UIButton> MinimumButtons => new[] { btn_yongwu, btn_jimin, btn_boshi, btn_chizhong };

    protected override void Build(GameObject body)
    {
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var rows = UI.Column(split, "Image_guolv").Width(420);
        foreach (string type in RowTypes)
        {
            var row = UI.Row(rows, "one_guolv_" + type, 76, UITheme.Gap, 6);
            var back = UIFactory.Image(row, UITheme.Row);
            back.BorderColor = UITheme.RowBorder;
            back.BorderWidth = 1;
            var button = row.AddComponent<UIButton>();
            var text = UI.Label(row, "", "comText", UITheme.TinySize).Flex();
            var mark = new GameObject("Image_select", row);
            var frame = UIFactory.Image(mark, Rgba.Transparent, false);
            frame.BorderColor = UITheme.SelectedBorder;
            frame.BorderWidth = 3;
            // The mark is a border laid over the whole row. Left in the layout, it would take up a
            // place beside the text instead of covering the row.
            UI.Element(mark).IgnoreLayout = true;
            mark.SetFill();
            mark.SetActive(false);
            _rows.Add((button, text, mark));
        }
        var editor = UI.Column(split, "Image_up").Flex();
        // two fields a line, so that the editor keeps inside the frame beside the rows
        var line1 = UI.Row(editor, "Image_line1", UITheme.ButtonHeight);
        btn_type = Field(line1, "类型", "comButton_type");
        btn_isEnable = Field(line1, "状态", "comButton_isEnable");
        var line2 = UI.Row(editor, "Image_line2", UITheme.ButtonHeight);
        btn_yongwu = Field(line2, "勇武", "comButton_yongwu");
        btn_jimin = Field(line2, "机敏", "comButton_jimin");
        var line3 = UI.Row(editor, "Image_line3", UITheme.ButtonHeight);
        btn_boshi = Field(line3, "博识", "comButton_boshi");
        btn_chizhong = Field(line3, "持重", "comButton_chizhong");
        var line4 = UI.Row(editor, "Image_line4", UITheme.ButtonHeight);
        UI.Label(line4, "技能：", "comText_skill", UITheme.SmallSize).Flex();
        btn_count = Field(line4, "限定技能数", "comButton_count", 120);
        var grid = UI.Grid(editor, one_skill_show_prefab.CardSize, SkillColumns, "Image_skill");
        // Room for the two rows of cards and the one gap between them: SkillColumns is 6 / 2 = 3,
        // so six cells fill exactly two rows. Another number of rows needs another height here.
        grid.Height(UITheme.SkillCardHeight * 2 + UITheme.Gap);
        // Registered before the loop, since the cells are instantiated from the template by its
        // path.
        one_skill_show_prefab.Register(Engine);
        for (int i = 0; i < SkillSlots; i++)
        {
            var cell = Engine.Templates.Instantiate(one_skill_show_prefab.Path, grid).GetComponent<one_skill_show_prefab>();
            cell.GameObject.Name = "one_skill_show_prefab" + i;
            _skills.Add(cell);
        }
        btn_save = UI.Button(editor, "保 存", "comButton_save");
    }

    /// <summary>
    /// Builds a captioned button and names the caption after it: "comButton_type" gets a caption
    /// object called "comText_comButton_type". Two gaps are added to the caption width.
    /// </summary>
    private static UIButton Field(GameObject line, string caption, string name, float captionWidth = UITheme.CaptionWidth) =>
        UI.Field(line, caption + "：", name, captionWidth + UITheme.Gap * 2, UITheme.NarrowButtonWidth, captionName: "comText_" + name);

    /// <summary>Opens the filters: the editor starts again on the first type once they are read.</summary>
    public void LoadGuoLvSet() => Open();

    protected override void OnOpen()
    {
        // Cleared before the read, because LoadGuoLvList takes an empty type as the sign to choose
        // the first row and load its filter. Otherwise a reopened panel would go on with the
        // filter object of the last visit.
        currPType = "";
        ReadAllGuoLv();
    }

    public void ReadAllGuoLv() =>
        AskList<PaiQian.PaiQianHero_GuoLv>(PaiQianRoutes.GetPaiQianHero_GuoLvListByUId(), filters =>
        {
            list_all = filters;
            LoadGuoLvList();
        });

    /// <summary>A filter made for a type without a stored one: on, no least values, no skills.</summary>
    public static PaiQian.PaiQianHero_GuoLv NewFilter(string type) => new() { PType = type, GIsEnable = 1, GSkillStr = "" };

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A null filter gives the "not created yet" line, so a type without a stored filter still has
    /// a row. Only a GIsEnable of 1 reads as on; any other number reads as off.
    /// </summary>
    public static string RowText(string type, PaiQian.PaiQianHero_GuoLv g) => g == null
        ? "[<color=#A23400>" + type + "</color>]还没创建此过滤项"
        : "类型：<color=#930093>" + g.PType + "</color>"
          + (g.GIsEnable == 1 ? "    状态：<color=#006000>启用</color>" : "    状态：<color=#A23400>禁用</color>")
          + "   限定技能数：<color=blue>" + N(g.GCount_beidong) + "</color>"
          + "\n勇武：<color=blue>" + N(g.GValue_yongwu_min) + "</color>  机敏：<color=blue>" + N(g.GValue_jimin_min)
          + "</color>  博识：<color=blue>" + N(g.GValue_boshi_min) + "</color>  持重：<color=blue>" + N(g.GValue_chizhong_min) + "</color>"
          + "\n技能：<color=#005757>" + g.GSkillStr + "</color>";

    /// <summary>Draws the five type rows (the first type is edited when none is), then the editor.</summary>
    public void LoadGuoLvList()
    {
        for (int i = 0; i < RowTypes.Length; i++)
        {
            string type = RowTypes[i];
            var found = list_all.FirstOrDefault(g => g.PType == type);
            // True only in the first pass after an opening, so the first type is taken. It must
            // come before the mark is set below, so that this row is marked in the same pass. On
            // later redraws the type and the filter being edited stay as they are.
            if (currPType == "")
            {
                currPType = type;
                gObj_curr = found ?? NewFilter(type);
            }
            var (button, text, mark) = _rows[i];
            SetActive(mark, currPType == type);
            text.Show(RowText(type, found));
            // Looks the filter up at click time, in whatever list_all then holds. A stored filter
            // is edited as the very object in the list, so its unsaved edits are still there on
            // coming back; a new filter is in no list, so leaving its row unsaved drops it.
            MyOnClick(button, () =>
            {
                currPType = type;
                gObj_curr = list_all.FirstOrDefault(g => g.PType == type) ?? NewFilter(type);
                LoadGuoLvList();
            });
        }
        LoadUpMsg();
    }

    /// <summary>
    /// Null or empty text gives an empty list, because splitting empty text would give one blank
    /// name. "A,B" gives A and B.
    /// </summary>
    private static List<string> Names(string skills) =>
        string.IsNullOrEmpty(skills) ? new List<string>() : skills.Split(',').ToList();

    /// <summary>Draws the editor of the chosen filter and binds it; nothing is stored before the save.</summary>
    public void LoadUpMsg()
    {
        var g = gObj_curr;
        if (g == null) return;
        // Caption only: the type is changed by clicking a row, not here.
        btn_type.Caption(currPType);
        btn_isEnable.Caption(g.GIsEnable == 1 ? "<color=#006000>启用</color>" : "<color=#A23400>禁用</color>");
        Number(btn_yongwu, g.GValue_yongwu_min, 100, v => g.GValue_yongwu_min = v);
        Number(btn_jimin, g.GValue_jimin_min, 100, v => g.GValue_jimin_min = v);
        Number(btn_boshi, g.GValue_boshi_min, 100, v => g.GValue_boshi_min = v);
        Number(btn_chizhong, g.GValue_chizhong_min, 100, v => g.GValue_chizhong_min = v);
        // The limit 6 equals SkillSlots but is written out, so changing the number of slots does
        // not change it.
        Number(btn_count, g.GCount_beidong, 6, v => g.GCount_beidong = v);
        // Blank names and names for which the catalogue gives no skill are left out of the cells,
        // but stay in GSkillStr. With "A,X,B" and X unknown, A and B take cells 0 and 1 and the
        // string is unchanged.
        _shownSkills = Names(g.GSkillStr).Where(n => n.Length > 0)
            .Select(n => Skill_BaseManager.Instance.CreateSkill_BeiDongByName(n, 1, "", 0, 0)).Where(s => s != null).ToList();
        for (int i = 0; i < _skills.Count; i++)
        {
            var cell = _skills[i];
            var skill = i < _shownSkills.Count ? _shownSkills[i] : null;
            cell.LoadSkillShow_beidong(skill, false);
            var button = cell.GameObject.GetComponent<UIButton>();
            // With two skills shown, cells 0 and 1 open their skill and cells 2 to 5 offer a
            // choice. Whichever free cell is clicked, the pick goes to the end of the string.
            if (skill != null) MyOnClick(button, () => ShowSkill(g, skill));
            else MyOnClick(button, () => PickSkill(g));
        }
        MyOnClick(btn_isEnable, () =>
        {
            // Anything but 1 turns into 1, in line with the caption, which shows every such value
            // as off.
            g.GIsEnable = g.GIsEnable == 1 ? 0 : 1;
            LoadUpMsg();
        });
        MyOnClick(btn_save, () => Save(g));
    }

    /// <summary>
    /// Asks for a number from 0 to max, starting from the current value. The value is captured when
    /// the button is bound, so LoadUpMsg has to run after each change to bind the new one.
    /// </summary>
    private void Number(UIButton button, int value, int max, Action<int> set)
    {
        button.Caption("<color=blue>" + N(value) + "</color>");
        MyOnClick(button, () => OpenCountSetForm(0, max, n =>
        {
            set(n);
            LoadUpMsg();
        }, value));
    }

    private void ShowSkill(PaiQian.PaiQianHero_GuoLv g, Skill.Skill_BeiDong skill) =>
        Panels.Get<Panel_SkillMsg_duan>(this).LoadSkillMessageDuan(SkillManager.Instance.GetSkill_SkillBeiDongShowName(skill, true, ""),
            new OrderedDictionary<string, string> { ["移除技能"] = "<color=#A23400>移除技能</color>" }, key =>
            {
                if (key != "移除技能") return;
                // Works on the names in the string rather than on the shown skills, so names that
                // have no cell survive the removal. Removing the only name leaves an empty string.
                var names = Names(g.GSkillStr);
                names.Remove(skill.SName);
                g.GSkillStr = string.Join(",", names);
                LoadUpMsg();
            }, "技能信息");

    private void PickSkill(PaiQian.PaiQianHero_GuoLv g)
    {
        // Shown skills are taken off the offer by exact name, which keeps the same skill from
        // being picked twice.
        var wanted = _shownSkills.Select(s => s.SName).ToHashSet(StringComparer.Ordinal);
        var offer = Skill_BaseManager.Instance.CreateSkill_BeiDongListBySType("派遣").Where(s => s != null && !wanted.Contains(s.SName)).ToList();
        Panels.Get<Panel_SkillSelect>(this).LoadSkillSelect_beidong(offer, picked =>
        {
            if (picked == null) return;
            // The first pick stands alone, without a leading comma; later ones are appended, so
            // "A" and a pick of B give "A,B".
            g.GSkillStr = string.IsNullOrEmpty(g.GSkillStr) ? picked.SName : g.GSkillStr + "," + picked.SName;
            LoadUpMsg();
        }, "技能选择", "全部");
    }

    private void Save(PaiQian.PaiQianHero_GuoLv g) =>
        AskList<PaiQian.PaiQianHero_GuoLv>(PaiQianRoutes.SavePaiQianHero_GuoLv(g), filters =>
        {
            UiSound.Play("打造");
            OpenWaringForm("保存成功！", 2, 1.5f);
            // The answer replaces the whole list, not just the saved entry. The type is still set,
            // so the redraw keeps the same row marked.
            list_all = filters;
            LoadGuoLvList();
        });
}
