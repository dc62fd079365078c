namespace Varnhold.Client;

/// <summary>
/// The enemy a unit is fighting, as the side panel names it: the forced target, else the enemy it last struck while
/// that one still stands, else its first threat target. A unit that has struck nobody yet and holds no threat names none.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>The enemy the unit's last weapon strike or harmful skill went at (the first of its targets).</summary>
    public one_hero_prefab class_gongji_mubiao_last;

    // a strike or a harmful skill names its first target as the one being fought
    private void NoteFightTarget(one_hero_prefab target)
    {
        if (target != null && target != this && target.currFireModel != null && currFireModel != null
            && target.currFireModel.HGuanXi != currFireModel.HGuanXi) class_gongji_mubiao_last = target;
    }

    /// <summary>The enemy shown as the unit's target; null when it fights nobody.</summary>
    public one_hero_prefab GetShownFightTarget()
    {
        if (Field == null || currFireModel == null) return null;
        if (IsShownEnemy(class_qiangzhigongji)) return class_qiangzhigongji;
        if (IsShownEnemy(class_gongji_mubiao_last)) return class_gongji_mubiao_last;
        return IsShownEnemy(class_chouhen_mubiao_curr) ? class_chouhen_mubiao_curr : null;
    }

    // a pooled unit object may stand for another unit since: only a standing enemy of this unit's is shown
    private bool IsShownEnemy(one_hero_prefab u) =>
        u != null && u != this && !u.IsDestroyed && Field.CheckOneClassIsActive(u) && u.currFireModel?.HObj != null
        && u.currFireModel.HGuanXi != currFireModel.HGuanXi;
}
