/*
 * Edits one keyword rule per load and hands it back through a callback. Loading finds the widgets
 * the first time, builds a fresh rule from the given one and shows its values. From then on the
 * dropdown writes the grade straight into that rule, while the keyword is read from the input at
 * submit, just before the callback runs and the form hides.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The keyword-rule editor: a keyword and a least grade, on a new rule object; the caller checks for an empty keyword.</summary>
public sealed class Panel_GameSet_ZhiDing_Key : BaseBehaviour
{
    private static readonly List<string> Grades = ["1", "2", "3", "4", "5", "6"];

    public Goods.GoodsZhiDing currZhiDing { get; private set; }
    private Action<Goods.GoodsZhiDing> _callback;
    private bool _lookedUp;
    private UIInputField _input;
    private comDropdown _grade;
    private UIButton _btnSubmit;

    private void Lookup()
    {
        if (_lookedUp) return;
        _lookedUp = true;
        var c = Find("Canvas/Image_content");
        _input = c?.Find("comInputField")?.GetComponent<UIInputField>();
        _grade = c?.Find("comDropdown")?.GetComponent<comDropdown>();
        _btnSubmit = c?.Find("comButton_submit")?.GetComponent<UIButton>();
        // Bound once, yet it reads currZhiDing when it fires, so a change goes to the rule of the
        // latest load. During the first load the list is filled before a rule exists, hence the
        // null test.
        _grade?.LoadDropdownList(Grades, v => { if (currZhiDing != null) currZhiDing.ZMinPinJie = MyTool.TryConvertToInt(v); });
    }

    public void LoadPanel_GameSet_ZhiDing_Key(Goods.GoodsZhiDing currZhiDing_old, Action<Goods.GoodsZhiDing> callback)
    {
        Lookup();
        _callback = callback;
        // A null old rule gives an empty keyword and grade 1. A given one is copied, so closing
        // without submit leaves it unchanged.
        currZhiDing = new Goods.GoodsZhiDing
        {
            ZType = Panel_GameSet.ZTypeKey,
            ZName = currZhiDing_old?.ZName ?? "",
            ZMinPinJie = currZhiDing_old?.ZMinPinJie ?? 1,
        };
        if (_input != null) _input.Text = currZhiDing.ZName;
        _grade?.SetCurrDropdownValue(currZhiDing.ZMinPinJie.ToString(CultureInfo.InvariantCulture));
        MyOnClick(_btnSubmit, () =>
        {
            currZhiDing.ZName = _input?.Text ?? "";
            _callback?.Invoke(currZhiDing);
            GameObject.SetActive(false);
        });
    }
}
