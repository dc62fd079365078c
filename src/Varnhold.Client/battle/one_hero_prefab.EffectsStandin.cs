using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

// STAND-IN for the one battle value the effect phases use that no rule file provides yet: the holy-seal bonus.
// The special-mechanics work replaces it; delete this file when it lands and keep the effect tests passing.

public partial class one_hero_prefab
{
    /// <summary>The holy-seal bonus in percent the on-damaged phase fills and the holy storm spends.</summary>
    public float val_shengyinjiachi;
}
