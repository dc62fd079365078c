/*
 * Connects the rows of GameSetRows to the controls on the tabs. The first showing of a tab runs
 * PrepareTab, which finds each row's control, sets it up and registers it under the row's key in
 * _controls; every showing then copies the stored user settings into the registered controls. The
 * pickup tab additionally prepares and reads its rule list. GetControlValue goes the other way and
 * turns a control's state into the text to store.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The setting controls of the tabs: made ready on a tab's first showing, set from the cache on every showing.</summary>
public sealed partial class Panel_GameSet
{
    /// <summary>
    /// A tab is entered here before it is prepared, so a control missing at that time is not looked
    /// for again by this panel object.
    /// </summary>
    private readonly HashSet<string> _preparedTabs = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds just the controls whose component was found; the other keys make GetControl return
    /// null.
    /// </summary>
    private readonly Dictionary<string, Component> _controls = new(StringComparer.Ordinal);

    public void LoadConent_base() => LoadTab(GameSetRows.TabBase);
    public void LoadContent_fire() => LoadTab(GameSetRows.TabFire);

    public void LoadContent_shiqu()
    {
        // Must be read before LoadTab, which adds the tab to the set; afterwards the answer would
        // always be "not first" and the rule list would stay unprepared.
        bool first = !_preparedTabs.Contains(GameSetRows.TabShiQu);
        LoadTab(GameSetRows.TabShiQu);
        if (first) PreparePickupList();
        // Each showing of the tab drops the earlier filter and, through the 1 below, goes back to
        // the first page.
        currZType_shiqu = "全部";
        class_btnGroup_shiqu?.SetBtnActive(currZType_shiqu);
        ReadZhiDingShiQuList(1);
    }

    /// <summary>The control of a setting (a <see cref="comSlider_widthText"/>, <see cref="comDropdown"/> or <see cref="comToggle"/>), once its tab was shown.</summary>
    public Component GetControl(string key) => _controls.TryGetValue(key, out var c) ? c : null;

    private void LoadTab(string tab)
    {
        if (_preparedTabs.Add(tab)) PrepareTab(tab);
        var user = UserManager.Instance;
        foreach (var row in GameSetRows.OfTab(tab))
        {
            // A row without a registered control yields null, matches no case and is skipped.
            switch (GetControl(row.Key))
            {
                case comSlider_widthText slider:
                    // a stored value outside the range leaves the slider where it is
                    slider.SetSliderValue(user.GetUserSetValueByKey_int(row.Key));
                    break;
                case comDropdown dropdown:
                    string dv = user.GetUserSetValueByKey(row.Key);
                    // An empty stored value leaves the dropdown on its present choice.
                    if (dv.Length > 0) dropdown.SetCurrDropdownValue(dv);
                    break;
                case comToggle choice:
                    choice.SetCurrToggleValue(user.GetUserSetValueByKey(row.Key));
                    break;
            }
        }
    }

    private void PrepareTab(string tab)
    {
        // For an unknown tab root stays null, and each of its rows then ends in the warning below.
        _tabRoots.TryGetValue(tab, out var root);
        foreach (var row in GameSetRows.OfTab(tab))
        {
            var control = root?.Find(row.Key + "/control");
            if (control == null) { GameLog.Warning("[Panel_GameSet] 找不到设置控件：" + row.Key); continue; }
            switch (row.Kind)
            {
                case GameSetRow.Slider:
                    var slider = control.GetComponent<comSlider_widthText>();
                    // Sliders run from 0 to 100. The change callback is empty because the value is
                    // read from the control when it is needed.
                    slider?.LoadSliderCtr(0, 100, _ => { }, 0);
                    if (slider != null) _controls[row.Key] = slider;
                    break;
                case GameSetRow.Dropdown:
                    var dropdown = control.GetComponent<comDropdown>();
                    dropdown?.LoadDropdownList(row.Options.ToList(), _ => { });
                    if (dropdown != null) _controls[row.Key] = dropdown;
                    break;
                // Any kind other than slider or dropdown is treated as a toggle group.
                default:
                    var choice = control.GetComponent<comToggle>();
                    choice?.LoadToggleGroup_DanXuan("", null);
                    if (choice != null) _controls[row.Key] = choice;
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
