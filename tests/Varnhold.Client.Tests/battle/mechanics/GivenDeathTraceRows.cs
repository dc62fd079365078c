namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>
/// The diagnostics lines a unit's despawn and death write, in full, as the game was designed with them
/// (<see cref="GivenDeathTraceRowsTests"/>): the event, its line and, where it has one, its line on failure, each value
/// as {what it is}.
/// </summary>
internal static class GivenDeathTraceRows
{
    internal static readonly (string Event, string Template, string OnFailure)[] Lines =
    [
        ("despawn", "XiaoWang name={name} 关系={side} 原因={reason} 关卡={in level} 血={health} 坐标={row},{col} 召唤者={summoner id} 来源={source}", null),
        ("report sent", "deathmark send hId={id} name={name} 关卡={in level} gId={gId_send} order={order_send} awake={awake_send} 关系={side} 召唤者={summoner id}", null),
        ("leader", "zhudong buwei: {new leader} 接替主动（死的是 {dead unit}）", null),
        ("marked", "deathmark resp hId={id} ok=True 关卡={in level}", null),
        ("failed", "deathmark resp hId={id} ok=False err={message} 关卡={in level}", null),
        ("ignored", "deathmark ignored hId={id} why={message}", null),
        ("withdrawn", "deathmark skip hId={id} 名字={name} 场上存活={on field} 救治中={rescued} 关卡={in level} awake={awake then}->{awake now} order={order then}->{order now} 关卡对象变={level changed} 进度变={order changed} 上下文变={context changed}", null),
        ("withdrawal answered", "deathmark cancel ok hId={id} api={route}", "deathmark cancel fail hId={id} api={route} err={message}"),
    ];
}
