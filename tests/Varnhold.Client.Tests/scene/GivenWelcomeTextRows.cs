namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// The lines of the welcome notes the scene shows a new save at the guide's fifth step, as the game was designed with
/// them: joined by line breaks and closed by "&lt;/color&gt;". They stand exactly so, apart from the departures listed with
/// their faults (<see cref="GivenClientDepartures.WelcomeTips"/>).
/// </summary>
internal static class GivenWelcomeTextRows
{
    internal static readonly (int Line, string Text)[] Rows =
    [
        (1, "<color=#5B4B00>欢迎您来到霜岭远征队3"),
        (2, "<color=#AE00AE>如果您是第一次接触霜岭远征队系列，请严格按照新手指引一步步熟悉游戏操作。</color>"),
        (3, "前期的建议如下："),
        (4, "1、<color=#A23400>去旅店的佣兵之家中接佣兵任务做（<color=red>不要接高品阶的</color>）</color>"),
        (5, "2、<color=#A23400>在旅店的佣兵之家中升级军团等级为第一要务</color>"),
        (6, "3、<color=#A23400>在旅店的佣兵之家中挂军团科技</color>"),
        (7, "4、<color=#A23400>在实力不够的时候不要挑战高难度关卡</color>"),
        (8, "5、<color=#A23400>主城的教堂和旅店可以复活队伍</color>"),
        (9, "6、<color=#A23400>主城的战备大厅可以给随从学习技能</color>"),
        (10, "7、<color=#A23400>主城的工匠大厅可以给随从学习专业</color>"),
        (11, "8、<color=#A23400>算了，不多说了，反正你也没耐心听</color>"),
    ];
}
