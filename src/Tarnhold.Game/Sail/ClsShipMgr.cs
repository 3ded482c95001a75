using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The sail menu's ship: twelve parts and eight weapons, each with a level, its value now and after the next
/// level-up, and two prices that are shown and grown but never asked for. Parts 0 to 2 are weapon slots. The
/// manager also holds the scene's current boss for the flight and the training list's five cells.
/// </summary>
public sealed partial class ClsShipMgr : Component
{
    /// <summary>Parts 0 to 2 carry a weapon rather than a level of their own.</summary>
    public const int Slots = 3;

    /// <summary>The energy part: its value is the ship's energy, and its level-up refreshes the ship's.</summary>
    public const int EnergyPart = 7;

    public static ClsShipMgr? instance { get => Singleton.Live(field); private set; }

    public List<struShipPartsList> LstShipPartsData = [];
    public List<struWeaponList> LstWeaponData = [];

    public struShipPartsList TmpstruShipPartsList;
    public struWeaponList TmpstruWeaponList;

    /// <summary>The part the detail panel shows; -1 until one is tapped.</summary>
    public int IntShipPartsIdx = -1;

    // The levels as loaded, of the parts and weapons the older screens read.
    public int LstShipPartsData2LevelSave, LstShipPartsData3LevelSave, LstShipPartsData4LevelSave, LstShipPartsData5LevelSave,
        LstShipPartsData6LevelSave;
    public int LstWeaponData1LevelSave, LstWeaponData2LevelSave, LstWeaponData4LevelSave, LstWeaponData6LevelSave, LstWeaponData7LevelSave;

    /// <summary>The current boss of the scene; the scene hands it over, no code of the game sets it.</summary>
    public ClsBoss? BossScript;

    /// <summary>The training list's cells, collected from <see cref="TraningList"/>.</summary>
    public ClsTraning?[] LstTraningScript = new ClsTraning?[5];

    public SceneObject?[] TraningList = new SceneObject?[5];

    /// <summary>One ship part. Parts 0 to 2 name the weapon in their slot, -1 for none.</summary>
    public struct struShipPartsList(int Kind, int Level, double Value1, double Value2, int CondKind1, double Cond1, int CondKind2,
        double Cond2, float PosX, float PosY, int WeaponIdx, bool isLock)
    {
        public int Kind = Kind;
        public int Level = Level;
        public double Value1 = Value1;
        public double Value2 = Value2;
        public int CondKind1 = CondKind1;
        public double Cond1 = Cond1;
        public int CondKind2 = CondKind2;
        public double Cond2 = Cond2;
        public float PosX = PosX;
        public float PosY = PosY;
        public bool isLock = isLock;
        public int WeaponIdx = WeaponIdx;
    }

    /// <summary>One weapon; <see cref="Rate"/> is only stored.</summary>
    public struct struWeaponList(int Kind, int Level, double Value1, double Value2, int CondKind1, double Cond1, int CondKind2,
        double Cond2, float Rate, float PosX, float PosY)
    {
        public int Kind = Kind;
        public int Level = Level;
        public double Value1 = Value1;
        public double Value2 = Value2;
        public int CondKind1 = CondKind1;
        public double Cond1 = Cond1;
        public int CondKind2 = CondKind2;
        public double Cond2 = Cond2;
        public float Rate = Rate;
        public float PosX = PosX;
        public float PosY = PosY;
    }

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    public void InitLstShipPartsData()
    {
        LstShipPartsData.Clear();
        LstShipPartsData.AddRange(DefaultParts);
    }

    public void InitLstWeaponData()
    {
        LstWeaponData.Clear();
        LstWeaponData.AddRange(DefaultWeapons);
    }

    // ---- reading the lists -------------------------------------------------------------------------------------

    public int GetWeaponIdx(int Kind_) => LstShipPartsData[Kind_].WeaponIdx;

    public int GetWeaponLevel(int Kind_) => LstWeaponData[Kind_].Level;

    /// <summary>A slot's figures are those of its weapon, nothing for an empty slot; other parts have their own.</summary>
    public int GetShipPartsLevel(int Kind_) => Read(Kind_, w => w.Level, p => p.Level);

    public double GetShipPartsValue1(int Kind_) => Read(Kind_, w => w.Value1, p => p.Value1);

    public double GetShipPartsValue2(int Kind_) => Read(Kind_, w => w.Value2, p => p.Value2);

