namespace Varnhold.Content;

/// <summary>An extra monster a dungeon holds for a save that has taken a quest: on a 0-based layer, with its string and numbers.</summary>
public readonly record struct FuBenQuestMonsterRow(string FuBen, string Quest, int Layer, string GuaiWuStr, int Level, int PinZhi, float JiaCheng);
