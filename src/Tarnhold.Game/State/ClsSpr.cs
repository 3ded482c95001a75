using System.Globalization;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.State;

/// <summary>
/// The menu screens' pictures and templates by number: turret pictures and templates, resource pictures and the
/// icons of skill, quest and turret-set rows. A number out of range gives a fixed default instead of failing.
/// </summary>
public sealed class ClsSpr : Component
{
    public static ClsSpr? instance { get => Singleton.Live(field); private set; }

    /// <summary>The turret image shown on the board and in the catalogue, one per turret number 0 to 59.</summary>
    public required Template[] pfbTurretImg { get; init; }

    /// <summary>The turret that the battle places, one per turret number 0 to 59.</summary>
    public required Template[] pfbTurrets { get; init; }

    /// <summary>One picture per turret number 0 to 59.</summary>
    public required Sprite[] SprTurret { get; init; }

    public required Sprite SprTurretEmpty { get; init; }

    /// <summary>0 money, 1 diamond 1, 2 diamond 2, 3 to 6 power stones of grades 1 to 4.</summary>
    public required Sprite[] SprRes { get; init; }

    /// <summary>Icons of skill, quest and turret-set rows, by icon number.</summary>
    public required Template[] GOUIcon { get; init; }

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    public Sprite GetTurretSprite(int Kind_) => At(SprTurret, Kind_, SprTurretEmpty);

    public Sprite GetResSpriteSub(int Kind_) => At(SprRes, Kind_, SprRes[0]);

    /// <summary>
    /// The picture of a reward code: 1 to 3 money and the diamonds; 4 and a grade digit a power stone (41 to 44,
    /// any other digit the first grade); 5 and a turret number that turret's part; anything else money.
    /// </summary>
    public Sprite GetResSprite(int Kind_)
    {
        if (Kind_ is >= 1 and <= 3) return GetResSpriteSub(Kind_ - 1);
        var code = Kind_.ToString(CultureInfo.InvariantCulture);
        // 4 and 5 alone name no reward: without a digit after the kind there is nothing to picture.
        if (code.Length < 2) return SprRes[0];
        return code[0] switch
        {
            '4' => GetResSpriteSub(code[1] is >= '2' and <= '4' ? code[1] - '0' + 2 : 3),
            '5' => GetTurretSprite(int.Parse(code.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture)),
            _ => SprRes[0],
        };
    }

    public Template GetGOUIcon(int Kind_) => At(GOUIcon, Kind_, GOUIcon[0]);

    /// <summary>The entry at an index from 0 to the length less one, else the fallback.</summary>
    internal static T At<T>(T[] items, int index, T fallback) => (uint)index < (uint)items.Length ? items[index] : fallback;
}
