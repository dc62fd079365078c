using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

// STAND-IN for the few battle operations the effect phases call that no rule file provides yet: the holy-seal
// bonus, and on the scene the side counters and a picture of the ground-effect sheet. The special-mechanics,
// scene and combat work replace everything in this file; delete it when they land and keep the effect tests passing.
// Each member does the least its callers need.

public partial class one_hero_prefab
{
    /// <summary>The holy-seal bonus in percent the on-damaged phase fills and the holy storm spends.</summary>
    public float val_shengyinjiachi;
}

public partial class Panel_main
{
    /// <summary>Per-side counters of the scene, by side word and key.</summary>
    public readonly Dictionary<(string Side, string Key), int> dic_tempData = new();

    /// <summary>A picture of the scene's ground-effect sheet (stand-in: none loaded).</summary>
    public object GetSpriteByIndex(int index) => null;

    public void AddTempData(string side, string key, int n) =>
        dic_tempData[(side, key)] = (dic_tempData.TryGetValue((side, key), out int v) ? v : 0) + n;
}
