namespace Varnhold.Content;

internal static partial class PassiveRows
{
    // Exclusive affixes: one per weapon or off-hand kind.
    internal static readonly PassiveRow[] EquipExclusive =
    [
        new("武器·急速", 1f, 1f, "普通攻击速度提高&%", other: "匕首"),
        new("武器·暴发", 5f, 1f, "暴击伤害额外提高&%", other: "拳套"),
        new("武器·撕裂", 1f, 1f, "命中目标后有&%机率附加流血状态", other: "斧"),
        new("武器·震荡", 1f, 1f, "命中目标后有&%机率附加昏迷状态", other: "锤"),
        new("武器·增幅", 1f, 0.5f, "伤害类技能效果提高&%", other: "剑"),
        new("武器·挥击", 20f, 2f, "普通攻击有&%机率额外作用一个目标", other: "长柄"),
        new("武器·灵感", 1f, 1f, "所有技能CD减少&%", other: "法杖"),
        new("武器·远攻", 1f, 0.5f, "与目标的距离每增加1格，造成的伤害提高&%", other: "弓"),
        new("副手·御守", 2f, 1f, "全局增伤减少&%，全局减伤都提高&%", other: "盾", unique: 1, bonus: 1),
        new("副手·法强", 5f, 1f, "法伤和治疗类技能效果提高&%", other: "魔杖", unique: 1),
        new("副手·眷顾", 5f, 1f, "成功格挡时额外减免&%伤害,神圣技能有&%机率不消耗蓝量", other: "圣契", unique: 1),
        new("副手·拟态", 1f, 1f, "变身后获得的属性加成提高&%", other: "神像", unique: 1),
        new("副手·分裂", 1f, 1f, "伤害类技能有&%机率额外作用一个目标", other: "箭袋", unique: 1),
        new("副手·魔典", 1f, 1f, "召唤物获得&%的攻击属性加成", other: "魔典", unique: 1),
    ];

    // General affixes rolled on random equipment.
    internal static readonly PassiveRow[] EquipGeneral =
    [
        new("攻击流血", 1f, 0.5f, "攻击命中目标后有&%概率附加流血状态8秒", other: "武器"),
        new("攻击中毒", 1f, 0.5f, "攻击命中目标后有&%概率附加中毒状态8秒", other: "武器"),
        new("攻击腐蚀", 1f, 0.5f, "攻击命中目标后有&%概率附加腐蚀状态8秒", other: "武器"),
        new("攻击燃烧", 1f, 0.5f, "攻击命中目标后有&%概率附加燃烧状态8秒", other: "武器"),
        new("击晕", 1f, 0.5f, "攻击命中目标后有&%概率使目标被昏迷4秒", other: "武器"),
        new("麻痹", 1f, 0.5f, "攻击命中目标后有&%概率使目标被禁锢8秒", other: "武器"),
        new("冰冷", 2f, 0.7f, "攻击命中目标后有&%概率附加寒冷状态8秒", other: "武器"),
        new("生命偷取", 5f, 3f, "攻击命中目标后偷取&点生命", other: "饰品"),
        new("法力偷取", 1f, 0.5f, "攻击命中目标后偷取&点法力，如果目标法力不足，则造成10倍真实伤害", other: "饰品"),
        new("物伤增幅", 1f, 0.5f, "自身物伤提高&%", other: "武器", levelMin: 30, bonus: 1),
        new("自然伤增幅", 1f, 0.5f, "自身自然伤害提高&%", other: "武器", levelMin: 30, bonus: 1),
        new("火伤增幅", 1f, 0.5f, "自身火焰伤害提高&%", other: "武器", levelMin: 30, bonus: 1),
        new("冰伤增幅", 1f, 0.5f, "自身冰霜伤害提高&%", other: "武器", levelMin: 30, bonus: 1),
        new("奥伤增幅", 1f, 0.5f, "自身奥术伤害提高&%", other: "武器", levelMin: 30, bonus: 1),
        new("暗伤增幅", 1f, 0.5f, "自身暗影伤害提高&%", other: "武器", levelMin: 30, bonus: 1),
        new("神圣伤增幅", 1f, 0.5f, "自身神圣伤害提高&%", other: "武器", levelMin: 30, bonus: 1),
        new("护甲增幅", 2f, 0.5f, "自身护甲提高&%", other: "防具", levelMin: 30, bonus: 1),
        new("治疗增幅", 2f, 0.5f, "施加的治疗效果提高&%", levelMin: 30),
        new("地面效果增幅", 2f, 0.5f, "所施加的地面效果值提高&%", levelMin: 40),
        new("击杀恢复生命", 2f, 0.5f, "击杀目标后恢复&%生命", other: "武器"),
        new("灵活走位", 2f, 0.5f, "与目标的距离每增加1格，被命中的概率减少&%", levelMin: 30),
        new("召唤生命增幅", 2f, 1f, "召唤物生命属性提高&%"),
        new("召唤攻击增幅", 2f, 1f, "召唤物攻击属性提高&%"),
        new("召唤速度增幅", 2f, 1f, "召唤物攻击速度提高&%"),
        new("控制衰减", 1f, 1f, "降低自身&%被控制的时长"),
        new("失血衰减", 1f, 1f, "降低自身&%失血状态的时长"),
        new("失血增幅", 2f, 0.5f, "施加的伤害类失血状态效果提高&%", levelMin: 30),
        new("增益延长", 1f, 1f, "自身获得的增益状态延长&%"),
        new("生命增加", 10f, 10f, "自身生命值额外提高&点"),
        new("畅通无阻", 5f, 0.5f, "被攻击时中断行进的概率降低&%", other: "马匹,靴子"),
        new("加装尖刺", 3f, 0.5f, "反弹&%普攻伤害", other: "帽子,护具,靴子"),
        new("药剂增幅", 1f, 1f, "自身从药剂或药水中获得的效果提高&%"),
        new("[种族]克制", 2f, 0.8f, "对[种族]造成的伤害增加&%", unique: 1, levelMin: 20),
        new("[主动技能]+1", 1f, 0f, "所携带的[主动技能]等级+1", unique: 1, levelMin: 50),
        new("战斗类被动+1", 1f, 0f, "所携带的战斗类被动等级+1", unique: 1),
        new("加成类被动+1", 1f, 0f, "所携带的加成类被动等级+1", unique: 1),
        new("攻击释放·[主动技能]", 1f, 1f, "攻击时有5%机率释放&级的[主动技能]，0.5秒CD", other: "特殊", unique: 1),
        new("被攻击释放·[主动技能]", 1f, 1f, "被攻击时有2%机率释放&级的[主动技能]，0.5秒CD", other: "特殊", unique: 1),
    ];
}
