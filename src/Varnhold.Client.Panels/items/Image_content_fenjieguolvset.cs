/*
 * Edits the batch salvage settings on a working copy and stores them only when the save button is
 * pressed. Create builds the rows and buttons and leaves the area hidden. LoadFenJieGuoLvSet must
 * run before the buttons do anything: it copies the stored values into the temporary fields and
 * binds the clicks, but does not make the area visible itself. Each choice goes through Pick,
 * which changes one temporary field and redraws the captions. Save refuses repeated attributes,
 * sends what Pairs returns, then runs the caller's callback and hides the area.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The salvage panel's filter settings: the highest level salvaged, the highest quality salvaged in batch and three
/// attributes to keep, edited here and saved together; a save reloads the salvage panel. Hidden until its panel's
/// "设置" opens it.
/// </summary>
public sealed class Image_content_fenjieguolvset : BaseBehaviour
{
    public const string KeyLevel = "最高分解等级", KeyPinJie = "可批量分解的品阶上限", KeyShuXing = "分解保留属性";
    public static readonly string[] Levels = { "1", "10", "20", "30", "40", "50", "60" };
    public static readonly string[] PinJies = { "蓝装", "紫装", "橙装" };

    public UIButton btn_close { get; private set; }
    public UIButton btn_maxlevel { get; private set; }
    public UIButton btn_maxPinJie { get; private set; }
    public UIButton[] btn_baoliushuxing { get; } = new UIButton[3];
    public UIButton btn_save { get; private set; }

    public string currLevel_temp { get; private set; } = "";
    public string currPinJie_temp { get; private set; } = "";
    public string[] currShuXingBaoLiu { get; } = { "", "", "" };

    private Panel_Goods_FenJie _fenJie;
    private Action _saved;

    /// <summary>Builds the settings area over its panel's content, hidden.</summary>
    public static Image_content_fenjieguolvset Create(GameObject body)
    {
        var area = UI.Section(body, "Image_content_fenjieguolvset", UITheme.Frame, UITheme.Pad);
        // Taken out of the body's layout so the fixed 520 by 470 box can lie centred over the
        // content instead of claiming a place among its rows.
        UI.Element(area).IgnoreLayout = true;
        area.SetCentered(520, 470);
        var part = area.AddComponent<Image_content_fenjieguolvset>();
        UI.Label(area, "批量分解设置", "comText_title", UITheme.TitleSize, TextAlign.Center);
        part.btn_maxlevel = SettingRow(area, "最高分解等级", "comButton_maxlevel");
        part.btn_maxPinJie = SettingRow(area, "批量分解上限", "comButton_fenjieshangxian");
        for (int i = 0; i < 3; i++) part.btn_baoliushuxing[i] = SettingRow(area, "保留属性" + (i + 1), "comButton_baoliuzhidingshuxing" + (i + 1));
        UI.Spacer(area);
        var buttons = UI.Row(area, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        part.btn_close = UI.SecondaryButton(buttons, "关 闭", "Image_close");
        part.btn_save = UI.Button(buttons, "保 存", "comButton");
        area.SetActive(false);
        return part;
    }

    private static UIButton SettingRow(GameObject parent, string label, string name) =>
        UI.Field(parent, label, name, 180, 0, UITheme.BodySize, "Row_" + name);

    /// <summary>Shows the stored settings on the buttons and binds them; <paramref name="callback"/> runs after a save.</summary>
    public void LoadFenJieGuoLvSet(Panel_Goods_FenJie class_fenjie, Action callback)
    {
        UiSound.Play("翻书轻");
        _fenJie = class_fenjie;
        _saved = callback;
        var user = UserManager.Instance;
        currLevel_temp = user.GetUserSetValueByKey(KeyLevel);
        currPinJie_temp = user.GetUserSetValueByKey(KeyPinJie);
        // The three slots are stored under numbered keys, "分解保留属性1" to "分解保留属性3"; Pairs writes the
        // same keys, so both must change together.
        for (int i = 0; i < 3; i++) currShuXingBaoLiu[i] = user.GetUserSetValueByKey(KeyShuXing + (i + 1));
        ShowValues();
        // "无" comes first so that a slot can be emptied again; Save lets this one value repeat.
        var shuXing = new List<string> { "无" };
        shuXing.AddRange(GoodsManager.Instance.GetZhuangBeiShuXingListAll());
        MyOnClick(btn_maxlevel, () => Pick(Levels.ToList(), v => currLevel_temp = v));
        MyOnClick(btn_maxPinJie, () => Pick(PinJies.ToList(), v => currPinJie_temp = v));
        for (int i = 0; i < 3; i++)
        {
            // The lambda runs long after the loop has ended, when the shared i is 3; the copy
            // keeps each button writing to its own slot.
            int at = i;
            MyOnClick(btn_baoliushuxing[i], () => Pick(shuXing, v => currShuXingBaoLiu[at] = v));
        }
        MyOnClick(btn_save, Save);
        // Closing only hides the area. Unsaved choices stay in the fields until the next load
        // overwrites them with the stored values.
        MyOnClick(btn_close, () => GameObject.SetActive(false));
    }

    private void ShowValues()
    {
        btn_maxlevel.Caption(currLevel_temp);
        btn_maxPinJie.Caption(currPinJie_temp);
        for (int i = 0; i < 3; i++) btn_baoliushuxing[i].Caption(currShuXingBaoLiu[i]);
    }

    /// <summary>
    /// The list is opened from the salvage panel when there is one, otherwise from this component.
    /// The chosen value goes to the field that store writes, null as an empty text, and the
    /// captions are redrawn after it so they show the new value.
    /// </summary>
    private void Pick(List<string> choices, Action<string> store) =>
        (_fenJie ?? (BaseBehaviour)this).ChooseFrom(choices, v =>
        {
            store(v ?? "");
            ShowValues();
        }, "记录选择");

    /// <summary>The pairs a save sends, in their order: level, batch quality, then the three attributes.</summary>
    public List<KeyValuePair<string, string>> Pairs() => new()
    {
        new(KeyLevel, currLevel_temp), new(KeyPinJie, currPinJie_temp),
        new(KeyShuXing + "1", currShuXingBaoLiu[0]), new(KeyShuXing + "2", currShuXingBaoLiu[1]), new(KeyShuXing + "3", currShuXingBaoLiu[2]),
    };

    private void Save()
    {
        var owner = _fenJie ?? (BaseBehaviour)this;
        var a = currShuXingBaoLiu;
        // Compares all three pairs, skipping those whose shared value is "无": "暴击", "无", "暴击" is
        // refused because the first equals the third, while "无", "无", "暴击" passes.
        if ((a[0] != "无" && (a[0] == a[1] || a[0] == a[2])) || (a[1] != "无" && a[1] == a[2]))
        {
            owner.OpenWaringForm("不能保留相同的属性", 0, 1.5f);
            return;
        }
        owner.AskVia(told => UserManager.Instance.SetUserSetValue_more(Pairs(), told), () =>
        {
            // The callback runs before the area is hidden; it may be null.
            _saved?.Invoke();
            GameObject.SetActive(false);
        });
    }
}
