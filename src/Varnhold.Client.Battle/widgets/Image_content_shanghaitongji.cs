/*
 * Shows the current exploration's damage totals as one pooled row per hero. LoadShangHaiTongJi
 * opens the panel, has ChuShiHuaShangHaiTongJi build the rows when there are none or a rebuild is
 * forced, then calls ShuaXinData, which Update repeats while the panel runs. The build fills three
 * dictionaries keyed by hero id, and the refresh reads them to find each hero's bar, label and
 * name. Until the first build they are null and a refresh does nothing.
 */
using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The team's damage list: one bar per hero, highest damage first, the best bar full; refreshed each second.</summary>
public sealed class Image_content_shanghaitongji : BaseBehaviour
{
    public const string RowPath = "Prefabs/Main/one_comSlider_shanghaitongji";

    private GameObject tran_content;
    private UIButton btn_close;
    /// <summary>
    /// Null until the first build, so code that can run earlier checks for null first.
    /// </summary>
    private Dictionary<long, UIProgressBar> dic_slider;
    private Dictionary<long, UIText> dic_text;
    private OrderedDictionary<long, string> dic_heroName;
    private readonly List<long> sortedHeroIds = new();

    public IReadOnlyList<long> SortedHeroIds => sortedHeroIds;
    public float BarValue(long id) => dic_slider != null && dic_slider.TryGetValue(id, out var s) ? s.Value : 0;
    public string LabelText(long id) => dic_text != null && dic_text.TryGetValue(id, out var t) ? t.Text : null;

    /// <summary>Builds the panel's own parts: backdrop, title, list and close button.</summary>
    public static Image_content_shanghaitongji Create(GameObject parent)
    {
        RegisterRow(parent.Engine);
        var go = new GameObject("Image_content_shanghaitongji", parent).SetRect(20, 120, 360, 420);
        UIFactory.Image(go, new Rgba(20, 20, 24, 210));
        var title = UIFactory.Text(go, "comText_title", "伤害统计", 24, TextAlign.Center, new Rgba(255, 214, 90));
        title.GameObject.SetRect(0, 6, 360, 32);
        var scroll = UIFactory.ScrollView(go);
        scroll.GameObject.SetFill(8, 44, 8, 8);
        var close = UIFactory.Button(go, "Image_close", "×", new Rgba(150, 40, 40));
        close.GameObject.SetRect(322, 4, 34, 34);
        // The component goes on last, when the close button and list that Awake looks up by name
        // already exist.
        return go.AddComponent<Image_content_shanghaitongji>();
    }

    private static void RegisterRow(GameEngine engine)
    {
        // A template is registered once per engine, so creating a second panel reuses the first
        // registration.
        if (engine.Templates.Has(RowPath)) return;
        // The child names "Image" and "comText" are what ChuShiHuaShangHaiTongJi searches for in
        // each row; renaming one here breaks the build there.
        engine.Templates.Register(RowPath, p =>
        {
            var row = new GameObject("row", p) { Size = new System.Numerics.Vector2(0, 36) };
            var bar = row.AddComponent<UIProgressBar>();
            bar.Color = new Rgba(50, 50, 56);
            var icon = UIFactory.Image(new GameObject("Image", row).SetRect(2, 2, 32, 32), new Rgba(70, 70, 80), false);
            icon.IconSize = 20;
            var label = UIFactory.Text(row, "comText", "", 20, TextAlign.Left, Rgba.White);
            label.GameObject.SetFill(40, 4, 4, 4);
            label.Wrap = false;
            return row;
        });
    }

    protected override void Awake()
    {
        tran_content ??= GameObject.Find("Scroll View/Viewport/Content");
        btn_close = GameObject.Find("Image_close")?.GetComponent<UIButton>();
    }

    public void LoadShangHaiTongJi(bool bol_QiangZhiChuShiHua)
    {
        GameObject.SetActive(true);
        // An open without the force flag keeps the rows already built, so a changed team appears
        // only after a forced build. A build that found no heroes leaves the dictionary empty and
        // is tried again on the next open.
        if (dic_slider == null || dic_slider.Count == 0 || bol_QiangZhiChuShiHua) ChuShiHuaShangHaiTongJi();
        ShuaXinData();
        if (btn_close != null) MyOnClick(btn_close, () => GameObject.SetActive(false), 0.4f, 0);
    }

