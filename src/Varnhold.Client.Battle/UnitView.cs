namespace Varnhold.Client;

/// <summary>
/// A battle unit as a panel reads it (<see cref="IUnitView"/>): an object of its own over the unit, made once per unit
/// (<see cref="one_hero_prefab.View"/>). Its figures are read from the unit as they stand; its hero and its states
/// are copies made as they are asked for, so nothing a panel does with what it reads reaches the unit, and the unit
/// itself is reached through nothing it lends.
/// </summary>
public sealed class UnitView : IUnitView
{
    private readonly one_hero_prefab _unit;

    // the unit's states the copies last handed out were made of, place by place, so a copy's decay is its state's
    private Skill.Skill_Stat[] _copied = [], _copies = [];

    internal UnitView(one_hero_prefab unit) => _unit = unit;

    public long HeroId => _unit.HeroId;

    /// <summary>A copy of the hero as it fights (null without one).</summary>
    public Hero FightingHero => _unit.currFireModel?.HObj.DeepClone();

    public int Health => _unit.currFireModel?.HXue_curr ?? 0;

    public int Shield => _unit.currFireModel?.HDun_curr ?? 0;

    /// <summary>Copies of the states on the unit, in the order they were applied.</summary>
    public IReadOnlyList<Skill.Skill_Stat> States
    {
        get
        {
            var list = _unit.currFireModel?.HList_stat;
            if (list == null || list.Count == 0) return [];
            _copied = list.ToArray();
            _copies = new Skill.Skill_Stat[_copied.Length];
            for (int i = 0; i < _copied.Length; i++) _copies[i] = _copied[i].DeepClone();
            return Array.AsReadOnly(_copies);
        }
    }

    /// <summary>How strongly the state a copy of <see cref="States"/> was made of works among those of its kind, and its rank among them.</summary>
    public float StateDecayMul(Skill.Skill_Stat state, out int rank)
    {
        int at = state == null ? -1 : Array.IndexOf(_copies, state);
        return _unit.GetStateDecayMulByState(at >= 0 ? _copied[at] : null, out rank);
    }

    public int AttributeValue(int attribute) => _unit.GetShuXingValueByShuXingName(attribute);

    public float CooldownOf(string key) => _unit.GetNeiZhiCD(key);

    public bool IsDestroyed => _unit.IsDestroyed;
}
