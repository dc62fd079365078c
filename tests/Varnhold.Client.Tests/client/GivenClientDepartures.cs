namespace Varnhold.Client.Tests;

/// <summary>
/// Where the client keeps another value than a display table the game was designed with gives, and why: each is a
/// fault a player would meet with the given row; a departure without one goes back to the given value. Row, field,
/// the given value as <see cref="Varnhold.Tests.GivenCheck"/> writes it, the value kept.
/// </summary>
internal static class GivenClientDepartures
{
    internal static readonly (string Row, string Field, string Given, string Kept)[] TargetKinds =
    [
        // A code marker on the screen: the target box would name a quest point by the store's kind with its suffix
        // and underscore; a quest point reads as 任务点, whatever it opens or clears.
        ("任务点_开启", "shown", "\"<color=#6F00D2>任务点_开启</color>\"", "\"<color=#6F00D2>任务点</color>\""),
        ("任务点_清剿", "shown", "\"<color=#6F00D2>任务点_清剿</color>\"", "\"<color=#6F00D2>任务点</color>\""),
    ];

    /// <summary>
    /// The welcome notes of the guide's fifth step (<see cref="Scene.GivenWelcomeTextRows"/>): line, a piece of the given
    /// text and what stands in its place.
    /// </summary>
    internal static readonly (int Line, string Given, string Kept)[] WelcomeTips =
    [
        // Another game's name: the notes would welcome the player to a game and a series the window's title and the
        // start screen do not name; they welcome him to 瓦恩霍尔德, the game he started.
        (1, "霜岭远征队3", "瓦恩霍尔德"),
        (2, "第一次接触霜岭远征队系列", "第一次来到瓦恩霍尔德"),
        // An inn option no screen shows: the inn's menu reads 雇佣之家 (the mercenary home's own title reads so too), the
        // same fault the guide's steps 15 to 18 and the reminders list for the same words.
        (4, "旅店的佣兵之家", "旅店的雇佣之家"),
        (5, "旅店的佣兵之家", "旅店的雇佣之家"),
        (6, "旅店的佣兵之家", "旅店的雇佣之家"),
    ];

    /// <summary>Rows the building menus hold beside the given ones, where the design leaves the choice to the game.</summary>
    internal static readonly (string JianZhu, string Key)[] AddedMenuRows =
    [
        // The dispatch panel is opened by the function "派遣", which no given menu lists: the inn, where the dispatch
        // heroes are hired, offers it last.
        ("旅店", "派遣"),
    ];

    /// <summary>The panels' small tables (<see cref="Kit.GivenPanelTableRows"/>).</summary>
    internal static readonly (string Row, string Field, string Given, string Kept)[] PanelTables =
    [
        // A price not told: a batch refresh runs up to ten rounds and pays the single refresh's 2000 gold for each, so
        // its line names that price a round as the single refresh's does.
        ("批量刷新", "text", "\"<color=#A23400>批量</color> <color=blue>10</color>次一轮\"",
            "\"<color=#A23400>批量</color> <color=blue>10</color>次一轮 <color=red>2000</color>金币/次\""),
    ];

    /// <summary>
    /// Forms of the screens' texts kept apart from the forms the game was designed with: where the text stands, the
    /// given form, the form kept. Each given form would show a mark of the stored data on the screen (an underscore
    /// between a name and its number, braces round a figure, a rare monster's "!", a list joined by a bare ","), a code
    /// marker no player reads as words; the kept forms are held by the tests of their texts (QuestTextTests,
    /// ItemTextTests, DisplayTextTests, StoneWarehouseTests).
    /// </summary>
    internal static readonly (string Where, string Given, string Kept)[] ShownForms =
    [
        // a quest item's source on the quest's page: the stored names with their marks, and a chance with no unit
        ("任务物品来源", " [区域 !怪物A,怪物B 30]", " [区域 击杀 怪物A、怪物B 掉率 30%]"),
        // the best value a piece of its kind may carry, after the piece's own
        ("装备属性的最高值", "{40}", "（最高 40）"),
        // a follower's mutation level beside his name
        ("随从的变异等级", "变_3", "变3"),
        // a state's strength after its name
        ("状态的强度", "{-30}", "<color=blue>-30</color>"),
        // a quest's name with its level, in the quest lists
        ("任务名与等级", "名称_L6", "名称 L6"),
        // a merged skill stone with its level
        ("合成的技能石", "技能石_3", "技能石L3"),
    ];
}
