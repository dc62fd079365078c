namespace Varnhold.Content;

/// <summary>The fixed texts of the mercenary association's bounties.</summary>
public static class WorkYongBingText
{
    public const string Name = "佣兵_维护治安";
    public const string GiverNpc = "佣兵协会";

    public const string Desc =
        "  荒野里的怪物越来越猖獗，商队不敢上路，村民不敢出门。佣兵协会发布悬赏：前往指定的区域，讨伐足够数量的目标，回到协会复命后，即可领取金币、佣兵勋章和物资作为酬劳。\n" +
        "  刀剑换面包，功勋换荣誉——这就是佣兵的活法。";
}
