using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

// STAND-IN for the few battle operations the effect phases call that no rule file provides yet: the holy-seal
// bonus. The special-mechanics, scene and combat work replace everything in this file; delete it when they land and
// keep the effect tests passing. Each member does the least its callers need.

public partial class one_hero_prefab
{
    /// <summary>The holy-seal bonus in percent the on-damaged phase fills and the holy storm spends.</summary>
    public float val_shengyinjiachi;
}
