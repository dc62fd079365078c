namespace Varnhold.App.Tests;

/// <summary>
/// The routes the client knows that no local controller serves, and why no player meets them. A dormant route
/// belongs to the online game: only the listed code sends it, and that code is reached only from the developer
/// launcher or only for data no service gives. A withdrawn route's button says "暂未开放" and sends nothing, so
/// no code sends it at all.
/// </summary>
public static class UnservedRoutes
{
    /// <summary>A route, or a whole controller as "Prefix/", with the types that may send it and why it stays dormant.</summary>
    public sealed record Dormant(string Route, string[] Senders, string Why)
    {
        public bool Covers(string route) => Route.EndsWith('/') ? route.StartsWith(Route, StringComparison.Ordinal) : route == Route;
    }

    public static readonly Dormant[] DormantRoutes =
    {
        new("Auth/", ["UserManager", "Panel_ZhuCe", "Panel_ChangeMiMa"], "the account service; the login and its forms open only from the developer launcher"),
        new("Chat/", ["ChatManager"], "the chat service; the chat record and its small window open only from the developer launcher"),
        new("Hero/GetHeroObjById_withoutuid", ["ChatRecordView"], "another player's hero linked in a chat message; the chat record holds none"),
        new("User_XinShouWenDa/", ["Panel_XinShouWenTiZhengLi"], "the new-player question board, a developer screen"),
        new("Hero/CreateHeroObjByTestData", ["Panel_Test_Hero"], "the developer's test follower"),
        new("Hero_GuYongBing/", ["Panel_FreeGuYongBing", "Panel_FreeGuYongBing_Get", "Panel_FuBen_Msg"],
            "the free-mercenary market; its screens are registered by name and no road opens them, and a dungeon lists market mercenaries only when its level offers them, which no service does"),
        new("User/CreateHuoDongDuiHuanModelListByHName", ["Panel_HuoDong_DuiHuan"], "the event exchange; it opens only for an event, and the game runs none"),
        new("User/DuiHuanHuoDongJiangLi", ["Panel_HuoDong_DuiHuan"], "the event exchange's prize"),
    };

    /// <summary>How the code that sends dormant routes is reached: a type (or one member, "Type.Member") and the only types that name it.</summary>
    public static readonly Dictionary<string, string[]> WaysIn = new(StringComparer.Ordinal)
    {
        ["Panel_Begin_Login"] = ["Panel_DevTools", "AccountForms"],
        ["Panel_ZhuCe"] = ["Panel_Begin_Login"],
        ["Panel_ChangeMiMa"] = ["Panel_Begin_Login"],
        ["UserManager.DoLogin"] = ["Panel_Begin_Login"],
        ["Panel_Chat_Record"] = ["Panel_DevTools"],
        ["ChatRecordView"] = ["Panel_Chat_Record"],
        ["Panel_Chat_Record_send"] = ["ChatRecordView"],
        ["ChatManager.StartChatSystem"] = ["ChatRecordView"],
        ["ChatManager.SendChatMessage"] = ["Panel_Chat_Record_send"],
        ["Panel_XinShouWenTiZhengLi"] = ["Panel_DevTools"],
        ["Panel_Test_Hero"] = ["Panel_DevTools"],
        // the free-mercenary market and its hire list open each other, and the game opens neither
        ["Panel_FreeGuYongBing"] = ["Panel_FreeGuYongBing_Get", "Panel_DevTools"],
        ["Panel_FreeGuYongBing_Get"] = ["Panel_FreeGuYongBing", "Panel_DevTools"],
        // the church's "活动兑换" says no event runs; only the launcher shows an event's exchange
        ["Panel_HuoDong_DuiHuan"] = ["Panel_DevTools"],
    };

    /// <summary>A withdrawn route and the button that no longer sends it.</summary>
    public static readonly Dictionary<string, string> Withdrawn = new(StringComparer.Ordinal)
    {
    };

    public static Dormant DormantFor(string route) => DormantRoutes.FirstOrDefault(d => d.Covers(route));

    public static bool IsListed(string route) => DormantFor(route) != null || Withdrawn.ContainsKey(route);
}
