namespace Varnhold.Content;

/// <summary>Syllables of random hero names: one first, one middle and one last part, joined without separator.</summary>
public static class HeroNameSyllableTable
{
    /// <summary>"伊" stands twice on purpose, so it opens names twice as often.</summary>
    public static readonly string[] First =
    {
        "艾", "贝", "凯", "德", "伊", "芬", "戈", "海", "伊", "乔", "卡", "洛", "莫", "纳", "奥", "派", "奎", "拉", "萨", "索", "乌", "瓦", "温", "夏", "约", "扎",
    };

    public static readonly string[] Middle =
    {
        "莉", "瑞", "瑟", "兰", "达", "拉", "玛", "塔", "维", "诺", "斯", "尔", "安", "克", "罗", "德", "莫", "萨", "伊", "卡",
    };

    public static readonly string[] Last =
    {
        "娜", "尔", "斯", "恩", "拉", "德", "玛", "琳", "罗斯", "维尔", "洛斯", "达尔", "摩尔", "萨尔", "托斯", "尼斯", "加尔", "索尔", "瑞尔", "塔尔",
    };
}
