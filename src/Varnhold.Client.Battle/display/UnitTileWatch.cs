using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Keeps a unit's bars true to its model at the end of each frame: when health, shield or the class's resource
/// differ from what the tile shows, the unit's own bar routine redraws (and records) it. Routines that already
/// redrew after a change leave nothing for it to do.
/// </summary>
public sealed class UnitTileWatch : Component
{
    private one_hero_prefab _unit;

    protected override void Awake() => _unit = GameObject.GetComponent<one_hero_prefab>();

    protected override void LateUpdate()
    {
        var u = _unit;
        var main = u?.Field;
        if (u == null || main == null || main.isPlayDongHua || u.currFireModel?.HObj == null) return;
        var m = u.currFireModel;
        // the most health is read once for both bars, again only after a redraw
        int maxXue = u.GetMaxXue();
        if (one_hero_prefab.Percent(m.HXue_curr, maxXue) != u.val_slider_xue)
        {
            u.LoadSliderShow_xue();
            maxXue = u.GetMaxXue();
        }
        int dun = m.HDun_curr < 1 ? 0 : one_hero_prefab.Percent(m.HDun_curr, maxXue);
        if (dun != u.val_slider_dun) u.LoadSliderShow_dun();
        if (u.GetResourcePercent() != u.val_slider_lan) u.LoadSliderShow_lan();
    }
}
