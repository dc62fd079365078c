/*
 * Shows a saved list of error texts one by one. OnOpen reads the list into logList and resets
 * currIndex; Previous and Next move that index within the list's bounds, and LoadErrLogMessage
 * draws whatever it points at. Clear overwrites the saved list and then goes through LoadErrorLog
 * again, so the screen follows the stored data.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Pages through the current save's error log (newest first) one entry at a time, and can clear it.</summary>
public sealed class Panel_ErrorLog : Panel
{
    public const int MaxShownLength = 8000;
    public const string Empty = "<color=#5B5B5B>暂无错误日志</color>";

    /// <summary>
    /// A copy read at opening: errors saved while the panel stands open do not appear until the log
    /// is loaded again.
    /// </summary>
    public List<string> logList { get; private set; } = new();
    public int currIndex { get; private set; }
    private comScrollText text_showMsg;
    private UIText text_showCount;

    public UIButton ClearButton { get; private set; }
    public UIButton PreviousButton { get; private set; }
    public UIButton NextButton { get; private set; }
    public string ShownText => text_showMsg.getCurrTextValue();
    public string CountText => text_showCount.Text;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "错误日志";
    protected override string OpenSound => "";

    protected override void Build(GameObject body)
    {
        text_showMsg = UI.ScrollText(body, "comScrollText_msg").Flex();
        text_showCount = UI.Paragraph(body, "", "comText_showCount");
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        PreviousButton = UI.SecondaryButton(buttons, "上一条", "comButton_lastone");
        NextButton = UI.SecondaryButton(buttons, "下一条", "comButton_nextone");
        UI.Spacer(buttons);
        ClearButton = UI.Button(buttons, "清空日志", "comButton_clear", colour: UITheme.Close);
        MyOnClick(ClearButton, Clear);
        MyOnClick(PreviousButton, Previous);
        MyOnClick(NextButton, Next);
    }

    /// <summary>Reads the log afresh (a missing or unreadable file counts as empty) and shows the newest entry.</summary>
    public void LoadErrorLog()
    {
        UiSound.Play("翻书轻");
        Open();
    }

    protected override void OnOpen()
    {
        logList = MyTool.GetObjFromSaveData<List<string>>(ErrorLogRecorder.FileKey, "") ?? new List<string>();
        currIndex = 0;
        LoadErrLogMessage();
    }

    /// <summary>
    /// Draws from logList and currIndex without changing either. An empty list or an index outside
    /// it shows the empty text in both places.
    /// </summary>
    public void LoadErrLogMessage()
    {
        if (logList.Count > 0 && currIndex >= 0 && currIndex < logList.Count)
        {
            string entry = logList[currIndex] ?? "";
            // Only the shown text is cut: an entry of 8500 characters shows its first 8000, while
            // logList keeps it whole. Cutting before the colour tags are added keeps the closing
            // tag intact.
            if (entry.Length > MaxShownLength) entry = entry.Substring(0, MaxShownLength);
            text_showMsg.setCurrTextShow("<color=#743A3A>" + entry + "</color>");
            text_showCount.Text = "共有 <color=blue>" + logList.Count.ToString(CultureInfo.InvariantCulture) + "</color> 条错误日志\n当前第 <color=blue>"
                + (currIndex + 1).ToString(CultureInfo.InvariantCulture) + "</color> 条";
            return;
        }
        text_showMsg.setCurrTextShow(Empty);
        text_showCount.Text = Empty;
    }

    private void Clear()
    {
        OpenSureForm("确定要<color=red>清空当前日志</color>吗？", yes =>
        {
            if (!yes) return;
            // An empty list is saved rather than the data removed. It must be saved before the
            // reload below, which reads the same key.
            MyTool.SaveObjAsJson(new List<string>(), ErrorLogRecorder.FileKey);
            UiSound.Play("打造");
            LoadErrorLog();
        }, "操作确认");
    }

    private void Previous()
    {
        // Index 0 is the first entry, shown to the player as 1. An empty log also stays at 0 and
        // so gets this warning.
        if (currIndex < 1)
        {
            UiSound.Play("错误");
            OpenWaringForm("已经是第一条了", 0, 1.5f);
            return;
        }
        UiSound.Play("点击");
        currIndex--;
        LoadErrLogMessage();
    }

    private void Next()
    {
        // With three entries, index 1 may advance (2 < 3) but index 2 may not (3 < 3 fails). An
        // empty log fails too, as 1 < 0 is false.
        if (currIndex + 1 < logList.Count)
        {
            UiSound.Play("点击");
            currIndex++;
            LoadErrLogMessage();
            return;
        }
        UiSound.Play("错误");
        OpenWaringForm("已经是最后一条了", 0, 1.5f);
    }
}
