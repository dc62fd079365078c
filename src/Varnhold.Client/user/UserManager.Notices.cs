namespace Varnhold.Client;

/// <summary>The notices the main scene shows once, kept in the session state: the pending system message, the welcome and the version notes.</summary>
public sealed partial class UserManager
{
    /// <summary>The system message the area shows when the scene next stands in it ("" for none).</summary>
    public void KeepAreaMessage(string text) => SessionState.Instance.currTanChuangXiaoXiStr = text;

    /// <summary>True the first time it is asked while the save is open: the welcome for new players is due.</summary>
    public bool TakeWelcome()
    {
        var session = SessionState.Instance;
        if (session.bol_isXinShouTiShiOpened) return false;
        session.bol_isXinShouTiShiOpened = true;
        return true;
    }

    /// <summary>True once after a login that asks for the version notes.</summary>
    public bool TakeBanBenNotice()
    {
        var session = SessionState.Instance;
        if (!session.tishiNewBanBen) return false;
        session.tishiNewBanBen = false;
        return true;
    }
}
