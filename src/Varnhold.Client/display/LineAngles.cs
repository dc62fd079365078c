namespace Varnhold.Client;

/// <summary>
/// The angle a line between two points is turned by: the beams between units on the grid
/// (<c>BattleGrid.angle_360</c>) and the follow lines of the formation panel.
/// </summary>
public static class LineAngles
{
    /// <summary>The direction from the target back to the source in degrees, in (−180, 180]; 1 for one point.</summary>
    public static float Degrees(float fromX, float fromY, float fromZ, float toX, float toY, float toZ)
    {
        double dx = fromX - toX, dy = fromY - toY, dz = fromZ - toZ;
        if (dx * dx + dy * dy + dz * dz < 1e-10) return 1f;
        double alpha = Math.Acos(dx / Math.Sqrt(dx * dx + dy * dy)) * 180 / Math.PI;
        if (dy < 0) return (float)-alpha;
        if (dy == 0 && dx < 0) return 180f;
        return (float)alpha;
    }
}
