using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// The fixed turret table: 15 base kinds at grade 1, and the multiplier that each higher grade puts on hit points
/// and attack. Turret number n is grade n / 15 + 1 and kind n % 15.
/// </summary>
public static class TurretCatalogue
{
    public const int KindsPerGrade = 15;

    /// <summary>
    /// One base kind: a short name for people, after what it looks like and does; its class, grade-1 hit points and
    /// attack, seconds between shots, range, and a count that the board's line of figures shows and no rule reads.
    /// </summary>
    public readonly record struct Kind(string Name, int Class, float HP, float Attack, float FRate, float FArea, int FCnt);

    // The grades grow by 7, 8 and 9 times: 504 at grade 4, not 512.
    public static readonly float[] GradeMultiplier = [1f, 7f, 56f, 504f];

    // Classes: 1 aimed, 2 automatic, 3 wall, 4 automatic in one of 8 directions, 5 and 6 aimed bombs.
    // Automatic turrets and walls keep their template's reach, so their range is 0.
    public static readonly Kind[] Kinds =
    [
        new(Name: "light gun", Class: 1, HP: 60, Attack: 8, FRate: 0.22f, FArea: 18, FCnt: 1),
        new(Name: "twin gun", Class: 1, HP: 60, Attack: 10, FRate: 0.33f, FArea: 15, FCnt: 2),
        new(Name: "bolt gun", Class: 1, HP: 60, Attack: 10, FRate: 0.25f, FArea: 17, FCnt: 1),
        new(Name: "quad gun", Class: 4, HP: 150, Attack: 8, FRate: 0.22f, FArea: 0, FCnt: 4),
        new(Name: "sweep gun", Class: 2, HP: 150, Attack: 9, FRate: 0.22f, FArea: 0, FCnt: 3),
        new(Name: "wall", Class: 3, HP: 1000, Attack: 0, FRate: 0, FArea: 0, FCnt: 1),
        new(Name: "mortar", Class: 5, HP: 65, Attack: 12, FRate: 0.3f, FArea: 14, FCnt: 1),
        new(Name: "railgun", Class: 1, HP: 80, Attack: 15, FRate: 0.25f, FArea: 20, FCnt: 1),
        new(Name: "heavy gun", Class: 1, HP: 100, Attack: 17, FRate: 0.2f, FArea: 16, FCnt: 2),
        new(Name: "twin cannon", Class: 1, HP: 90, Attack: 40, FRate: 0.4f, FArea: 14, FCnt: 2),
        new(Name: "rocket pod", Class: 6, HP: 150, Attack: 40, FRate: 0.25f, FArea: 18, FCnt: 1),
        new(Name: "heavy wall", Class: 3, HP: 3000, Attack: 0, FRate: 0, FArea: 0, FCnt: 0),
        new(Name: "flak gun", Class: 5, HP: 180, Attack: 35, FRate: 0.28f, FArea: 16, FCnt: 1),
        new(Name: "spread gun", Class: 4, HP: 300, Attack: 15, FRate: 0.22f, FArea: 0, FCnt: 5),
        new(Name: "storm gun", Class: 2, HP: 300, Attack: 17, FRate: 0.22f, FArea: 0, FCnt: 6),
    ];

    /// <summary>A new turret of number n starts at level 1 in every respect, off the board, facing direction 0.</summary>
    public static ClsData.Turret_Info Row(int n, int grade, Kind kind, float multiplier) =>
        new(TIdx_: n, Class_: kind.Class, Grade_: grade, WakeLvl_: 1, HLvl_: 1, ALvl_: 1, Pos_: -1,
            HP_: kind.HP * multiplier, Attack_: kind.Attack * multiplier,
            FRate_: kind.FRate, FArea_: kind.FArea, FCnt_: kind.FCnt, Direct_: 0, RCnt_: 0);
}
