/*
 * Shows a small threat list beside the battle map for the currently selected enemy. Init must run
 * first; until then Field is null and a refresh only hides the panel. Update counts down and calls
 * ShuaXinLieBiao, which filters and sorts the threat table, fills the rows and measures their
 * texts into currContentWidth. LateUpdate calls PlaceAgainstMap, which turns that width and the
 * map's size into the panel's size through SizeFor. So text decides the width, while the height
 * decides fonts and row spacing in ApplyLayoutIfNeeded.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Whom the selected enemy hates: the player's units in its threat table, highest first, five rows at most,
/// refreshed twice a second of real time, placed against the battle map's top-right corner.
/// </summary>
public sealed partial class Image_content_chouhen : BaseBehaviour
{
    public const int MAX_ROW = 5;
    public const float REFRESH_INTERVAL = 0.5f;
    public const float PADDING = 8f;

    public IBattleField Field;
    public GameObject rt_map, rt_canvas;
    public UIImage image_back;
    public UIText text_title;
    public readonly List<UIText> list_text = new();
    /// <summary>
    /// Starts at 0, so the first Update refreshes at once.
    /// </summary>
    public float currTime_refresh;
    /// <summary>
    /// Height of the last layout; -1 means none yet.
    /// </summary>
    public float lastHeight = -1;
    /// <summary>
    /// Starting values no real placement comes near, so the first one passes the half-unit test and
    /// is written.
    /// </summary>
    public Vector2 lastPos = new(99999, 99999), lastSize = new(-1, -1);
    public float currContentWidth = 430f;
    /// <summary>
    /// Asked anew at each refresh, so a changed selection shows up within half a second; null
    /// counts as nothing selected.
    /// </summary>
    private Func<one_hero_prefab> _selected;

    private static readonly Rgba Gold = Rgba.FromFloats(1f, 0.84f, 0.35f);

    /// <summary>Set-up; <paramref name="selected"/> tells the selected unit (the scene's current selection).</summary>
    public void Init(IBattleField main2, UIText tmp_ref, GameObject mapRect, GameObject canvasRect, Func<one_hero_prefab> selected = null)
    {
        Field = main2;
        rt_map = mapRect;
        rt_canvas = canvasRect;
        _selected = selected;
        image_back = GameObject.GetComponent<UIImage>() ?? GameObject.AddComponent<UIImage>();
        image_back.Color = Rgba.FromFloats(0, 0, 0, 0.32f);
        // The panel and its texts take no pointer hits.
        image_back.RaycastTarget = false;
        text_title = CreateText("comText_title");
        text_title.Color = Gold;
        ShowPanel(false);
    }

    public UIText CreateText(string goName)
    {
        // The anchors span the parent's full width, so a Size.X is added to that width: position 8
        // with size -16 leaves a margin of 8 on both sides.
        var go = new GameObject(goName, GameObject) { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0), Pivot = Vector2.Zero };
        var t = go.AddComponent<UIText>();
        t.Color = Rgba.White;
        t.Wrap = false;
        t.RaycastTarget = false;
        t.Text = "";
        return t;
    }

    public UIText GetOrCreateRow(int index)
    {
        while (list_text.Count <= index) list_text.Add(CreateText("comText_row_" + list_text.Count));
        return list_text[index];
    }

    /// <summary>
    /// Showing brings back only the background and title, as the refresh decides which rows appear;
    /// hiding turns off the rows too. The panel's own object stays active, so Update keeps running
    /// and can show it again.
    /// </summary>
    public void ShowPanel(bool bol_show)
    {
        if (image_back != null) image_back.Enabled = bol_show;
        text_title?.GameObject.SetActive(bol_show);
        if (!bol_show) foreach (var t in list_text) t.GameObject.SetActive(false);
    }

    public bool IsShown => text_title != null && text_title.GameObject.ActiveSelf;

    protected override void Update()
    {
        // Unscaled time keeps the refresh pace independent of the game's time scale.
        currTime_refresh -= Time.UnscaledDeltaTime;
        if (currTime_refresh > 0) return;
        currTime_refresh = REFRESH_INTERVAL;
        ShuaXinLieBiao();
    }

    protected override void LateUpdate() => PlaceAgainstMap();

    /// <summary>
    /// Tags go before names are shortened, otherwise a cut could fall inside a tag:
    /// "&lt;b&gt;Ann&lt;/b&gt;" becomes "Ann".
    /// </summary>
    public static string RemoveRichTags(string textTemp) =>
        string.IsNullOrEmpty(textTemp) ? "" : Regex.Replace(textTemp, "<[^>]*>", "");

    /// <summary>
    /// The ellipsis comes on top of the limit: with a limit of 7, eight characters become seven
    /// plus "…", while exactly seven stay as they are.
    /// </summary>
    public static string GetDuanName(string nameTemp, int maxLength)
    {
        if (string.IsNullOrEmpty(nameTemp)) return "未知";
        return nameTemp.Length > maxLength ? nameTemp[..maxLength] + "…" : nameTemp;
    }

    private static string NameOf(one_hero_prefab u) =>
        RemoveRichTags(HeroManager.Instance.GetHeroShowName(u?.currFireModel?.HObj, false, 0));

    public void ShuaXinLieBiao()
    {
        var sel = _selected?.Invoke();
        var m = sel?.currFireModel;
        // The list is for enemies only: no selection, a unit of the player's side ("我") or one
        // with HIsZhuJue 1 hides the panel.
        if (Field == null || m?.HObj == null || m.HGuanXi == "我" || m.HObj.HIsZhuJue == 1) { ShowPanel(false); return; }
        ShowPanel(true);
        var entries = new List<(one_hero_prefab Unit, int Amount)>();
        foreach (var (id, amount) in m.FChouHenDicList ?? new OrderedDictionary<long, int>())
        {
            if (amount < 1) continue;
            var u = Field.Getone_hero_prefabById(id);
            // Ids that no longer lead to an active unit of the player's side are dropped, so they
            // take up none of the five rows.
            if (u?.currFireModel?.HObj == null || !Field.CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != "我") continue;
            entries.Add((u, amount));
        }
        // The sort is stable: units with equal threat keep the table's order and do not swap rows
        // by themselves.
        entries = entries.OrderByDescending(e => e.Amount).ToList();
        text_title.Text = "仇恨 - " + GetDuanName(NameOf(sel), 7) + (entries.Count == 0 ? "（暂无）" : "");
        // Walks all five rows even for a short list, so rows filled by an earlier refresh are
        // switched off.
        for (int i = 0; i < MAX_ROW; i++)
        {
            var row = GetOrCreateRow(i);
            if (i < entries.Count)
            {
                row.Text = string.Format(CultureInfo.InvariantCulture, "{0} <color=#4FC3FF><b>{1}</b></color>", GetDuanName(NameOf(entries[i].Unit), 6), entries[i].Amount);
                row.GameObject.SetActive(true);
            }
            else row.GameObject.SetActive(false);
        }
        ApplyLayoutIfNeeded();
        ShuaXinContentWidth();
    }

    public void ApplyLayoutIfNeeded()
    {
        float h = GameObject.Size.Y;
        // A height under 10 counts as not sized yet, and a change under half a unit is ignored to
        // spare the work.
        if (h < 10 || MathF.Abs(h - lastHeight) < 0.5f) return;
        lastHeight = h;
        float title = Math.Clamp(h * 0.14f, 20, 56);
        text_title.GameObject.Position = new Vector2(8, 4);
        text_title.GameObject.Size = new Vector2(-16, title);
        text_title.FontSize = (int)Math.Clamp(title * 0.78f, 18, 46);
        // The 8 is 4 above the title and 4 below the last row. At height 400 the title takes 56
        // and each row 67.2; the fonts become 43 and, at their cap, 44.
        float r = (h - title - 8) / MAX_ROW;
        for (int i = 0; i < list_text.Count; i++)
        {
            var go = list_text[i].GameObject;
            go.Position = new Vector2(8, 4 + title + r * i);
            go.Size = new Vector2(-16, r);
            list_text[i].FontSize = (int)Math.Clamp(r * 0.82f, 18, 44);
        }
    }

    public void ShuaXinContentWidth()
    {
        float w = 0;
        if (text_title.GameObject.ActiveSelf) w = MathF.Max(w, text_title.PreferredSize.X);
        // Hidden rows are left out, as their old text could widen the panel.
        foreach (var t in list_text) if (t.GameObject.ActiveSelf) w = MathF.Max(w, t.PreferredSize.X);
        // The 28 covers the two text margins of 8 and 12 to spare; with nothing measured, the
        // former width stays.
        if (w > 0) currContentWidth = w + 28;
    }

    /// <summary>The panel's size for a map: at least 200 wide, at most half the map (and 430); 62 % of its height up to 400.</summary>
    public Vector2 SizeFor(float mapWidth, float mapHeight)
    {
        // The floor of 200 looks at the content only: content of 300 on a map 300 wide gives 156,
        // on a map 1000 wide 300.
        float w = currContentWidth < 200 ? 200 : MathF.Min(currContentWidth, MathF.Min(mapWidth * 0.52f, 430));
        return new Vector2(w, MathF.Min(mapHeight * 0.62f, 400));
    }

    private void PlaceAgainstMap()
    {
        if (rt_map == null || rt_canvas == null) return;
        var map = rt_map.WorldRect;
        // A map this small has not been laid out yet; the panel waits for a later frame.
        if (map.Width < 10 || map.Height < 10) return;
        var canvas = rt_canvas.WorldRect;
        var scale = rt_canvas.WorldScale;
        // A scale of 0 is taken as 1 to avoid dividing by zero.
        float sx = scale.X == 0 ? 1 : scale.X, sy = scale.Y == 0 ? 1 : scale.Y;
        // offset of the map's top-right corner from the canvas's, in canvas units; layout y grows downwards
        float x = (map.X + map.Width - (canvas.X + canvas.Width)) / sx - PADDING;
        float y = (map.Y - canvas.Y) / sy + PADDING;
        var size = SizeFor(map.Width / sx, map.Height / sy);
        // Compared with the last written values, so a still map costs no new layout each frame.
        if (MathF.Abs(x - lastPos.X) <= 0.5f && MathF.Abs(y - lastPos.Y) <= 0.5f && Vector2.Distance(size, lastSize) <= 0.5f) return;
        lastPos = new Vector2(x, y);
        lastSize = size;
        // Anchors and pivot at the top-right make the position an offset between top-right
        // corners: a map edge 280 left of the canvas edge gives x = -288 with the padding.
        GameObject.AnchorMin = GameObject.AnchorMax = GameObject.Pivot = new Vector2(1, 0);
        GameObject.Size = size;
        GameObject.Position = new Vector2(x, y);
        ApplyLayoutIfNeeded();
    }
}
