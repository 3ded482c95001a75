/*
 * Checks ClsData.Turret_Info_Default, the table of 60 turret rows, after a Menu rig has been
 * opened. A row's index is its kind plus 15 × (grade - 1), so the same kind recurs every 15 rows.
 * One test pins sample rows in full, and the other checks rules that hold across the table.
 */
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.Battle;

namespace Tarnhold.Game.Tests.Turrets;

[Collection(GameState.Name)]
public sealed class CatalogueTests
{
    /// <summary>
    /// Row 15 is kind 0 in grade 2, where the multiplier is 7: 60 × 7 = 420 hit points and 8 × 7 =
    /// 56 attack.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 60f, 8f, 0.22f, 18f, 1)]
    [InlineData(15, 2, 1, 420f, 56f, 0.22f, 18f, 1)]
    [InlineData(35, 3, 3, 56000f, 0f, 0f, 0f, 1)] // grade-3 wall
    [InlineData(39, 3, 1, 5040f, 2240f, 0.4f, 14f, 2)]
    [InlineData(56, 4, 3, 1512000f, 0f, 0f, 0f, 0)] // grade-4 wall: 3000 × 504, not 512
    [InlineData(59, 4, 2, 151200f, 8568f, 0.22f, 0f, 6)]
    [InlineData(55, 4, 6, 75600f, 20160f, 0.25f, 18f, 1)] // kind 10 is the only class 6
    public void Rows_come_from_the_kind_table_and_the_grade_multiplier(int n, int grade, int cls, float hp, float attack, float rate, float area, int count)
    {
        using var menu = new Menu();
        var row = ClsData.Turret_Info_Default[n];
        Assert.Equal((n, grade, cls, hp, attack), (row.TIdx_, row.Grade_, row.Class_, row.HP_, row.Attack_));
        Assert.Equal((rate, area, count), (row.FRate_, row.FArea_, row.FCnt_));
    }

    [Fact]
    public void Every_row_starts_new_off_the_board_and_shares_its_shot_values_across_grades()
    {
        using var menu = new Menu();
        var rows = ClsData.Turret_Info_Default;
        Assert.All(rows, r => Assert.Equal((-1, 1, 1, 1, 0, 0), (r.Pos_, r.WakeLvl_, r.HLvl_, r.ALvl_, r.Direct_, r.RCnt_)));
        Assert.All(rows, r => Assert.True(r.Class_ is 1 or 5 or 6 || r.FArea_ == 0, $"turret {r.TIdx_} is automatic or a wall and has a range"));
        Assert.All(rows.Where(r => r.Class_ == 3), r => Assert.Equal((0f, 0f), (r.Attack_, r.FRate_)));
        for (var k = 0; k < 15; k++)
        {
            // Only hit points and attack grow with the grade; for kind 0, rows 15, 30 and 45 must
            // repeat the shot values of row 0.
            var shot = (rows[k].FRate_, rows[k].FArea_, rows[k].FCnt_, rows[k].Class_);
            Assert.All([rows[k + 15], rows[k + 30], rows[k + 45]], r => Assert.Equal(shot, (r.FRate_, r.FArea_, r.FCnt_, r.Class_)));
        }
    }
}
