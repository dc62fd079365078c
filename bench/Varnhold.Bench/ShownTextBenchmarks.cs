using BenchmarkDotNet.Attributes;
using Varnhold.Content;

namespace Varnhold.Bench;

/// <summary>
/// What reading a text as the player sees it costs at display: the longest quest story of the catalogue, a
/// settlement's message with its drops and a short toast, each while names are converted and in the Tarn mode, and a
/// whole place by itself. The tables are built before the first run.
/// </summary>
[MemoryDiagnoser]
public class ShownTextBenchmarks
{
    private string _story = "", _settlement = "", _toast = "";

    [GlobalSetup]
    public void Setup()
    {
        QuestTextPlaces.Ready();
        _story = WorkTextRows.Rows.Select(r => r.Desc ?? "").OrderByDescending(t => t.Length).First();
        _settlement = "<color=#004B97>战斗胜利：暴风城监狱</color>\n用时 <color=blue>01:35</color>\n获得经验 × <color=blue>0</color>    获得金币 × <color=blue>732</color>\n获得："
            + string.Concat(Enumerable.Range(1, 12).Select(i => "\n因击杀《迪菲亚囚徒》获得掉落：破布×" + i + "、毛料×1"));
        _toast = "完成了任务《<color=#842B00>丢失的铁锭</color>》\n<color=#006000>获得<color=#5B00AE>暴风城</color>声望 × <color=blue>50</color></color>";
    }

    [Benchmark]
    public string LongStory() => QuestTextPlaces.Show(_story);

    [Benchmark]
    public string LongStoryTarn() => QuestTextPlaces.Show(_story, places: false);

    [Benchmark]
    public string Settlement() => QuestTextPlaces.Show(_settlement);

    [Benchmark]
    public string HandInToast() => QuestTextPlaces.Show(_toast);

    [Benchmark]
    public string PlaceByItself() => PlaceNames.Shown("暴风城监狱");
}
