using Varnhold.Content;

namespace Varnhold.Client;

public sealed partial class CunDangManager
{
    private static bool s_tarn;
    private static readonly Func<string, string> s_showText = DisplayNames.ShowText;
    private static readonly Func<string, string> s_showOneName = DisplayNames.ShowOneName;

    // the default naming mode converts from the first text on; its tables are built on a worker meanwhile, not in
    // the frame of the first text (the save list's, or a process's first fight)
    static CunDangManager()
    {
        UseNameConversion();
        ThreadPool.UnsafeQueueUserWorkItem(static _ => ReadyNamesAside(), null);
    }

    private static void ReadyNamesAside()
    {
        try
        {
            DisplayNames.Ready();
        }
        catch (Exception e)
        {
            // the first text converted meets the same fault, where it is told again
            GameLog.Exception("显示名称表准备失败：" + e.Message, e);
        }
    }

    /// <summary>
    /// Every label and caption passes the game's own names while names are converted; in the Tarn mode it shows as
    /// given, but for the things the catalogues name in two ways, which read by their one name in both modes.
    /// </summary>
    private static void UseNameConversion() => Varnhold.Engine.ShownText.Use(s_tarn ? s_showOneName : s_showText);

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

    /// <summary>The name to show: its converted form when names are converted and the dictionary has the whole name, else the name.</summary>
    public static string ConvertForDisplay(string name, IReadOnlyDictionary<string, string> dic) =>
        UserManager.Instance.CheckIsZhuanHuan() && name != null && dic != null && dic.TryGetValue(name, out var shown) ? shown : name;

    /// <summary>
    /// Any text or name the player reads (a quest's story, thanks or reply, a quest, monster, camp, dungeon or person
    /// name): while names are converted, every place and monster group name in it reads as the map and region panels
    /// show it; in the Tarn mode the text as stored, a thing named in two ways by its one name. Lookups and routes
    /// keep the stored names.
    /// </summary>
    public static string GetShowText(string text) => UserManager.Instance.CheckIsZhuanHuan() ? DisplayNames.ShowText(text) : DisplayNames.ShowOneName(text);
}
