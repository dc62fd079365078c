using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

// STAND-IN for the few battle operations the effect phases call that no rule file provides yet: adding to a named
// counter, damage on a list of units, growth of a damage attribute, summons, knock-back and pull, the skill image,
// combo points, the auto skill level, the shockwave, the holy-seal bonus, and on the scene the side-wide grab
// cooldown and the side's special-passive holder. The special-mechanics, scene and combat
// work replace everything in this file; delete it when they land and keep the effect tests passing. Each member does the least its callers need.

public partial class one_hero_prefab
{
    /// <summary>Pushes a unit one cell further away (stand-in: not moved).</summary>
    public bool TryDoChongZhuang(one_hero_prefab u) => false;

    /// <summary>The skill image played over the unit (the display draws it).</summary>
    public string lastSkillImage;

    /// <summary>Pulls a unit next to this one (stand-in: not moved).</summary>
    public bool TryDoZhuaQu(one_hero_prefab u) => false;

    /// <summary>The holy-seal bonus in percent the on-damaged phase fills and the holy storm spends.</summary>
    public float val_shengyinjiachi;
}

public partial class Panel_main
{
    /// <summary>Starts a side-wide cooldown of a key for some seconds.</summary>
    public void SetGongGongCD(string side, string key, float seconds) => dic_gongGongCD[(key, side)] = Time.Time + seconds;
}
