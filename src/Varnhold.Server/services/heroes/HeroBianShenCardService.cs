namespace Varnhold.Server;

/// <summary>
/// Transformation cards: a follower made into a card (its name, portrait, race, class and a draw of its skills),
/// and the one card the main character takes into battle, activated for gold and cancelled for nothing.
/// </summary>
public class HeroBianShenCardService : BaseClass<HeroBianShenCardService>
{
    private HeroBianShenCardService() { }

    public const string NotFound = "找不到变身卡";
    public const string AlreadyActive = "该变身卡已经激活";
    public const string NotActive = "该变身卡没有激活";
    public const string WrongClass = BianShenCardRules.WrongClass;
    public const string NoMainCharacter = "找不到主角";

    /// <summary>The save's cards in the order they were made.</summary>
    public List<Hero.HeroBianShenCard> GetHeroBianShenCardListByUId(long uId) =>
        uId < 1 ? new List<Hero.HeroBianShenCard>() : LocalDB.Select<Hero.HeroBianShenCard>().Where(x => x.UId == uId).ToList();

    private static Hero.HeroBianShenCard Find(long uId, long cardId) =>
        LocalDB.Select<Hero.HeroBianShenCard>().Where(x => x.UId == uId && x.Id == cardId).First();

    /// <summary>
    /// Makes a card of a follower: the follower (not the main character, not locked, not barred from battle, of
    /// leadership up to 35, wearing nothing) and one "标本采集装置" from the bag are consumed; the card keeps up
    /// to 3 of its active skills (class skills left out) and up to 6 of its passives (its body's own kinds left
    /// out, as the evaluation leaves them), drawn at random when it has more. "" when made; else the refusal, with
    /// nothing taken.
    /// </summary>
    public string CreateHeroBianShenCard(long uId, long hId)
    {
        if (uId < 1 || hId < 1) return "参数传递错误";
        return RunOrAnswer(() => LocalDB.RunInTransaction(() =>
        {
            var h = LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == hId && x.UId == uId).First();
            RefuseIf(h == null, "找不到随从对象");
            RefuseIf(h.HType != Hero_saveService.HType_SuiCong, "只能对随从执行此操作");
            RefuseIf(h.HIsZhuJue == 1, "不能对主角使用此功能");
            RefuseIf(h.HIsLock == 1, "当前随从已经被锁定");
            RefuseIf(FangAnRules.IsChuZhanJinZhi(h.HName), BianShenCardRules.Barred);
            var template = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(h.HName_base);
            RefuseIf(h.HLingDaoLi > BianShenCardRules.MaxLingDaoLi || template?.HLingDaoLi > BianShenCardRules.MaxLingDaoLi, BianShenCardRules.TooStrong);
            RefuseIf(GoodsService.Instance.CountGoodsSaveAt(uId, hId) > 0, "请先卸载身上的装备！");
            var material = GoodsService.Instance.GetFirstGoodsObjByGName(uId, BianShenCardRules.Material, 0, "");
            RefuseIf(material == null || material.GCount < 1, BianShenCardRules.NoMaterial);

            // the card draws from what the device's evaluation lists, at the levels it names
            var actives = BianShenCardRules.ExtractableActives(h.HSkillList_zhudong,
                s => Skill_BaseService.Instance.CreateSkill_ZhuDongByName(s.SName, s.SLevel) is { } z ? z.SType ?? "" : null);
            var passives = BianShenCardRules.ExtractablePassives(h.HSkillList_beidong, s => Skill_BaseService.Instance.PassiveTypeOf(s.SName));
            var card = new Hero.HeroBianShenCard
            {
                Id = MyTool.CreateNewId(), UId = uId, HName = h.HName, HImgNo = h.HImg_face, HSort = h.HSort, HZhiYe = h.HZhiYe,
                HSkill_str_zhudong = BianShenCardRules.SkillText(MyTool.RollDianFromList(actives, BianShenCardRules.MaxActives)),
                HSkill_str_beidong = BianShenCardRules.SkillText(MyTool.RollDianFromList(passives, BianShenCardRules.MaxPassives)),
                HIsQiYong = 0,
            };

            Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [material.Id] = 1 }, true));
            Must(Hero_saveService.Instance.DelHeroSave(uId, hId, true));
            RefuseIf(!LocalDB.Insert(card), "保存变身卡失败");
        }));
    }

    /// <summary>
    /// Activates a card of the main character's class for 10000 gold while no other card is active. "" when
    /// active; else the refusal, with nothing paid.
    /// </summary>
    public string JiHuoHeroBianShenCard(long uId, long cardId)
    {
        if (uId < 1 || cardId < 1) return "参数传递错误";
        return RunOrAnswer(() => LocalDB.RunInTransaction(() =>
        {
            var card = Find(uId, cardId);
            RefuseIf(card == null, NotFound);
            RefuseIf(card.HIsQiYong == 1, AlreadyActive);
            var other = LocalDB.Select<Hero.HeroBianShenCard>().Where(x => x.UId == uId && x.HIsQiYong == 1).First();
            RefuseIf(other != null, BianShenCardRules.OneAtATime(other?.HName));
            var main = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HIsZhuJue == 1).First();
            RefuseIf(main == null, NoMainCharacter);
            // what no gold can mend is refused before any is taken, by the rule the card list asks by
            string refusal = BianShenCardRules.ActivationRefusal(card, other, main.HZhiYe);
            RefuseIf(refusal != "", refusal);
            Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -BianShenCardRules.ActivationGold, "激活变身卡"));
            card.HIsQiYong = 1;
            RefuseIf(!LocalDB.Update(card), "保存变身卡失败");
        }));
    }

    /// <summary>Cancels the active card; the gold paid for it is not returned. "" when cancelled.</summary>
    public string QuXiaoJiHuoHeroBianShenCard(long uId, long cardId)
    {
        if (uId < 1 || cardId < 1) return "参数传递错误";
        return RunOrAnswer(() => LocalDB.RunInTransaction(() =>
        {
            var card = Find(uId, cardId);
            RefuseIf(card == null, NotFound);
            RefuseIf(card.HIsQiYong != 1, NotActive);
            card.HIsQiYong = 0;
            RefuseIf(!LocalDB.Update(card), "保存变身卡失败");
        }));
    }
}
