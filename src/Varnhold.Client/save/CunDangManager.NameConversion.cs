using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

public sealed partial class CunDangManager
{
    // the places of the quest texts are read from a table of every catalogue name; it is built on a worker as the
    // cache is first met, not in the frame of the first quest text
    static CunDangManager() => ThreadPool.UnsafeQueueUserWorkItem(static _ => ReadyNamesAside(), null);

    private static void ReadyNamesAside()
    {
        try
        {
            QuestTextPlaces.Ready();
        }
        catch (Exception e)
        {
            // the first quest text read meets the same fault, where it is told again
            GameLog.Exception("任务地名表准备失败：" + e.Message, e);
        }
    }

    private static Dictionary<string, string> Dic((string Key, string Show)[] rows)
    {
        var dic = new Dictionary<string, string>(rows.Length, StringComparer.Ordinal);
        foreach (var (k, v) in rows) dic.Add(k, v);
        return dic;
    }

    public static Dictionary<string, string> GetZhuanHuanDicList_map() => Dic(NameConversionRows.Maps);
    public static Dictionary<string, string> GetZhuanHuanDicList_quyu() => Dic(QuYuConversionRows.Rows);
    public static Dictionary<string, string> GetZhuanHuanDicList_npc() => Dic(NpcConversionRows.Rows);
    public static Dictionary<string, string> GetZhuanHuanDicList_fuben() => Dic(NameConversionRows.FuBen);
    public static Dictionary<string, string> GetZhuanHuanDicList_guaiwu() => Dic(NameConversionRows.GuaiWu);
    public static Dictionary<string, string> GetShiLiZhuanHuanDicList() => Dic(NameConversionRows.ShiLi);

    /// <summary>
    /// The name to show: while names are converted, the dictionary's value when it holds the whole name; else the
    /// name. No part of a name is replaced.
    /// </summary>
    public static string ConvertForDisplay(string name, IReadOnlyDictionary<string, string> dic) =>
        UserManager.Instance.CheckIsZhuanHuan() && name != null && dic != null && dic.TryGetValue(name, out var shown) ? shown : name;

    /// <summary>
    /// A whole place name standing by itself (a map, region, dungeon or capital, of whatever kind the display does not
    /// know: a stage's title, a route's regions, a place a list or a search names) as the player reads it: while names
    /// are converted as the map shows it (<see cref="PlaceNames"/>), in the Tarn mode as stored; a region the
    /// catalogues key twice by its one name in either mode. Any other name unchanged: no part of a name is replaced.
    /// </summary>
    public static string ShowPlace(string name) =>
        DisplayNames.OneName(UserManager.Instance.CheckIsZhuanHuan() ? PlaceNames.Shown(name) : name);

    /// <summary>
    /// A text shown to the player (a quest's story, hand-in words or reply, a service's message, a guide's or the
    /// creation panel's text): while names are converted every whole map, region, dungeon and capital name it speaks
    /// of as a place reads as the map shows it, and in either mode a thing keyed twice by its one name
    /// (<see cref="QuestTextPlaces"/>); the names of people, monsters, items and quests, and the places inside them,
    /// stay as the catalogues write them, and so does literal text (a hero's name put in before, between
    /// &lt;noparse&gt; marks). A text already shown reads the same shown again.
    /// </summary>
    public static string ShowText(string text)
    {
        if (string.IsNullOrEmpty(text)) return text;
        bool places = UserManager.Instance.CheckIsZhuanHuan();
        int literal = text.IndexOf(RichText.NoParse, StringComparison.Ordinal);
        if (literal < 0) return QuestTextPlaces.Show(text, places);
        var sb = new System.Text.StringBuilder(text.Length + 16);
        int from = 0;
        while (literal >= 0)
        {
            int end = text.IndexOf(RichText.NoParseEnd, literal, StringComparison.Ordinal);
            end = end < 0 ? text.Length : end + RichText.NoParseEnd.Length;
            sb.Append(QuestTextPlaces.Show(text[from..literal], places)).Append(text, literal, end - literal);
            from = end;
            literal = from < text.Length ? text.IndexOf(RichText.NoParse, from, StringComparison.Ordinal) : -1;
        }
        return sb.Append(QuestTextPlaces.Show(text[from..], places)).ToString();
    }

    /// <summary>A quest's story, hand-in words or reply as the player reads it (<see cref="ShowText"/>).</summary>
    public static string ShowQuestText(string text) => ShowText(text);
}
