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
}
