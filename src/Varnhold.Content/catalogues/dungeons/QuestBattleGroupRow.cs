namespace Varnhold.Content;

/// <summary>One monster group of a quest battle: key, monster string, level, grade, count, bonus, monster kind.</summary>
internal readonly record struct QuestBattleGroupRow(string Key, string GuaiWuStr, int Level, int PinZhi, int Count, float JiaCheng, int Type);
