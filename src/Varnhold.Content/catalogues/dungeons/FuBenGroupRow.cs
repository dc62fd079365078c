namespace Varnhold.Content;

/// <summary>One ordinary monster group of a dungeon stage: dungeon, stage, monster string, level, quality, count, bonus, monster kind.</summary>
internal readonly record struct FuBenGroupRow(
    string FuBen, int Stage, string GuaiWuStr, int Level, int PinZhi, int Count, float JiaCheng, int Type);
