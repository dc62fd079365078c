/*
 * Holds the guide's steps as one static table, built when the class is initialised. Each row joins
 * a number, a name, an instruction and a reward list; the helpers R and RF5 assemble the rewards
 * so that gold comes first in each row. The instructions are rich text with colour tags, and
 * Step33NightElf is an alternative instruction kept outside the table.
 */
namespace Varnhold.Content;

/// <summary>
/// The 33 steps of the new-player guide: name, instruction text and rewards ("金币" is gold). In the texts of
/// steps 8 and 9, "{0}" stands for the main character's name; step 33 has its own text for night elves.
/// </summary>
public static class GuideStepCatalogue
{
    /// <summary>
    /// The same text as UserManager.GoldName, by which the client finds the gold row in the purse;
    /// the two must stay equal for a reward to be recognised as that currency.
    /// </summary>
    public const string Gold = "金币";

    /// <summary>
    /// Must stay above Rows. Static fields are initialised in textual order, and the initialiser of
    /// Rows reads this array through RF5; placed below, it would still be null, Concat would throw
    /// and the class could not be used.
    /// </summary>
    private static readonly (string, int)[] F5 = { ("次级生命药水", 5), ("次级法力药水", 5) };

    /// <summary>
    /// Puts gold in front of the items: R(100, ("干面包", 5), ("麦酒", 5)) gives gold 100, then 5 and 5.
    /// Each call creates a new array, so rows that pass F5 do not share their reward lists.
    /// </summary>
    private static (string, int)[] R(int gold, params (string, int)[] items) =>
        new[] { (Gold, gold) }.Concat(items).ToArray();

    /// <summary>
    /// Gold plus the common pair of potions: RF5(130) gives gold 130 and five of each.
    /// </summary>
    private static (string, int)[] RF5(int gold) => R(gold, F5);

