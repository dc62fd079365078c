using System.Globalization;

namespace Varnhold.Client;

/// <summary>
/// One field row of the active-skill editor: its label, when it shows, the value it shows and how it is changed.
/// Built through the factory methods, one per kind of editor.
/// </summary>
public sealed class SkillField
{
    public string Label { get; private init; }
    public SkillFieldKind Kind { get; private init; }
    public Func<Skill.Skill_ZhuDong, bool> Shown { get; private init; }
    public Func<Skill.Skill_ZhuDong, string> Value { get; private init; }
    public IReadOnlyList<string> Choices { get; private init; } = [];
    public IReadOnlyList<KeyValuePair<string, string>> KeyedChoices { get; private init; } = [];
    public int Min { get; private init; }
    public int Max { get; private init; }

    /// <summary>The number dialog's starting value.</summary>
    public Func<Skill.Skill_ZhuDong, int> NumberOf { get; private init; }

    public Action<Skill.Skill_ZhuDong, int> StoreNumber { get; private init; }

    /// <summary>Stores a pick (the text or the key) or an entered text.</summary>
    public Action<Skill.Skill_ZhuDong, string> StoreText { get; private init; }

    public Action<Skill.Skill_ZhuDong> Toggle { get; private init; }

    public const string On = "<color=#006000>开启</color>";
    public const string Off = "关闭";

    public static bool Always(Skill.Skill_ZhuDong z) => true;

    /// <summary>A floating-point value in its shortest decimal form (35, 0.3, 1.5).</summary>
    public static string F(float v) => v.ToString(CultureInfo.InvariantCulture);

    public static string N(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>A float field's dialog value: the value times <paramref name="scale"/>, rounded with halves to even.</summary>
    public static int Scaled(float v, float scale) => (int)Math.Round(v * scale, MidpointRounding.ToEven);

    public static SkillField Pick(string label, Func<Skill.Skill_ZhuDong, bool> shown, Func<Skill.Skill_ZhuDong, string> value,
        string[] choices, Action<Skill.Skill_ZhuDong, string> store) =>
        new() { Label = label, Kind = SkillFieldKind.Pick, Shown = shown, Value = value, Choices = choices, StoreText = store };

    public static SkillField Keyed(string label, Func<Skill.Skill_ZhuDong, bool> shown, Func<Skill.Skill_ZhuDong, string> value,
        KeyValuePair<string, string>[] choices, Action<Skill.Skill_ZhuDong, string> store) =>
        new() { Label = label, Kind = SkillFieldKind.KeyedPick, Shown = shown, Value = value, KeyedChoices = choices, StoreText = store };

    public static SkillField Number(string label, Func<Skill.Skill_ZhuDong, bool> shown, Func<Skill.Skill_ZhuDong, string> value,
        int min, int max, Func<Skill.Skill_ZhuDong, int> current, Action<Skill.Skill_ZhuDong, int> store) =>
        new() { Label = label, Kind = SkillFieldKind.Number, Shown = shown, Value = value, Min = min, Max = max, NumberOf = current, StoreNumber = store };

    public static SkillField Text(string label, Func<Skill.Skill_ZhuDong, bool> shown, Func<Skill.Skill_ZhuDong, string> value,
        Action<Skill.Skill_ZhuDong, string> store) =>
        new() { Label = label, Kind = SkillFieldKind.Text, Shown = shown, Value = value, StoreText = store };

    public static SkillField Switch(string label, Func<Skill.Skill_ZhuDong, bool> present, Action<Skill.Skill_ZhuDong> toggle) =>
        new() { Label = label, Kind = SkillFieldKind.Switch, Shown = Always, Value = z => present(z) ? On : Off, Toggle = toggle };

    /// <summary>The row's text: the grey label and the value in brown.</summary>
    public string RowText(Skill.Skill_ZhuDong z) => "<color=#6C6C6C>" + Label + "：</color><color=#A23400>" + (Value(z) ?? "") + "</color>";
}
