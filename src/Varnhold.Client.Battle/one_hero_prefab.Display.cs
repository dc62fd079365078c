using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The unit draws its own state: background by side, health, shield and resource bars, class chip, state row,
/// hunt stacks, command mark and selection frame. Each routine makes its change first, then records it while
/// the scene records the fight.
/// </summary>
public partial class one_hero_prefab
{
    public const string StateIconPath = "Prefabs/Main/one_state_prefab";
    public const int MaxStateIcons = 8;

    /// <summary>The bar values last shown, 0 to 100.</summary>
    public int val_slider_xue, val_slider_dun, val_slider_lan;

    /// <summary>The image paths of the state row, in order.</summary>
    public readonly List<string> list_stateShow = new();

    public string currBackgroundColour = "";

    private bool IsRecording => Field != null && Field.isGetFireDongZuo;

    // callers that build the content ask IsRecording first, so that nothing is built while no one records
    private void Record(string kind, string content)
    {
        if (IsRecording) Field.AddDongZuoRecord(HeroId, kind, content ?? "");
    }

    private static string Num(float v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>A whole percentage, halves to even; 100 when the value is not below the maximum.</summary>
    public static int Percent(double value, double max)
    {
        if (value >= max) return 100;
        if (max <= 0) return 0;
        return (int)Math.Round(value * 100 / max, MidpointRounding.ToEven);
    }

    public int GetMaxXue()
    {
        var h = currFireModel?.HObj;
        return (h?.HShuXingObj?.HXue ?? 0) + (h?.HShuXingObj_EWai?.HXue ?? 0);
    }

    public static string ResourceKind(string zhiYe) => zhiYe == "战士" ? "怒气" : zhiYe == "盗贼" ? "能量" : "蓝量";

    /// <summary>Draws every part of the tile from the model; the binding calls it.</summary>
    public void LoadDisplayAll()
    {
        EnsureTile();
        LoadFaceShow();
        LoadBackground();
        LoadZhiLingShow();
        LoadSliderShowOrHide();
        LoadSliderShow_xue();
        LoadSliderShow_dun();
        LoadSliderShow_lan();
        LoadZhiYeShow();
        LoadStateList();
        LoadZhuiLieCount();
        if (HasShiChangLabel()) LoadZhaoHuanShiChang();
    }

    /// <summary>The binding's drawing: the whole tile, and on first load the unit's look for a replay.</summary>
    private void LoadDisplayOnBinding(bool isFirst)
    {
        if (isFirst) dic_donghua = new Dictionary<string, GameObject>();
        string position = SessionState.Instance.currImgShowPosigion ?? "";
        EnsureTile();
        UseFaceHolder(position);
        LoadDisplayAll();
        var h = currFireModel.HObj;
        int boss = h.HGuaiWuType is 2 or 5 ? 7 : h.HGuaiWuType == 3 ? 8 : -1;
        if (isFirst && IsRecording) Record("加载随从信息", string.Join("|", h.HPinJie, FaceRecord(), boss, h.HIsWorkMuBiao, position.Replace("|", "")));
    }

    public void LoadBackground()
    {
        EnsureTile();
        string colour = BattleLook.SideColourText(currFireModel?.HGuanXi);
        currBackgroundColour = colour;
        img_background.Color = Rgba.Parse(colour, BattleLook.Friend);
        img_face.IconColor = BattleLook.SideInk(currFireModel?.HGuanXi); // the icon takes the side's colour too
        Record("加载背景显示", colour);
    }

    public void LoadZhiLingShow()
    {
        if (tran_zhiling == null) return;
        tran_zhiling.SetActive(currZhiLing != null);
    }

    public void LoadSliderShowOrHide()
    {
        EnsureTile();
        string kind = ResourceKind(currFireModel?.HObj?.HZhiYe);
        tran_slider_lan.SetActive(kind == "蓝量");
        tran_slider_nu.SetActive(kind == "怒气");
        tran_slider_nengliang.SetActive(kind == "能量");
        if (kind == "蓝量") slider_lan ??= tran_slider_lan.Find("slider").GetComponent<UIProgressBar>();
        else if (kind == "怒气") slider_nu ??= tran_slider_nu.Find("slider").GetComponent<UIProgressBar>();
        else slider_nengliang ??= tran_slider_nengliang.Find("slider").GetComponent<UIProgressBar>();
    }

    public void LoadSliderShow_xue()
    {
        EnsureTile();
        var m = currFireModel;
        if (m == null) return;
        SetXue(Percent(m.HXue_curr, GetMaxXue()));
        if (IsSelectedUnit()) Scene.LoadXueLiang_Pre_show();
        if (IsRecording) Record("加载血量显示", val_slider_xue.ToString(CultureInfo.InvariantCulture));
    }

    private void SetXue(int v) { val_slider_xue = v; slider_xue.Value = v / 100f; }
    private void SetDun(int v) { val_slider_dun = v; slider_dun.Value = v / 100f; }

    public void LoadSliderShow_dun()
    {
        EnsureTile();
        var m = currFireModel;
        if (m == null) return;
        SetDun(m.HDun_curr < 1 ? 0 : Percent(m.HDun_curr, GetMaxXue()));
        if (IsRecording) Record("加载盾量显示", val_slider_dun.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The class's resource as a bar value: rage and energy raw when their maximum is exactly 100.</summary>
    public int GetResourcePercent()
    {
        var m = currFireModel;
        var s = m?.HObj?.HShuXingObj;
        switch (ResourceKind(m?.HObj?.HZhiYe))
        {
            case "怒气":
                int nuMax = s?.HNuQi ?? 100;
                return nuMax == 100 ? m.HNu_curr : Percent(m.HNu_curr, nuMax);
            case "能量":
                int nlMax = s?.HNengLiang ?? 100;
                return nlMax == 100 ? m.HNengLiang_curr : Percent(m.HNengLiang_curr, nlMax);
            default:
                return Percent(m?.HLan_curr ?? 0, s?.HLan ?? 0);
        }
    }

    public void LoadSliderShow_lan()
    {
        EnsureTile();
        if (currFireModel == null) return;
        LoadSliderShowOrHide();
        string kind = ResourceKind(currFireModel.HObj?.HZhiYe);
        val_slider_lan = GetResourcePercent();
        ResourceBar(kind).Value = val_slider_lan / 100f;
        if (IsRecording) Record("加载" + kind + "显示", val_slider_lan.ToString(CultureInfo.InvariantCulture));
        if (IsSelectedUnit()) Scene.LoadLanLiang_Pre_show();
    }

    private UIProgressBar ResourceBar(string kind) => kind == "怒气" ? slider_nu : kind == "能量" ? slider_nengliang : slider_lan;

    public void LoadZhiYeShow()
    {
        EnsureTile();
        string zhiYe = currFireModel?.HObj?.HZhiYe;
        string icon = string.IsNullOrEmpty(zhiYe) ? "" : Heroes.HeroManager.Instance.GetImgNoByZhiYe(zhiYe);
        bool show = !string.IsNullOrEmpty(icon);
        img_show_zhiye.GameObject.SetActive(show);
        img_show_zhiye.Sprite = show ? "Img_dimianxiaoguo/" + icon : null;
        // the class's icon on the chip; its first character where the rules know no icon for it
        string glyph = show ? Content.PictureResolver.Instance.UnitClass(zhiYe)?.Icon : null;
        PictureShow.Apply(img_show_zhiye, glyph, show ? zhiYe[..1] : "");
    }

    /// <summary>Rebuilds the state row from the unit's first eight states.</summary>
    public void LoadStateList()
    {
        var paths = new List<string>();
        foreach (var s in currFireModel?.HList_stat ?? new List<Core.Model.Skill.Skill_Stat>())
        {
            if (paths.Count >= MaxStateIcons) break;
            string name = s?.SImage_Name ?? "";
            paths.Add(name.Contains('/') ? name : "Img_Skill/" + name);
        }
        ShowStateIcons(paths);
        if (IsRecording) Record("加载状态列表", string.Join(",", paths));
        if (IsSelectedUnit()) Scene.LoadCurrSelectHeroShow();
    }

    /// <summary>Empties the state row into the pool and adds one chip per non-empty path.</summary>
    public void ShowStateIcons(IReadOnlyList<string> paths)
    {
        EnsureTile();
        foreach (var child in tran_content_state.Children.ToList()) PoolMgr.Instance.PushObj(child);
        list_stateShow.Clear();
        int i = 0;
        foreach (string p in paths)
        {
            if (string.IsNullOrEmpty(p)) continue;
            var go = PoolMgr.Instance.GetObj(StateIconPath);
            if (go == null) continue;
            go.SetParent(tran_content_state);
            go.SetRect(i * 46, 0, 44, 44);
            go.SetActive(true);
            var img = go.GetComponent<UIImage>();
            string chip = BattleLook.ChipText(p);
            img.Sprite = p;
            PictureShow.Path(img, p);
            // a chip is smaller than the least text: without a picture its steady colour stands for the state,
            // named in the selected unit's state cells
            img.Icon = null;
            img.Color = BattleLook.ChipColour(chip);
            list_stateShow.Add(p);
            i++;
        }
    }

    public void LoadZhuiLieCount()
    {
        EnsureTile();
        int n = GetData("追猎层数");
        text_zhuiliecount.Text = n < 1 ? "" : n.ToString(CultureInfo.InvariantCulture);
        Record("加载追猎层数显示", text_zhuiliecount.Text);
    }

    /// <summary>Whether the scene's selected unit is this unit (by its hero id).</summary>
    public bool IsSelectedUnit()
    {
        var sel = Scene?.currSelectClassHero?.currFireModel?.HObj;
        return sel != null && currFireModel?.HObj != null && sel.Id == currFireModel.HObj.Id;
    }

    public void LoadCurrSelectHeroShow() { if (IsSelectedUnit()) Scene.LoadCurrSelectHeroShow(); }
    public void LoadCurrSelectHeroShuXingShow() { if (IsSelectedUnit()) Scene.LoadCurrSelectHeroShuXingShow(); }
    public void LoadCurrSelectHeroSkillCDShow() { if (IsSelectedUnit()) Scene.LoadCurrSelectHeroSkillCDShow(); }
    public void LoadCurrSelectHeroStateCDShow() { if (IsSelectedUnit()) Scene.LoadCurrSelectHeroStateCDShow(); }

    public void LoadSelectOrNot(bool isSelect)
    {
        EnsureTile();
        tran_select.SetActive(isSelect);
    }
}
