namespace Varnhold.Content;

/// <summary>The training dummy "训练假人": its look and passives, and the test skill of each damage school 0 to 6.</summary>
public static class DummyTable
{
    public const string Name = "训练假人";
    public const string Base = "木桩";
    public const string Img = "机械16074";
    public const string BeiDong = "#免疫控制_1,#生根_1,#不灭_1";

    public static readonly string[] SchoolSkills =
    [
        "", "#测试物伤_1", "#测试冰伤_1", "#测试火伤_1", "#测试奥伤_1", "#测试暗伤_1", "#测试自然伤_1",
    ];
}
