namespace Varnhold.Core.Model;

/// <summary>Role of a unit in battle.</summary>
public enum HeroRoleType
{
    无 = 0,
    坦克 = 1,
    治疗 = 2,
    输出 = 3,
}
