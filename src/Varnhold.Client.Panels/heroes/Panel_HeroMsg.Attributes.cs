/*
 * Creates the attributes page's scroll text and fills it with the report built from the shown
 * hero; BuildAttributesPage must run first, because loading and reading both go through the
 * control it assigns.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The attributes page: one scrolling report of the shown hero.</summary>
public sealed partial class Panel_HeroMsg
{
    private comScrollText text_shuxing;

    /// <summary>The attributes report on show.</summary>
    public string ShuXingText => text_shuxing.getCurrTextValue();

    private void BuildAttributesPage(GameObject page) => text_shuxing = UI.ScrollText(page, "comScrollText", UITheme.SmallSize).Flex();

    public void LoadShuXingMsg()
    {
        var text = HeroAttributeReport.Build(hObj, bol_isFire, bol_canEdit);
        // An empty report is not written, so the text already on show stays.
        if (text.Length > 0) text_shuxing.setCurrTextShow(text);
    }

    public static string GetShuXingStrByTiaoJian(string shuxingName, float val_curr, float val_ewai) =>
        HeroAttributeReport.GetShuXingStrByTiaoJian(shuxingName, val_curr, val_ewai);
}
