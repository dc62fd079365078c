using Varnhold.Core.Road;
using Varnhold.Server;

namespace Varnhold.CrashWriter;

/// <summary>
/// Moves money and items around one save without end, each move a write of several records in one transaction:
/// gold and bread from the purse and the bag into a mail to oneself, everything back out of the mailbox, gold
/// changed into war merit and back, emptied mail deleted. Nothing is ever created or destroyed, so a kill at
/// any moment must leave the totals as they were.
/// </summary>
public sealed class Churn
{
    private readonly Random _rolls;
    private readonly long _uId = ChurnPlan.SaveId;

    public Churn(int seed) => _rolls = new Random(seed);

    public void Step()
    {
        switch (_rolls.Next(4))
        {
            case 0: SendToSelf(); break;
            case 1: TakeAll(); break;
            case 2: Exchange(); break;
            default: YouJianModelService.Instance.DelYouJian_all(_uId); break;
        }
    }

    private void SendToSelf()
    {
        var cells = GoodsService.Instance.GetGoodsListByGPosition(_uId, 0).Where(g => g.GName == ChurnPlan.ItemName && g.GCount > 0).ToList();
        int gold = UserService.Instance.GetHuoBiValueByName(_uId, UserService.HuoBi_JinBi);
        var items = new Dictionary<long, int>();
        if (cells.Count > 0)
        {
            var cell = cells[_rolls.Next(cells.Count)];
            items[cell.Id] = _rolls.Next(1, Math.Min(cell.GCount, 50) + 1);
        }
        int money = gold > 0 ? _rolls.Next(0, Math.Min(gold, 5000) + 1) : 0;
        string r = YouJianModelService.Instance.AddYouJianByTiaoJian(_uId, _uId, "转存", "", money, items);
        if (r.Length > 0) TakeAll(); // a full mailbox: empty it
    }

    private void TakeAll()
    {
        string msg = "";
        YouJianModelService.Instance.TiQuYouJianFuJian_all(_uId, ref msg);
    }

    private void Exchange()
    {
        int gold = UserService.Instance.GetHuoBiValueByName(_uId, UserService.HuoBi_JinBi);
        int merit = UserService.Instance.GetHuoBiValueByName(_uId, UserService.HuoBi_ZhanGong);
        bool toMerit = _rolls.Next(2) == 0 ? gold > 0 : merit == 0;
        int have = toMerit ? gold : merit;
        if (have < 1) return;
        int n = _rolls.Next(1, Math.Min(have, 2000) + 1);
        var moves = new Dictionary<string, int>
        {
            [UserService.HuoBi_JinBi] = toMerit ? -n : n,
            [UserService.HuoBi_ZhanGong] = toMerit ? n : -n,
        };
        UserService.Instance.AddHuoBiValue_more(_uId, moves, "兑换");
    }
}
