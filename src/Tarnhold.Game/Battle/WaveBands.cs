namespace Tarnhold.Game.Battle;

/// <summary>The battle's banded tables: zombie and boss speeds, boss counts, endless zombies and reward stones.</summary>
public static class WaveBands
{
    // Zombie speeds by wave number, one table per slot; the last band steps by 1, not 0.5. Wave 100 is in band two.
    public static readonly Bands<float> Slot1Speed = new((0, 4f), (100, 4.5f), (200, 5f), (300, 5.5f), (400, 6f), (500, 6.5f), (600, 7f), (700, 8f));
    public static readonly Bands<float> Slot2Speed = new((0, 4.5f), (100, 5f), (200, 5.5f), (300, 6f), (400, 6.5f), (500, 7f), (600, 7.5f), (700, 8.5f));
    public static readonly Bands<float> Slot3Speed = new((0, 5f), (100, 5.5f), (200, 6f), (300, 6.5f), (400, 7f), (500, 7.5f), (600, 8f), (700, 9f));
    public static readonly Bands<float> Slot4Speed = new((0, 6f), (100, 6.5f), (200, 7f), (300, 7.5f), (400, 8f), (500, 8.5f), (600, 9f), (700, 10f));

    // Boss speeds by stage, boss counts by stage index (stage − 1).
    public static readonly Bands<float> Boss1Speed = new((0, 4f), (10, 4.5f), (20, 5f), (30, 5.5f), (40, 6f), (50, 6.5f), (60, 7f), (70, 7.5f));
    public static readonly Bands<float> Boss2Speed = new((0, 3.5f), (10, 4f), (20, 4.5f), (30, 5f), (40, 5.5f), (50, 6f), (60, 6.5f), (70, 7f));
    public static readonly Bands<int> Boss1Count = new((0, 3), (5, 4), (10, 5), (15, 6), (20, 7), (25, 8), (30, 9), (35, 10),
        (40, 11), (45, 12), (50, 13), (55, 14), (60, 15), (70, 16));
    public static readonly Bands<int> Boss2Count = new((0, 1), (10, 2), (20, 3), (30, 4), (40, 5), (50, 6), (60, 7), (70, 8));

    // The power stone a wave rewards: grade 1 below wave 150, 2 below 350, 3 below 600, then 4.
    public static readonly Bands<int> StoneKind = new((int.MinValue, 41), (150, 42), (350, 43), (600, 44));

    /// <summary>Attack and hit points of the four endless zombie kinds. Kind 4 has the hit points of kind 2.</summary>
    public readonly record struct EndlessZombies(float A1, float HP1, float A2, float HP2, float A3, float HP3, float A4, float HP4);

    // By difficulty 1 to 4; any other difficulty plays as 4.
    public static readonly Bands<EndlessZombies> Endless = new(
        (int.MinValue, new(5625, 16200, 6250, 19440, 5000, 21600, 7500, 19440)),
        (1, new(45, 75, 50, 90, 40, 100, 60, 90)),
        (2, new(225, 450, 250, 540, 200, 600, 300, 540)),
        (3, new(1125, 2700, 1250, 3240, 1000, 3600, 1500, 3240)),
        (4, new(5625, 16200, 6250, 19440, 5000, 21600, 7500, 19440)));

    /// <summary>The money a kill pays in an endless battle before the bonus, by difficulty; 1000 for any other.</summary>
    public static float EndlessMoneyBase(int difficulty) => difficulty switch
    {
        1 => 200,
        2 => 700,
        3 => 2000,
        4 => 8000,
        _ => 1000,
    };
}