    public double GetShipPartsCond1(int Kind_) => Read(Kind_, w => w.Cond1, p => p.Cond1);

    public double GetShipPartsCond2(int Kind_) => Read(Kind_, w => w.Cond2, p => p.Cond2);

    public int GetResource1Idx(int Kind_) => Read(Kind_, w => w.CondKind1, p => p.CondKind1);

    public int GetResource2Idx(int Kind_) => Read(Kind_, w => w.CondKind2, p => p.CondKind2);

    private T Read<T>(int kind, Func<struWeaponList, T> weapon, Func<struShipPartsList, T> part) where T : struct
    {
        var p = LstShipPartsData[kind];
        if (kind >= Slots) return part(p);
        return p.WeaponIdx >= 0 ? weapon(LstWeaponData[p.WeaponIdx]) : default;
    }

    /// <summary>The energy in use: the levels of the mounted weapons and of parts 3 to 6 and 8 to 10.</summary>
    public int GetUseEnergy()
    {
        try
        {
            var sum = 0;
            for (var slot = 0; slot < Slots; slot++) sum += GetUseEnergyW(slot);
            foreach (var k in EnergyUsers) sum += LstShipPartsData[k].Level;
            return sum;
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsShipMgr::GetUseEnergy Error=" + e.Message, true, 1);
            return 0;
        }
    }

    private static readonly int[] EnergyUsers = [3, 4, 5, 6, 8, 9, 10];

    /// <summary>The level of the weapon in a slot, 0 when it is empty.</summary>
    public int GetUseEnergyW(int PartsIdx)
    {
        var w = LstShipPartsData[PartsIdx].WeaponIdx;
        return w >= 0 ? LstWeaponData[w].Level : 0;
    }

    public bool CheckEnargyUse(int kind_) => true;

