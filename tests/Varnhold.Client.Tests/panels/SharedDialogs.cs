using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// Answers the shared dialogs as a player would: the pick-one list, the count dialog, the text entry, the
/// confirmation and the message boxes. These dialogs are not kit panels yet, so this is the one place that finds
/// their controls by path.
/// </summary>
public static class SharedDialogs
{
    private const string Content = "Canvas/Image_content/";

    private static GameObject Shown(PanelFixture f, string form)
    {
        var go = f.Form(form);
        Assert.True(go != null && go.ActiveSelf, form + " is not open");
        return go;
    }

    private static string TitleOf(GameObject form) => form.Find(BaseBehaviour.PathFrame + "/comTitle/comText").GetComponent<UIText>().Text;

    private static UIButton Button(GameObject form, string name) => form.Find(Content + name).GetComponent<UIButton>();

    // ---- the pick-one list ----

    public static string PickTitle(this PanelFixture f) => TitleOf(Shown(f, "Panel_ComSelect"));

    private static List<GameObject> PickRows(GameObject dialog) =>
        dialog.Find(Content + "Scroll View/Viewport/Content").Children.Where(c => c.ActiveSelf).ToList();

    private static string RowText(GameObject row) => row.Find("comText").GetComponent<UIText>().Text;

    /// <summary>The texts the pick-one list shows on its page.</summary>
    public static List<string> Choices(this PanelFixture f) => PickRows(Shown(f, "Panel_ComSelect")).Select(RowText).ToList();

    /// <summary>Every text the pick-one list offers, on all its pages.</summary>
    public static List<string> AllChoices(this PanelFixture f)
    {
        var select = Shown(f, "Panel_ComSelect").GetComponent<Panel_ComSelect>();
        return select.list_select_model.Count > 0 && select.list_select.Count == 0
            ? select.list_select_model.Select(m => m.Value_string2).ToList()
            : select.list_select.ToList();
    }

    /// <summary>The keys and labels of a pick-one list over keyed labels, in order.</summary>
    public static List<(string Key, string Label)> ChoiceEntries(this PanelFixture f) =>
        Shown(f, "Panel_ComSelect").GetComponent<Panel_ComSelect>().list_select_model.Select(m => (m.Value_string1, m.Value_string2)).ToList();

    /// <summary>
    /// Picks the entry showing that text (as set, as the name conversion shows it, or without its colours), or of that
    /// key, turning the pages as needed.
    /// </summary>
    public static void Pick(this PanelFixture f, string keyOrText)
    {
        var dialog = Shown(f, "Panel_ComSelect");
        var select = dialog.GetComponent<Panel_ComSelect>();
        var pager = dialog.Find(Content + "com_FenYe_prefab").GetComponent<com_FenYe_prefab>();
        for (int turn = 0; turn < 20; turn++)
        {
            var rows = PickRows(dialog);
            // a stored name is found as the player reads it, through the name conversion every label passes
            string shown = ShownText.Of(keyOrText);
            var row = rows.FirstOrDefault(r => RowText(r) == keyOrText || RowText(r) == shown || RichText.PlainText(RowText(r)) == keyOrText);
            if (row == null)
            {
                // a keyed list's rows show labels: the key's place among the entries finds its row
                int i = select.list_select_model.FindIndex(m => m.Value_string1 == keyOrText) - pager.CurrIndex * pager.pageSize;
                if (i >= 0 && i < rows.Count) row = rows[i];
            }
            if (row != null)
            {
                row.Find("ImageSelect").GetComponent<UIButton>().Press();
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

    public static Panel_CountSet CountDialog(this PanelFixture f) => Shown(f, BaseBehaviour.FormCountSet).GetComponent<Panel_CountSet>();

    /// <summary>The open count dialog's bounds and the count it starts from.</summary>
    public static (int Min, int Max, int Value) CountBounds(this PanelFixture f)
    {
        var form = Shown(f, BaseBehaviour.FormCountSet);
        var slider = form.Find(Content + "comSlider").GetComponent<UISlider>();
        return ((int)slider.MinValue, (int)slider.MaxValue, form.GetComponent<Panel_CountSet>().CurrentValue);
    }

    /// <summary>The open count dialog's "最大：" line.</summary>
    public static string CountMaxText(this PanelFixture f) => Shown(f, BaseBehaviour.FormCountSet).Find(Content + "showMaxCount").GetComponent<UIText>().Text;

    public static UISlider CountSlider(this PanelFixture f) => Shown(f, BaseBehaviour.FormCountSet).Find(Content + "comSlider").GetComponent<UISlider>();

    /// <summary>Confirms the open count dialog with the count it shows.</summary>
    public static void ConfirmCount(this PanelFixture f)
    {
        Button(Shown(f, BaseBehaviour.FormCountSet), "comButton1").Press();
        f.Frames();
    }

    /// <summary>Moves the open count dialog's slider to <paramref name="n"/> and confirms.</summary>
    public static void Count(this PanelFixture f, int n)
    {
        var form = Shown(f, BaseBehaviour.FormCountSet);
        form.Find(Content + "comSlider").GetComponent<UISlider>().Value = n;
        Button(form, "comButton1").Press();
        f.Frames();
    }

    // ---- the text entry ----

    public static string InputTitle(this PanelFixture f) => Shown(f, "Panel_GetInputMsg").Find(Content + "showTitle").GetComponent<UIText>().Text;

    public static UIInputField InputField(this PanelFixture f) => Shown(f, "Panel_GetInputMsg").GetComponent<Panel_GetInputMsg>().InputField;

    /// <summary>Confirms the open text entry with what it holds.</summary>
    public static void ConfirmInput(this PanelFixture f)
    {
        Button(Shown(f, "Panel_GetInputMsg"), "comButton2").Press();
        f.Frames();
    }

    /// <summary>Types into the open text entry (whose title is checked when given) and confirms.</summary>
    public static void Type(this PanelFixture f, string text, string title = null)
    {
        var form = Shown(f, "Panel_GetInputMsg");
        if (title != null) Assert.Equal(title, f.InputTitle());
        form.GetComponent<Panel_GetInputMsg>().InputField.Text = text;
        Button(form, "comButton2").Press();
        f.Frames();
    }

    // ---- the confirmation and the message boxes ----

    /// <summary>The open confirmation's text and title.</summary>
    public static (string Text, string Title) Sure(this PanelFixture f)
    {
        var form = Shown(f, BaseBehaviour.FormSure);
        return (form.Find(Content + "comScrollText").GetComponent<comScrollText>().getCurrTextValue(), TitleOf(form));
    }

    /// <summary>Answers the open confirmation.</summary>
    public static void Answer(this PanelFixture f, bool yes)
    {
        Button(Shown(f, BaseBehaviour.FormSure), yes ? "comButton1" : "comButton2").Press();
        f.Frames();
    }

    /// <summary>The text of a message box ("Panel_showMessage" or "Panel_showMessage_more"), or null while it is closed.</summary>
    public static string MessageText(this PanelFixture f, string form)
    {
        var go = f.Form(form);
        return go != null && go.ActiveSelf ? go.Find(Content + "comScrollText").GetComponent<comScrollText>().getCurrTextValue() : null;
    }

    public static string MessageTitle(this PanelFixture f, string form) => TitleOf(Shown(f, form));

    /// <summary>A message box's first ("comButton1") or second button.</summary>
    public static GameObject MessageButton(this PanelFixture f, string form, int n) => Shown(f, form).Find(Content + "comButton" + n);
}
