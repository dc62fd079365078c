namespace Varnhold.Client;

/// <summary>
/// The legion, dispatch, mail and auction panels also answer to their names, for the town buildings' functions
/// and other callers that open them by name; the scene itself opens them with typed calls.
/// </summary>
public partial class Panel_main
{
    public const string NoEvent = "当前没有进行中的活动";

    private void RegisterLegionPanels()
    {
        Opener.Register(nameof(Panel_YongBingZhiJia), _ => Panels.Get<Panel_YongBingZhiJia>(this).LoadYongBingZhiJia(this));
        Opener.Register(nameof(Panel_JunTuanKeJi), _ => Panels.Get<Panel_JunTuanKeJi>(this).LoadJunTuanKeJi(this));
        Opener.Register(nameof(Panel_ShiLi), _ => Panels.Get<Panel_ShiLi>(this).LoadShiLi());
        Opener.Register(nameof(Panel_ShiLi_DuiHuan), args => Panels.Get<Panel_ShiLi_DuiHuan>(this).LoadShiLiDuiHuan(this,
            args.Select(a => a switch { long l => l, int n => n, _ => (long?)null }).FirstOrDefault(a => a != null) ?? 0,
            args.OfType<Action>().FirstOrDefault()));
        Opener.Register(nameof(Panel_PaiQian), args => Panels.Get<Panel_PaiQian>(this).LoadPaiQian(this, args.OfType<Action>().FirstOrDefault() ?? (() => { })));
        Opener.Register(nameof(Panel_PaiMaiHang), _ => Panels.Get<Panel_PaiMaiHang>(this).LoadPaiMaiHang(this));
        Opener.Register(nameof(Panel_YouJianList), _ => Panels.Get<Panel_YouJianList>(this).LoadYouJianList(this));
        Opener.Register(nameof(Panel_ZongHeData), _ => Panels.Get<Panel_ZongHeData>(this).LoadZongHeData(this));
        // the church's "活动兑换" names no event: this game runs none, so the player is told so
        Opener.Register(nameof(Panel_HuoDong_DuiHuan), args =>
        {
            if (args.OfType<User.HuoDongModel>().FirstOrDefault() is { } huoDong) Panels.Get<Panel_HuoDong_DuiHuan>(this).LoadHuoDongDuiHuan(this, huoDong);
            else OpenWaringForm(NoEvent, 1, 1.5f);
        });
    }
}