    /// <summary>
    /// Index runs from 1 without gaps, so step n is at Rows[n - 1]; a row inserted in the middle
    /// shifts the numbers after it, and with them the meaning of a saved guide step. Steps 1 to 4
    /// have no instruction, and their names equal Panel_main_shilian.LevelPrefix plus the number,
    /// the form in which that panel requests its levels. Amounts inside texts are plain literals:
    /// step 25 quotes n×n×500, so 3 gives 4500 and 1 gives 500, and must be edited by hand if that
    /// price changes. The array is shared, and readonly does not protect its elements.
    /// </summary>
    public static readonly (int Index, string Name, string Content, (string Name, int Count)[] Rewards)[] Rows =
    {
        (1, "新兵试炼1", "", R(100, ("干面包", 5), ("麦酒", 5), ("次级生命药水", 5), ("初级法力药水", 5))),
        (2, "新兵试炼2", "", R(150, ("干面包", 10), ("麦酒", 10), ("次级生命药水", 10), ("初级法力药水", 10))),
        (3, "新兵试炼3", "", R(200, ("干面包", 15), ("麦酒", 15), ("次级生命药水", 15), ("初级法力药水", 15))),
        (4, "新兵试炼4", "", R(300, ("干面包", 20), ("麦酒", 20), ("次级生命药水", 20), ("初级法力药水", 20))),
        (5, "打开包裹，查看物品", "点击底部从左边起第二个菜单[<color=blue>包裹</color>]，打开背包，查看当前所拥有的物品，同时熟悉一下背包的操作界面", R(100, ("干面包", 5), ("麦酒", 5))),
        (6, "打开队伍，查看随从信息", "点击底部从左边起第三个菜单[<color=blue>队伍</color>]，打开队伍列表，查看当前所拥有的随从，同时熟悉一下随从的操作界面", R(120, ("干面包", 5), ("麦酒", 5))),
        (7, "设置随从上阵", "点击底部从左边起第三个菜单[<color=blue>队伍</color>]，打开队伍列表，点击左边未上阵的随从，选择上阵操作（<color=red>注意右上方领导力的变化</color>：领导力不够时，先点击右边已上阵的随从，选择<color=blue>下 阵</color>，腾出领导力再上阵）。", RF5(130)),
        (8, "穿戴装备", "点击底部从左边起第三个菜单[<color=blue>队伍</color>]，打开队伍列表，点击主角[<color=blue>{0}</color>]，点击装备栏中的<color=blue>饰品</color>栏，装备之前赠送的饰品", RF5(140)),
        (9, "查看随从技能", "点击底部从左边起第三个菜单[<color=blue>队伍</color>]，打开队伍列表，点击主角[<color=blue>{0}</color>]，选择技能一栏，点击并查看任意一个技能", R(150, ("次级生命药水", 5), ("初级攻强药剂", 1))),
        (10, "使用药剂", "点击底部从左边起第三个菜单[<color=blue>队伍</color>]，打开队伍列表，点击任意一个随从，选择状态一栏，继续点击<color=blue>使用卷轴/药剂</color>，选择并使用任意一瓶药剂", RF5(160)),
        (11, "设置随从行为", "点击底部从左边起第三个菜单[<color=blue>队伍</color>]，打开队伍列表，点击任意一个随从，选择行为一栏，点击<color=blue>可用物品</color>下的任意一个栏位，选择并添加次级生命药水，再点<color=blue>保存行为</color>", RF5(170)),
        (12, "设定战斗执行策略", "点击底部从左边起第三个菜单[<color=blue>队伍</color>]，打开队伍列表，点击任意一个随从，选择行为一栏，点击<color=blue>战斗策略</color>切换（主动→辅助→跟随），再点<color=blue>保存行为</color>。主动的随从负责开战，辅助和跟随的随从只跟着出手，队伍里要留一名主动的随从：试过之后把主角切回主动再保存", RF5(180)),
        (13, "绑定炉石", "在主界面的地图上找到建筑<color=blue>旅店</color>，点开之后在中间的菜单列表中找到<color=blue>绑定炉石</color>选项，点击它即可", R(190, ("破布", 5), ("水囊", 5))),
        (14, "完成一次物品交易", "在主界面的地图上找到建筑<color=blue>旅店</color>，点开之后在中间的菜单列表中找到<color=blue>售 卖</color>选项，出售或购买物品，熟悉一下交易界面", R(200, ("干面包", 5), ("麦酒", 5))),
        (15, "接悬赏任务", "在主界面的地图上找到建筑<color=blue>旅店</color>，点开之后在中间的菜单列表中找到<color=blue>雇佣之家</color>选项，点进去之后选择并接受一个悬赏任务<color=#7B7B7B>（选品质低的好做一些）</color>", R(200, ("干面包", 1), ("麦酒", 1))),
        (16, "招募随从", "在主界面的地图上找到建筑<color=blue>旅店</color>，点开之后在中间的菜单列表中找到<color=blue>雇佣之家</color>选项，在上方菜单列表中找到并选择<color=blue>招募佣兵</color>，选择一名等级合适的随从招募", RF5(200)),
        (17, "激活军团科技", "在主界面的地图上找到建筑<color=blue>旅店</color>，点开之后在中间的菜单列表中找到<color=blue>雇佣之家</color>选项，在上方菜单列表中找到并选择<color=blue>军团科技</color>，激活任意一项军团科技", RF5(200)),
        (18, "排程军团科技", "在主界面的地图上找到建筑<color=blue>旅店</color>，点开之后在中间的菜单列表中找到<color=blue>雇佣之家</color>选项，在上方菜单列表中找到并选择<color=blue>军团科技</color>，<color=blue>加 入</color>任意一项已激活的军团科技，关闭军团科技后排程即保存", RF5(200)),
        (19, "接受任务", "在城镇中找到带<color=#BB3D00>黄色叹号</color>的人物或建筑（叹号在建筑上时，发布任务的人就在建筑里，点开建筑找到他），接任意一个任务", RF5(200)),
        (20, "查看任务信息", "点击底部从左边起第四个菜单[<color=blue>任务</color>]，打开任务列表，查看当前的任务，同时熟悉一下任务的操作界面", RF5(200)),
        (21, "移动到主城", "点击底部从左边起第六个菜单[<color=blue>地图</color>]，打开区域地图，选中主城<color=blue>紫色名字的那个</color>然后点<color=blue>出 发</color>，等待移动完成即可", RF5(200)),
        (22, "学习专业技能", "在主界面的地图上找到建筑<color=blue>工匠大厅</color>（需要在主城中），点开之后在菜单中找到<color=blue>学习专业</color>，点开后为随从学习专业技能（<color=red>开锁只有盗贼职业能学</color>）", RF5(200)),
        (23, "学习配方", "在主界面的地图上找到建筑<color=blue>教堂</color>（需要在主城中），点开之后找到并学习任意一个配方", RF5(200)),
        (24, "熟悉语言", "点击底部从左边起第一个菜单[<color=blue>综合</color>]，打开后点击<color=blue>语言资料</color>，熟悉语言相关的设定", RF5(200)),
        (25, "扩展背包栏", "在主界面的地图上找到建筑<color=blue>银行</color>（需要在主城中），点开之后在菜单中找到<color=blue>扩展栏位</color>，点击任意一个未开通的栏位（第n个栏位花费n×n×500金币：包裹的第3个栏位要<color=red>4500</color>金币，仓库和材料仓库的第1个栏位只要<color=red>500</color>金币，金币不够时取消即可）", R(200, ("6格背包", 1))),
        (26, "放置背包", "在主界面的地图上找到建筑<color=blue>银行</color>（需要在主城中），点开之后在菜单中找到<color=blue>扩展栏位</color>，点击已扩展的包裹栏位，选取对应的背包即可", RF5(200)),
        (27, "存取物品", "在主界面的地图上找到建筑<color=blue>银行</color>（需要在主城中），点开之后在菜单中找到<color=blue>物品存取</color>，存储随意一件物品，再点<color=blue>确 定</color>", RF5(200)),
        (28, "学习主动技能", "在主界面的地图上找到建筑<color=blue>战备大厅</color>（需要在主城中），点开之后在菜单中找到<color=blue>职业技能</color>，为随从学习任意一项主动技能", RF5(200)),
        (29, "禁用技能", "点击底部从左边起第三个菜单[<color=blue>队伍</color>]，打开队伍列表，点击任意一个随从，选择技能一栏，点击任意主动技能，选择禁用", RF5(200)),
        (30, "开启与木桩的战斗", "在主界面的地图上找到建筑<color=blue>战备大厅</color>（需要在主城中），点开之后在NPC列表中找到<color=blue>训练假人</color>，开启与训练假人的战斗，注意：<color=red>训练假人是打不死的，要点<color=blue>撤离点</color>选择<color=blue>紧急撤离</color>才行</color>", RF5(200)),
        (31, "查看日志", "点击底部从左边起第五个菜单[<color=blue>日志</color>]，打开日志面板，熟悉其中的内容，分析日志是调整队伍设定的最佳依据", RF5(200)),
        (32, "查看游戏设置", "点击底部从右边起第一个菜单[<color=blue>设置</color>]，打开设置，熟悉并调整到合适的设定。", RF5(200)),
        (33, "激活飞行点", "在主界面的地图上找到建筑<color=blue>飞行点</color>（需要在主城中），点击后选择<color=blue>开通飞行点</color>即可激活。<color=#842B00>这是连通各地飞行的重要节点，到达新的区域，见着了就点一下</color>", RF5(200)),
    };

    /// <summary>
    /// Replaces only the instruction of step 33; number, name and rewards still come from the row.
    /// It sends the player to a village first and points to the target list, where the row's text
    /// speaks of the map in a main city. The closing hint is repeated in both texts, so a change to
    /// it belongs in both.
    /// </summary>
    public const string Step33NightElf = "先移动到鲁瑟兰村，在主界面靠上的目标列表中找到建筑<color=blue>飞行点</color>，点击后选择<color=blue>开通飞行点</color>即可激活。<color=#842B00>这是连通各地飞行的重要节点，到达新的区域，见着了就点一下</color>";
}
