/*
 * Exercises the beginner guide, whose current step is kept as text in the user setting 新手指引进度. A
 * test writes that setting, prepares the bag where rewards are to be paid, supplies the proof the
 * step asks for (a won trial, a worn piece, a quest), and completes the step through Done. Success
 * returns an empty string, pays the rewards, moves the setting on by one, and at certain steps
 * adds a follower or a quest. A refusal of the step itself must leave progress and rewards
 * untouched, whereas a refused quest hand-out comes after the step has advanced.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class GuideTests : AccountTestBase
{
    /// <summary>
    /// Returns the raw setting text, which need not be a number: one test stores 下一步 there.
    /// </summary>
    private static string Step(long uId) => Users.GetUserSetByUKey(uId, "新手指引进度");

    /// <summary>Completes the step the save is at, as the client asks for it.</summary>
    private static string Done(long uId, out string msg) => Done(uId, MyTool.TryConvertToInt(Step(uId)), out msg);

    /// <summary>
    /// Turns the service's ref parameter into an out value. It starts as null, so a null msg
    /// afterwards shows that the refusal handed back no text, while the quiet repeat of a finished
    /// step gives an empty one.
    /// </summary>
    private static string Done(long uId, int step, out string msg)
    {
        string m = null;
        string r = Users.DoneXinShouZhiYin(uId, step, ref m);
        msg = m;
        return r;
    }

    /// <summary>What the level-clear judgement leaves when the player wins a recruit trial.</summary>
    private static void TrialWon(long uId, int order) => User_LoginStateManager.Instance.GetByUId(uId).val_tongGuanXinBingShiLian = order;

    /// <summary>
    /// Inserts a plan straight into the database with the heroes in the given order. Follower steps
    /// append to this record list, so the order of ids matters to the assertions on it.
    /// </summary>
    private static FangAnModel Plan(long uId, params long[] heroIds)
    {
        var p = new FangAnModel
        {
            Id = MyTool.CreateNewId(), UId = uId, FOrder = 1, FName = "方案1", FGoodsNameList = new List<string>(),
            FRecordList = heroIds.Select(id => new FangAnModel.FangAnRecord { FHId = id }).ToList(),
        };
        LocalDB.Insert(p);
        return p;
    }

    /// <summary>
    /// 34 is one past the last step and has its own message. Text that is no number and the number
    /// 0 share the other one.
    /// </summary>
    [Theory]
    [InlineData("34", "找不到新手指引对象")]
    [InlineData("下一步", "找不到正确的序号")]
    [InlineData("0", "找不到正确的序号")]
    public void NoStepToComplete(string step, string message)
    {
        Users.SetUserSet(U, "新手指引进度", step);
        Assert.Equal(message, Done(U, out var msg));
        Assert.Null(msg);
        Assert.Equal(step, Step(U));
        // Save id 0 is refused as a bad argument, before the state of a guide can matter.
        Assert.Equal("传递的参数不正确", Done(0, out _));
    }

    [Fact]
    public void EveryStepNamesABottomMenuBetweenMarksThatClose()
    {
        // "第三个菜单[队伍]", as steps 5, 6 and 20 write it, or "第三个菜单《队伍》", as steps 9 to 12 do: each mark closes as it opens
        var menu = new System.Text.RegularExpressions.Regex("个菜单(.)<color=blue>([^<]*)</color>(.)");
        // The groups capture the mark before the coloured menu name, the name itself and the mark
        // after it, so that opening and closing marks can be compared as a pair.
        var named = GuideStepCatalogue.Rows.SelectMany(r => menu.Matches(r.Content).Select(m => (r.Index, Open: m.Groups[1].Value, Name: m.Groups[2].Value, Close: m.Groups[3].Value))).ToList();
        // The exact count guards the pattern itself: a menu worded differently would drop out of
        // the matches and escape the check below. Adding or removing a menu mention in the step
        // texts means changing this number.
        Assert.Equal(14, named.Count);
        Assert.All(named, m => Assert.Contains((m.Open, m.Close), new[] { ("[", "]"), ("《", "》") }));
        Assert.Contains(named, m => m.Open == "[");
        Assert.Contains(named, m => m.Open == "《");
    }

    [Fact]
    public void TheStepTableAndItsTexts()
    {
        // The main character must exist first, because step 8 writes its name into the text.
        AddZhuJue(U, race: "暗夜精灵", name: "泰兰德");
        Assert.Null(Users.CreateXinShouZhiYinByOrder(U, 34));
        // Order 0 falls back to step 1, while 34, past the other end, gives null.
        var s1 = Users.CreateXinShouZhiYinByOrder(U, 0);
        Assert.Equal(1, s1.ZIndex);
        Assert.Equal("新兵试炼1", s1.ZName);
        Assert.Equal(new[] { "金币", "干面包", "麦酒", "次级生命药水", "初级法力药水" }, s1.ZJiangLiList.Select(g => g.GName));
        Assert.Equal(100, s1.ZJiangLiList[0].GCount);
        Assert.Contains("点击主角[<color=blue>泰兰德</color>]", Users.CreateXinShouZhiYinByOrder(U, 8).ZContent);
        Assert.StartsWith("先移动到鲁瑟兰村", Users.CreateXinShouZhiYinByOrder(U, 33).ZContent);
        Assert.Equal("在城镇中寻找<color=blue>带黄色叹号的NPC</color>，接任意一个任务", Users.CreateXinShouZhiYinByOrder(U, 19).ZContent);
        // the dummy's step keeps its name as written; the screens read it by the dummy's one name
        Assert.Equal("开启与木桩的战斗", Users.CreateXinShouZhiYinByOrder(U, 30).ZName);
        Assert.Equal(new[] { "金币", "次级生命药水", "次级法力药水" }, Users.CreateXinShouZhiYinByOrder(U, 32).ZJiangLiList.Select(g => g.GName));
        Assert.All(Enumerable.Range(1, 33), i => Assert.NotNull(Users.CreateXinShouZhiYinByOrder(U, i)));
        // Every reward names an item the catalogue has; none is dropped on the way.
        Assert.All(GuideStepCatalogue.Rows, row => Assert.Equal(
            row.Rewards.Select(r => (r.Name, r.Count)),
            Users.CreateXinShouZhiYinByOrder(U, row.Index).ZJiangLiList.Select(g => (g.GName, g.GCount))));
    }

    [Fact]
    public void CompletingAStepGivesItsRewardsAndAdvances()
    {
        Users.SetUserSet(U, "新手指引进度", "5");
        Bag.ChuShiHuaCangKuCount(U);
        Assert.Equal("", Done(U, out var msg));
        Assert.Equal("6", Step(U));
        Assert.Equal(100, Gold(U));
        Assert.Equal(5, CountOf(U, "干面包"));
        Assert.StartsWith("完成新手指引：<color=#D200D2>打开包裹，查看物品</color>\n获得如下奖励：\n<color=", msg);
        var lines = msg.Split('\n');
        // The five lines are the step title, the reward heading and three rewards, so index 2 is
        // the gold and index 4 the last reward.
        Assert.Equal(5, lines.Length);
        Assert.EndsWith(">金币</color> × <color=blue>100</color>", lines[2]);
        Assert.EndsWith(">麦酒</color> × <color=blue>5</color>", lines[4]);
    }

    [Fact]
    public void RewardsThatDoNotFitLeaveTheStepWhereItWas()
    {
        Users.SetUserSet(U, "新手指引进度", "5");
        FillBag(U);
        Assert.Equal("背包已满", Done(U, out var msg));
        Assert.Null(msg);
        Assert.Equal("5", Step(U));
        // Gold takes no bag space in the reward text's sense, yet it is withheld too: the rewards
        // are paid together or not at all.
        Assert.Equal(0, Gold(U));
    }

    /// <summary>
    /// Steps 1 and 3 both hand out a follower. The first two cases differ only in faction, which
    /// shows that the setting chooses who joins at step 1; the third shows that the step matters as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("联盟", 1, "艾维诺娅", "辅助")]
    [InlineData("部落", 1, "沙卡·骨矛", "辅助")]
    [InlineData("联盟", 3, "瑟琳娜", "跟随")]
    public void FollowerStepsGiveTheFactionsFollowerAtTheMainCharactersLevel(string faction, int step, string name, string xingWei)
    {
        var zhuJue = AddZhuJue(U, level: 12);
        // entering the save reads (and so creates) its legion before any guide step
        JunTuanService.Instance.GetJunTanObjByUId(U, true);
        Users.SetUserSet(U, "当前所在阵营", faction);
        Users.SetUserSet(U, "新手指引进度", step.ToString());
        Bag.ChuShiHuaCangKuCount(U);
        Plan(U, zhuJue.Id);
        // Both steps are recruit trials, so the login state must hold the order of the trial that
        // was won, here equal to the step number.
        TrialWon(U, step);

        Assert.Equal("", Done(U, out var msg));
        // Single also fails if the step created two followers.
        var follower = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == U && x.HIsZhuJue == 0).ToList().Single();
        Assert.Equal(name, follower.HName);
        Assert.Equal(12, follower.HLevel);
        Assert.Equal(xingWei, follower.HXingWei);
        Assert.Equal("随从", follower.HType);
        Assert.Equal(3, follower.HSkillList_zhudong.Count);
        // The active skills arrive at level 2, although the follower itself takes the main
        // character's level 12.
        Assert.All(follower.HSkillList_zhudong, sk => Assert.Equal((2, "主动"), (sk.SLevel, sk.SSort)));
        Assert.NotNull(follower.HSkillList_beidong);
        Assert.EndsWith("</color>\n获得新随从 <color=#6F00D2>" + name + "</color>", msg);
        // The follower is appended after the main character, and the plan is read again from the
        // service to show that the change was stored.
        Assert.Equal(new[] { zhuJue.Id, follower.Id }, FangAnModelService.Instance.GetFangAnModelCurr(U).FRecordList.Select(r => r.FHId));
    }

    [Fact]
    public void AFullPlanDoesNotTakeTheNewFollower()
    {
        var a = AddZhuJue(U);
        // Three heroes fill a plan: the main character and two bare rows added only to take up the
        // places.
        var heroes = new[] { a.Id, MyTool.CreateNewId(), MyTool.CreateNewId() };
        foreach (long id in heroes.Skip(1)) LocalDB.Insert(new Hero.Hero_save { Id = id, UId = U, HName = "随从" + id, HType = "随从" });
        Plan(U, heroes);
        Users.SetUserSet(U, "新手指引进度", "1");
        Bag.ChuShiHuaCangKuCount(U);
        TrialWon(U, 1);
        Assert.Equal("", Done(U, out _));
        Assert.Equal(3, FangAnModelService.Instance.GetFangAnModelCurr(U).FRecordList.Count);
        // 3 + 1 = 4: the follower still joins the save, and only the place in the plan is
        // withheld.
        Assert.Equal(4, LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == U).Count());
    }

    [Fact]
    public void StepFourGivesTheFirstMainLineQuestAfterAdvancing()
    {
        Users.SetUserSet(U, "新手指引进度", "4");
        Bag.ChuShiHuaCangKuCount(U);
        TrialWon(U, 4);
        Assert.Equal("", Done(U, out _));
        Assert.Equal("5", Step(U));
        Assert.Equal(300, Gold(U));
        Assert.True(LocalDB.Select<Work>().Where(x => x.UId == U && x.WName == "完成新兵试炼").Any());
        // a second hand-out of the same quest is refused by the quest service
        Assert.Equal("当前已经拥有此任务", WorkService.Instance.AddWorkByName_zhuxian(U, "完成新兵试炼"));
    }

    [Fact]
    public void StepFourPassesOnTheQuestServiceRefusal()
    {
        // the quest is already held, so the quest service refuses the hand-out; the step has advanced all the same
        Assert.Equal("", WorkService.Instance.AddWorkByName_zhuxian(U, "完成新兵试炼"));
        Users.SetUserSet(U, "新手指引进度", "4");
        Bag.ChuShiHuaCangKuCount(U);
        TrialWon(U, 4);
        // The answer is the quest service's refusal, not the guide's. A caller therefore cannot
        // read a non-empty result as proof that the save is unchanged.
        Assert.Equal("当前已经拥有此任务", Done(U, out _));
        Assert.Equal("5", Step(U));
    }

    [Fact]
    public void AnUnknownMainLineQuestIsRefused()
    {
        Assert.Equal("主线任务不存在", WorkService.Instance.AddWorkByName_zhuxian(U, "并不存在的主线"));
    }

    /// <summary>
    /// With step 5 current, 6 is ahead, 3 is too far back, and 0 and 34 lie outside the table. Step
    /// 4 is left out because the step just completed is answered quietly.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(3)]
    [InlineData(0)]
    [InlineData(34)]
    public void A_step_other_than_the_current_one_is_refused_and_changes_nothing(int sent)
    {
        Users.SetUserSet(U, "新手指引进度", "5");
        Bag.ChuShiHuaCangKuCount(U);

        Assert.Equal("这不是当前的新手指引步骤", Done(U, sent, out var msg));

        Assert.Null(msg);
        Assert.Equal("5", Step(U));
        Assert.Equal(0, Gold(U));
        Assert.Equal(0, CountOf(U, "干面包"));
    }

    [Fact]
    public void Calls_in_a_row_on_a_new_character_pay_only_for_what_was_done()
    {
        AddZhuJue(U);
        Bag.ChuShiHuaCangKuCount(U);
        // the probe's road: every step named in turn, and the same step again and again, with no trial fought
        for (int i = 1; i <= 33; i++)
        {
            // Each round asks for step 1 without a won trial, then for step i + 1, which runs from
            // 2 to 34. The first fails for want of proof and the second for being out of turn.
            Assert.Equal("还没有完成这一步新手指引：新兵试炼1", Done(U, 1, out _));
            Assert.Equal("这不是当前的新手指引步骤", Done(U, i + 1, out _));
        }
        Assert.Equal("1", Step(U));
        Assert.Equal(0, Gold(U));
        // The one hero is the main character, so no follower slipped in during the refused calls.
        Assert.Equal(1, LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == U).Count());

        // Only the first trial is marked as won. That satisfies step 1 but not step 2, which needs
        // its own trial.
        TrialWon(U, 1);
        Assert.Equal("", Done(U, 1, out _));
        Assert.Equal("还没有完成这一步新手指引：新兵试炼2", Done(U, 2, out _)); // the next trial is not won yet
        Assert.Equal("", Done(U, 1, out var again)); // nor is the first paid twice: its repeat is quiet
        Assert.Equal("", again);
        Assert.Equal("2", Step(U));
        // 100 is the gold of step 1 paid once; a second payment on the repeat would show here as
        // 200.
        Assert.Equal(100, Gold(U));
    }

    [Fact]
    public void The_step_just_completed_asked_again_answers_quietly_and_pays_nothing()
    {
        // Completing step 5 makes 6 current. Asking for 5 again is then one behind and is answered
        // with empty text, while 4 is two behind and is refused.
        Users.SetUserSet(U, "新手指引进度", "5");
        Bag.ChuShiHuaCangKuCount(U);
        Assert.Equal("", Done(U, 5, out var first));
        Assert.Contains("打开包裹", first);
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal("", Done(U, 5, out var repeat));
            Assert.Equal("", repeat);
        }
        Assert.Equal("6", Step(U));
        Assert.Equal(100, Gold(U));
        Assert.Equal(5, CountOf(U, "干面包"));
        // an older step stays out of turn
        Assert.Equal("这不是当前的新手指引步骤", Done(U, 4, out _));
    }

    /// <summary>
    /// These steps are judged by what the save holds. The test first plants near misses, expects a
    /// refusal, then adds the one missing trace and expects the step to pass.
    /// </summary>
    [Theory]
    [InlineData(8, "穿戴装备")]
    [InlineData(19, "接受任务")]
    [InlineData(23, "学习配方")]
    [InlineData(27, "存取物品")]
    [InlineData(33, "激活飞行点")]
    public void A_step_whose_instruction_leaves_a_trace_waits_for_it(int step, string name)
    {
        var zhuJue = AddZhuJue(U);
        Bag.ChuShiHuaCangKuCount(U);
        Users.SetUserSet(U, "新手指引进度", step.ToString());
        Assert.Equal("", WorkService.Instance.AddWorkByName_zhuxian(U, "完成新兵试炼")); // the guide's own quest is no quest taken on
        // nor is a bounty taken at the mercenary home a quest taken from a person
        LocalDB.Insert(new Work { Id = MyTool.CreateNewId(), UId = U, WName = "佣兵_维护治安_5", WSort = WorkService.Sort_XuanShang });
        // a piece in the bag is not worn
        Assert.Equal("", Bag.AddGoodsList(U, 0, new List<Goods> { Bag.CreateGoodsObjByGNameBase("亚麻布", 1, "", "", "") }, false, true));

        Assert.Equal("还没有完成这一步新手指引：" + name, Done(U, step, out _));
        Assert.Equal(step.ToString(), Step(U));

        // Adds the trace that the step looks for. The second argument of AddGoodsList says where
        // the cloth goes: the hero's id counts as worn, 1 satisfies the storage step, and the 0
        // used above is the bag.
        switch (step)
        {
            case 8: Assert.Equal("", Bag.AddGoodsList(U, zhuJue.Id, new List<Goods> { Bag.CreateGoodsObjByGNameBase("亚麻布", 1, "", "", "") }, false, true)); break;
            // This quest passes where the two above did not: it is neither the guide's own
            // main-line quest nor a bounty.
            case 19: LocalDB.Insert(new Work { Id = MyTool.CreateNewId(), UId = U, WName = "送信", WSort = "支线" }); break;
            case 23: Assert.Equal("", Users.AddUserOther(U, GoodsService.XueXiPeiFangType, "亚麻绷带", 0)); break;
            case 27: Assert.Equal("", Bag.AddGoodsList(U, 1, new List<Goods> { Bag.CreateGoodsObjByGNameBase("亚麻布", 1, "", "", "") }, false, true)); break;
            default: Assert.Equal("", Users.AddUserOther(U, UserService.Other_FeiXingDian, "闪金镇", 1)); break;
        }
        Assert.Equal("", Done(U, step, out _));
        // Step 33 is the last, so its case ends at 34, the value for which no guide step is found.
        Assert.Equal((step + 1).ToString(), Step(U));
    }
}
