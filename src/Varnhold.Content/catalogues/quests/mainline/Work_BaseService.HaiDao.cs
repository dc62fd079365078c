/*
 * Builds the bounty on a runaway pirate leader entirely in code, with no catalogue lookup. The
 * caller supplies the region, which places both the stage and the kill target, and the difficulty,
 * which scales the reward; neither is checked here.
 */
namespace Varnhold.Content;

public partial class Work_BaseService
{
    private const string HaiDaoDesc =
        "哼，别用那种眼神看我，陆地上来的家伙。在这片海岸上，血帆舰队的规矩就是唯一的规矩，你迟早会懂的。\n" +
        "前些天，一个不知好歹的头目带着他的手下偷了船队的补给，连夜驾着小船逃上了大陆。有人看见他们在海边的礁石和洞穴之间出没，如今正躲在某个角落里苟且偷生。\n" +
        "血帆海盗从不原谅叛徒。去把他找出来，砍下他的脑袋带回来见我，他那帮跟班一个也别放过。要是让他们活着溜走，舰队里那些心怀鬼胎的家伙就会有样学样。\n" +
        "那家伙身上藏着一张藏宝图，是他从船长的箱子里偷走的。只要你把事情办得干净利落，那张图就归你了，图上标着的宝藏我们不稀罕。\n" +
        "记住，我只要他的脑袋，不要听你讲什么借口。办砸了就别回来见我。";

    private const string HaiDaoDone =
        "……居然真让你办成了，看来我之前小看你了，陆地人。这颗脑袋我会挂在船头，让那些心怀鬼胎的家伙都好好看清楚。\n" +
        "拿着，这是从那叛徒身上搜出来的藏宝图，说好的就是说好的。别高兴得太早，下次的活儿可没这么轻松。";

    /// <summary>The pirate warrant quest for one sea region and difficulty.</summary>
    public Work CreateWork_HaiDao(string quyuName, int currNanDu)
    {
        var w = new Work
        {
            Id = MyTool.CreateNewId(),
            WZhenYing = "",
            WSort = "悬赏",
            WType = "猎杀",
            WName = "通缉叛逃海盗",
            WName_parent = "",
            WName_child = "",
            WFromQuYu = "蛮荒海岸",
            WFromNPC = "血帆头目",
            WFromShiLi = "血帆海盗",
            WToQuYu = "蛮荒海岸",
            WToNPC = "血帆头目",
            WGuanQiaName = "任务_通缉叛逃海盗",
            WGuanQiaQuYu = quyuName,
            WLevel = 60,
            WNanDu = currNanDu,
            WDesc = HaiDaoDesc,
            WDialog_done = HaiDaoDone,
        };
        // Built after the quest because the target's WId must repeat the Id just created.
        w.WList_JiSha = new List<Work.WorkJiSha>
        {
            new() { Id = MyTool.CreateNewId(), WId = w.Id, XQuYu = quyuName, XName = "叛逃的血帆头目", XCount_need = 1 },
        };
        // Reputation is fixed, gold is rolled and no experience is set. Difficulty 3 gives 24
        // reputation, a gold roll with bounds 300 and 600, and the item "藏宝图_3", the map promised
        // in the story.
        var j = new Work.WorkJiangLi { JShengWang = 8 * currNanDu };
        j.JMoney = MyTool.RollDianOne(100 * currNanDu, 200 * currNanDu);
        j.JGoodsStr = "藏宝图_" + currNanDu.ToString(System.Globalization.CultureInfo.InvariantCulture);
        w.WJiangLiObj = j;
        return w;
    }
}
