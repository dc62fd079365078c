/*
 * Maps a bag item to its menu entries through a static table of predicate and entry pairs, built
 * once when the class is first used. EntriesOf walks that table from the top and stops at the
 * first match, so entries of two rules are not merged. The key strings tie the parts together: the
 * four in TongHuo repeat keys written in Rules, so renaming one means changing both.
 */
namespace Varnhold.Client;

/// <summary>
/// The use entries a bag item's action menu offers, tried in order: the first rule whose test holds gives the
/// item its entries (key and label), which come before the lock and delete entries.
/// </summary>
public static class BaoGuoUseRules
{
    /// <summary>
    /// Test reads the item without a null check, so it must be given a real one; EntriesOf sees to
    /// that before it runs any rule.
    /// </summary>
    public sealed record Rule(Func<Goods, bool> Test, (string Key, string Label)[] Entries);

    /// <summary>
    /// Compares the whole name, so the rule for 专精石 does not catch 专精石礼包. A null GName gives index
    /// -1 and simply fails to match.
    /// </summary>
    private static Func<Goods, bool> Name(params string[] names) => g => Array.IndexOf(names, g.GName) >= 0;
    /// <summary>
    /// Matches on GName_base, so one rule covers items whose full names differ but share that base.
    /// </summary>
    private static Func<Goods, bool> Base(string name) => g => g.GName_base == name;

    private static (string, string)[] E(string key, string label) => new[] { (key, label) };

    /// <summary>
    /// Order decides when an item passes two tests, for example one by GName and another by
    /// GName_base: the upper row wins. Put a narrower rule above a broader one.
    /// </summary>
    public static readonly Rule[] Rules =
    {
        new(Name("深渊号角"), new[] { ("吹响号角", "<color=blue>吹响号角<color=#BB3D00>1</color></color>"), ("定向吹取", "<color=#AE00AE>定向吹取<color=red>2</color></color>") }),
        new(Name("佣兵勋章"), E("使用佣兵勋章", "<color=blue>使 用</color>")),
        new(Name("勇士勋章"), E("使用勇士勋章", "<color=blue>使 用</color>")),
        new(Name("初级装备箱", "中级装备箱", "高级装备箱"), E("使用装备箱", "<color=blue>使 用</color>")),
        new(g => g.GName != null && g.GName.EndsWith("海盗箱", StringComparison.Ordinal), E("使用海盗箱", "<color=blue>使 用</color>")),
        new(Name("诺根的魔术箱T200型"), E("使用魔术箱", "<color=#A23400>使 用</color>")),
        new(Name("传送阵"), E("放置此处", "<color=blue>放置此处</color>")),
        new(Name("语言之书"), E("学习语言", "<color=blue>学习语言</color>")),
        new(Base("骑术书籍"), E("学习骑术", "<color=blue>学习骑术</color>")),
        new(Base("军团驻地许可"), E("创建驻地", "<color=blue>创建驻地</color>")),
        new(Name("职业之书"), E("使用职业之书", "<color=blue>学习技能</color>")),
        new(Name("贩卖机器人"), E("使用贩卖机器人", "<color=#A23400>使 用</color>")),
        new(Base("任务卷轴"), E("接受任务", "<color=blue>接受任务</color>")),
        new(Name("符文铜棒", "符文银棒", "符文金棒", "符文真银棒", "符文奥金棒"), E("分解装备", "<color=blue>分解装备</color>")),
        new(g => g.GName != null && g.GName.StartsWith("配方:", StringComparison.Ordinal), E("学习配方", "<color=blue>学习配方</color>")),
        new(Name("梦境卡牌之一", "梦境卡牌之二", "梦境卡牌之三", "梦境卡牌之四"), E("合成预言宝珠", "<color=blue>合 成</color>")),
        new(Name("预言宝珠"), E("使用预言宝珠", "<color=blue>使 用</color>")),
        new(g => g.GObj_base?.GType == "宝石" && Panel_BaoGuo.GetCanHeChengName(g.GName) != null, E("合成宝石", "<color=blue>合 成</color>")),
        new(Name("点金石"), E("使用点金石", "<color=#A23400>使 用</color>")),
        new(Name("不稳定的激发器"), E("使用不稳定的激发器", "<color=#A23400>使 用</color>")),
        new(Name("混沌石"), E("使用混沌石", "<color=#A23400>使 用</color>")),
        new(Name("神圣石"), E("使用神圣石", "<color=#A23400>使 用</color>")),
        new(Name("清凉果"), E("使用清凉果", "<color=#A23400>使 用</color>")),
        new(Name("转生之石"), E("使用转生之石", "<color=#A23400>使 用</color>")),
        new(Name("波利的羽毛"), E("兑换波利", "<color=#A23400>兑 换</color>")),
        new(Name("地精传送装置"), E("放置地精传送装置", "<color=#A23400>放 置</color>")),
        new(Name("专精石"), new[] { ("使用专精石", "<color=#003D79>使 用</color>"), ("合成专精石", "<color=#A23400>合 成</color>") }),
        new(Name("专精石礼包"), E("打开专精石礼包", "<color=#A23400>打 开</color>")),
    };

    /// <summary>The entries of the first rule that holds for the item; none when no rule does.</summary>
    public static (string Key, string Label)[] EntriesOf(Goods g)
    {
        if (g == null) return Array.Empty<(string, string)>();
        // Returns the rule's own array, not a copy, so a caller that changed an element would
        // change the menu of later items too.
        foreach (var rule in Rules)
            if (rule.Test(g)) return rule.Entries;
        // Also reached by a 宝石 for which GetCanHeChengName gives null, unless another rule matches
        // it.
        return Array.Empty<(string, string)>();
    }

    /// <summary>The reforging stones' menu keys and the stone each names.</summary>
    public static readonly (string Key, string Stone)[] TongHuo =
    {
        ("使用点金石", "点金石"), ("使用不稳定的激发器", "不稳定的激发器"), ("使用混沌石", "混沌石"), ("使用神圣石", "神圣石"),
    };
}
