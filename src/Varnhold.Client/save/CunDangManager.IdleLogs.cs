/*
 * Keeps two short, time-stamped message lists on the session's idle-run models, each dropping its
 * oldest line when full; a message that arrives while its model is null is discarded.
 */
namespace Varnhold.Client;

public sealed partial class CunDangManager
{
    private const int GuaJiRecordMax = 5;
    private const int ShenYuanXiaoXiMax = 10;

    /// <summary>Appends a time-stamped idle-fighting line, keeping the newest five.</summary>
    public void AddGuaJiRecord(string currText)
    {
        var lines = SessionState.Instance.currGuaJiModel?.GList_record;
        if (lines == null) return;
        // Trimming comes before the add, so a list of five loses its first line and ends at five
        // again.
        if (lines.Count >= GuaJiRecordMax) lines.RemoveAt(0);
        lines.Add(LocalTime() + " " + currText);
    }

    /// <summary>Appends a coloured, time-stamped abyss idle message, keeping the newest ten.</summary>
    public void AddShenYuanGuaJiXiaoXi(string currText)
    {
        var model = SessionState.Instance.currShenYuanGuaJiModel;
        if (model == null) return;
        // A model without a list gets one here, whereas the method above skips the message.
        model.SXinXiList ??= new List<string>();
        model.SXinXiList.Add("<color=#424200>" + LocalTime() + "</color>" + "：<color=#842B00>" + currText + "</color>");
        if (model.SXinXiList.Count > ShenYuanXiaoXiMax) model.SXinXiList.RemoveAt(0);
    }

    private static string LocalTime() => GameClock.Now.ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
}
