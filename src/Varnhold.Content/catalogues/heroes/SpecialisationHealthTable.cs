namespace Varnhold.Content;

/// <summary>How much of its built-up health a hero keeps by its tree specialisation; a hero without one keeps 0.9.</summary>
public static class SpecialisationHealthTable
{
    public const float Default = 0.9f;

    public static readonly (string Name, float Factor)[] Rows =
    {
        ("武器·武器专精", 1.05f), ("狂暴·狂暴专精", 1.03f), ("防护·防护专精", 1.15f),
        ("火焰·火焰专精", 0.92f), ("奥术·奥术专精", 0.92f), ("寒冰·寒冰专精", 0.94f),
        ("戒律·戒律专精", 0.98f), ("神圣·神圣专精", 0.94f), ("暗影·暗影专精", 0.96f),
        ("刺杀·刺杀专精", 1.05f), ("战斗·战斗专精", 1.08f), ("敏锐·敏锐专精", 1.02f),
        ("兽王·兽王专精", 0.95f), ("射击·射击专精", 0.96f), ("生存·生存专精", 1.05f),
        ("恶魔·恶魔专精", 0.95f), ("毁灭·毁灭专精", 0.94f), ("痛苦·痛苦专精", 0.96f),
        ("防御·防御专精", 1.12f), ("惩戒·惩戒专精", 1.02f), ("圣光·圣光专精", 0.96f),
        ("增强·增强专精", 1.03f), ("元素·元素专精", 0.97f), ("自然·自然专精", 0.96f),
        ("野性·野性专精", 1.08f), ("平衡·平衡专精", 0.96f), ("恢复·恢复专精", 0.95f),
    };
}
