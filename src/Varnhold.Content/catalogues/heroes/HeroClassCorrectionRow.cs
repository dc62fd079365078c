namespace Varnhold.Content;

/// <summary>
/// What a class makes of a body. Aptitude factors by kind (health, speed, attack, defence); native damage
/// factors by element (冰, 火, 奥, 暗, 自然, 神圣); attribute factors; the physical damage factor that replaces the
/// body's; flat additions; the movement factor. A factor of 1 leaves its field alone.
/// </summary>
internal sealed record HeroClassCorrectionRow(
    string ZhiYe, float[] ZiZhi, float[] Native,
    float RenXing, float LiLiang, float MinJie, float ZhiLi, float JingShen, float HuJia, float Fang, float GongWu,
    int XueAdd, int LanAdd, int BaoJiWu, int BaoJiFa, int ShanBi, float Move);
