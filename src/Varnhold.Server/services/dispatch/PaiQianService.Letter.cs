namespace Varnhold.Server;

public partial class PaiQianService
{
    public const string LetterName = "委派书信";
    public const string NoLetter = "包裹中找不到委派书信";

    /// <summary>Refills the inn at once for one letter of commission from the bag instead of gold; "" when refilled.</summary>
    public string TryShuaXinPaiQianHeroList_qiangli(long uId)
    {
        if (uId < 1) return "参数传递错误";
        return RunOrAnswer(() =>
        {
            var letter = GoodsService.Instance.GetFirstGoodsObjByGName(uId, LetterName, 0, "");
            if (letter == null || letter.GCount < 1) return NoLetter;
            long id = letter.Id;
            return RefillInn(uId, () => Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [id] = 1 }, true)));
        });
    }
}
