namespace Varnhold.Client;

/// <summary>The chat channels: name, type number, tag and colour; "全部" is the filter over every type.</summary>
public static class ChatChannels
{
    public const string All = "全部";

    public static readonly (string Name, int Type, string Tag, string Colour)[] Rows =
    [
        ("私聊", 0, "私", "#B21E68"),
        ("公会", 1, "公", "#187846"),
        ("交易", 2, "易", "#B85A17"),
        ("本地", 3, "本", "#7A3596"),
        ("世界", 4, "世", "#206694"),
    ];

    /// <summary>The record's tabs: every type first, then each channel.</summary>
    public static readonly string[] Tabs = [All, "世界", "本地", "交易", "公会", "私聊"];

    /// <summary>The send form's channel tabs.</summary>
    public static readonly string[] SendTabs = ["世界", "本地", "交易", "公会", "私聊"];

    /// <summary>The type of a channel name; −1 for "全部" and any other name.</summary>
    public static int TypeOf(string name)
    {
        foreach (var r in Rows) if (r.Name == name) return r.Type;
        return -1;
    }

    /// <summary>The tag of a type; "全部" outside 0 to 4.</summary>
    public static string TagOf(int type)
    {
        foreach (var r in Rows) if (r.Type == type) return r.Tag;
        return All;
    }

    /// <summary>The colour of a type; "" outside 0 to 4.</summary>
    public static string ColourOf(int type)
    {
        foreach (var r in Rows) if (r.Type == type) return r.Colour;
        return "";
    }

    public static string ColourOf(string name) => ColourOf(TypeOf(name));
}
