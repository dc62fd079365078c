namespace Varnhold.Content;

/// <summary>The capture quests: quest, region where the creature is met, the creature, and whether an empty item list goes with it.</summary>
public static class WorkSuiCongRows
{
    public static readonly (string Quest, string SQuYuName, string SName, bool EmptyGoodsList)[] Rows =
    {
        ("诱捕科多兽", "科多兽坟场", "濒死的科多兽", false),
        ("瘟疫蔓延", "暮光谷", "狂暴蓟熊", true),
    };
}
