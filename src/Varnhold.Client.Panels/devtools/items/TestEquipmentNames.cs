namespace Varnhold.Client;

/// <summary>
/// The equipment the test equipment panel rolls, by category: item templates of the catalogue, except six off-hand
/// names that no template carries and that therefore roll nothing.
/// </summary>
public static class TestEquipmentNames
{
    public static readonly (string Sort, string[] Names)[] Rows =
    [
        ("武器", ["制式长剑1", "制式长剑7", "制式匕首1", "制式匕首7", "制式战斧1", "制式战斧7", "制式战锤1", "制式战锤7", "制式长柄1", "制式长柄7", "制式长弓1", "制式长弓7", "制式法杖1", "制式法杖7", "制式拳套7"]),
        ("副手", ["制式轻盾1", "制式轻盾7", "制式魔杖", "制式圣契", "制式神像", "防身短刃", "制式箭袋", "制式魔典"]),
        ("帽子", ["制式布帽1", "制式布帽7", "制式皮帽1", "制式皮帽7", "制式环帽1", "制式环帽7", "制式棱帽7"]),
        ("护具", ["制式布甲1", "制式布甲7", "制式皮甲1", "制式皮甲7", "制式锁甲1", "制式锁甲7", "制式板甲7"]),
        ("靴子", ["制式布鞋1", "制式布鞋7", "制式皮靴1", "制式皮靴7", "制式链靴1", "制式链靴7", "制式棱靴7"]),
        ("饰品", ["制式饰品1", "制式饰品7"]),
        ("马匹", ["通用坐骑1", "通用坐骑7"]),
    ];

    /// <summary>The categories in the panel's order.</summary>
    public static readonly string[] Sorts = Rows.Select(r => r.Sort).ToArray();

    public static string[] Of(string sort) => Rows.FirstOrDefault(r => r.Sort == sort).Names ?? [];
}
