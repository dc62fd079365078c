namespace Varnhold.Client;

/// <summary>Threat of an action: a flat base plus the amount of health it changed.</summary>
public partial class one_hero_prefab
{
    /// <summary>The threat an action of this unit earns: the base plus the health changed.</summary>
    public int JiSuanChouHenValue(int val_base, int val_change, string caozuo)
    {
        long v = (long)val_base + Math.Abs((long)val_change);
        return (int)Math.Clamp(v, 1, int.MaxValue);
    }
}
