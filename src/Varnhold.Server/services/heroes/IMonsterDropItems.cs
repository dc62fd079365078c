namespace Varnhold.Server;

/// <summary>
/// What the monster drop rolls need of the template and item catalogues and the item services: the roller decides
/// what drops, this makes the items. The game uses <see cref="MonsterDropItems"/>; tests give their own.
/// </summary>
public interface IMonsterDropItems
{
    Hero.Hero_base Template(string hName_base);

    bool IsKnownItem(string gName);

    /// <summary>One piece of the named item, or null.</summary>
    Goods Item(string gName);

    /// <summary>One piece of the highest-level material of that kind at or below the level whose name holds the key, or null.</summary>
    Goods MaterialOfLevel(string kind, int level, string key);

    /// <summary>A random equipment template with a level in the band, or null.</summary>
    Goods.Goods_Base EquipmentTemplate(int level_min, int level_max);

    Goods BuildEquipment(string gName_base, int gPinJie, int nanDu, int qiangdu, int zhuangbeiLevel);

    /// <summary>A mount made from a beast, or null.</summary>
    Goods Mount(GuanQia.HeroFenBuModel hObj, int gPinJie, int nanDu, int qiangdu, int zhuangbeiLevel);

    /// <summary>Every monster of the level, each spawn repeated by its count.</summary>
    List<GuanQia.HeroFenBuModel> LevelMonsters(long uId, GuanQia gObj);

    /// <summary>Appends <paramref name="add"/> to <paramref name="into"/> and stacks equal stackable items.</summary>
    void Merge(List<Goods> into, List<Goods> add);
}
