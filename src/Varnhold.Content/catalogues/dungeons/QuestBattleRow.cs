namespace Varnhold.Content;

/// <summary>One quest battle: key ("任务_" + name), stage name, level, difficulty offset, region ("" for none).</summary>
internal readonly record struct QuestBattleRow(string Key, string Name, int Level, int NanDuOffset, string QuYu);
