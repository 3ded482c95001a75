using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// A money, resource or diamond drop. The ship picks it up by touching it; an unpicked drop goes after 20 seconds
/// of game clock. A picked drop is destroyed, so that drops never pile up out of sight.
/// </summary>
public sealed class BonusCoin : Component
{
    public const float LifeSeconds = 20;

    /// <summary>1 money, 2 resource 1, 3 diamond.</summary>
    public int BKind;

    public float AdTime1 = -1;
    public float AdTime2 = -1;

    protected override void OnFirstFrame()
    {
        AdTime1 = (float)World.Time.Now;
        AdTime2 = AdTime1;
    }

    protected override void OnFrame()
    {
        AdTime2 = (float)World.Time.Now;
        if (AdTime2 - AdTime1 > LifeSeconds) Object.Destroy();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != SailTags.Player) return;
        GameController.instance?.GetBonus(BKind);
        // Gone, not only switched off: a switched-off drop is never used again and would lie in the scene for good.
        Object.Destroy();
    }
}

/// <summary>The floating label of a picked drop's value: it shows its own object name, may rise, and goes after 3 seconds.</summary>
public sealed class BonusEffect : Component
{
    public const float LifeSeconds = 3;

    public Label? lblscore;

    /// <summary>1: the label rises.</summary>
    public int Kind_;

    public float moveSpeed;
    public float AdTime1 = -1;
    public float AdTime2 = -1;

    protected override void OnFirstFrame()
    {
        if (lblscore is not null) lblscore.Text = Object.Name;
        AdTime1 = (float)World.Time.Now;
        AdTime2 = AdTime1;
    }

    protected override void OnFrame()
    {
        AdTime2 = (float)World.Time.Now;
        if (Kind_ == 1) Object.LocalPosition += new System.Numerics.Vector3(0, 70 * World.Time.Delta, 0);
        if (AdTime2 - AdTime1 > LifeSeconds) Object.Destroy();
    }
}

/// <summary>The weapon pick-ups' kinds.</summary>
public enum BonusType
{
    levelup = 0,
    short_Lazer = 1,
    rocket = 2,
    swirling = 3,
    ray = 4,
}

/// <summary>A weapon pick-up: a level up raises the weapon power to its maximum; each kind has its sound.</summary>
public sealed class Bonus : Component
{
    public BonusType bonusType;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != SailTags.Player || !Object.IsAlive) return;
        var ship = Player.instance;
        switch (bonusType)
        {
            case BonusType.levelup:
                if (ship is not null && ship.weaponPower < ship.maxweaponPower)
                {
                    ship.weaponPower++;
                    UpdateRay(ship);
                }
                Play("powerUp");
                break;
            case BonusType.short_Lazer or BonusType.rocket or BonusType.swirling:
                Play("powerUp");
                break;
            case BonusType.ray:
                Play("ray");
                if (ship is not null) UpdateRay(ship);
                break;
        }
        ship?.UpdateSkin();
        Object.Destroy();
    }

    private static void UpdateRay(Player ship) => ship.guns.PlayerRay?.Get<PlayerRay>()?.UpdateVfx();

    private static void Play(string sound) => SoundManager.instance?.PlaySound(sound);
}

/// <summary>A plain coin: the ship's touch switches it off, nothing more.</summary>
public sealed class Coin : Component
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == SailTags.Player) Object.SetActive(false);
    }
}
