using System.Diagnostics;
using Varnhold.Client;

namespace Varnhold.Client.Tests.ClientState;

/// <summary>Answers the area refresh's record as a test set it, or refuses it.</summary>
public sealed class AsideAnswerController : BaseClass<AsideAnswerController>
{
    private AsideAnswerController() { }

    public static string Text { get; set; }
    public static string Refusal { get; set; }

    public ResultJson Load(HttpModel m) => Refusal != null ? ResultJson.Fail(Refusal) : ResultJson.Success(Text, "");
}

/// <summary>
/// An answer read aside: its record read from the text on a worker is the one read in place, it reaches its callback
/// at the start of the frame after its request, and what was queued after it still runs after it.
/// </summary>
[Collection(ClientDatabase.Name)]
public class AnswerReadAsideTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private static readonly RouteCall Load = new("AsideAnswer/Load");

    // how long a worker of a busy pool may take to read a record (the frames meanwhile are not counted)
    private static readonly TimeSpan WorkerBound = TimeSpan.FromSeconds(30);

    public AnswerReadAsideTests()
    {
        LocalServer.Register<AsideAnswerController>();
        AsideAnswerController.Refusal = null;
        AsideAnswerController.Text = MyTool.ToJSON(Refresh());
    }

    public void Dispose()
    {
        AsideAnswerController.Text = null;
        AsideAnswerController.Refusal = null;
        _f.Dispose();
    }

    // an area refresh as a long save answers it: held quests with their goods and kills, targets, energy, currencies
    private static DataGroup.Data_MainLoad Refresh() => new()
    {
        list_work_has = Enumerable.Range(1, 15).Select(i => new Work
        {
            Id = 7_000_000_000_000 + i, WName = "任务" + i, WType = i % 2 == 0 ? "开启" : "清剿", WIsDown = i % 3 == 0 ? 1 : 0, WNanDu = i % 4,
            WToQuYu = "北郡修道院", WToNPC = "?铁匠" + i, WGuanQiaName = "狼穴" + i, WGuanQiaQuYu = "北郡修道院",
            WList_Goods = [new Work.WorkGoods { XGName = "狼皮", XGCount_need = 5, XGCount_has = i % 5, GetQuYu = "北郡修道院", ShiQuMuBiaoName = "狼皮堆", ShiQuMuBiaoImgNo = "皮毛" }],
            WList_JiSha = [new Work.WorkJiSha { XName = "灰狼", XCount_need = 10, XCount_done = i % 10 }],
        }).ToList(),
        list_mubiao = Enumerable.Range(1, 15).Select(i => new Map.QuYuMuBiao
        {
            Id = 8_000_000_000_000 + i, MName = "营地" + i, MType = "聚集点", MQuYuName = "北郡修道院", MRowNum = i % 9, MColNum = i % 7, MNanDu = i % 5, MZhenYing = "部落",
        }).ToList(),
        list_npcName_cangetwork = ["铁匠", "卫兵"],
        JingLi_max = 120,
        JIngLi_use = 17,
        list_huobi = [new User.UserHuoBi { Id = 9_007_199_254_740_993, HuoBiName = "金币", HuoBiValue = 5_000 }],
    };

    [Fact]
    public void The_record_read_aside_is_the_record_read_in_place()
    {
        DataGroup.Data_MainLoad inPlace = null, aside = null;
        Answers.Of<DataGroup.Data_MainLoad>(Load, r => inPlace = r, e => Assert.Fail(e));
        _f.Drain();
        AnswersReadAside.Of<DataGroup.Data_MainLoad>(Load, r => aside = r, e => Assert.Fail(e));
        _f.Drain();

        Assert.NotNull(inPlace);
        Assert.NotNull(aside);
        Assert.NotSame(inPlace, aside);
        Assert.Equal(MyTool.ToJSON(inPlace), MyTool.ToJSON(aside));
        Assert.Equal(MyTool.ToJSON(Refresh()), MyTool.ToJSON(aside));
    }

    [Fact]
    public void In_a_budgeted_drain_the_answer_opens_the_next_frame_and_what_came_after_it_waits_behind_it()
    {
        var order = new List<string>();
        AnswersReadAside.Of<DataGroup.Data_MainLoad>(Load, r => order.Add("answer " + r.list_work_has.Count), e => order.Add("refused " + e));
        MainThreadDispatcher.Instance().Enqueue(() => order.Add("queued after"));

        var queue = MainThreadDispatcher.Instance();
        queue.Drain(MainThreadDispatcher.FrameBudget);
        Assert.Empty(order);
        // a frame whose worker is still reading leaves the answer, and what follows it, to the next one; the frames go
        // on until the worker's read has handed the answer on (its first read of the record's type may take long)
        var bound = Stopwatch.StartNew();
        while (order.Count < 2 && bound.Elapsed < WorkerBound) queue.Drain(MainThreadDispatcher.FrameBudget);
        Assert.Equal(["answer 15", "queued after"], order);
    }

    [Fact]
    public void A_text_that_is_no_record_is_refused_as_unreadable_and_a_refusal_as_it_came()
    {
        var told = new List<string>();
        AsideAnswerController.Text = "不是数据";
        AnswersReadAside.Of<DataGroup.Data_MainLoad>(Load, _ => told.Add("read"), e => told.Add(e));
        _f.Drain();
        AnswersReadAside.Of<DataGroup.Data_MainLoad>(Load, _ => told.Add("read"), e => told.Add(e), "区域读不出来");
        _f.Drain();
        AsideAnswerController.Refusal = "网络中断";
        AnswersReadAside.Of<DataGroup.Data_MainLoad>(Load, _ => told.Add("read"), e => told.Add(e));
        _f.Drain();

        Assert.Equal([Answers.ParseFailed, "区域读不出来", "网络中断"], told);
    }

    // a record whose reading fails past the JSON reader's own faults
    public sealed class Unbuildable
    {
        public Unbuildable() => throw new InvalidOperationException("构造失败");
    }

    [Fact]
    public void A_record_that_throws_as_it_is_read_is_refused_as_unreadable_without_ending_the_game()
    {
        var told = new List<string>();
        AsideAnswerController.Text = "{}";
        for (int i = 0; i < 3; i++) AnswersReadAside.Of<Unbuildable>(Load, _ => told.Add("read"), e => told.Add(e));
        _f.Drain();

        Assert.Equal([Answers.ParseFailed, Answers.ParseFailed, Answers.ParseFailed], told);
    }
}
