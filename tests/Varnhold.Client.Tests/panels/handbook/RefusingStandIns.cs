namespace Varnhold.Client.Tests.Kit.Refusing;

// The online service refuses a monster name it has no template for, where the local one falls back to a model.
public sealed class HeroController : BaseClass<HeroController>
{
    private HeroController() { }
    public ResultJson CreateHero_BaseByXiuZheng(HttpModel m) => ResultJson.Fail("找不到英雄基础数据：" + m.DataList1[0]);
}
