namespace Varnhold.Server.Tests;

/// <summary>
/// Where a service keeps another value than a table the game was designed with gives, and why: each is a fault a
/// player would meet with the given row (a hint that names a menu no screen shows, a rule that breaks a save); a
/// departure without one goes back to the given value.
/// </summary>
internal static class GivenServiceDepartures
{
    /// <summary>
    /// Reminders (<see cref="GivenReminderRows.Reminders"/>): the title, a piece of the given advice and what stands in
    /// its place.
    /// </summary>
    internal static readonly (string Row, string Given, string Kept)[] Reminders =
    [
        // A menu no screen shows: the inn's menu reads 雇佣之家, as the guide's steps 15 to 18 name it too.
        ("未激活军团科技", "“佣兵之家”", "“雇佣之家”"),
        ("未排程军团科技", "“佣兵之家”", "“雇佣之家”"),
    ];
}
