namespace Varnhold.Client;

/// <summary>Builds the enemy hero of a level's spawn record at the level's difficulty and strength; null when it cannot.</summary>
public interface IEnemyHeroBuilder
{
    Hero Build(GuanQia.HeroFenBuModel record, int nanDu, int qiangDu);
}
