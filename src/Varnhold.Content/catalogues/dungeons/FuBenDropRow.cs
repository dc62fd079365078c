namespace Varnhold.Content;

/// <summary>
/// One drop rule of a dungeon: dungeon, owner (a boss's display name, or "" for the clear list), what drops,
/// chance in percent, lowest difficulty step, fixed points price (0 = derived from the chance), cap group.
/// </summary>
internal readonly record struct FuBenDropRow(
    string FuBen, string Owner, string DName, int GaiLv, int NanDuMin, int FixJiFen, string HuChi);
