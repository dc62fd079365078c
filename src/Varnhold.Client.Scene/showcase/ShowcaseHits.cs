using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Shows every health loss of the showcase's units as a floating number with its hit flash and lunge.</summary>
public sealed class ShowcaseHits : Component
{
    // each unit's health as last seen, by its hero's id
    private readonly Dictionary<long, int> _last = new();
    private float _next = 0.4f;
    public float interval = 0.7f;
    private int _turn;
    // a copy of the roster, taken before the first hit of a frame is shown (the effects played may change the roster)
    private readonly List<one_hero_prefab> _units = new();
    private Panel_main _main;

    protected override void LateUpdate()
    {
        var main = _main != null && !_main.IsDestroyed ? _main : _main = GameObject.GetComponent<Panel_main>();
        WatchHealth(main.dic_hero_list);
        if (Time.Time < _next) return;
        _next = Time.Time + interval;
        _units.Clear();
        foreach (var u in main.dic_hero_list.Values)
            if (main.CheckOneClassIsActive(u)) _units.Add(u);
        var list = _units;
        if (list.Count == 0) return;
        var who = list[_turn++ % list.Count];
        switch (_turn % 5)
        {
            case 0: who.PlayDongHua_skill_text("冲锋"); break;
            case 1: who.PlayDongHua_skill("Img_Skill/火球术"); who.PlayDongHua_shoushanghai("火"); break;
            case 2: who.PlayDongHua_baozha(); break;
            case 3: who.PlayDongHua_bianKuang(0, 2); break;
            default: who.PlayDongHua_textShangFu("+25", true, true); break;
        }
    }

    /// <summary>Shows a hit for each unit whose health fell since the last frame, in roster order.</summary>
    private void WatchHealth(UnitRoster roster)
    {
        bool copied = false;
        for (int i = 0, n = roster.Count; i < n; i++)
        {
            var u = copied ? _units[i] : roster.Values[i];
            var m = u.currFireModel;
            if (m?.HObj == null) continue;
            bool seen = _last.TryGetValue(m.HObj.Id, out int last);
            if (!seen || m.HXue_curr >= last)
            {
                if (!seen || m.HXue_curr != last) _last[m.HObj.Id] = m.HXue_curr;
                continue;
            }
            int lost = last - m.HXue_curr;
            if (!copied)
            {
                _units.Clear();
                _units.AddRange(roster.Values);
                copied = true;
            }
            u.PlayDongHua_textShangFu("-" + lost.ToString(CultureInfo.InvariantCulture), true, true);
            u.PlayDongHua_shoushanghai("物");
            // the hit played may have given the model another hero: keep the health under the one it holds now
            _last[m.HObj.Id] = m.HXue_curr;
        }
    }
}
