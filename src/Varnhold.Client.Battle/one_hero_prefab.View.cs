namespace Varnhold.Client;

/// <summary>The unit as a panel reads it (<see cref="IUnitView"/>): nothing of it that acts, nor its field.</summary>
public partial class one_hero_prefab : IUnitView
{
    Hero IUnitView.FightingHero => currFireModel?.HObj;

    int IUnitView.Health => currFireModel?.HXue_curr ?? 0;

    int IUnitView.Shield => currFireModel?.HDun_curr ?? 0;

    IReadOnlyList<Skill.Skill_Stat> IUnitView.States => (IReadOnlyList<Skill.Skill_Stat>)currFireModel?.HList_stat ?? [];

    float IUnitView.StateDecayMul(Skill.Skill_Stat state, out int rank) => GetStateDecayMulByState(state, out rank);

    int IUnitView.AttributeValue(int attribute) => GetShuXingValueByShuXingName(attribute);

    float IUnitView.CooldownOf(string key) => GetNeiZhiCD(key);

    bool IUnitView.IsDestroyed => IsDestroyed;
}
