namespace Varnhold.Client;

/// <summary>One setting the settings panel shows: its key, its tab, the kind of control and the control's options.</summary>
public sealed class GameSetRow
{
    public const string Slider = "滑动条", Dropdown = "下拉框", Choice = "单选";

    public string Key { get; init; }
    public string Tab { get; init; }
    public string Kind { get; init; }

    /// <summary>A dropdown's options or a choice group's toggle labels (which are also the stored values); empty for a slider.</summary>
    public IReadOnlyList<string> Options { get; init; } = Array.Empty<string>();

    /// <summary>
    /// The choice a stored value stands for: the toggle it names, else the group's first toggle, where a group
    /// stands until a value it carries comes ("开启", the stored default of "上浮文字播放", shows and plays as "详细").
    /// The settings panel shows a choice group by it and a fight reads its options by it, so the two always agree.
    /// </summary>
    public string ShownChoice(string stored) =>
        stored != null && Options.Contains(stored, StringComparer.Ordinal) ? stored : Options.Count > 0 ? Options[0] : stored;
}
