using System.Numerics;
using Varnhold.Client;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// A battle unit's direction tables read as the game was designed with them (<see cref="GivenBattleDisplayRows"/>):
/// every sign pair of a target cell's steps at one and at several cells' distance, and every word's vector.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenBattleDisplayRowsTests
{
    private static string Shown(Vector2 v) => GivenCheck.Text(MathF.Round(v.X, 5)) + ", " + GivenCheck.Text(MathF.Round(v.Y, 5));

    [Fact]
    public void Every_given_direction_word_and_vector_stands_as_given()
    {
        var check = new GivenCheck();
        foreach (var (dRow, dCol, word) in GivenBattleDisplayRows.DirectionWords)
            foreach (int far in new[] { 1, 3 })
                check.Field("step " + dRow * far + ", " + dCol * far, "word", word, one_hero_prefab.DirectionWord(dRow * far, dCol * far));
        foreach (var (word, x, y) in GivenBattleDisplayRows.DirectionVectors)
            check.Field(word, "vector", Shown(new Vector2(x, y)), Shown(one_hero_prefab.GetDirectionVector(word)));
        foreach (string other in new[] { "", "中", "上左", null })
            check.Field(other ?? "null", "vector", Shown(Vector2.Zero), Shown(one_hero_prefab.GetDirectionVector(other)));
        check.Done();
    }
}
