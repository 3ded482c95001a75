using System.Numerics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The drop controller: each death runs through five drop slots (nothing, money, resource, diamond, nothing), and
/// the three middle ones drop with a fixed chance. A picked drop's value for the play mode is shown as a floating
/// label with the sound "coin"; it is shown and not credited.
/// </summary>
public sealed class GameController : Component
{
    /// <summary>
    /// The first scene of the sail half: its own start menu, whose play button opens the sail and to which every
    /// template scene's back button leads. The game's first scene, the defence logo, would leave the sail half for
    /// the version check and the menus of the other game.
    /// </summary>
    public const string StartScreen = "SailStart";

    public static GameController? instance { get => Singleton.Live(field); private set; }

    public required Template coinPrefab;
    public int chanceForCoin = 40;
    public required Template Res1Prefab;
    public int chanceForRes1 = 20;
    public required Template DiaPrefab;
    public int chanceForDia = 5;

    /// <summary>The floating value label; carries a <see cref="BonusEffect"/>.</summary>
    public required Template ShowPrefab;

    /// <summary>The screen layer the labels appear on.</summary>
    public SceneObject? ParentShow;

    public bool ChooseShipAtStart;
    public bool settingsAreOpen;

    /// <summary>Drop slot of the next death, 0 to 4; kept for the controller's life.</summary>
    public int BonusIdx;

    protected override void OnCreated() => instance ??= this;

    public void CreateBonus(Vector2 at)
    {
        switch (BonusIdx)
        {
            case 1:
                CreateCoin(at);
                break;
            case 2:
                CreateRes1(at);
                break;
            case 3:
                CreateDia(at);
                break;
        }
        BonusIdx = BonusIdx >= 4 ? 0 : BonusIdx + 1;
    }

    public void CreateCoin(Vector2 at)
    {
        try
        {
            Drop(coinPrefab, chanceForCoin, at);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("GameController::CreateCoin=" + e.Message, true, 1);
        }
    }

    public void CreateRes1(Vector2 at) => Drop(Res1Prefab, chanceForRes1, at);

    public void CreateDia(Vector2 at) => Drop(DiaPrefab, chanceForDia, at);

    /// <summary>Shows what a picked drop is worth in this play mode; nothing is added to any currency.</summary>
    public void GetBonus(int BKind_)
    {
        double value;
        switch (ClsData.G_GameMode)
        {
            case 1:
                value = GetBonusSail(BKind_);
                break;
            case 2:
                value = 0;
                break;
            case 9:
                value = WaveNew.instance?.GetBonusEndLess(BKind_) ?? 0;
                break;
            case 99:
                value = WaveNew.instance?.GetBonusEndLess2(BKind_) ?? 0;
                break;
            default:
                return;
        }
        if (value < 1) return;
        CreateShow(value);
        SoundManager.instance?.PlaySound("coin");
    }

    public double GetBonusSail(int BKind_) => BKind_ switch
    {
        1 => GetBonusSailMoney(),
        2 => GetBonusSailRes1(),
        3 => GetBonusSailDia(),
        _ => 0,
    };

    public double GetBonusSailMoney() => AtLeastOne(0);

    public double GetBonusSailRes1() => AtLeastOne(0);

    public double GetBonusSailDia() => AtLeastOne(0);

    /// <summary>A label named with the value, always at the same place of its layer.</summary>
    public void CreateShow(double Getmoney_)
    {
        var label = ShowPrefab.Build();
        label.Name = Getmoney_.ToString(ClsComFun.Culture);
        label.LocalPosition = Vector3.Zero;
        label.LocalScale = Vector2.One;
        World.Spawn(label, ParentShow);
    }

    public void SettingsButtonActivation() => settingsAreOpen = !settingsAreOpen;

    public void GameOver() => StartRoutine(GameOverCor());

    public IEnumerable<Wait> GameOverCor()
    {
        yield return Wait.Seconds(0.5);
        yield return Wait.Seconds(0.5);
    }

    /// <summary>Back to the sail half's first scene at normal speed.</summary>
    public void OpenStartScreen()
    {
        World.Time.Scale = 1;
        World.LoadScene(StartScreen);
    }

    public double GetBonusTraning(int BKind_) => 0;

    public int GetTraningIdx() => 2;

    public double BonusSailRate(int RIdx_) => RIdx_ switch
    {
        < 5 => 0.03,
        < 10 => 0.05,
        < 20 => 0.1,
        _ => 0.15,
    };

    /// <summary>0.30 less 0.01 per block of ten up to 169, then half a hundredth less per block, and 0.1 from 240 on.</summary>
    public double BonusTriningRate(int TIdx_)
    {
        if (TIdx_ < 0) return 0.30;
        var block = TIdx_ / 10;
        // Counted in thousandths and divided once, so that each block gives its rate as written (0.14, not
        // 0.13999999999999999 as 0.30 - 0.16 would).
        var thousandths = block < 17 ? 300 - 10 * block : block < 24 ? 135 - 5 * (block - 17) : 100;
        return thousandths / 1000.0;
    }

    private void Drop(Template template, int chance, Vector2 at)
    {
        if (!(World.Random.Value < chance / 100f)) return;
        World.Spawn(template, null, new Vector3(at, 0));
    }

    private static double AtLeastOne(double value)
    {
        var rounded = Rounding.HalfEven(value);
        return rounded < 1 ? 1 : rounded;
    }

    // ---- operations with no effect -------------------------------------------------------------------------

    public void OpenChooseShipMenu()
    {
    }

    public void StopTheGame()
    {
    }

    public void OpenPauseMenu()
    {
    }

    public void SetStartSkin(string mode)
    {
    }

    public void DisableMenuIcons()
    {
    }
}
