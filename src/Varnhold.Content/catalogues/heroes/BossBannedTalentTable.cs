namespace Varnhold.Content;

/// <summary>Talents that elite and boss monsters (ranks 2 to 5) never receive: their survival and summoning cooldowns.</summary>
public static class BossBannedTalentTable
{
    public static readonly string[] Names =
    {
        "防护·破釜沉舟",
        "防御·炽热防御",
        "防御·圣盾术",
        "寒冰·寒冰屏障",
        "神圣·守护之魂",
        "狂暴·死亡之愿",
        "野性·生存本能",
        "生存·假死",
        "恶魔·灵魂碎裂",
        "兽王·可靠伙伴",
        "恶魔·灵魂连接",
        "狂暴·鲁莽",
        "防御·神圣格挡",
        "防御·逆境之光",
        "防护·盾墙",
        "恢复·生命之树",
        "恢复·远古之树",
        "兽王·野性呼唤",
    };
}
