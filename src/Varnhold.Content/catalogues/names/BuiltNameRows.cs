namespace Varnhold.Content;

/// <summary>
/// The proper part of a converted place that other names are built on, with the place it comes from: "希尔布莱德" of
/// 希尔布莱德丘陵 in 希尔布莱德河南, "斯通菲尔德" of 斯通菲尔德农场 in the family that lives there, "法戈第" of 法戈第矿洞
/// in the dwarf who dug it, "雷角" of 雷角水井 in the family the well is named for, "刃拳" of 刃拳海湾 in the murlocs of
/// the bay. The part reads as its place's shown
/// name reads it (<see cref="PlaceStems.ShownPart"/>), so a name built on it follows its place, and a row names no shown
/// form of its own.
/// </summary>
public static class BuiltNameRows
{
    public static readonly (string Part, string Place)[] Rows =
    [
        ("希尔布莱德", "希尔布莱德丘陵"), ("奥特兰克", "奥特兰克山脉"), ("阿拉希", "阿拉希高地"), ("安其拉", "安其拉废墟"), ("斯通菲尔德", "斯通菲尔德农场"),
        ("马科伦", "马科伦农场"), ("巴尼尔", "巴尼尔农场"), ("法戈第", "法戈第矿洞"), ("芬里斯", "芬里斯岛"), ("撕裂者", "撕裂者山谷"),
        ("密斯特曼托", "密斯特曼托庄园"), ("莫格罗什", "莫格罗什要塞"), ("科卡尔", "科卡尔峭壁"), ("奥加兹", "奥加兹岗哨"),
        ("约根", "约根农场"), ("伊瓦", "伊瓦农场"), ("法布隆", "法布隆南瓜农场"), ("雷角", "雷角水井"), ("蛮鬓", "蛮鬓水井"),
        ("铁环", "铁环挖掘场"), ("阿加曼德", "阿加曼德磨坊"), ("阿迦玛", "阿迦玛戈"), ("钢鬓", "钢鬓营地北"),
        ("影牙", "影牙城堡"), ("锈锤", "锈锤挖掘场"), ("石堡", "石堡要塞"), ("银翼", "银翼哨站"), ("怒水河", "怒水河中"), ("风怒", "风怒山"),
        ("长滩", "长滩北"), ("佐拉姆", "佐拉姆海岸"), ("暮色", "暮色森林"), ("碎石怪", "碎石怪之谷"), ("铁石", "铁石营地"),
        ("刃拳", "刃拳海湾"), ("银松", "银松森林"), ("澈水", "澈水湖"), ("霜鬓", "霜鬓巨魔要塞"), ("暗色", "暗色湖"),
        ("血蹄", "血蹄村"), ("冻石", "冻石农场"), ("尖啸", "尖啸峡谷"), ("焦炭", "焦炭谷"), ("月溪", "月溪镇"),
        ("巴尔丹", "巴尔丹挖掘场"), ("绿爪", "绿爪村"), ("黑云", "黑云峰"), ("逆风", "逆风小径"), ("裂蹄", "裂蹄峭壁"),
        ("狂风", "狂风峭壁"), ("冻土", "冻土岭"), ("星风", "星风村"),
    ];

    /// <summary>
    /// Place names that are also a plain word: inside a longer name they are the word ("沿河湿地" is a wetland by
    /// the river, not the map 湿地), so no name is built on them.
    /// </summary>
    public static readonly string[] PlainWords = ["湿地"];

    /// <summary>
    /// Words that hold a part names are built on and name nothing of its place: they read as they stand (a shriek,
    /// "恐怖尖啸", and a screecher, "尖啸者", are no creatures of 尖啸峡谷; frozen ground a thing is buried in is no
    /// earth of 冻土岭).
    /// </summary>
    public static readonly string[] PlainPhrases = ["尖啸者", "恐怖尖啸", "破风尖啸", "心灵尖啸", "发出尖啸", "尖啸之弓", "埋进冻土", "用冻土"];
}
