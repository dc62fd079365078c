using BenchmarkDotNet.Attributes;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Bench;

/// <summary>
/// The cost of the one name conversion every label passes: setting a label to a text seen before (the usual case:
/// a list redrawn, a plate refreshed), to a text never seen (converted and kept), and a quest story converted
/// without the cache, beside a label set with no conversion installed.
/// </summary>
[MemoryDiagnoser]
public class ShownTextBenchmarks
{
    private const string Story = "<color=#5B4B00>{heroname}，血色十字军的人占了血色修道院，闪金镇的治安官杜汉要你去提瑞斯法林地看看。"
        + "沿着布瑞尔-幽暗城的路走，别惊动迪菲亚兄弟会的探子。</color>\n奖励：<color=blue>闪金镇的样本</color> × 1";
    private const string Plate = "迪菲亚小偷";
    private readonly Func<string, string> _convert = DisplayNames.ShowText;
    private UIText _label;
    private int _n;

    [GlobalSetup(Target = nameof(LabelWithoutConversion))]
    public void SetupPlain() => Setup(null);

    [GlobalSetup(Targets = [nameof(LabelSetToAKnownText), nameof(NewTextConvertedAndKept), nameof(StoryConvertedUncached)])]
    public void SetupConverting() => Setup(_convert);

    private void Setup(Func<string, string> convert)
    {
        _ = new HeadlessHost();
        _label = UIFactory.Text(new GameObject("root"), "t", "", 20);
        ShownText.Use(convert);
        _ = ShownText.Of(Story);
        _ = ShownText.Of(Plate);
    }

    [Benchmark(Baseline = true)]
    public string LabelWithoutConversion()
    {
        _label.Text = _n++ % 2 == 0 ? Story : Plate;
        return _label.Text;
    }

    [Benchmark]
    public string LabelSetToAKnownText()
    {
        _label.Text = _n++ % 2 == 0 ? Story : Plate;
        return _label.Text;
    }

    [Benchmark]
    public string NewTextConvertedAndKept() => ShownText.Of(Plate + (_n++).ToString(System.Globalization.CultureInfo.InvariantCulture));

    [Benchmark]
    public string StoryConvertedUncached() => DisplayNames.ShowText(Story);
}
