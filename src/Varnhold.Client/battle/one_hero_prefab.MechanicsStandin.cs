using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

// STAND-IN: the least of the combat and display operations the special mechanics call until the combat rules and
// the unit display provide them. Delete each member once its real operation lands.
public partial class one_hero_prefab
{
    /// <summary>The health change's lethal call: the death with the death effects.</summary>
    public void DoSiWang(one_hero_prefab from) => DoSiWang(() => ChuLiSiWangFuJiaXiaoGuo(from, 0, "物"));

    /// <summary>The battle-start effects a summon runs once; nothing until the battle-start phase lands.</summary>
    public void ChuLiKaiZhanXiaoGuo() { }
}
