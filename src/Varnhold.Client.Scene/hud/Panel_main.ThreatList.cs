using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The threat-list overlay beside the damage statistics: whom the selected enemy hates, against the map's top-right corner.</summary>
public partial class Panel_main
{
    public const string ThreatListName = "Image_content_chouhen";
    private const float ThreatListInset = 8f;

    public Image_content_chouhen comp_chouhenliebiao;

    /// <summary>Creates the overlay once, beside the damage-statistics panel; nothing without that panel or its parent.</summary>
    public void ChuShiHuaChouHenLieBiao()
    {
        if (comp_chouhenliebiao != null || tran_shanghaitongji == null || tran_shanghaitongji.IsDestroyed) return;
        var parent = tran_shanghaitongji.Parent;
        if (parent == null) return;
        var go = new GameObject(ThreatListName, parent);
        go.SetSiblingIndex(tran_shanghaitongji.SiblingIndex + 1);
        // layout y grows downwards, so the top-right corner is (1, 0)
        go.AnchorMin = go.AnchorMax = go.Pivot = new Vector2(1, 0);
        go.Size = new Vector2(430, 400);
        go.Position = new Vector2(-20, 170);
        var map = tran_content_map_backImg;
        if (map != null && !map.IsDestroyed)
        {
            var r = map.WorldRect;
            if (r.Width > 10 && r.Height > 10)
            {
                var p = parent.WorldRect;
                var scale = parent.WorldScale;
                float sx = scale.X == 0 ? 1 : scale.X, sy = scale.Y == 0 ? 1 : scale.Y;
                go.Size = new Vector2(MathF.Min(r.Width / sx * 0.52f, 430), MathF.Min(r.Height / sy * 0.62f, 400));
                go.Position = new Vector2((r.Right - p.Right) / sx - ThreatListInset, (r.Y - p.Y) / sy + ThreatListInset);
            }
        }
        var tmpRef = tran_shanghaitongji.GetComponentInChildren<UIText>(true) ?? text_title ?? parent.GetComponentInChildren<UIText>(true);
        var comp = go.AddComponent<Image_content_chouhen>();
        comp_chouhenliebiao = comp;
        comp.Init(Field, tmpRef, map, parent, () => currSelectClassHero);
    }
}
