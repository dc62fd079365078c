namespace Varnhold.Content;

/// <summary>
/// Quest titles that name the very thing the quest asks for, so an objective item may carry the title as its name:
/// one title a line, as the player reads it (without a chain's step number).
/// </summary>
public static class WorkTitleItemRows
{
    public static readonly string[] Rows =
    {
        "一捆兽皮",
        "七贤石板",
        "上层精灵的工具",
        "丢失的铁锭",
        "亨伯特的长剑",
        "侵略者的天灾石",
        "健康的龙鳞",
        "克拉兹克的烹调锅",
        "写给金吉尔的信",
        "刺着字母的腰带",
        "卡尔·雷矛的订单",
        "卡尼托的背包",
        "视灵药剂",
    };
}
