/*
 * Offers the specialisation priorities 0, 1 and 2 as buttons and passes the chosen number to the
 * opener's callback. LoadZhuanJingYouXianJiSet stores the callback and opens the panel, then
 * captions and wires the buttons that Build put in _buttons. Opening has to come first, because
 * the loop indexes that list.
 */
using System.Globalization;
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The specialisation priority picker: three choices 0 to 2, the current one marked; a choice calls back and closes.</summary>
public sealed class Panel_HeroMsg_ZhuanJingYouXianJiSet : Panel
{
    private readonly List<UIButton> _buttons = new();
    private Action<int> _callback;

    protected override Vector2 FrameSize => Dialog;
    protected override string Title => "专精优先级";

    public IReadOnlyList<UIButton> Buttons => _buttons;

    // one button for each of a class's three talent trees
    private const int TreeCount = 3;

    protected override void Build(GameObject body)
    {
        UI.Paragraph(body, "同职业、同主天赋的随从一起出战时，优先级最高的获得专精被动；优先级相同时，站位在前的获得。", "comText_tip", UITheme.SmallSize, UITheme.MutedText);
        var row = UI.Row(body, "Content", UITheme.ButtonHeight);
        for (int k = 1; k <= TreeCount; k++) _buttons.Add(UI.FlatButton(row, "", "comButton" + k, UITheme.PickerWidth));
    }

    public void LoadZhuanJingYouXianJiSet(int currOrder, Action<int> callback)
    {
        _callback = callback;
        Open();
        // Button k stands for priority k - 1, so with currOrder 1 the second button gets the
        // marked colour. A currOrder outside 0 to 2 marks none. value is declared inside the loop,
        // so each click handler keeps its own number.
        for (int k = 1; k <= TreeCount; k++)
        {
            int value = k - 1;
            string c = value == currOrder ? "#A23400" : "#5B5B5B";
            _buttons[k - 1].Caption("<color=" + c + ">设置为 " + value.ToString(CultureInfo.InvariantCulture) + " </color>");
            MyOnClick(_buttons[k - 1], () =>
            {
                var cb = _callback;
                UiSound.Play("点击");
                CloseAfter(() => cb?.Invoke(value));
            });
        }
    }
}
