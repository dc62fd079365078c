namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>
    /// Reads the save's captive plans; an error or an unreadable answer gives an empty list, or, when
    /// <paramref name="refused"/> is given, goes there with its words, so that the panel tells it.
    /// </summary>
    public void GetFuLuFangAnListAll(Action<List<Hero_FuLu_FangAn>> callback, Action<string> refused = null)
    {
        Answers.Of<List<Hero_FuLu_FangAn>>(UserRoutes.ReadFuLuFangAnList(),
            list => callback?.Invoke(list), Answers.ToldOr(refused, () => callback?.Invoke(new List<Hero_FuLu_FangAn>())));
    }

    /// <summary>Saves one captive plan; the callback gets "" or the service's message.</summary>
    public void SaveFuLuFangAnObj(Hero_FuLu_FangAn fObj, Action<string> callback)
    {
        Answers.Text(UserRoutes.UpdateFuLuFangAn(fObj), _ => callback?.Invoke(""), err => callback?.Invoke(err));
    }

    /// <summary>Makes that captive plan the one in use; the answer is not awaited.</summary>
    public void JiHuoFuLuFangAn(long fId) => Answers.Text(UserRoutes.JiHuoFuLuFangAn(fId), null, null);
}
