using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// Answers the shared dialogs as a player would, through their typed controls: the pick-one list, the count dialog,
/// the text entry, the confirmation and the message boxes.
/// </summary>
public static class SharedDialogs
{
    /// <summary>The shared dialog of that type, which must be open.</summary>
    public static T Dialog<T>(this PanelFixture f) where T : PanelBase
    {
        var dialog = f.Form(typeof(T).Name)?.GetComponent<T>();
        Assert.True(dialog is { IsOpen: true } && dialog.GameObject.ActiveSelf, typeof(T).Name + " is not open");
        return dialog;
    }

    // ---- the pick-one list ----

    public static string PickTitle(this PanelFixture f) => f.Dialog<Panel_ComSelect>().TitleText.Text;

    /// <summary>The texts the pick-one list shows on its page.</summary>
    public static List<string> Choices(this PanelFixture f) => f.Dialog<Panel_ComSelect>().Rows.Select(r => r.Label.Text).ToList();

    /// <summary>Every text the pick-one list offers, on all its pages.</summary>
    public static List<string> AllChoices(this PanelFixture f)
    {
        var select = f.Dialog<Panel_ComSelect>();
        return select.list_select_model.Count > 0 && select.list_select.Count == 0
            ? select.list_select_model.Select(m => m.Value_string2).ToList()
            : select.list_select.ToList();
    }

    /// <summary>The keys and labels of a pick-one list over keyed labels, in order.</summary>
    public static List<(string Key, string Label)> ChoiceEntries(this PanelFixture f) =>
        f.Dialog<Panel_ComSelect>().list_select_model.Select(m => (m.Value_string1, m.Value_string2)).ToList();

    /// <summary>
    /// Picks the entry showing that text (as set or without its colours), or of that key, turning the pages as needed.
    /// </summary>
    public static void Pick(this PanelFixture f, string keyOrText)
    {
        var select = f.Dialog<Panel_ComSelect>();
        var pager = select.Pager;
        for (int turn = 0; turn < 20; turn++)
        {
            var rows = select.Rows;
            var row = rows.FirstOrDefault(r => r.Label.Text == keyOrText || RichText.PlainText(r.Label.Text) == keyOrText);
            if (row == null)
            {
                // a keyed list's rows show labels: the key's place among the entries finds its row
                int i = select.list_select_model.FindIndex(m => m.Value_string1 == keyOrText) - pager.CurrIndex * pager.pageSize;
                if (i >= 0 && i < rows.Count) row = rows[i];
            }
            if (row != null)
            {
                row.Select.Press();
                f.Frames();
                return;
            }
            if (pager.CurrIndex >= pager.TotPage - 1) break;
            pager.NextButton.Press();
            f.Frames(1);
        }
        Assert.Fail(keyOrText + " is not offered");
    }

    // ---- the count dialog ----

    public static Panel_CountSet CountDialog(this PanelFixture f) => f.Dialog<Panel_CountSet>();

    /// <summary>The open count dialog's bounds and the count it starts from.</summary>
    public static (int Min, int Max, int Value) CountBounds(this PanelFixture f)
    {
        var count = f.Dialog<Panel_CountSet>();
        return ((int)count.Slider.MinValue, (int)count.Slider.MaxValue, count.CurrentValue);
    }

    /// <summary>The open count dialog's "最大：" line.</summary>
    public static string CountMaxText(this PanelFixture f) => f.Dialog<Panel_CountSet>().MaxLabel.Text;

    public static UISlider CountSlider(this PanelFixture f) => f.Dialog<Panel_CountSet>().Slider;

    /// <summary>Confirms the open count dialog with the count it shows.</summary>
    public static void ConfirmCount(this PanelFixture f)
    {
        f.Dialog<Panel_CountSet>().Sure.Press();
        f.Frames();
    }

    /// <summary>Moves the open count dialog's slider to <paramref name="n"/> and confirms.</summary>
    public static void Count(this PanelFixture f, int n)
    {
        var count = f.Dialog<Panel_CountSet>();
        count.Slider.Value = n;
        count.Sure.Press();
        f.Frames();
    }

    // ---- the text entry ----

    public static string InputTitle(this PanelFixture f) => f.Dialog<Panel_GetInputMsg>().ShownTitle;

    public static UIInputField InputField(this PanelFixture f) => f.Dialog<Panel_GetInputMsg>().InputField;

    /// <summary>Confirms the open text entry with what it holds.</summary>
    public static void ConfirmInput(this PanelFixture f)
    {
        f.Dialog<Panel_GetInputMsg>().Sure.Press();
        f.Frames();
    }

    /// <summary>Types into the open text entry (whose title is checked when given) and confirms.</summary>
    public static void Type(this PanelFixture f, string text, string title = null)
    {
        var entry = f.Dialog<Panel_GetInputMsg>();
        if (title != null) Assert.Equal(title, entry.ShownTitle);
        entry.InputField.Text = text;
        entry.Sure.Press();
        f.Frames();
    }

    // ---- the confirmation and the message boxes ----

    /// <summary>The open confirmation's text and title.</summary>
    public static (string Text, string Title) Sure(this PanelFixture f)
    {
        var sure = f.Dialog<Panel_sureForm>();
        return (sure.ShownText, sure.TitleText.Text);
    }

    /// <summary>Answers the open confirmation.</summary>
    public static void Answer(this PanelFixture f, bool yes)
    {
        var sure = f.Dialog<Panel_sureForm>();
        (yes ? sure.Yes : sure.No).Press();
        f.Frames();
    }

    /// <summary>The text of a message box ("Panel_showMessage" or "Panel_showMessage_more"), or null while it is closed.</summary>
    public static string MessageText(this PanelFixture f, string form) => f.Form(form)?.GetComponent<PanelBase>() switch
    {
        Panel_showMessage { IsOpen: true } box when box.GameObject.ActiveSelf => box.ShownText,
        Panel_showMessage_more { IsOpen: true } box when box.GameObject.ActiveSelf => box.ShownText,
        _ => null,
    };

    public static string MessageTitle(this PanelFixture f, string form)
    {
        var box = f.Form(form).GetComponent<PanelBase>();
        Assert.True(box.IsOpen, form + " is not open");
        return box.TitleText.Text;
    }

    /// <summary>The long message box's first or second button.</summary>
    public static UIButton MessageButton(this PanelFixture f, int n)
    {
        var box = f.Dialog<Panel_showMessage_more>();
        return n == 1 ? box.Button1 : box.Button2;
    }
}
