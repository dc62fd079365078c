namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>Reads the save's captive plans; an error or an unreadable answer gives an empty list.</summary>
    public void GetFuLuFangAnListAll(Action<List<Hero_FuLu_FangAn>> callback)
    {
        ClientRequest.Send("User/ReadFuLuFangAnList", null,
            data => callback?.Invoke(MyTool.FromJSON<List<Hero_FuLu_FangAn>>(data) ?? new List<Hero_FuLu_FangAn>()),
            _ => callback?.Invoke(new List<Hero_FuLu_FangAn>()));
    }

    /// <summary>Saves one captive plan; the callback gets "" or the service's message.</summary>
    public void SaveFuLuFangAnObj(Hero_FuLu_FangAn fObj, Action<string> callback)
    {
        ClientRequest.Send("User/UpdateFuLuFangAn", new[] { MyTool.ToJSON(fObj) ?? "" }, _ => callback?.Invoke(""), err => callback?.Invoke(err));
    }

    /// <summary>Makes that captive plan the one in use; the answer is not awaited.</summary>
    public void JiHuoFuLuFangAn(long fId) => ClientRequest.Send("User/JiHuoFuLuFangAn", new[] { ClientRequest.Num(fId) }, _ => { }, _ => { });
}
