namespace Varnhold.Client;

/// <summary>Travel as a panel asks the main scene for it: whether a transfer may go, the transfer's cover, the transfers themselves and locating a target.</summary>
public interface ITravel : ISceneSeam
{
    bool CheckCanChuanSong();
    bool CheckHasHuSongOrYunSongWork();
    void LoadZhuanChangDongHua(float seconds, Action callback, bool isShowText, string text, bool isCloseAtEnd);
    void CloseZhuanChangDongHua();
    /// <summary>Shows or hides the shade that covers the scene while a transfer is asked for.</summary>
    void ShowZhuanChangZheZhao(bool show);
    void ClearGuanQiaLocalForChuanSong();
    void DoZhuanChang(bool isSavePosition);
    void DoQuYuChuanSong(string quYuName, string jiaoTongName);
    void DoZhuChengChuanSong(string zhuChengName);
    void SaveHeroPosition();

    /// <summary>Finds the way to a target's region (and walks it with <paramref name="isMove"/>); false when none is found.</summary>
    bool DoDingWei(string targetQuYu, bool isMove, bool isShowMsg);
}
