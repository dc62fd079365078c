namespace Varnhold.Client;

/// <summary>Class default weapons, used for a hand without a worn weapon. Several elements mean one is drawn.</summary>
public static class ClassWeaponTable
{
    public static readonly ClassWeaponRow[] Rows =
    [
        new("法师", 0, 1f, 2.2f, ["冰", "火", "奥"], 3, 3),
        new("盗贼", 0, 0.8f, 2.0f, ["物"], 1, 3),
        new("盗贼", 1, 0.5f, 1.5f, ["物"], 1, 3),
        new("猎人", 0, 1f, 2.3f, ["物"], 3, 3),
        new("德鲁伊", 0, 1f, 2.6f, ["物", "奥", "自然"], 3, 3),
        new("萨满", 0, 1f, 2.3f, ["冰", "火", "自然"], 3, 3),
        new("圣骑士", 0, 1f, 3.0f, ["物"], 1, 3),
        new("牧师", 0, 1.1f, 2.5f, ["暗", "神圣"], 3, 3),
        new("战士", 0, 1f, 2.7f, ["物"], 1, 5),
        new("术士", 0, 1f, 2.4f, ["暗", "火"], 3, 4),
    ];

    /// <summary>Threat of a worn weapon by class and specialisation passive; an empty specialisation stands for any other.</summary>
    public static readonly (string ZhiYe, string ZhuanJing, int Threat)[] WornThreat =
    [
        ("战士", "武器·武器专精", 4),
        ("战士", "狂暴·狂暴专精", 4),
        ("战士", "防护·防护专精", 5),
        ("圣骑士", "惩戒·惩戒专精", 4),
        ("圣骑士", "防御·防御专精", 5),
        ("德鲁伊", "平衡·平衡专精", 4),
        ("德鲁伊", "野性·野性专精", 4),
        ("牧师", "", 4),
        ("术士", "", 4),
    ];

    /// <summary>The first attack attribute of at least 1 names the worn weapon's element, in this order.</summary>
    public static readonly (string Element, Func<Hero.HShuXing, int> Read)[] AttackOrder =
    [
        ("冰", s => s.HGong_bing), ("火", s => s.HGong_huo), ("奥", s => s.HGong_ao), ("暗", s => s.HGong_an),
        ("自然", s => s.HGong_ziran), ("神圣", s => s.HGong_shensheng), ("物", s => s.HGong_wu),
    ];
}
