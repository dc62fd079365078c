namespace Varnhold.Content;

/// <summary>The three active skills a new or re-classed main character starts with, by class.</summary>
public static class StartingClassSkillTable
{
    public static readonly (string ZhiYe, string ZhuDong)[] Rows =
    {
        ("法师", "火球术_1,寒冰箭_1,奥术飞弹_1"),
        ("盗贼", "邪恶攻击_1,背刺_1,剔骨_1"),
        ("猎人", "毒蛇钉刺_1,奥术射击_1,猛禽一击_1"),
        ("德鲁伊", "回春术_1,愤怒_1,精灵之火_1"),
        ("萨满", "闪电箭_1,治疗波_1,灼热图腾_1"),
        ("圣骑士", "圣光术_1,神圣之盾_1,奉献_1"),
        ("牧师", "治疗术_1,恢复_1,真言术盾_1"),
        ("战士", "英勇打击_1,盾击_1,战吼_1"),
        ("术士", "暗影箭_1,痛苦诅咒_1,献祭_1"),
    };

    /// <summary>The class's starting active skill string; "" for any other class.</summary>
    public static string ZhuDongOf(string zhiYe)
    {
        foreach (var (c, s) in Rows)
            if (c == zhiYe) return s;
        return "";
    }
}
