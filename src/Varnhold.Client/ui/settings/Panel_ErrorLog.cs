/*
 * Reads the stored error log into memory and shows one entry with its position and the total.
 * LoadErrorLog is the entry point: it loads the list, goes back to index 0 and wires the buttons.
 * Previous and Next move currIndex within the list and redraw through LoadErrLogMessage, and Clear
 * stores an empty list and then starts again from LoadErrorLog.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>Pages through the current save's error log (newest first) one entry at a time, and can clear it.</summary>
public sealed class Panel_ErrorLog : BaseBehaviour
{
    /// <summary>
    /// Counts the characters of the entry alone; the colour tags are added after the cut.
    /// </summary>
    public const int MaxShownLength = 8000;
    public const string Empty = "<color=#5B5B5B>暂无错误日志</color>";

    public List<string> logList { get; private set; } = new();
    /// <summary>
    /// Zero-based place in logList; the screen shows it plus one, so index 0 reads as entry 1.
    /// </summary>
    public int currIndex { get; private set; }
    private comScrollText text_showMsg;
    private UIText text_showCount;
    private UIButton btn_clear, btn_lastone, btn_nextone;

    private void Lookup()
    {
        if (text_showMsg != null) return;
        var c = Find("Canvas/Image_content");
        text_showMsg = c?.Find("comScrollText_msg/comScrollText")?.GetComponent<comScrollText>();
        text_showCount = c?.Find("comText_showCount")?.GetComponent<UIText>();
        btn_clear = c?.Find("comButton_clear")?.GetComponent<UIButton>();
        btn_lastone = c?.Find("comButton_lastone")?.GetComponent<UIButton>();
        btn_nextone = c?.Find("comButton_nextone")?.GetComponent<UIButton>();
    }

    /// <summary>Reads the log afresh (a missing or unreadable file counts as empty) and shows the newest entry.</summary>
    public void LoadErrorLog()
    {
        Lookup();
        UiSound.Play(UiSound.翻书轻);
        // The fallback keeps logList non-null, which the Count checks below rely on.
        logList = MyTool.GetObjFromSaveData<List<string>>(ErrorLogRecorder.FileKey, "") ?? new List<string>();
        currIndex = 0;
        MyOnClick(btn_clear, Clear);
        MyOnClick(btn_lastone, Previous);
        MyOnClick(btn_nextone, Next);
        LoadErrLogMessage();
    }

    public void LoadErrLogMessage()
    {
        // An empty list fails this test at index 0 and falls through to the Empty text in both
        // fields.
        if (logList.Count > 0 && currIndex >= 0 && currIndex < logList.Count)
        {
            string entry = logList[currIndex] ?? "";
            // Shortens the local copy for display; the entry in logList keeps its full length.
            if (entry.Length > MaxShownLength) entry = entry.Substring(0, MaxShownLength);
            text_showMsg?.setCurrTextShow("<color=#743A3A>" + entry + "</color>");
            if (text_showCount != null)
                text_showCount.Text = "共有 <color=blue>" + logList.Count.ToString(CultureInfo.InvariantCulture) + "</color> 条错误日志\n当前第 <color=blue>"
                    + (currIndex + 1).ToString(CultureInfo.InvariantCulture) + "</color> 条";
            return;
        }
        text_showMsg?.setCurrTextShow(Empty);
        if (text_showCount != null) text_showCount.Text = Empty;
    }

    private void Clear()
    {
        OpenSureForm("确定要<color=red>清空当前日志</color>吗？", yes =>
        {
            if (!yes) return;
            // Overwrites the log with an empty list under the same key. The reload that follows
            // then resets logList and currIndex together, so the index can't point past the end.
            MyTool.SaveObjAsJson(new List<string>(), ErrorLogRecorder.FileKey);
            UiSound.Play("打造");
            LoadErrorLog();
        }, "操作确认");
    }

    private void Previous()
    {
        // Lower indexes are newer entries, so this button moves towards the newest and stops at
        // index 0.
        if (currIndex < 1)
        {
            UiSound.Play(UiSound.错误);
            OpenWaringForm("已经是第一条了", 0, 1.5f);
            return;
        }
        UiSound.Play(UiSound.点击);
        currIndex--;
        LoadErrLogMessage();
    }

    private void Next()
    {
        // With 3 entries, index 1 may advance (2 < 3) but index 2 may not (3 < 3 fails). An empty
        // log gives 1 < 0 and ends in the same warning.
        if (currIndex + 1 < logList.Count)
        {
            UiSound.Play(UiSound.点击);
            currIndex++;
            LoadErrLogMessage();
            return;
        }
        UiSound.Play(UiSound.错误);
        OpenWaringForm("已经是最后一条了", 0, 1.5f);
    }
}
