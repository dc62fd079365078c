using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The abyss idle's six settings, each a row with its value on a button: the gathering-point name, the planned
/// fights, the lowest and highest difficulty, horn use and the gold-refresh threshold; and the two warnings.
/// The settings are not checked against each other here: the start button refuses a highest below the lowest.
/// </summary>
public sealed partial class Panel_ShenYuanGuaJi
{
    public const string BuXian = "不限";
    public const string HornWarning = "<color=#CE0000>最高难度低于7时不会使用深渊号角</color>";
    public const string GoldWarning = "<color=#CE0000>金币刷新门槛低于最低难度，不会使用金币刷新</color>";

    private UIButton btn_key, btn_maxcount, btn_level_min, btn_level_max, btn_haojiao, btn_menkan;
    private GameObject tran_haojiao_tishi, tran_jinbi_tishi;

    public UIButton KeyButton => btn_key;
    public UIButton MaxCountButton => btn_maxcount;
    public UIButton LevelMinButton => btn_level_min;
    public UIButton LevelMaxButton => btn_level_max;
    public UIButton HornButton => btn_haojiao;
    public UIButton ThresholdButton => btn_menkan;
    public bool HornWarningShown => tran_haojiao_tishi.ActiveSelf;
    public bool GoldWarningShown => tran_jinbi_tishi.ActiveSelf;

    private void BuildSettings(GameObject parent)
    {
        UIButton Setting(string label, string name)
        {
            var row = UI.Row(parent, "Image_" + name, UITheme.RowHeight);
            UI.Label(row, label, "comText_" + name, UITheme.SmallSize).Width(170);
            var b = UI.FlatButton(row, "", "comButton_" + name, 0).Flex();
            return b;
        }
        btn_key = Setting("怪堆名称限定：", "key");
        btn_maxcount = Setting("挂机总次数：", "maxcount");
        btn_level_min = Setting("最低难度：", "level_min");
        btn_level_max = Setting("最高难度：", "level_max");
        btn_haojiao = Setting("使用深渊号角：", "haojiao");
        btn_menkan = Setting("金币刷新门槛：", "menkan");
        tran_haojiao_tishi = UI.Label(parent, HornWarning, "Image_haojiao_tishi", UITheme.TinySize).Height(24).GameObject;
        tran_jinbi_tishi = UI.Label(parent, GoldWarning, "Image_jinbi_tishi", UITheme.TinySize).Height(24).GameObject;
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string NanDuText(int nanDu) => "<color=#5B5B00>" + NanDuName(nanDu) + " (<color=red>" + N(nanDu) + "</color>)</color>";

    /// <summary>Redraws the six settings and the two warnings, and binds the setting buttons.</summary>
    public void LoadGuaJiSetShow()
    {
        var m = Model;
        if (m == null) return;
        btn_key.Caption(m.SKey ?? "");
        btn_maxcount.Caption("<color=blue>" + N(m.SMaxCount) + "</color> 次");
        btn_level_min.Caption(NanDuText(m.SLevel_min));
        btn_level_max.Caption(NanDuText(m.SLevel_max));
        btn_haojiao.Caption("<color=" + (m.SUseHaoJiao == KaiQi ? "#006000" : "#930000") + ">" + m.SUseHaoJiao + "</color>");
        btn_menkan.Caption("<color=blue>" + N(m.SJinBiShuaXinMenKan) + "</color>");
        SetActive(tran_haojiao_tishi, m.SUseHaoJiao == KaiQi && m.SLevel_max < 7);
        SetActive(tran_jinbi_tishi, m.SJinBiShuaXinMenKan < m.SLevel_min);
        MyOnClick(btn_key, ChooseKey);
        MyOnClick(btn_maxcount, () => OpenCountSetForm(1, 999, n =>
        {
            if (Model is not { } model) return;
            model.SMaxCount = n;
            LoadGuaJiSetShow();
            LoadMessage();
        }, m.SMaxCount));
        MyOnClick(btn_level_min, () => ChooseNumber(9, n => Model.SLevel_min = n));
        MyOnClick(btn_level_max, () => ChooseNumber(9, n => Model.SLevel_max = n));
        MyOnClick(btn_haojiao, () =>
        {
            Model.SUseHaoJiao = Model.SUseHaoJiao == KaiQi ? GuanBi : KaiQi;
            LoadGuaJiSetShow();
        });
        MyOnClick(btn_menkan, () => ChooseNumber(6, n => Model.SJinBiShuaXinMenKan = n));
    }

    /// <summary>A difficulty as the picker offers it: its camp word and its number ("聚集的（3）").</summary>
    public static string NanDuChoice(int nanDu) => NanDuName(nanDu) + "（" + N(nanDu) + "）";

    private void ChooseNumber(int max, Action<int> set)
    {
        var options = Enumerable.Range(1, max).Select(NanDuChoice).ToList();
        ChooseFrom(options, picked =>
        {
            if (Model == null) return;
            int n = options.IndexOf(picked) + 1;
            if (n < 1) return;
            set(n);
            LoadGuaJiSetShow();
        }, "选择难度");
    }

    // The names of the region's gathering points, "不限" first; the choice becomes the filter.
    private void ChooseKey() =>
        AskFor<List<string>>(MapRoutes.CreateGuaiWuFenBuNameListCurrQuYu(), names =>
        {
            var options = new List<string> { BuXian };
            options.AddRange(names.Where(n => n != null));
            ChooseFrom(options, picked =>
            {
                if (Model == null) return;
                Model.SKey = picked == BuXian ? "" : picked;
                LoadGuaJiSetShow();
            }, "选择聚集点");
        }, unreadable: "找不到可用怪堆");
}
