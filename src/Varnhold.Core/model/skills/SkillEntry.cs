namespace Varnhold.Core.Model;

/// <summary>
/// One entry of a skill string, as read: name, level, the kept instance id (null when the entry carries none),
/// extra data, and the marks "#" (always granted) and "!" (disabled by the player).
/// </summary>
public readonly record struct SkillEntry(string Name, int Level, long? Id, string FuJiaMsg, bool BiRan, bool JinYong);
