namespace Varnhold.Content;

/// <summary>
/// A captain or general of the battleground. Grade is d + <see cref="PinZhiPlus"/>, bonus d × <see cref="JiaChengPer"/>;
/// the captains' skills are fixed here, the generals' come by difficulty from <see cref="AoShanTable.GeneralSkills"/>.
/// </summary>
public sealed record AoShanLeaderRow(string Name, string Base, int PinZhiPlus, int JiaChengPer, string Img, string Dialog, string BeiDong, string ZhuDong);
