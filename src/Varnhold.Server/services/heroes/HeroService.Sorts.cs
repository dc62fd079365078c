namespace Varnhold.Server;

public partial class HeroService
{
    /// <summary>The 31 creature kinds, in catalogue order.</summary>
    public static readonly IReadOnlyList<string> HeroSortNames = new[]
    {
        "野兽", "元素", "机械", "恶魔", "亡灵", "人类", "侏儒", "矮人", "暗夜精灵", "地精", "兽人", "巨魔", "牛头人", "被遗忘者",
        "鱼人", "野猪人", "狗头人", "豺狼人", "穴居人", "狼人", "娜迦", "食人魔", "雪人", "虫", "龙", "萨特", "半人马", "失落者",
        "鹰身人", "熊怪", "其它",
    };

    /// <summary>A new list of the creature kinds, led by "全部" when <paramref name="isGetQuanBu"/> is not 0.</summary>
    public List<string> GetHeroSortNameAll(int isGetQuanBu)
    {
        var list = HeroSortNames.ToList();
        if (isGetQuanBu != 0) list.Insert(0, "全部");
        return list;
    }

    /// <summary>The template catalogue's race list unchanged, led by "全部" when asked.</summary>
    public List<string> GetHeroSortNameAll(bool isGetQuanBu) => Hero_BaseService.Instance.GetHeroSortNameAll(isGetQuanBu);
}