    public void ChuShiHuaShangHaiTongJi()
    {
        dic_slider = new Dictionary<long, UIProgressBar>();
        dic_text = new Dictionary<long, UIText>();
        dic_heroName = new OrderedDictionary<long, string>();
        // The old rows leave the list before new ones are added, or a rebuild would stack a second
        // set beneath them.
        XiaoHuiAllChildObj_fromPool(tran_content);
        foreach (var hero in SessionState.Instance.currTanSuoObj?.TList_Hero_wo ?? new List<Core.Model.Hero>())
        {
            if (hero == null) continue;
            // The name is stored here and reused by each refresh, so a renamed hero shows the new
            // name only after a rebuild.
            if (!dic_heroName.ContainsKey(hero.Id)) dic_heroName[hero.Id] = HeroManager.Instance.GetHeroShowName(hero, false, 5);
            var row = Engine.Pool.Get(RowPath, tran_content);
            // A hero without a row keeps its name entry but gets no bar or label, which is why
            // ShuaXinData looks both up with TryGetValue.
            if (row == null) continue;
            row.SetActive(true);
            dic_slider.TryAdd(hero.Id, row.GetComponent<UIProgressBar>());
            var label = row.Find("comText").GetComponent<UIText>();
            label.Text = string.Format("{0} × <color=red>{1}</color>", dic_heroName[hero.Id], 0);
            dic_text.TryAdd(hero.Id, label);
            var icon = row.Find("Image").GetComponent<UIImage>();
            string img = HeroManager.Instance.GetImgNoByZhiYe(hero.HZhiYe);
            SetImageShow(icon, "Img_dimianxiaoguo/" + img);
            // The icon text is the first character of HZhiYe; the empty check comes first because
            // taking one character of an empty string throws.
            icon.Icon = string.IsNullOrEmpty(hero.HZhiYe) ? "" : hero.HZhiYe[..1];
            row.GetComponent<UIProgressBar>().FillColor = Rgba.Parse(HeroManager.Instance.GetBackColorByZhiYe(hero.HZhiYe), new Rgba(200, 200, 200));
        }
    }

    public void ShuaXinData()
    {
        if (dic_slider == null) return;
        var tot = SessionState.Instance.currTanSuoObj?.TFireLogObj?.FShangHaiTongJiDicTot;
        // Runs before the early return below, so bars fall to zero even when the totals are
        // missing altogether.
        foreach (var (id, s) in dic_slider)
            if (tot == null || !tot.ContainsKey(id)) s.Value = 0;
        if (tot == null || tot.Count == 0) return;
        sortedHeroIds.Clear();
        foreach (long id in dic_heroName.Keys) if (tot.ContainsKey(id)) sortedHeroIds.Add(id);
        sortedHeroIds.Sort((a, b) => tot[b].CompareTo(tot[a]));
        // Rows are placed from index 0 upwards, so a later move does not disturb those already
        // placed, and heroes without a total end up below.
        for (int i = 0; i < sortedHeroIds.Count; i++)
            if (dic_slider.TryGetValue(sortedHeroIds[i], out var bar)) bar.GameObject.SetSiblingIndex(i);
        // Starting at 1 avoids dividing by zero when all totals are 0. With totals of 500 and 2000
        // the maximum is 2000, and the bars become 0.25 and 1.
        long max = 1;
        foreach (long id in dic_slider.Keys) if (tot.TryGetValue(id, out long v) && v > max) max = v;
        foreach (long id in sortedHeroIds)
        {
            if (dic_slider.TryGetValue(id, out var bar)) bar.Value = (float)tot[id] / max;
            if (dic_text.TryGetValue(id, out var label) && dic_heroName.TryGetValue(id, out var name))
                label.Text = name + " × <color=red>" + FormatDamageNumber(tot[id]) + "</color>";
        }
    }

    /// <summary>
    /// Below 1000 the number is written whole, from there in thousands with two decimals: 999 gives
    /// "999" and 1500 gives "1.50k". The invariant culture keeps the decimal point the same on
    /// every system.
    /// </summary>
    public static string FormatDamageNumber(long damage) =>
        damage < 1000 ? damage.ToString(CultureInfo.InvariantCulture) : string.Format(CultureInfo.InvariantCulture, "{0:0.00}k", damage / 1000f);

    protected override void Update()
    {
        // True during the first tenth of each second of game time, so several frames in a row may
        // refresh.
        if (Time.Time % 1f < 0.1f) ShuaXinData();
    }
}