    /// <summary>
    /// Whether a weapon may go into the selected slot: weapon 5 only into slot 0, and no weapon twice, whether in
    /// this slot or another.
    /// </summary>
    public bool CheckShipLevel(int kind_)
    {
        try
        {
            if (kind_ == 5 && IntShipPartsIdx != 0) return false;
            if (LstShipPartsData[IntShipPartsIdx].WeaponIdx == kind_) return false;
            for (var slot = 0; slot < Slots; slot++)
            {
                if (LstShipPartsData[slot].WeaponIdx == kind_) return false;
            }
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Mounts a weapon in a slot; nothing is saved.</summary>
    public void PartsDataChangeWeaponIdx(int PartsIdx_, int WeaponIdx_)
    {
        TmpstruShipPartsList = LstShipPartsData[PartsIdx_];
        TmpstruShipPartsList.WeaponIdx = WeaponIdx_;
        LstShipPartsData[PartsIdx_] = TmpstruShipPartsList;
    }

    // ---- level-ups ---------------------------------------------------------------------------------------------

    public bool ShipPartsLevelUPSub2_DataCheck(int PartsIdx_) => PartsIdx_ >= 0 && PartsIdx_ < LstShipPartsData.Count;

    public bool WeaponLevelUPSub1_DataCheck(int WeaponIdx_) => WeaponIdx_ >= 0 && WeaponIdx_ < LstWeaponData.Count;

    public void ShipPartsLevelUPSub2_DataChange(int PartsIdx_)
    {
        try
        {
            PartsDataChange4(PartsIdx_);
        }
        catch (Exception)
        {
            // Dropped as the screen always did: the list keeps what it had.
        }
    }

    public void WeaponLevelUPSub1_DataChange(int PartsIdx_)
    {
        try
        {
            WeaponDataChange4(PartsIdx_);
        }
        catch (Exception)
        {
            // As above.
        }
    }

    /// <summary>One level of a part: the next value becomes the current one and each part grows its own way.</summary>
    public void PartsDataChange4(int Idx_)
    {
        var r = LstShipPartsData[Idx_];
        var oldValue2 = r.Value2;
        var oldCond2 = r.Cond2;
        var level = r.Level + 1;
        r.Level = level;
        r.Value1 = oldValue2;
        switch (r.Kind)
        {
            case 3:
                r.Value2 = oldValue2 + 30;
                SecondPrice(ref r, level, kindAtSix: 3, amountAtSix: 50, oldCond2);
                break;
            case 4:
                r.Value2 = oldValue2 + level switch { < 10 => 5, < 20 => 4, < 30 => 3, < 40 => 2, _ => 1 };
                SecondPrice(ref r, level, kindAtSix: 2, amountAtSix: 30, oldCond2);
                break;
            case 5:
                r.Value2 = oldValue2 + 10;
                SecondPrice(ref r, level, kindAtSix: 2, amountAtSix: 30, oldCond2);
                break;
            case 6:
                r.Value2 = oldValue2 + 5;
                SecondPrice(ref r, level, kindAtSix: 2, amountAtSix: 30, oldCond2);
                break;
            case 7:
                r.Value2 = oldValue2 + 10;
                SecondPrice(ref r, level, kindAtSix: 3, amountAtSix: 50, oldCond2);
                break;
            case 8:
                // Two places, so that ten steps of 0.1 make exactly 1.
                r.Value2 = Math.Round(oldValue2 + 0.1, 2, MidpointRounding.ToEven);
                r.CondKind2 = 3;
                r.Cond2 = GetWeaponCond2Add(level, oldCond2);
                break;
            case 9:
                r.Value2 = oldValue2 + 2;
                r.Cond2 = GetWeaponCond2Add(level, oldCond2);
                break;
            case 10:
                r.Value2 = oldValue2 + 0.0025;
                r.Cond2 = GetWeaponCond2Add(level, oldCond2);
                break;
        }
        if (r.Kind is >= 3 and <= 10) r.Cond1 = GetWeaponCond1Add(level, r.Cond1);
        TmpstruShipPartsList = r;
        LstShipPartsData[Idx_] = r;
    }

    // Parts 3 to 7 are free of the second price until level 6, where it starts, and grow it from then on.
    private void SecondPrice(ref struShipPartsList r, int level, int kindAtSix, double amountAtSix, double oldCond2)
    {
        if (level < 6)
        {
            r.Cond2 = 0;
        }
        else if (level == 6)
        {
            r.CondKind2 = kindAtSix;
            r.Cond2 = amountAtSix;
        }
        else
        {
            // Part 3 names its kind again at every level; the others keep the kind they took at level 6.
            if (r.Kind is 3) r.CondKind2 = 3;
            r.Cond2 = GetWeaponCond2Add(level, oldCond2);
        }
    }

    /// <summary>One level of a weapon; from level 10 it asks for a second price as well.</summary>
    public void WeaponDataChange4(int Idx_)
    {
        var r = LstWeaponData[Idx_];
        var oldValue2 = r.Value2;
        var level = r.Level + 1;
        r.Value1 = oldValue2;
        r.Level = level;
        r.Value2 = GetWeaponValueAdd(level, oldValue2);
        if (level == 10)
        {
            (r.CondKind2, r.Cond2) = Idx_ switch
            {
                0 => (2, 10.0),
                1 or 2 => (2, 250.0),
                3 => (2, 500.0),
                4 => (3, 80.0),
                5 => (3, 100.0),
                6 => (2, 1000.0),
                7 => (3, 150.0),
                _ => (3, 10.0),
            };
        }
        else if (level > 10)
        {
            r.Cond2 = GetWeaponCond2Add(level, r.Cond2);
        }
        else
        {
            r.Cond2 = 0;
        }
        r.Cond1 = GetWeaponCond1Add(level, r.Cond1);
        TmpstruWeaponList = r;
        LstWeaponData[Idx_] = r;
    }

    // ---- training cells and the boss ---------------------------------------------------------------------------

    /// <summary>Takes the training cell of each of the five training-list objects.</summary>
    public void SetTraningScript()
    {
        for (var k = 0; k < LstTraningScript.Length; k++) LstTraningScript[k] = TraningList[k]?.Get<ClsTraning>();
    }

    /// <summary>Asks a live boss to end; without one nothing happens.</summary>
    public void PlayBossEnd() => LogMgr.Try("ClsShipMgr::PlayBossEnd Error=", () =>
    {
        if (BossScript is { IsAlive: true } boss) boss.BossEnd();
    });

    /// <summary>The boss's world position, or the origin when there is none.</summary>
    public Vector3 GetBossPosition() => BossScript is { IsAlive: true } boss ? boss.GetBossPosition() : Vector3.Zero;

    // ---- operations with no effect ----

    /// <summary>The training cell calls it.</summary>
    public void StartTraning(int Level_, bool Firstflag) { }
}
