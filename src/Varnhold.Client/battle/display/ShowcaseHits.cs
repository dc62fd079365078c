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

    // While the roster holds the same heroes in the same places from frame to frame, their last health is kept
    // by place, and the table above is not looked at for them (it is behind for those heroes, and brought up to
    // date as soon as the roster differs). A place without a model holds no health.
    private long[] _placeIds = [];
    private int[] _placeHealth = [];
    private bool[] _placeEmpty = [];
    private int _places = -1;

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
        int n = roster.Count;
        if (_places >= 0 && _places != n) LeavePlaces();
        bool byPlace = _places == n;
        bool copied = false;
        for (int i = 0; i < n; i++)
        {
            var u = copied ? _units[i] : roster.Values[i];
            var m = u.currFireModel;
            if (m?.HObj == null)
            {
                if (byPlace && !_placeEmpty[i]) byPlace = LeavePlaces();
                continue;
            }
            long id = m.HObj.Id;
            int was;
            bool seen;
            if (byPlace && !_placeEmpty[i] && _placeIds[i] == id)
            {
                was = _placeHealth[i];
                seen = true;
            }
            else
            {
                if (byPlace) byPlace = LeavePlaces();
                seen = _last.TryGetValue(id, out was);
            }
            if (seen && m.HXue_curr < was)
            {
                if (!copied)
                {
                    _units.Clear();
                    _units.AddRange(roster.Values);
                    copied = true;
                }
                u.PlayDongHua_textShangFu("-" + (was - m.HXue_curr).ToString(CultureInfo.InvariantCulture), true, true);
                u.PlayDongHua_shoushanghai("物");
            }
            long after = m.HObj.Id;
            if (byPlace && after == id) _placeHealth[i] = m.HXue_curr;
            else
            {
                if (byPlace) byPlace = LeavePlaces();
                _last[after] = m.HXue_curr;
            }
        }
        if (!byPlace) TakePlaces(roster);
    }

    // brings the table up to date with the health kept by place, and stops keeping it so; false, for the caller
    private bool LeavePlaces()
    {
        for (int i = 0; i < _places; i++)
            if (!_placeEmpty[i]) _last[_placeIds[i]] = _placeHealth[i];
        _places = -1;
        return false;
    }

    // keeps the health by place for the roster as it stands, when every hero in it has been seen and none twice
    private void TakePlaces(UnitRoster roster)
    {
        int n = roster.Count;
        if (_placeIds.Length < n)
        {
            _placeIds = new long[n];
            _placeHealth = new int[n];
            _placeEmpty = new bool[n];
        }
        for (int i = 0; i < n; i++)
        {
            var h = roster.Values[i].currFireModel?.HObj;
            _placeEmpty[i] = h == null;
            if (h == null) continue;
            if (!_last.TryGetValue(h.Id, out _placeHealth[i])) return;
            _placeIds[i] = h.Id;
            for (int j = 0; j < i; j++)
                if (!_placeEmpty[j] && _placeIds[j] == h.Id) return;
        }
        _places = n;
    }
}
