using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The three action buttons of the skill popups: the caller's first three entries (key → label, in the menu's
/// order) on the buttons, the rest not shown, unused buttons hidden.
/// </summary>
public sealed class SkillMsgButtons
{
    public const int Count = 3;
    private readonly List<UIButton> _buttons = new();

    public IReadOnlyList<UIButton> Buttons => _buttons;

    public SkillMsgButtons(GameObject parent)
    {
        var row = UI.Row(parent, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(row);
        for (int i = 1; i <= Count; i++) _buttons.Add(UI.Button(row, "", "comButton" + i));
        UI.Spacer(row);
    }

    public void Show(BaseBehaviour owner, IEnumerable<KeyValuePair<string, string>> menu, Action<string> pressed)
    {
        var entries = menu?.Where(e => e.Key != null).Take(Count).ToList() ?? new List<KeyValuePair<string, string>>();
        for (int i = 0; i < _buttons.Count; i++)
        {
            var b = _buttons[i];
            owner.SetActive(b.GameObject, i < entries.Count);
            if (i >= entries.Count) continue;
            string key = entries[i].Key;
            b.Caption(entries[i].Value);
            owner.MyOnClick(b, () => pressed(key));
        }
    }
}
