using System.Globalization;
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The setting controls of the tabs, two to a row: made with the panel, made ready on a tab's first showing (the
/// widgets wake when they first show), set from the cache on every showing.
/// </summary>
public sealed partial class Panel_GameSet
{
    private const float ColumnWidth = 496, ControlRowHeight = 40;
    private const int SettingColumns = 2;
    private readonly Dictionary<string, Component> _controls = new(StringComparer.Ordinal);
    private readonly HashSet<string> _preparedTabs = new(StringComparer.Ordinal);

    public void LoadConent_base() => LoadTab(GameSetRows.TabBase);
    public void LoadContent_fire() => LoadTab(GameSetRows.TabFire);

    public void LoadContent_shiqu()
    {
        LoadTab(GameSetRows.TabShiQu);
        currZType_shiqu = "全部";
        class_btnGroup_shiqu.SetBtnActive(currZType_shiqu);
        ReadZhiDingShiQuList(1);
    }

    /// <summary>The control of a setting: a <see cref="comSlider_widthText"/>, <see cref="comDropdown"/> or <see cref="comToggle"/>.</summary>
    public Component GetControl(string key) => _controls.TryGetValue(key, out var c) ? c : null;

    private void BuildTab(string tab, GameObject page)
    {
        var grid = UI.Grid(page, new Vector2(ColumnWidth, ControlRowHeight), SettingColumns, "Image_settings", UITheme.Gap / 2);
        foreach (var row in GameSetRows.OfTab(tab)) _controls[row.Key] = SettingControl(grid, row);
        if (tab == GameSetRows.TabShiQu) BuildPickupList(page);
    }

    // One setting: its name on the left, its control "control" on the right.
    private static Component SettingControl(GameObject grid, GameSetRow row)
    {
        var holder = UI.Row(grid, row.Key, ControlRowHeight, UITheme.Gap);
        UI.Label(holder, row.Key, "comText", UITheme.SmallSize).Width(190);
        switch (row.Kind)
        {
            case GameSetRow.Slider:
                var slider = UIFactory.Slider(holder, "control", 0, 100, 0);
                slider.WholeNumbers = true;
                slider.GameObject.Flex();
                // the figures stand just right of the bar
                var figures = UIFactory.Text(slider.GameObject, "comText", "0 / 100", UITheme.SmallSize).GameObject;
                figures.AnchorMin = figures.AnchorMax = new Vector2(1, 0.5f);
                figures.Pivot = new Vector2(0, 0.5f);
                figures.Position = new Vector2(UITheme.Gap, 0);
                figures.Size = new Vector2(104, ControlRowHeight);
                UI.Spacer(holder, 104);
                return slider.GameObject.AddComponent<comSlider_widthText>();
            case GameSetRow.Dropdown:
                var dd = UIFactory.Dropdown(holder, "control", Array.Empty<string>());
                dd.GameObject.Width(160);
                dd.ItemHeight = (int)Math.Min(40, 560 / Math.Max(1, row.Options.Count));
                return dd.GameObject.AddComponent<comDropdown>();
            default:
                var group = UI.Row(holder, "control", ControlRowHeight, UITheme.Gap / 2).Flex();
                foreach (var (option, i) in row.Options.Select((o, i) => (o, i)))
                    UIFactory.Toggle(group, "Toggle" + i, option).GameObject.Flex();
                return group.AddComponent<comToggle>();
        }
    }

    private void PrepareTab(string tab)
    {
        foreach (var row in GameSetRows.OfTab(tab))
            switch (GetControl(row.Key))
            {
                case comSlider_widthText slider: slider.LoadSliderCtr(0, 100, SliderMoved(row.Key), 0); break;
                case comDropdown dropdown: dropdown.LoadDropdownList(row.Options.ToList(), _ => { }); break;
                case comToggle choice: choice.LoadToggleGroup_DanXuan("", null); break;
            }
    }

    private void LoadTab(string tab)
    {
        _fillingControls = true;
        try { FillTab(tab); }
        finally { _fillingControls = false; }
        if (tab == GameSetRows.TabBase) PlayShownVolumes();
    }

    private void FillTab(string tab)
    {
        if (_preparedTabs.Add(tab)) PrepareTab(tab);
        var user = UserManager.Instance;
        foreach (var row in GameSetRows.OfTab(tab))
        {
            switch (GetControl(row.Key))
            {
                case comSlider_widthText slider:
                    // a stored value outside the range leaves the slider where it is
                    slider.SetSliderValue(user.GetUserSetValueByKey_int(row.Key));
                    break;
                case comDropdown dropdown:
                    string dv = user.GetUserSetValueByKey(row.Key);
                    if (dv.Length > 0) dropdown.SetCurrDropdownValue(dv);
                    break;
                case comToggle choice:
                    // a value no toggle carries shows as the group's first toggle, the choice a fight reads it as
                    choice.SetCurrToggleValue(row.ShownChoice(user.GetUserSetValueByKey(row.Key)));
                    break;
            }
        }
    }

    /// <summary>The value a control would store: a slider's whole number as decimal text, the selected text otherwise.</summary>
    public string GetControlValue(string key) => GetControl(key) switch
    {
        comSlider_widthText s => ((int)MathF.Round(s.GetSliderValue(), MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture),
        comDropdown d => d.GetCurrDropdownValue(),
        comToggle t => t.GetCurrToggleValue(),
        _ => null,
    };
}
