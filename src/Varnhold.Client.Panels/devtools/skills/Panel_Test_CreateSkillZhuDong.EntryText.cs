using Varnhold.Engine;

namespace Varnhold.Client;

public sealed partial class Panel_Test_CreateSkillZhuDong
{
    public const string Copied = "文本信息拷贝成功，可以粘到文本文档中";
    public const string ClipboardMissing = "剪贴板不可用，请从编辑器里的文本框复制条目文本";

    /// <summary>The entry text shown last, or null.</summary>
    public string EntryText { get; private set; }

    /// <summary>
    /// The entry-text button: shows the catalogue entry of the record in the long message box and puts it on the
    /// clipboard. Where no clipboard can take it, the editor shows the text in a box of its own and says so
    /// instead of claiming a copy.
    /// </summary>
    public void CopySkillEntryText()
    {
        if (zObj == null)
        {
            OpenWaringForm("还没创建技能对象！", 0, 1.5f);
            return;
        }
        string text = SkillEntryText.Build(zObj);
        EntryText = text;
        OpenMessageForm_long(text, "", 0);
        if (Clipboard.SetText(text))
        {
            SetActive(Fallback, false);
            OpenWaringForm(Copied, 2, 1.5f);
            return;
        }
        text_fallback.setCurrTextShow(text);
        SetActive(Fallback, true);
        OpenWaringForm(ClipboardMissing, 1, 1.5f);
    }
}
