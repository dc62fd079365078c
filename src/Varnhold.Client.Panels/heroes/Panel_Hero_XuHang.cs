/*
 * Lists the current plan's followers and their hunters' pets with a potion and a food switch each,
 * and sends the settings to the service on save. LoadHeroXuHang gathers the records through
 * Members, opens the panel if needed, then draws the rows and wires the buttons. Row switches and
 * the two bulk buttons go through HeroManager.ShowAutoUse and redraw from list_heroSave, which
 * Save also reads. The opener's callback runs only after a save is answered.
 */
using System.Globalization;
using System.Numerics;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The sustain settings: per member of the current plan (and the pets of its hunters) whether it drinks potions and
/// eats food on its own in fights. The switches change the cached saves at once; the save button stores them.
/// </summary>
public sealed class Panel_Hero_XuHang : Panel
{
    private RowList<Hero.Hero_save, one_xuhang_prefab> _rows;
    private UIButton btn_allOn, btn_allOff, btn_save;
    private Action callback;

    /// <summary>The rows: the cached saves themselves.</summary>
    public List<Hero.Hero_save> list_heroSave { get; private set; } = new();

    protected override Vector2 FrameSize => Medium;
    protected override string Title => "续航设定";
    protected override string OpenSound => "";

    public IReadOnlyList<one_xuhang_prefab> Rows => _rows.Shown;
    public UIButton AllOn => btn_allOn;
    public UIButton AllOff => btn_allOff;
    public UIButton SaveButton => btn_save;

    protected override void Build(GameObject body)
    {
        _rows = new RowList<Hero.Hero_save, one_xuhang_prefab>(body, one_xuhang_prefab.Create, Bind);
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        btn_allOn = UI.SecondaryButton(buttons, "全部启用", "comButton_allOn", UITheme.ButtonWidth);
        btn_allOff = UI.SecondaryButton(buttons, "全部禁用", "comButton_allOff", UITheme.ButtonWidth);
        UI.Spacer(buttons);
        btn_save = UI.Button(buttons, "保 存", "comButton_save", UITheme.ButtonWidth);
    }

    /// <summary>The plan's followers in plan order, then each hunter's pet once (one the cache lacks is left out).</summary>
    public static List<Hero.Hero_save> Members()
    {
        var list = HeroManager.Instance.GetHero_saveListByFangAnObj(null);
        // Pets are collected apart because adding to list inside the foreach over it would throw.
        var pets = new List<Hero.Hero_save>();
        foreach (var s in list)
        {
            if (s.HZhiYe != "猎人" || s.HChongWuId < 1) continue;
            // A pet already in the plan, or shared with an earlier hunter, is skipped: two hunters
            // with HChongWuId 7 yield one row for 7.
            if (list.Exists(x => x.Id == s.HChongWuId) || pets.Exists(x => x.Id == s.HChongWuId)) continue;
            var pet = HeroManager.Instance.GetHero_saveById(s.HChongWuId, "随从");
            if (pet != null) pets.Add(pet);
        }
        list.AddRange(pets);
        return list;
    }

    public void LoadHeroXuHang(Action callback_)
    {
        callback = callback_;
        list_heroSave = Members();
        if (!IsOpen) Open();
        LoadHeroList();
        MyOnClick(btn_allOn, () => SetAll(1));
        MyOnClick(btn_allOff, () => SetAll(0));
        MyOnClick(btn_save, Save);
    }

    protected override void OnOpen() { }

    public void LoadHeroList() => _rows.Show(list_heroSave);

    /// <summary>
    /// Only 1 counts as on; any other value gets the grey of a disabled switch.
    /// </summary>
    private static string Label(string text, int on) => (on == 1 ? "<color=#006000>" : "<color=#6C6C6C>") + text + "</color>";

    private void Bind(one_xuhang_prefab row, Hero.Hero_save s)
    {
        row.Save = s;
        row.Hero.LoadHeroShow(s);
        row.YaoShui.Caption(Label("使用药水", s.HAutoUseYaoShui));
        row.ShiWu.Caption(Label("使用食物", s.HAutoUseShiWu));
        // Each switch flips its own value, 1 to 0 and anything else to 1, and passes the other
        // setting along unchanged. The list is redrawn because captions are set only in Bind.
        MyOnClick(row.YaoShui, () => { HeroManager.Instance.ShowAutoUse(s, s.HAutoUseYaoShui == 1 ? 0 : 1, s.HAutoUseShiWu); LoadHeroList(); });
        MyOnClick(row.ShiWu, () => { HeroManager.Instance.ShowAutoUse(s, s.HAutoUseYaoShui, s.HAutoUseShiWu == 1 ? 0 : 1); LoadHeroList(); });
        MyOnClick(row.Button, () => Panels.Get<Panel_HeroMsg>(this).LoadHeroMsg(HeroManager.Instance.GetHeroObjById(s.Id, "随从"), null, null, false));
    }

    private void SetAll(int on)
    {
        foreach (var s in list_heroSave) HeroManager.Instance.ShowAutoUse(s, on, on);
        LoadHeroList();
    }

    private void Save()
    {
        if (list_heroSave.Count == 0) { OpenWaringForm("无随从配置可提交", 0, 1.5f); return; }
        // The values are copied into rows before the request goes out. The answer handler gives
        // these same rows to TakeAutoUse, so it works with what was sent even if a switch is
        // flipped meanwhile.
        var rows = list_heroSave.Select(s => new ComModel
        {
            Value_string1 = s.Id.ToString(CultureInfo.InvariantCulture), Value_int = s.HAutoUseYaoShui, Value_int2 = s.HAutoUseShiWu,
        }).ToList();
        AskText(HeroRoutes.SetUseYaoShuiAndShiWu(rows), _ =>
        {
            HeroManager.Instance.TakeAutoUse(rows);
            var cb = callback;
            Close();
            cb?.Invoke();
        });
    }
}
