namespace Varnhold.Content;

/// <summary>A dungeon's background text by its key (two pairs of dungeons share one text).</summary>
internal readonly record struct FuBenDescRow(string Key, string Text);
