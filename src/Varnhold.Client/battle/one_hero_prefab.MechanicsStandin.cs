using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

// STAND-IN: the least of the combat and display operations the special mechanics call until the combat rules and
// the unit display provide them. Delete each member once its real operation lands.
public partial class one_hero_prefab
{
    /// <summary>The battle-start effects a summon runs once; nothing until the battle-start phase lands.</summary>
    public void ChuLiKaiZhanXiaoGuo() { }
}
