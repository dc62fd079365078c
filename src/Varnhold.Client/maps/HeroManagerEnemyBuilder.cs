using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>The enemies of a level as the client hero assembly builds them from their templates.</summary>
public sealed class HeroManagerEnemyBuilder : IEnemyHeroBuilder
{
    public static readonly HeroManagerEnemyBuilder Default = new();

    public Hero Build(GuanQia.HeroFenBuModel record, int nanDu, int qiangDu) => HeroManager.Instance.CreateHeroObjByHeroFenBu(record, nanDu, qiangDu);
}
