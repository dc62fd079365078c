using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The working numbers of one hit while the damage modifier chain runs; passive handlers change them.</summary>
public sealed class DamageWork
{
    public one_hero_prefab A;
    public one_hero_prefab T;
    public Skill.Skill_ZhuDong Skill;
    public string Type;
    public int Distance;
    public bool IsMain;
    public float Up;
    public float Dn;
    public int Def;
    public int AbsVal;
}
